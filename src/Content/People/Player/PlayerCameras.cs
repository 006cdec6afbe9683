namespace Saltport.Content.People;

/// <summary>The cameras that the game is played through.</summary>
public static class PlayerCameras
{
    /// <summary>Where the orbit camera starts: degrees above the level, and metres behind.</summary>
    public const float Pitch = 14, Distance = 6;

    const float OrbitField = 52, EyeField = 65, EyeHeight = 1.66f;

    /// <summary>Makes an object a camera on the world, with ears and with the screen effects that the game switches.</summary>
    public static Camera Fit(SceneObject view)
    {
        view.Tag = Tags.MainCamera;
        var camera = view.Add(new Camera { Mask = LayerMask.All.Without(Layers.Radar, Layers.WorldMap, Layers.Invisible) });
        view.Add(new SoundListener());
        view.Add(new Antialiasing { Enabled = false });
        view.Add(new explicitchanger
        {
            _CFCS = view.Add(new ColourFilter { Enabled = false }), _blurOptimized = view.Add(new Blur { Enabled = false, Size = 0 }),
        });
        return camera;
    }

    public static Camera Orbit(SceneObject player)
    {
        var camera = Fit(new SceneObject("PlayerCamera"));
        (camera.FieldOfView, camera.Subject) = (OrbitField, player);
        camera.Owner.Add(new v3rdPersonCamera
        {
            target = player,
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

    /// <summary>The first-person view, switched off. It does not see his own body.</summary>
    public static Camera Eyes(SceneObject player, RotateCameraUseImage drag)
    {
        var camera = Fit(player.Child("FirstPersonCamera", new(0, EyeHeight, 0), active: false));
        (camera.FieldOfView, camera.Near, camera.Mask) = (EyeField, 0.1f, camera.Mask.Without(Layers.Player));
        player.Add(new FirstPersonController { Head = camera.Owner, Look = () => drag.Degrees, Enabled = false });
        return camera;
    }
}
