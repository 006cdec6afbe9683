/*
 * Models the crate, cartridges, tree, breakables and barriers in code, from boxes, lathed outlines
 * and cones. Each fixed mesh is made by Make when first asked for and then kept in its property,
 * so every user shares the same one and must not alter it. Barriers depends on a width and is
 * therefore made anew at each call. Parts that lie on one another differ by a few millimetres or
 * more, which keeps their faces from flickering through each other.
 */
namespace Saltport.Content.Weapons;

/// <summary>The meshes of <see cref="Props"/>. Each carries a touch of the accent colour, which tells it from scenery.</summary>
static class PropModels
{
    public const float CrateSide = 0.5f, TreeHeight = 5.2f;

    const float BarrierWidth = 2;

    public static Mesh Crate => field ??= Make(nameof(Crate), m =>
    {
        // Rim is where the middle of a batten lies so that its outer face meets the side of the
        // crate: 0.25 - 0.0325 = 0.2175.
        const float Half = CrateSide / 2, Batten = 0.065f, Rim = Half - Batten / 2;
        // The core is 0.04 narrower than the crate, so its faces lie at 0.23, 0.02 behind the
        // battens. The dark panels at 0.232 and the accent at 0.234 fit in between.
        m.Paint(Palette.Wood).Box(Vector3.Zero, new(CrateSide - 0.04f));
        for (int side = 0; side < 4; side++)
        {
            using MeshBuilder.Scope turned = m.At(Vector3.Zero, yaw: side * 90);
            m.Paint(Palette.Wood.Lighter(0.25f)).Box(new(Rim, 0, Rim), new(Batten, CrateSide, Batten));
            // Shortened by two battens, so that the rails end at the corner posts instead of
            // running into them.
            foreach (float y in (float[])[-Rim, Rim]) m.Box(new(0, y, Rim), new(CrateSide - 2 * Batten, Batten, Batten));
            m.Paint(Palette.Bark).Panel(new(0, 0.12f, Half - 0.018f), 0.4f, 0.008f).Panel(new(0, -0.12f, Half - 0.018f), 0.4f, 0.008f);
            using (m.At(new(0, 0, Half - 0.016f), roll: 45)) m.Paint(Palette.Accent).Panel(Vector3.Zero, 0.14f, 0.14f);
        }
    });

    public static Mesh Cartridges => field ??= Make(nameof(Cartridges), m =>
    {
        m.Paint(Palette.Iron).Box(new(0, -0.1f, 0), new(0.42f, 0.07f, 0.135f));
        for (int round = -1; round <= 1; round++)
        {
            // The three rounds are centred on the origin, 0.135 apart. Each stands from -0.22 to
            // 0.28, and the tip takes over at the radius where the case ends, 0.042.
            Vector3 foot = new(round * 0.135f, -0.22f, 0);
            m.Paint(Palette.Accent, glow: 0.3f)
                .Lathe(foot, [new(0.066f, 0), new(0.066f, 0.02f), new(0.058f, 0.03f), new(0.058f, 0.29f), new(0.042f, 0.33f)]);
            m.Paint(Palette.Terracotta, glow: 0.3f).Lathe(foot, [new(0.042f, 0.33f), new(0.034f, 0.42f), new(0, 0.5f)]);
        }
    });

    public static Mesh Tree => field ??= Make(nameof(Tree), m =>
    {
        m.Paint(Palette.Bark).Lathe(Vector3.Zero, [new(0.3f, 0), new(0.22f, 0.35f), new(0.15f, 3.2f)], 7);
        m.Paint(Palette.Accent).Cylinder(new(0, 1.1f, 0), 0.215f, 0.2f, 7, 0.21f, caps: false);
        // Each tier is narrower than the one below, from 1.35 down to 0.57. The turn of 23 degrees
        // is about half of one of the eight sides, so the edges of neighbouring tiers do not line
        // up.
        for (int tier = 0; tier < 4; tier++)
        {
            using MeshBuilder.Scope turned = m.At(Vector3.Zero, yaw: tier * 23);
            m.Paint(Palette.Pine.Towards(Palette.Leaf, tier * 0.2f))
                .Cone(new(0, 2.2f + tier * 0.72f, 0), 1.35f - tier * 0.26f, 1.5f - tier * 0.1f, 8);
        }
    });

    static Mesh Barrel => field ??= Make(nameof(Barrel), m =>
    {
        m.Paint(Palette.Wood).Lathe(Vector3.Zero, [new(0.31f, 0), new(0.39f, 0.33f), new(0.39f, 0.72f), new(0.31f, 1.05f)], 10);
        // The hoops taper with the staves. At a height of 0.12 the barrel is about 0.339 wide from
        // its axis and the hoop 0.35, so it stands just clear.
        m.Paint(Palette.Iron).Cylinder(new(0, 0.12f, 0), 0.35f, 0.07f, 10, 0.367f).Cylinder(new(0, 0.86f, 0), 0.367f, 0.07f, 10, 0.35f);
        m.Paint(Palette.Accent).Cylinder(new(0, 0.46f, 0), 0.397f, 0.13f, 10, caps: false);
        m.Paint(Palette.Bark).Cylinder(new(0, 1.05f, 0), 0.27f, 0.005f, 10);
    });

