namespace Saltport.Content.People;

/// <summary>The two views on foot.</summary>
public static class PlayerCameras
{
    /// <summary>Where the orbit camera starts: degrees above the level, and metres behind.</summary>
    public const float Pitch = 10.5f, Distance = 6;

    public const float OrbitField = 52;

    const float EyeField = 65, EyeHeight = 1.66f;

    public static Camera Orbit(SceneObject view, SceneObject player)
    {
        var camera = view.Need<Camera>();
        (camera.FieldOfView, camera.Subject) = (OrbitField, player);
        SceneObject jolt = view.Child("Shake");
        jolt.Add(new HDK_CameraShake { Enabled = false });
        view.Add(new v3rdPersonCamera
        {
            target = player,
            jolt = jolt,
            UseDiffFarForLowEndDevices = true,
            UseDiffLIMITForLowEndDevices = true,
            lowEndDeviceFar = 30,
            midEndDeviceFar = 55,

            // The controller poses the camera while he lives, so these show only as he falls. A movement key switches to "lowEnd",
            // which is why the three tiers look alike.
            CameraStateList = new("Player",
            [
                new(v3rdPersonCamera.DefaultState) { smoothFollow = 1 },
                new(v3rdPersonCamera.MidEndState) { smoothFollow = 1 },
                new(v3rdPersonCamera.LowEndState) { smoothFollow = 1 },
                new(v3rdPersonCamera.StrafingState) { smoothFollow = 1 },
                new(v3rdPersonCamera.FirstPersonSwitchState) { defaultDistance = 2 },
            ]),
        });
        return camera;
    }

    /// <summary>The first-person view. It does not see his own body.</summary>
    public static Camera Eyes(SceneObject view, SceneObject player, RotateCameraUseImage drag)
    {
        view.SetParent(player);
        view.SetLocalPose(new(0, EyeHeight, 0), Quaternion.Identity);
        var camera = view.Need<Camera>();
        (camera.FieldOfView, camera.Near, camera.Mask) = (EyeField, 0.1f, camera.Mask.Without(Layers.Player));
        player.Add(new FirstPersonController { Head = view, Look = () => drag.Degrees, Enabled = false });
        return camera;
    }
}
