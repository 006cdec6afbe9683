/*
 * Builds the hands and weapons that hang before the eye camera, and the clips that move them. The
 * constructor makes one shrunken root below the camera, and Add then hangs a hidden holder on it
 * for each weapon kind. In the holder a hand carries the model, and the clips move only that hand,
 * as offsets from its resting place and angles. Positions are given at full size, since the root's
 * scale shrinks them.
 */
using static Saltport.Game.Characters.Weapons.FPS_Weapon;

namespace Saltport.Content.Weapons;

/// <summary>The weapons and the hands as the player sees them from his own eyes.</summary>
sealed class FirstPersonArms
{
    /// <summary>They are shrunk towards the eye, where they look the same but never reach into a wall.</summary>
    const float Shrink = 0.33f;

    /// <summary>
    /// Draw starts from this pose and Holster ends in it, so changing it here keeps the two in
    /// step.
    /// </summary>
    static readonly Vector3 Lowered = new(0.05f, -0.4f, -0.1f), LoweredAngles = new(45, 0, 0);

    /// <summary>
    /// Built on first use and then shared by the arms of all weapons.
    /// </summary>
    static readonly Lazy<Mesh> Forearm = new(() => new MeshBuilder()
        .Paint(Cast.Kavrin.Skin).Rod(new(0.022f, -0.012f, -0.125f), new(0.1f, -0.14f, -0.45f), 0.034f, 8, 0.052f).ToMesh("Forearm"));

    readonly SceneObject root;

    public FirstPersonArms(PlayerOnFoot kavrin)
    {
        // Shrinking brings the hands very close: a rest of 0.46 ahead becomes about 0.15, so the
        // near plane has to lie nearer than that.
        kavrin.EyeCamera.Near = 0.05f;
        root = kavrin.EyeCamera.Owner.Child("Arms");
        (root.Layer, root.LocalScale) = (Layers.Default, new(Shrink));
        // An object's own scale does not shrink its own position, so the sway of the root is
        // scaled by hand: 0.016 becomes about 0.005.
        root.Add(new HandSway { Walker = kavrin.Object.Need<Body>(), Reach = new Vector2(0.016f, 0.018f) * Shrink });
    }

    /// <summary>Hidden until it is drawn.</summary>
    public FPS_Weapon Add(WeaponKind kind)
    {
        (Vector3 rest, Vector3 angles) = kind switch
        {
            WeaponKind.Fists => (new(0.19f, -0.19f, 0.46f), new(-24, -10, 50)),
            WeaponKind.Bat or WeaponKind.Axe => (new(0.3f, -0.34f, 0.58f), new(26, -10, -4)),
            WeaponKind.Pistol => (new(0.18f, -0.21f, 0.52f), new(0, -3, 0)),
            _ => (new Vector3(0.21f, -0.27f, 0.54f), new Vector3(0, -3, 0)),
        };
        SceneObject holder = root.Child(kind.ToString(), active: false), hand = holder.Child("Hand", rest);
        hand.LocalAngles = angles;
        Arm(hand, default, default);
        // The left fist hangs on the holder, which the clips leave alone, so it stays still while
        // the right one swings.
        if (kind == WeaponKind.Fists) Arm(holder, new(-0.18f, -0.19f, 0.52f), new(-26, 10, -50), left: true);
        else WeaponModels.Add(kind, hand);
        // This left arm hangs on the hand instead, so it follows the weapon through kicks and
        // reloading.
        if (kind is WeaponKind.Rifle or WeaponKind.Launcher) Arm(hand, new(-0.012f, 0.03f, 0.28f), new(-28, 38, 25), left: true);

        bool isGun = WeaponModels.Muzzle(kind) != default;
        if (isGun) Vfx.MuzzleFlash(hand, WeaponModels.Muzzle(kind), 0.2f * Shrink);
        // Comes after the arms, the model and the flash, because it reaches only the renderers
        // that already exist.
        foreach (MeshRenderer part in holder.AllBelow<MeshRenderer>()) part.CastsShadow = false;
        holder.Add(new ClipPlayer { PlaysWhenEnabled = true }).Clips.AddRange(Clips(kind, hand, rest, angles));
        return holder.Add(new FPS_Weapon
        {
            weapon_type = kind == WeaponKind.Pistol ? WeaponType.Pistol : isGun ? WeaponType.M4 : WeaponType.Bat,
        });
    }

