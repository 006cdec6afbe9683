namespace Saltport.Game.Screens.Maps;

/// <summary>Shows the minimap's picture in a corner of the screen while it is enabled.</summary>
public sealed class GUIManager : Component
{
    public required RenderTexture MiniMapTexture;
    public required Material MiniMapMaterial;

    /// <summary>Left, top, width and height, in fractions of the screen.</summary>
    public Vector4 rectOffset = new(0.81f, 0.02f, 0.18f, 0.28f);

    protected override void OnGui()
    {
        Rect area = new(new Vector2(rectOffset.X, rectOffset.Y) * Screen.Size, new Vector2(rectOffset.Z, rectOffset.W) * Screen.Size);
        Gui.Disc(area, MiniMapTexture, MiniMapMaterial.Colour);
    }
}
