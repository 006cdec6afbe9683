namespace Saltport.Game.Screens.Maps;

/// <summary>
/// Presentation: fits the minimap's display into its own rectangle, and shows what surrounds the map only together with it.
/// </summary>
public sealed class MinimapFrame : Component
{
    /// <summary>The wanted level flashes the camera's background in colours that are all but transparent.</summary>
    const float FlashAlpha = 0.1f;

    const float FlashRate = 10;

    public required GUIManager Display;
    public required Camera Camera;
    public required SceneObject Surround;

    /// <summary>Lies over the map and shows the flashes, since the map hides the background itself.</summary>
    public required Picture Flash;

    public float FlashOpacity = 0.4f;

    /// <summary>Turned so that its top is north.</summary>
    public required SceneObject Compass;

    /// <summary>Rides on the compass and stays upright.</summary>
    public required SceneObject North;

    protected override void OnLateFrame()
    {
        Surround.Active = Display.IsLive;
        Rect bounds = Owner.Need<UiRect>().ScreenBounds;
        Vector2 topLeft = new Vector2(bounds.Min.X, App.WindowSize.Y - bounds.Max.Y) / App.WindowSize, size = bounds.Size / App.WindowSize;
        Display.rectOffset = new(topLeft, size.X, size.Y);

        float yaw = Camera.Owner.Up.Heading();
        (Compass.LocalAngles, North.LocalAngles) = (new(0, 0, yaw), new(0, 0, -yaw));

        Colour back = Camera.Background;
        Colour wanted = back.A < FlashAlpha ? Vivid(back).WithAlpha(FlashOpacity) : Flash.Colour.WithAlpha(0);
        Flash.Colour = Colour.Lerp(Flash.Colour, wanted, Maths.Ease(FlashRate, Time.RealDelta));
    }

    static Colour Vivid(Colour dull)
    {
        Colour full = dull * (1 / Math.Max(0.01f, Math.Max(dull.R, Math.Max(dull.G, dull.B))));
        return full * full * full;
    }
}
