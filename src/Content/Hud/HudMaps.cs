using SkiaSharp;

namespace Saltport.Content.Hud;

/// <summary>The two map cameras, the plan of the city that they look down on, and the markers on it.</summary>
public sealed class HudMaps
{
    /// <summary>The metres from the minimap's middle to its rim markers, and to its edge.</summary>
    public const float RimDistance = 62, MinimapReach = 75;

    /// <summary>Half the big map's height in metres: farthest, at first and nearest.</summary>
    public const float WidestView = 250, FirstView = 190, ClosestView = 70;

    const int MinimapPixels = 256;
    const float MinimapHeight = 60, Depth = 100;
    const int PlanOrder = -10, PlayerOrder = 10;

    /// <summary>Whatever is drawn on a map ignores the light and the fog.</summary>
    public static readonly Material Ink = new() { Name = "Map", Blend = Blend.Alpha, Lit = false, Fogged = false, TwoSided = true };

    /// <summary>The plan is drawn darker than the city, so that the markers stand out.</summary>
    static readonly Colour Dimmed = new(0.76f, 0.78f, 0.84f);

    static readonly RenderTexture MinimapPicture = new("Minimap", MinimapPixels, MinimapPixels);
    static readonly Texture Arrow = Texture.Painted("Player marker", 64, 64, PaintArrow, repeats: false);

    readonly SceneObject root = new("Maps");
    readonly SceneObject radarCentre;
    readonly Dictionary<MapMarker, List<SceneObject>> listed = [];

    public HudMaps()
    {
        SceneObject mini = root.Child("MinimapCamera", new(0, MinimapHeight, 0));
        MinimapCamera = LookDown(mini, Layers.Radar, MinimapReach, near: 1);
        (MinimapCamera.Target, MinimapCamera.Background) = (MinimapPicture, Colour.Grey);
        Follower = mini.Add(new miniCameraScript());
        Display = mini.Add(new GUIManager { MiniMapTexture = MinimapPicture, MiniMapMaterial = Material.Sprite });
        radarCentre = mini.Child("RadarCentre", new(0, 0, MinimapHeight));

        // It is put at the height of the ground, so it must also see what lies above it.
        SceneObject big = root.Child("WorldMapCamera", active: false);
        BigCamera = LookDown(big, Layers.WorldMap, FirstView, near: -Depth);
        (BigCamera.Depth, BigCamera.Background) = (Depth, CityMap.Sea * Dimmed);
        big.Add(new WorldMapGrip { Pan = big.Add(new WorldCameraMove { cam = BigCamera, _cacheTransform = big }) });

        MapMarker.LoadAhead();
        SceneObject player = root.Child("PlayerMarker").Add(new PlayerMarker { Minimap = Follower }).Owner;
        foreach (int layer in new[] { Layers.Radar, Layers.WorldMap })
        {
            Plan(layer);
            new SceneObject("Arrow", player) { Layer = layer }.Add(new MapIcon
            {
                Texture = Arrow, Material = Ink, Order = PlayerOrder, Points = true, MinimapShare = 0.15f, BigMapShare = 0.055f,
            });
        }
    }

    public Camera MinimapCamera { get; }
    public Camera BigCamera { get; }
    public miniCameraScript Follower { get; }
    public GUIManager Display { get; }

    /// <summary>Raised once for each kind of marker that the big map's key should explain, with the growing list of what bears it.</summary>
    public event Action<MapMarker, List<SceneObject>>? Listed;

    /// <summary>Shows an object on both maps while it is active, and on the minimap only when it is near: for shops and people.</summary>
    public void Mark(SceneObject target, MapMarker marker)
    {
        marker.Icon(target, Layers.Radar);
        marker.Icon(target, Layers.WorldMap);
        List(marker, target);
    }

    /// <summary>Shows objects on both maps while they are active, and at the minimap's rim when they are far: for where to go next.</summary>
    public Radar Track(MapMarker marker, params SceneObject[] targets)
    {
        List(marker, targets);
        return root.Child(marker.Name + " radar").Add(new Radar
        {
            trackedObjects = targets, Marker = marker.Template, switchDistance = RimDistance, helpTransform = radarCentre,
        });
    }

    void List(MapMarker marker, params SceneObject[] targets)
    {
        if (!marker.IsListed) return;
        if (listed.TryAdd(marker, [])) Listed?.Invoke(marker, listed[marker]);
        listed[marker].AddRange(targets);
    }

    void Plan(int layer)
    {
        SceneObject plan = root.Child("Plan", CityMap.Area.Centre with { Y = -10, Z = CityMap.Area.South });
        (plan.Layer, plan.LocalAngles) = (layer, new(90, 0, 0));

        // The picture's edges are drawn on to both sides, so that a wide window shows no end of the land, and out to sea for boats.
        plan.Add(new SpriteRenderer
        {
            Texture = CityMap.Texture, Material = Ink, Colour = Dimmed, Order = PlanOrder,
            Size = new(CityMap.Area.Width * 3, CityMap.Area.Depth * 2), Region = new(-1, 0, 2, 2),
        });
    }

    static Camera LookDown(SceneObject owner, int layer, float size, float near)
    {
        owner.LocalAngles = new(90, 0, 0);
        return owner.Add(new Camera
        {
            Orthographic = true, OrthographicSize = size, Near = near, Far = Depth, Mask = LayerMask.Of(layer), Backdrop = Backdrop.Colour,
        });
    }

    static void PaintArrow(SKCanvas canvas)
    {
        canvas.Shape(Tints.Night, 32, 0, 60, 62, 32, 50, 4, 62);
        canvas.Shape(Colour.White, 32, 10, 52, 54.5f, 32, 45.5f, 12, 54.5f);
    }
}
