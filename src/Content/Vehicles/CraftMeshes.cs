/*
 * Builds the meshes of a jet ski, a motor boat, a raft and a paddle from code, each on first use.
 * The two hulls start as outlines from Plan, which Stack joins from the keel up over the rim and
 * down to an inner floor. Decks, cowls and the jet ski's seat are lofts through Arch sections, and
 * the rest is rods, boxes and tubes. The raft has no hull outline and is laid log by log.
 * Dimensions are shared by hand between these steps, so moving one part often means moving its
 * neighbours.
 */
namespace Saltport.Content.Vehicles;

/// <summary>The models of the water craft. Each lies about its waterline with its bow toward +z.</summary>
static class CraftMeshes
{
    /// <summary>Where each rider's origin goes.</summary>
    public static readonly Vector3 JetSkiBoards = new(0, 0.22f, -0.42f), BoatSeat = new(-0.42f, 0.24f, -0.3f), RaftDeck = new(0.7f, 0.27f, -0.2f);

    /// <summary>Half a hull seen from above, from the bow to the stern: the share of the beam, and of the way from the stern.</summary>
    static readonly Vector2[] HalfPlan = [new(0.06f, 1), new(0.42f, 0.93f), new(0.76f, 0.8f), new(0.95f, 0.63f), new(1, 0.45f), new(1, 0.08f), new(0.86f, 0)];

    /// <summary>
    /// The first read builds the mesh and later reads return the same object, so a change made to
    /// it would show wherever it is used.
    /// </summary>
    public static Mesh JetSki => field ??= BuildJetSki();
    public static Mesh Boat => field ??= BuildBoat();
    public static Mesh Raft => field ??= BuildRaft();

    /// <summary>For the right fist, with its blade towards -y.</summary>
    public static Mesh Paddle => field ??= new MeshBuilder().Paint(Palette.Wood.Lighter(0.25f)).Rod(new(0, 0.62f, 0), new(0, -0.6f, 0), 0.022f)
        .ExtrudeZ([new(-0.025f, -0.5f), new(0.025f, -0.5f), new(0.11f, -0.7f), new(0.1f, -1.05f), new(-0.1f, -1.05f), new(-0.11f, -0.7f)], -0.012f, 0.012f)
        .ToMesh("Paddle");

    static Mesh BuildJetSki()
    {
        MeshBuilder m = new();
        Colour paint = Palette.Accent;
        // Heights climb from -0.24 to 0.33 and then fall to 0.22 in a narrower ring, which makes
        // the inner wall and the footwell. JetSkiBoards has the same 0.22, so the two must move
        // together.
        Stack(m,
            (Palette.White, Plan(-0.24f, 0.12f, -1.35f, 0.9f, 0.1f)), (Palette.White, Plan(-0.04f, 0.46f, -1.42f, 1.3f, 0.16f)),
            (Palette.Ink, Plan(0.2f, 0.56f, -1.45f, 1.5f, 0.2f)), (paint, Plan(0.26f, 0.59f, -1.48f, 1.54f, 0.2f)),
            (Palette.Iron, Plan(0.33f, 0.5f, -1.4f, 1.44f, 0.19f)), (Palette.Iron, Plan(0.22f, 0.45f, -1.36f, 1.3f, 0.19f)));

        // Sections run from stern to bow, and each has Arch's six points, so that neighbouring
        // sections match point for point.
        m.Paint(paint).Loft([Arch(-0.12f, 0.2f, 0.2f, 0.8f), Arch(0.12f, 0.4f, 0.2f, 0.9f), Arch(0.55f, 0.48f, 0.3f, 0.8f), Arch(1.05f, 0.36f, 0.4f, 0.64f), Arch(1.44f, 0.06f, 0.48f, 0.53f)]);
        // The stripe's top stays 0.01 to 0.03 above the cowl beneath it, or the cowl would cover
        // it.
        m.Paint(Palette.White).Loft([Arch(0.5f, 0.17f, 0.7f, 0.83f), Arch(1.05f, 0.11f, 0.55f, 0.655f), Arch(1.38f, 0.03f, 0.5f, 0.56f)]);
        m.Paint(paint).Loft([Arch(-1.24f, 0.2f, 0.2f, 0.42f), Arch(-1.05f, 0.25f, 0.2f, 0.58f), Arch(-0.1f, 0.2f, 0.2f, 0.54f)]);
        // The seat's foot, at about 0.5, is sunk into the plinth, whose top is 0.54 to 0.58 from z
        // = -1.05 forward, so no gap shows.
        m.Paint(Palette.Navy).Loft([Arch(-1.14f, 0.17f, 0.52f, 0.64f), Arch(-1.02f, 0.22f, 0.5f, 0.76f), Arch(-0.72f, 0.21f, 0.5f, 0.74f), Arch(-0.56f, 0.19f, 0.5f, 0.67f), Arch(-0.1f, 0.16f, 0.5f, 0.7f)]);
        m.Paint(Palette.Glass.Darker(0.4f)).Loft([Arch(0.22f, 0.22f, 0.8f, 1.06f), Arch(0.56f, 0.16f, 0.76f, 0.84f)]);
        m.Paint(Palette.Iron).Rod(new(0, 0.8f, 0.2f), new(0, 1.06f, 0.15f), 0.06f).Rod(new(0, 0.08f, -1.4f), new(0, 0.1f, -1.6f), 0.09f, 8, 0.065f);
        m.BothSides(() =>
        {
            // Both the bar and the grab rail have an end at x = 0, where the two sides meet.
            m.Paint(Palette.Silver).Rod(new(0, 1.06f, 0.16f), new(0.2f, 1.09f, 0.15f), 0.02f).Tube([new(0.2f, 0.52f, -1.05f), new(0.17f, 0.62f, -1.26f), new(0, 0.62f, -1.28f)], 0.018f, 4);
            m.Paint(Palette.Ink).Rod(new(0.2f, 1.09f, 0.15f), new(0.37f, 1.09f, 0.13f), 0.027f).BevelledBox(new(0.39f, 0.82f, 0.38f), new(0.16f, 0.09f, 0.09f), 0.02f);
            m.Paint(Palette.Red, 1).Box(new(0.3f, 0.15f, -1.45f), new(0.14f, 0.04f, 0.03f));
        });
        return m.ToMesh("Jet ski");
    }

