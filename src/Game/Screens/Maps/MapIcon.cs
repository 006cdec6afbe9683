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

    public override Bounds Bounds => Bounds.Around(Position, new(Reach));

    public override void AddQuads(QuadList quads)
    {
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
