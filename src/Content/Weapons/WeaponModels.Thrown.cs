/*
 * Shapes the grenade, the smoke bomb, the throwing knife, the Molotov and the C4 in the
 * MeshBuilder they are handed. Build picks one by its kind's number and makes the mesh from what
 * it leaves in the builder. Turned, Slab and Barrel take centimetres, but direct calls on the
 * builder take metres.
 */
namespace Saltport.Content.Weapons;

public static partial class WeaponModels
{
    static void Grenade(MeshBuilder m)
    {
        float[] radii = [2.4f, 4.2f, 4.9f, 4.3f, 2.4f];
        for (int band = 0; band < 4; band++)
        {
            // Bands stand 3 cm apart and are 2.5 cm high, so 5 mm grooves stay open: the first
            // ends at -3.25, the next starts at -2.75. Each runs from its own radius to the next,
            // hence five radii for four bands.
            float foot = -6 + band * 3;
            Turned(m, band % 2 == 0 ? Olive : Olive.Lighter(0.12f), radii[band], foot + 0.25f, radii[band + 1], foot + 2.75f);
        }
        m.Paint(Olive.Darker(0.5f)).Sphere(Vector3.Zero, new Vector3(0.043f, 0.06f, 0.043f));
        Fuse(m, 5.6f);
    }

    static void SmokeBomb(MeshBuilder m)
    {
        Turned(m, Palette.Steel.Lighter(0.15f), 3.2f, -7.5f, 3.8f, -6.8f, 3.8f, 5, 3, 6);
        // Each layer is wider than the one it covers, 3.8, 3.9, then 3.95, since faces at the same
        // radius would flicker.
        Turned(m, Palette.Teal, 3.9f, -4.5f, 3.9f, 1);
        Turned(m, Palette.White, 3.95f, -2.4f, 3.95f, -1.1f);
        Fuse(m, 6);
    }

    /// <summary>The head, the lever and the pin, on top of a body of this height in centimetres.</summary>
    static void Fuse(MeshBuilder m, float top)
    {
        using MeshBuilder.Scope head = m.At(0, top / 100, 0);
        Turned(m, Palette.Slate, 1.6f, 0, 1.6f, 2.8f);
        // The lever hangs down the -z side to 8 cm below the top. On the grenade it passes the
        // middle at about 5.04 cm, just clear of the widest radius, 4.9.
        Slab(m, Palette.Silver, 1.8f, 1.8f, 2.6f, 1.8f, 3.5f, -2.8f, 3.5f, -5.6f, -1.6f, -6, -8, -5.2f, -8, -4.8f, -1.9f, -2.3f, 2.6f);
        Vector3[] pin = MeshBuilder.Ring(new(0.012f, 0.008f, 0.034f), Vector3.UnitY * 0.019f, Vector3.UnitZ * 0.019f, 7);
        // The first point comes again at the end to close the ring, so the tube needs no caps.
        m.Paint(Palette.Yellow).Tube([.. pin, pin[0]], 0.003f, 3, caps: false);
    }

    /// <summary>A throwing knife, pointing along +z.</summary>
    static void Blade(MeshBuilder m)
    {
        // A diamond a fifth as thick as it is high: half = 0.03 gives 6 cm by 1.2 cm. The corners
        // keep one order, so that Loft joins like to like.
        Vector3[] Section(float z, float half) => [new(-half / 5, 0, z), new(0, half, z), new(half / 5, 0, z), new(0, -half, z)];
        m.Paint(Palette.Silver.Lighter(0.25f)).Loft([Section(0.035f, 0.01f), Section(0.085f, 0.03f), Section(0.22f, 0.0005f)]);
        Barrel(m, Palette.Red, 0, -6, 3.5f, 1.05f);
        for (float z = -5; z < 3; z += 2.4f) Barrel(m, Palette.Wine, 0, z, z + 0.7f, 1.2f);
        // Centred at -7.6 cm with a radius of 1.7, the eye reaches 1 mm into the handle's end at
        // -6.
        Vector3[] eye = MeshBuilder.Ring(new(0, 0, -0.076f), Vector3.UnitY * 0.017f, Vector3.UnitZ * 0.017f, 7);
        m.Paint(Palette.Steel).Tube([.. eye, eye[0]], 0.0045f, 3, caps: false);
    }

    static void Molotov(MeshBuilder m)
    {
        Turned(m, Palette.Green.Lighter(0.08f), 3.4f, -11, 4.1f, -10, 4.1f, 3, 1.6f, 8, 1.5f, 13, 1.9f, 13.2f, 1.9f, 14.5f);
        Turned(m, Palette.Plaster, 4.2f, -7, 4.2f, 0);
        Turned(m, Palette.Red, 4.25f, -4.6f, 4.25f, -2.4f);
        m.Paint(Palette.White)
            .Tube([new(0, 0.14f, 0), new(0, 0.17f, -0.008f), new(0, 0.165f, -0.04f), new(0, 0.11f, -0.055f)], 0.012f, 4, 0.018f);
        m.Paint(Palette.Orange, glow: 1).Lathe(new(0, 0.165f, -0.015f), [new(0.008f, 0), new(0.026f, 0.022f), new(0, 0.085f)], 5);
    }

    static void C4(MeshBuilder m)
    {
        for (int stick = -1; stick <= 1; stick++)
        {
            // Spacing equals height, 4 cm, so the three touch and fill -6 to 6 cm; the straps
            // below stand 2 mm proud of them.
            m.Paint(Palette.Stone).BevelledBox(new(0, stick * 0.04f, 0), new(0.045f, 0.04f, 0.19f), 0.007f);
        }
        foreach (float z in (float[])[-0.065f, 0.065f]) m.Paint(Palette.Iron).Box(new(0, 0, z), new(0.049f, 0.124f, 0.02f));
        m.BothSides(() =>
        {
            m.Paint(Palette.Ink).Box(new(0.028f, 0, 0), new(0.016f, 0.07f, 0.09f));
            m.Paint(Palette.Red, glow: 1).Box(new(0.036f, 0.014f, 0), new(0.003f, 0.024f, 0.07f));
            for (int key = -1; key <= 1; key++) m.Paint(Palette.Silver).Box(new(0.036f, -0.018f, key * 0.025f), new(0.003f, 0.014f, 0.016f));
        });
        m.Paint(Palette.Red).Tube([new(0.028f, 0.03f, 0.02f), new(0.02f, 0.08f, 0.04f), new(0, 0.06f, 0.088f)], 0.004f, 3);
        m.Paint(Palette.Blue).Tube([new(0.028f, 0.03f, -0.02f), new(0.02f, 0.085f, -0.03f), new(0, 0.06f, -0.088f)], 0.004f, 3);
    }
}