    static Mesh BuildBoat()
    {
        MeshBuilder m = new();
        Colour varnish = Palette.Rust.Lighter(0.08f), leather = Palette.Plaster;
        // The last ring is the floor. It takes its height from BoatSeat and has no sheer, so it is
        // level, and it follows if the seat's height changes. The steering wheel follows too, but
        // the cushions have fixed numbers and do not.
        Stack(m,
            (Palette.Red, Plan(-0.28f, 0.3f, -2.45f, 1.9f, 0.1f)), (Palette.White, Plan(0.1f, 0.88f, -2.55f, 2.35f, 0.08f)),
            (Palette.Teal, Plan(0.18f, 0.92f, -2.56f, 2.42f, 0.1f)), (Palette.White, Plan(0.62f, 1.05f, -2.62f, 2.72f, 0.22f)),
            (varnish, Plan(0.72f, 1.08f, -2.65f, 2.78f, 0.22f)), (leather.Darker(0.2f), Plan(0.75f, 0.9f, -2.2f, 2.5f, 0.2f)),
            (Palette.Wood, Plan(BoatSeat.Y, 0.82f, -2.15f, 1.6f, 0)));

        (float Z, float HalfWidth, float Top)[] foredeck = [(0.3f, 0.92f, 0.9f), (0.85f, 0.88f, 0.94f), (1.6f, 0.71f, 0.96f), (2.2f, 0.4f, 0.97f), (2.56f, 0.06f, 0.96f)];
        m.Paint(varnish).Loft([.. foredeck.Select(at => Arch(at.Z, at.HalfWidth, 0.72f, at.Top))]);
        // The same sections at a fifth of the width, raised by 0.012 and moved by 0.01 so that no
        // face coincides with the varnish.
        m.Paint(Palette.White).Loft([.. foredeck.Select(at => Arch(at.Z + 0.01f, at.HalfWidth * 0.2f, 0.72f, at.Top + 0.012f))]);
        m.Paint(Palette.Iron).Box(new(0, 0.5f, 0.4f), new(1.7f, 0.5f, 0.1f));

        Vector3 wheel = BoatSeat + new Vector3(0, 0.6f, 0.44f);
        // The second axis leans towards the bow, 0.05 for 0.175 of rise, which tilts the wheel by
        // about 16 degrees. Both axes are about 0.18 long, so it stays round.
        Vector3[] rim = MeshBuilder.Ring(wheel, Vector3.UnitX * 0.18f, new(0, 0.175f, 0.05f), 10);
        // Repeating the first point closes the rim. Points 4 and 9 are half of the ten apart, so
        // the one spoke passes through the centre.
        m.Paint(Palette.White).Tube([.. rim, rim[0]], 0.018f, 4).Paint(Palette.Silver).Rod(rim[4], rim[9], 0.014f, 4).Rod(wheel, wheel + new Vector3(0, -0.05f, 0.2f), 0.025f);
        m.Paint(leather).BevelledBox(new(0, 0.4f, -1.7f), new(1.66f, 0.3f, 0.6f), 0.05f).BevelledBox(new(0, 0.66f, -2.07f), new(1.66f, 0.4f, 0.2f), 0.05f);
        m.BothSides(() =>
        {
            m.Paint(leather).BevelledBox(new(0.42f, 0.31f, -0.2f), new(0.56f, 0.16f, 0.55f), 0.04f);
            // The pitch holds only inside the using, so the backrest leans while the parts after
            // it stay upright.
            using (m.At(new(0.42f, 0.62f, -0.56f), pitch: -12)) m.BevelledBox(default, new(0.56f, 0.6f, 0.13f), 0.04f);
            // Half the windscreen, from the centreline outwards. Its top edge ends at the last
            // foot point, so the side pane narrows to nothing there.
            Vector3[] foot = [new(0, 0.92f, 0.72f), new(0.68f, 0.88f, 0.55f), new(0.95f, 0.76f, -0.25f)], head = [new(0, 1.26f, 0.46f), new(0.62f, 1.23f, 0.32f), foot[2]];
            m.Paint(Palette.Powder).Sheet(foot[0], head[0], head[1], foot[1]).Triangle(foot[1], head[1], foot[2]).Triangle(foot[2], head[1], foot[1]);
            m.Paint(Palette.Silver).Tube(head, 0.02f, 4).Rod(foot[1], head[1], 0.018f, 4).Rod(new(0.8f, 0.78f, -2.5f), new(0.8f, 0.78f, -2.3f), 0.025f, 4);
            m.Paint(Palette.Red, 1).Box(new(0.7f, 0.5f, -2.62f), new(0.18f, 0.06f, 0.04f));
        });
        // The leg's front face is at z = -2.65, just where the hull's rim ends at the stern.
        m.Paint(Palette.Iron).Box(new(0, 0.15f, -2.78f), new(0.14f, 0.9f, 0.26f));
        m.Paint(Palette.White).BevelledBox(new(0, 0.82f, -2.76f), new(0.44f, 0.44f, 0.62f), 0.09f).Paint(Palette.Accent).BevelledBox(new(0, 0.74f, -2.76f), new(0.46f, 0.1f, 0.64f), 0.03f);
        m.Paint(Palette.Silver).Rod(new(0.6f, 0.74f, -2.45f), new(0.6f, 1.5f, -2.65f), 0.014f, 4).Paint(Palette.Lamplight, 1).Sphere(new(0, 1.02f, 2.4f), 0.06f, 6, 3);
        Pennant(m, new(0.6f, 1.48f, -2.65f), 0.24f);
        return m.ToMesh("Boat");
    }

