/*
 * Hangs two leaves of one shared mesh on hinges and wires both to a single trigger box around the
 * gate. When something with a listed tag enters or leaves the box, each leaf's OpenCloseGate is
 * called, which holds the RotationTween of its own hinge. The tweens start disabled, so the gate
 * stands closed after Build.
 */
namespace Saltport.Content.Outdoors;

/// <summary>The villa's iron gate, whose two leaves swing inward for the player or his car.</summary>
public static class VillaGate
{
    const float LeafWidth = 2.95f, SwingDegrees = 95;
    const int Bars = 11;

    static readonly Material Iron = new() { Gloss = 0.3f };
    static readonly Mesh Leaf = Model();

    public static void Build()
    {
        var gate = World.Spot("Villa gate", Places.VillaGate);
        var approach = gate.Child("Approach");
        approach.Layer = Layers.Triggers;
        // Reaches 7.5 m to either side of the gate, well beyond the 2.95 m that a leaf sweeps.
        approach.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.UnitY, Size = new(8, 2, 15) });
        var sensor = approach.Add(new TriggerActionEvents { activatorTags = [Tags.Player, Tags.PlayerCar] });
        foreach (float side in (float[])[-1, 1])
        {
            var hinge = gate.Child("Leaf", new(side * LeafWidth, 0, 0));
            // The mesh runs along +x, so the right leaf is turned by 180 degrees to reach back to
            // the middle, where the two meet at x = 0.
            hinge.LocalAngles = new(0, side < 0 ? 0 : 180, 0);
            hinge.Add(new MeshRenderer { Mesh = Leaf, Material = Iron, DrawDistance = 80 });
            // The left leaf turns from 0 to 95 and the right from 180 to 85, so both swing to the
            // same side and stop 5 degrees past square, clear of the opening.
            var swing = hinge.Add(new RotationTween
            {
                From = hinge.LocalAngles,
                To = hinge.LocalAngles - Vector3.UnitY * (side * SwingDegrees), Duration = 0.9f, Enabled = false
            });
            var leaf = hinge.Add(new OpenCloseGate { GateHinge = swing });
            sensor.TriggerEnter_Events.Add(leaf.OpenCarGate);
            sensor.TriggerExit_Events.Add(leaf.CloseCarGate);
        }
    }

    /// <summary>From the hinge along +x, rising towards the middle of the gate.</summary>
    static Mesh Model()
    {
        var m = new MeshBuilder().Paint(Palette.Iron);
        foreach (float height in (float[])[0.25f, 0.95f, 2.1f]) m.Box(new(LeafWidth / 2, height, 0), new(LeafWidth, 0.09f, 0.07f));
        for (int i = 0; i < Bars; i++)
        {
            float along = (float)i / (Bars - 1), height = 2.3f + 0.7f * Maths.Smooth(along);
            // The inset of 0.04 keeps the outer bars within the leaf's width: feet run from 0.04
            // to 2.91.
            var foot = new Vector3(0.04f + along * (LeafWidth - 0.08f), 0.1f, 0);
            m.Paint(Palette.Iron).Cylinder(foot, 0.04f, height, 4, caps: false).Paint(Palette.Ochre)
                .Cone(foot + Vector3.UnitY * height, 0.08f, 0.25f, 4);
        }

        return m.ToMesh("Gate leaf");
    }
}