    static Mesh Stall => field ??= Make(nameof(Stall), m =>
    {
        // Tied to the 3.5 that centres the planks and to the four wares, of which each serves two
        // planks. With more than eight, wares[i / 2] would run past the end.
        const int Planks = 8;
        m.Paint(Palette.Wood.Lighter(0.25f)).Box(new(0, 0.88f, 0), new(2.1f, 0.06f, 0.9f));
        m.BothSides(() => m.Paint(Palette.Bark).Block(new(0.98f, 0, -0.36f), new(0.07f, 2.4f, 0.07f))
            .Block(new(0.98f, 0, 0.36f), new(0.07f, 2.1f, 0.07f)));
        Colour[] wares = [Palette.Wine, Palette.Green, Palette.Orange, Palette.Teal];
        for (int i = 0; i < Planks; i++)
        {
            float x = (i - 3.5f) * 0.24f;
            m.Paint(Palette.Wood.Lighter(i % 3 * 0.09f)).Block(new(x, 0, 0), new(0.225f, 0.85f, 0.72f), Faces.Sides);
            // The awning is spread by 1.12, which puts its strips 0.269 apart, so that strips 0.27
            // wide meet without gaps.
            m.Paint(i % 2 == 0 ? Palette.Accent : Palette.White).Prism(new(x * 1.12f, 2.1f, 0), new(0.27f, 0.95f), new(0.27f, 0.1f), 0.36f, new(0, -0.4f))
                .Box(new(x * 1.12f, 2.02f, 0.46f), new(0.27f, 0.18f, 0.03f));
            foreach (float z in (float[])[-0.2f, 0.18f])
            {
                m.Paint(wares[i / 2].Lighter(0.1f)).Lathe(new(x * 0.95f, 0.91f, z), [new(0.07f, 0), new(0.07f, 0.22f), new(0.025f, 0.3f), new(0.025f, 0.4f)], 5);
            }
        }
        m.Paint(Palette.Red).Box(new(0, 0.55f, 0), new(1.94f, 0.3f, 0.75f), Faces.Sides);
        // Slightly larger than the red band, so the white stripe shows on top of it.
        m.Paint(Palette.White).Box(new(0, 0.55f, 0), new(1.95f, 0.07f, 0.76f), Faces.Sides);
    });

    static Mesh Sign => field ??= Make(nameof(Sign), m =>
    {
        m.BothSides(() => m.Paint(Palette.Bark).Block(new(0.45f, 0, 0), new(0.09f, 1.7f, 0.12f)));
        m.Paint(Palette.Accent).Box(new(0, 1.2f, 0), new(1.2f, 0.8f, 0.14f));
        // The board, its face and the arrow are 0.14, 0.15 and 0.16 thick, so each shows through
        // on both sides of the sign.
        m.Paint(Palette.Navy).Box(new(0, 1.2f, 0), new(1.06f, 0.66f, 0.15f));
        m.Paint(Palette.White)
            .ExtrudeZ([new(-0.36f, 1.02f), new(0.3f, 1.02f), new(0.14f, 1.2f), new(0.2f, 1.44f), new(-0.14f, 1.28f)], -0.08f, 0.08f);
    });

    /// <summary>
    /// Any kind other than a stall or a sign gets the barrel.
    /// </summary>
    public static Mesh Of(BreakableKind kind) => kind switch { BreakableKind.Stall => Stall, BreakableKind.Sign => Sign, _ => Barrel };

    public static Mesh Barriers(float width) => Make(nameof(Barriers), m =>
    {
        // Uses as many barriers of about 2 as fit best, then stretches them to fill the width
        // exactly. A width of 5 gives 2.5, which rounds to the even 2, so two stand at -1.25 and
        // 1.25, scaled by 1.25. A width below 1 still gets one, squeezed to fit.
        int count = Math.Max(1, (int)MathF.Round(width / BarrierWidth));
        for (int i = 0; i < count; i++)
        {
            using MeshBuilder.Scope one =
                m.At(new((i - (count - 1) / 2f) * width / count, 0, 0), scale: new(width / count / BarrierWidth, 1, 1));
            m.BothSides(() => m.Paint(Palette.Steel).Prism(new(0.8f, 0, 0), new(0.08f, 0.5f), new(0.08f, 0.05f), 1.15f));
            m.Paint(Palette.Orange, glow: 0.6f).Sphere(new(0.8f, 1.22f, 0), 0.08f, 6, 3);
            // Two rows of five. The lower row starts at the odd number 5, so its colours are
            // opposite to those above and make a chequer.
            for (int stripe = 0; stripe < 10; stripe++)
            {
                m.Paint(stripe % 2 == 0 ? Palette.Red : Palette.White)
                    .Box(new((stripe % 5 - 2) * 0.38f, stripe < 5 ? 0.98f : 0.58f, 0), new(0.38f, 0.22f, 0.16f));
            }
        }
    });

    /// <summary>
    /// Every mesh gets a builder of its own, so no paint or shape carries over from another.
    /// </summary>
    static Mesh Make(string name, Action<MeshBuilder> build)
    {
        MeshBuilder m = new();
        build(m);
        return m.ToMesh(name);
    }
}