    static Mesh BuildRaft()
    {
        const int Logs = 7;
        const float Radius = 0.165f;
        MeshBuilder m = new();
        Dice dice = new(11);
        for (int i = 0; i < Logs; i++)
        {
            // Logs lie 0.3135 apart, a little less than their 0.33 thickness, so they overlap and
            // leave no gaps. The outermost are at x = ±0.94 and reach about 0.33 less far forward
            // than the middle one, before the random part.
            float x = (i - (Logs - 1) / 2f) * Radius * 1.9f, fore = 1.7f - MathF.Abs(x) * 0.35f + dice.Range(-0.08f, 0.08f), aft = dice.Range(-1.6f, -1.4f);
            m.Paint(Palette.Bark.Towards(Palette.Wood, dice.Range(0.15f, 0.65f))).Rod(new(x, 0.11f, aft), new(x, 0.11f, fore), Radius, 8, caps: false);
            // These tapered pieces close both ends of the log, which is why the log itself has no
            // caps.
            m.Paint(Palette.Sand.Darker(0.1f)).Rod(new(x, 0.11f, fore), new(x, 0.13f, fore + 0.16f), Radius, 8, 0.05f).Rod(new(x, 0.11f, aft), new(x, 0.11f, aft - 0.03f), Radius, 8, 0.14f);
            // A lashing for each log on each crossbeam. Its radius of 0.085 must exceed the beam's
            // 0.07 to show around it, and z must match the beams laid after the loop.
            foreach (float z in (float[])[-1.15f, 1]) m.Paint(Palette.Plaster).Rod(new(x - 0.03f, 0.3f, z), new(x + 0.03f, 0.3f, z), 0.085f, 6);
        }
        foreach (float z in (float[])[-1.15f, 1]) m.Paint(Palette.Bark).Rod(new(-1.2f, 0.3f, z), new(1.2f, 0.3f, z), 0.07f);

        m.Paint(Palette.Wood).Rod(new(-0.45f, 0.2f, 0.85f), new(-0.48f, 2.3f, 0.8f), 0.045f, 5, 0.028f);
        Pennant(m, new(-0.48f, 2.28f, 0.8f), 0.42f);
        m.Paint(Palette.Iron).Rod(new(-0.47f, 1.55f, 0.8f), new(-0.2f, 1.6f, 0.8f), 0.012f, 4).Cone(new(-0.22f, 1.5f, 0.8f), 0.09f, 0.09f, 6);
        m.Paint(Palette.Lamplight, 1).Cylinder(new(-0.22f, 1.36f, 0.8f), 0.065f, 0.14f, 6);
        m.Paint(Palette.Teal).Lathe(new(-0.62f, 0.26f, -0.72f), [new(0.22f, 0), new(0.27f, 0.2f), new(0.27f, 0.4f), new(0.22f, 0.6f)], 9);
        // The hoops are only 0.007 wider than the barrel, so they need the same nine sides, or its
        // corners would poke through.
        foreach (float y in (float[])[0.42f, 0.65f]) m.Paint(Palette.Iron).Cylinder(new(-0.62f, y, -0.72f), 0.277f, 0.04f, 9, caps: false);
        Vector3[] coil = MeshBuilder.Ring(new(-0.5f, 0.33f, 0.15f), Vector3.UnitX * 0.2f, Vector3.UnitZ * 0.2f, 8);
        m.Paint(Palette.Plaster).Tube([.. coil, coil[0]], 0.06f, 5);
        return m.ToMesh("Raft");
    }

