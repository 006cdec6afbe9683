namespace Saltport.Game.Screens.Maps;

/// <summary>
/// Input: tunes the big map's pan so that the map stays under the dragging pointer at any zoom, window size and frame rate.
/// </summary>
public sealed class WorldMapGrip : Component
{
    public required WorldCameraMove Pan;

    protected override void OnEnabled() => UiSystem.Shared.InputRead += Tune;

    protected override void OnDisabled() => UiSystem.Shared.InputRead -= Tune;

    void Tune()
    {
        float metresPerPixel = 2 * Pan.cam.OrthographicSize / App.WindowSize.Y;
        Pan.sensitivityX = Pan.sensitivityY = Time.RealDelta > 0 ? metresPerPixel / Time.RealDelta : 0;
    }
}

/// <summary>
/// Presentation: keeps a name on the big map over its place in the world, moved the least way that keeps it whole on the screen and
/// clear of the panels over the map, and hidden where no such way is near.
/// </summary>
public sealed class WorldMapLabel : Component
{
    const float Gap = 6;

    public required Camera Camera;
    public Vector3 Place;

    /// <summary>It is shown while the camera's size lies between these.</summary>
    public float FromSize, ToSize = float.PositiveInfinity;

    /// <summary>The panels over the map that it must not go under.</summary>
    public UiRect[] KeepClearOf = [];

    protected override void OnLateFrame()
    {
        UiRect rect = Owner.Need<UiRect>();
        Vector2 at = Camera.WorldToViewport(Place).AsVector2();
        (rect.AnchorMin, rect.AnchorMax, rect.Offset) = (at, at, default);
        bool inView = Camera.OrthographicSize >= FromSize && Camera.OrthographicSize < ToSize;
        rect.Opacity = inView && MoveClear(rect, at) ? 1 : 0;
    }

    bool MoveClear(UiRect rect, Vector2 at)
    {
        if (at.X is < 0 or > 1 || at.Y is < 0 or > 1) return false;
        Rect bounds = rect.ScreenBounds, screen = new(Vector2.Zero, App.WindowSize);
        List<Vector2> moves = [default];
        foreach (UiRect panel in KeepClearOf)
        {
            if (!panel.Owner.ActiveInScene) continue;
            Rect around = Widened(panel.ScreenBounds);
            moves.AddRange([new(around.Max.X - bounds.Min.X, 0), new(around.Min.X - bounds.Max.X, 0),
                new(0, around.Max.Y - bounds.Min.Y), new(0, around.Min.Y - bounds.Max.Y)]);
        }

        Vector2? best = null;
        foreach (Vector2 move in moves)
        {
            Vector2 kept = move + Inside(Moved(bounds, move), screen);
            bool clear = KeepClearOf.All(panel => !panel.Owner.ActiveInScene || !Widened(panel.ScreenBounds).Overlaps(Moved(bounds, kept)));
            if (clear && (best is null || kept.LengthSquared() < best.Value.LengthSquared())) best = kept;
        }
        if (best is { } way && way != default) rect.ScreenCentre += way;
        return best is not null;
    }

    static Rect Widened(Rect rect) => new(rect.Min - new Vector2(Gap), rect.Size + new Vector2(2 * Gap));

    static Rect Moved(Rect rect, Vector2 by) => rect with { Min = rect.Min + by };

    /// <summary>The least shift that brings a rectangle inside the screen, as far as it fits.</summary>
    static Vector2 Inside(Rect rect, Rect screen) => new(Into(rect.Min.X, rect.Max.X, screen.Max.X), Into(rect.Min.Y, rect.Max.Y, screen.Max.Y));

    static float Into(float min, float max, float end) => min < Gap ? Gap - min : max > end - Gap ? end - Gap - max : 0;
}