    /// <summary>
    /// The left arm is the right one mirrored by a scale of -1 on X, which the forearm below it
    /// inherits.
    /// </summary>
    static void Arm(SceneObject parent, Vector3 at, Vector3 angles, bool left = false)
    {
        SceneObject arm = WeaponModels.Add(WeaponKind.Fists, parent, at);
        (arm.LocalAngles, arm.LocalScale) = (angles, new(left ? -1 : 1, 1, 1));
        arm.Child("Forearm").Add(WeaponModels.RendererOf(Forearm.Value));
    }

    /// <summary>Keys are a time, a shift from the resting place and a turn from the resting angles.</summary>
    static Timeline[] Clips(WeaponKind kind, SceneObject hand, Vector3 rest, Vector3 angles)
    {
        // Cancels the sideways rest to bring the weapon to the middle. For the rifle, (0.21,
        // -0.27, 0.54) becomes (0, -0.17, 0.46), and turning by -angles levels it.
        Vector3 sighted = new(-rest.X, 0.1f, -0.08f);
        return
        [
            Clip(Idle, (0, default, default), (1.5f, new(0, 0.004f, 0), new(-0.6f, 0, 0)), (3, default, default)),
            Clip(Draw, (0, Lowered, LoweredAngles), (0.5f, default, default)),
            Clip(Holster, (0, default, default), (0.4f, Lowered, LoweredAngles)),
            Kick(PistolShot, 0.25f, -16),
            Kick(SingleShot, 0.3f, kind == WeaponKind.Launcher ? -14 : -3),
            Kick(Burst, 0.4f, -7),
            Clip(AimIn, (0, default, default), (0.4f, sighted, -angles)),
            Clip(AimOut, (0, sighted, -angles), (0.4f, default, default)),
            Loading(kind == WeaponKind.Pistol ? 0.95f : 1.9f),
            kind == WeaponKind.Fists
                ? Clip(Swing, (0, default, default), (0.06f, new(0.03f, -0.02f, -0.06f), default),
                    (0.16f, new(-0.15f, 0.12f, 0.34f), new(30, 6, 40)), (0.42f, default, default))
                : Clip(Swing, (0, default, default), (0.15f, new(0.14f, 0.08f, -0.06f), new(-25, 20, -22)),
                    (0.28f, new(-0.25f, 0.1f, 0.2f), new(68, -10, 20)),
                    (0.4f, new(-0.55f, -0.04f, 0.02f), new(85, -65, 25)), (0.8f, default, default)),
        ];

        // Starts already half kicked, peaks after a seventh of the time and then settles. A pistol
        // shot of 0.25 s goes from -8 to -16 degrees in about 0.036 s.
        Timeline Kick(string name, float seconds, float pitch) =>
            Clip(name, (0, new(0, 0.004f, -0.025f), new(pitch / 2, 0, 0)), (seconds / 7, new(0, 0.01f, -0.055f), new(pitch, 0, 1)),
                (seconds, default, default));

        Timeline Loading(float seconds) => Clip(Reload, (0, default, default), (seconds * 0.22f, new(-0.03f, -0.05f, 0), new(-22, -24, -30)),
            (seconds * 0.45f, new(-0.03f, -0.1f, 0), new(-12, -24, -34)), (seconds * 0.6f, new(-0.03f, -0.03f, 0), new(-26, -20, -24)),
                (seconds, default, default));

        // The last key sets the length, so keys must be given in order of time and there must be
        // at least one.
        Timeline Clip(string name, params (float Time, Vector3 Shift, Vector3 Turn)[] keys) =>
            new Timeline(name, keys[^1].Time) { Loops = name == Idle }
                .Move(hand, [.. keys.Select(key => (key.Time, rest + key.Shift))])
                .Turn(hand, [.. keys.Select(key => (key.Time, angles + key.Turn))]);
    }
}