    static void Pennant(MeshBuilder m, Vector3 head, float height)
    {
        // Everything scales with the height: 0.24 puts the tip 0.29 to the left, 0.17 down and
        // 0.36 back. The triangle is then drawn in both windings, to be seen from either side.
        Vector3 foot = head - Vector3.UnitY * height, tip = head + new Vector3(-1.2f, -0.7f, -1.5f) * height;
        m.Paint(Palette.Accent).Triangle(head, tip, foot).Triangle(foot, tip, head);
    }

    /// <summary>A hull's outline at one height, clockwise from above. It rises towards the bow by the sheer.</summary>
    static Vector3[] Plan(float height, float halfBeam, float stern, float bow, float sheer)
    {
        // The cube keeps the sheer to the bow: a sheer of 0.2 adds 0.2 at the stem, but only 0.018
        // at a share of 0.45 and nothing at the stern.
        Vector3 Point(Vector2 share, int side) => new(side * share.X * halfBeam, height + sheer * MathF.Pow(share.Y, 3), float.Lerp(stern, bow, share.Y));
        return [.. HalfPlan.Select(share => Point(share, 1)), .. Enumerable.Reverse(HalfPlan).Select(share => Point(share, -1))];
    }

    /// <summary>Joins each outline to the next in its own paint, up the outside and down the inside, and lays a floor in the last.</summary>
    static void Stack(MeshBuilder m, params (Colour Paint, Vector3[] Ring)[] levels)
    {
        foreach (var ((paint, from), (_, to)) in levels.Zip(levels.Skip(1)))
        {
            // Starting with the last index as the one before closes the ring. Rings are paired by
            // index, so they need equally many points. Each band has its lower ring's paint.
            for (int i = 0, before = from.Length - 1; i < from.Length; before = i++) m.Paint(paint).Quad(from[i], to[i], to[before], from[before]);
        }
        // The last ring starts no band, so its paint is used for the floor alone.
        m.Paint(levels[^1].Paint).Polygon(levels[^1].Ring);
    }

    /// <summary>A cross-section with a flat foot and rounded shoulders.</summary>
    static Vector3[] Arch(float z, float halfWidth, float foot, float top)
    {
        // For a half width of 0.2, a foot of 0.2 and a top of 0.8, the shoulder is at 0.608, the
        // sides draw in to 0.176 there, and the flat top is 0.084 either way.
        float shoulder = float.Lerp(foot, top, 0.68f);
        return
        [
            new(-halfWidth, foot, z), new(-halfWidth * 0.88f, shoulder, z), new(-halfWidth * 0.42f, top, z),
            new(halfWidth * 0.42f, top, z), new(halfWidth * 0.88f, shoulder, z), new(halfWidth, foot, z),
        ];
    }
}
