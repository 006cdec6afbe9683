/*
 * Sends OnTap to the nearest object under each pointer that has just gone down, unless the UI lies
 * there. The constructor subscribes SendTaps to the UI's input event, so taps do not wait for a
 * physics step.
 */
using System.Reflection;

namespace Saltport.Engine.Physics;

public sealed partial class PhysicsWorld
{
    public PhysicsWorld() => UiSystem.Shared.InputRead += SendTaps;

    void SendTaps()
    {
        foreach (var pointer in UiSystem.Pointers)
        {
            if (!pointer.Began || Camera.Main is not { } camera || UiSystem.HitTest(pointer.Position) is not null) continue;
            var ray = camera.ViewportRay(pointer.Position / App.WindowSize);
            Gather(ray.Origin, 0, ray.Direction, camera.Far);
            // Unseen zones lie all over the world; only a trigger that wants the tap may take it from what is behind.
            nearby.RemoveAll(static collider => collider.IsTrigger && !collider.Owner.Components.Exists(WantsTaps));
            if (NearestHit(ray.Origin, 0, ray.Direction, camera.Far, new CastFilter(camera.Mask, true, null), out var hit))
            {
                hit.Object.Send(static component => component.OnTap());
            }
        }
    }

    /// <summary>
    /// Reflection finds the most derived OnTap; if Component itself declares it, nothing has
    /// overridden it and the tap would be lost.
    /// </summary>
    static bool WantsTaps(Component component) =>
        component.GetType()
            .GetMethod(nameof(Component.OnTap), BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);
}
