namespace Saltport.Game.Screens.Maps;

/// <summary>Presentation: a marker's picture. It stands upright and keeps its size on screen however its map is turned or zoomed.</summary>
public sealed class MapIcon : QuadRenderer
{
    /// <summary>More metres than an icon covers on either map.</summary>
    const float Reach = 40;

    /// <summary>Its size in fractions of the map's height.</summary>
    public float MinimapShare, BigMapShare;

    /// <summary>It points where its object faces instead of standing upright.</summary>
    public bool Points;

    /// <summary>The camera of the big map and the panels over it, under which no icon is drawn.</summary>
    public static (Camera Camera, UiRect[] Panels)? BigMapPanels;

    public override Bounds Bounds => Bounds.Around(Position, new(Reach));

    /// <summary>Presentation: on the big map it is drawn only where no panel over the map would cover any of it.</summary>
    public bool ShowsOnBigMap()
    {
        if (BigMapPanels is not var (camera, panels)) return true;
        float half = BigMapShare * App.WindowSize.Y / 2 * (Points ? MathF.Sqrt(2) : 1);
        Vector2 at = camera.WorldToScreen(Position).AsVector2();
        Rect around = new(at - new Vector2(half), new Vector2(2 * half));
        return !panels.Any(panel => panel.Owner.ActiveInScene && panel.ScreenBounds.Overlaps(around));
    }

    public override void AddQuads(QuadList quads)
    {
        if (Owner.Layer == Layers.WorldMap && !ShowsOnBigMap()) return;
        float half = quads.ViewHeight * (Owner.Layer == Layers.WorldMap ? BigMapShare : MinimapShare) / 2;
        Vector3 up = Points ? Owner.Forward.Flat().Unit() : quads.Up;
        quads.Add(Position, Vector3.Cross(Vector3.UnitY, up) * half, up * half, Colour.White, QuadList.WholeTexture);
    }
}

/// <summary>Presentation: keeps its object on whatever the minimap follows: the player, or his vehicle.</summary>
public sealed class PlayerMarker : Component
{
    public required miniCameraScript Minimap;

    protected override void OnLateFrame() => Owner.SetPose(Minimap.MiniMapTarget.Position, Minimap.MiniMapTarget.Rotation);
}
