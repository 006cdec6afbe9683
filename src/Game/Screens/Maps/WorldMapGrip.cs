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

/// <summary>Presentation: keeps a name on the big map over its place in the world.</summary>
public sealed class WorldMapLabel : Component
{
    public required Camera Camera;
    public Vector3 Place;

    /// <summary>It is shown while the camera's size lies between these.</summary>
    public float FromSize, ToSize = float.PositiveInfinity;

    protected override void OnLateFrame()
    {
        UiRect rect = Owner.Need<UiRect>();
        rect.AnchorMin = rect.AnchorMax = Camera.WorldToViewport(Place).AsVector2();
        rect.Opacity = Camera.OrthographicSize >= FromSize && Camera.OrthographicSize < ToSize ? 1 : 0;
    }
}
