using SkiaSharp;

namespace Saltport.Content.Hud;

/// <summary>The look of one kind of marker on the maps.</summary>
public sealed class MapMarker
{
    const int Pixels = 64;
    const float MinimapShare = 0.155f, BigMapShare = 0.052f;

    public static readonly MapMarker Story = new("Story mission", Icons.Star, Tints.Accent, Tints.OnAccent, size: 1.1f, order: 4);
    public static readonly MapMarker SideMission = new("Side mission", Icons.Flag, Tints.Info, Tints.OnAccent, order: 3);
    public static readonly MapMarker Objective = new("Objective", Icons.Pin, Tints.Accent, Tints.OnAccent, size: 1, order: 5);

    /// <summary>One of several things to deal with, which stand too close together for a badge each.</summary>
    public static readonly MapMarker Target = new("Target", null, Tints.Accent, default, size: 0.55f, order: 5);

    public static readonly MapMarker Enemy = new("Enemy", null, Tints.Danger, default, size: 0.5f, order: 2);
    public static readonly MapMarker Friend = new("Friend", Icons.Person, Tints.Good, Tints.OnAccent, size: 0.85f, order: 2);
    public static readonly MapMarker Police = new("Police", null, Palette.NeonBlue, default, size: 0.5f, order: 2);

    static readonly Dictionary<string, MapMarker> Services = [];

    readonly Texture texture;
    readonly float size;
    readonly int order;

    /// <param name="order">Higher markers are drawn over lower ones.</param>
    public MapMarker(string name, Sprite? icon, Colour fill, Colour ink, float size = 1, int order = 1)
    {
        (Name, this.size, this.order) = (name, size, order);
        Paint = canvas => Draw(canvas, icon, fill, ink);
        Sprite = new(name, Pixels, Pixels, Paint);
        texture = Texture.Painted(name, Pixels, Pixels, Paint, repeats: false);
        Template = new(name + " marker", root => Icon(root, Layers.Invisible));
    }

    public string Name { get; }

    /// <summary>Paints it at the size of its <see cref="Sprite"/>.</summary>
    public Action<SKCanvas> Paint { get; }

    /// <summary>The same picture for the UI.</summary>
    public Sprite Sprite { get; }

    /// <summary>For a <see cref="Radar"/>.</summary>
    public Template Template { get; }

    /// <summary>Whether it stands for a place that the big map's key should explain.</summary>
    public bool IsListed => this != Enemy && this != Police && this != Friend;

    /// <summary>The marker of a shop or a service, such as <c>Service("Diner", Icons.Meal)</c>.</summary>
    public static MapMarker Service(string name, Sprite icon) =>
        Services.GetValueOrDefault(name) ?? (Services[name] = new(name, icon, Tints.Text, Tints.Night, size: 0.85f));

    /// <summary>Has the markers that only play puts on the maps painted and put on the card while the town loads.</summary>
    public static void LoadAhead()
    {
        foreach (MapMarker marker in (MapMarker[])[Story, SideMission, Objective, Target, Enemy, Friend, Police])
            Scene.Current.Settings<TexturesAhead>().Add(marker.texture);
    }

    /// <summary>Hangs its icon below an object, for the map whose layer is given.</summary>
    public MapIcon Icon(SceneObject parent, int layer) => new SceneObject("Map icon", parent) { Layer = layer }.Add(new MapIcon
    {
        Texture = texture, Material = HudMaps.Ink, Order = order, MinimapShare = MinimapShare * size, BigMapShare = BigMapShare * size,
    });

    static void Draw(SKCanvas canvas, Sprite? icon, Colour fill, Colour ink)
    {
        const float Middle = Pixels / 2f;
        canvas.Disc(Middle, Middle, Middle - 1, Tints.Night);
        canvas.Disc(Middle, Middle, Middle - (icon is null ? 8 : 4.5f), fill);
        icon?.PaintOn(canvas, Middle, Middle, Pixels * 0.62f, ink);
    }
}
