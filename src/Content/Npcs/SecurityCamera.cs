/*
 * Builds a security camera from a fixed pole and a head that swings about it, with a vision cone
 * attached to the head. Place assembles everything under an inactive root and wakes it last. The
 * two meshes and the paint are static, so all cameras share them.
 */
namespace Saltport.Content.Npcs;

/// <summary>A camera on a pole that sweeps from side to side, and fails the mission when it sees the player.</summary>
public static class SecurityCamera
{
    const float Height = 3.1f, SweepSeconds = 4;

    static readonly Material Paint = new() { Name = "Security camera", Gloss = 0.3f, Emission = Colour.White };

    static readonly Mesh Pole =
        new MeshBuilder().Paint(Palette.Iron).Cylinder(default, 0.12f, 0.3f).Cylinder(default, 0.055f, Height).ToMesh("Camera pole");

    static readonly Mesh Head = BuildHead();

    public static SceneObject Place(SceneObject parent, Place place, SceneObject? caughtText = null, float sweepDegrees = 50)
    {
        // Inactive while it is put together, because caughtText is set only after Cone has
        // returned; the root wakes once everything is in place.
        SceneObject root = new("Security camera", parent, active: false) { Layer = Layers.Default };
        root.SetPose(place.Position, place.Rotation);
        root.Add(new MeshRenderer { Mesh = Pole, Material = WeaponModels.Plain });
        var turning = root.Child("Head");
        turning.Add(new MeshRenderer { Mesh = Head, Material = Paint });
        // The angle is taken to each side: the default 50 swings from -50 to 50, 100 degrees in
        // all.
        turning.Add(new RotationTween
        {
            From = new(0, -sweepDegrees, 0), To = new(0, sweepDegrees, 0), Duration = SweepSeconds, Repeat =
            Repeat.BackAndForth
        });
        NpcVision.Cone(turning.Child(EnemyAI_Alternate.VisionName), root, PlayerDetected.VisionType.Camera, Palette.Red).caughtText = caughtText;
        root.Active = true;
        return root;
    }

    static Mesh BuildHead()
    {
        MeshBuilder mesh = new();
        // The head's object stays at the foot of the pole and the height is built into the mesh,
        // so yawing the object turns the head on the pole's axis.
        using (mesh.At(new Vector3(0, Height + 0.1f, 0), pitch: 24))
        {
            mesh.Paint(Palette.White).BevelledBox(new(0, 0, 0.1f), new(0.24f, 0.22f, 0.52f), 0.03f);
            mesh.Paint(Palette.Steel).Box(new(0, 0.125f, 0.16f), new(0.28f, 0.025f, 0.64f));
            mesh.Paint(Palette.Ink).Rod(new(0, -0.01f, 0.35f), new(0, -0.01f, 0.43f), 0.075f, 8);
            mesh.Paint(Palette.Red, glow: 1).Sphere(new(0.085f, 0.07f, 0.37f), 0.025f, 6, 3);
        }
        return mesh.ToMesh("Security camera");
    }
}
