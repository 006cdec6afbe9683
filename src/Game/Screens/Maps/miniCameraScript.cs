namespace Saltport.Game.Screens.Maps;

/// <summary>Keeps the minimap's camera over the player or his vehicle, turned as the view is.</summary>
public sealed class miniCameraScript : Component
{
    public SceneObject MiniMapTarget = null!;

    /// <summary>The object whose yaw the minimap takes.</summary>
    public SceneObject TD_Cam = null!;

    // Read once: looking straight down, yaw and roll are the same turn and could not be told apart again.
    Vector3 ownAngles;

    // Kept, so that hanging the camera on a raft does not bring it down among the markers.
    float height;

    protected override void OnStart() => (ownAngles, height) = (Owner.Angles, Position.Y);

    protected override void OnFrame() => Owner.SetPose(
        MiniMapTarget.Position with { Y = height }, Rotations.Euler(ownAngles.X, TD_Cam.Angles.Y, ownAngles.Z));
}
