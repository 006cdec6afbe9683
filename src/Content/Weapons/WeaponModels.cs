/*
 * Builds one mesh for each weapon on first use and keeps it for all later ones. Add asks MeshOf,
 * whose Lazy entry runs Build; that hands a new MeshBuilder to the weapon's shape method and turns
 * the result into a mesh, which RendererOf pairs with a material. The numbers of WeaponKind index
 * both Meshes and the shapes in Build, so the three must keep one order. Slab, Turned and Barrel
 * divide centimetres by 100, while direct calls on the builder are in metres.
 */
namespace Saltport.Content.Weapons;

/// <summary>
/// The weapons at life size, with the origin in the hand that holds them: guns point along +z, and the bat and the axe along +y.
/// </summary>
public static partial class WeaponModels
{
    public static readonly Material Plain = new() { Name = "Weapon", Gloss = 0.35f };
    /// <summary>
    /// Differs from Plain in its emission alone, so glowing and plain weapons keep the same gloss.
    /// </summary>
    static readonly Material Glowing = new() { Name = "Glowing weapon", Gloss = 0.35f, Emission = Colour.White };

    static readonly Colour Gunmetal = Palette.Slate.Darker(0.1f), Olive = Palette.Pine.Towards(Palette.Ochre, 0.28f);

    /// <summary>
    /// GetValues sorts by number and the kinds run from 0 without gaps, so a kind's place here
    /// equals its number; a gap would shift the later ones. Lazy lets one thread build while others
    /// wait, and a build that throws will throw again at each later request.
    /// </summary>
    static readonly Lazy<Mesh>[] Meshes = [.. Enum.GetValues<WeaponKind>().Select(kind => new Lazy<Mesh>(() => Build(kind)))];

    /// <summary>
    /// The first request for a kind pays for building it; later ones get the same mesh.
    /// </summary>
    public static Mesh MeshOf(WeaponKind kind) => Meshes[(int)kind].Value;

    /// <summary>Makes a child that shows the weapon.</summary>
    public static SceneObject Add(WeaponKind kind, SceneObject parent, Vector3 at = default)
    {
        SceneObject model = parent.Child(kind.ToString(), at);
        model.Add(RendererOf(MeshOf(kind)));
        return model;
    }

    /// <summary>Shows a small thing that is coloured by its vertices; parts with glow shine day and night.</summary>
    public static MeshRenderer RendererOf(Mesh mesh) => new() { Mesh = mesh, Material = mesh.Glow is null ? Plain : Glowing, DrawDistance = 60 };

    /// <summary>The mouth of a gun's barrel.</summary>
    public static Vector3 Muzzle(WeaponKind kind) => kind switch
    {
        WeaponKind.Pistol => new(0, 0.075f, 0.2f),
        WeaponKind.Rifle => new(0, 0.085f, 0.64f),
        WeaponKind.Launcher => new(0, 0.11f, 0.56f),
        _ => default,
    };

    static Mesh Build(WeaponKind kind)
    {
        // In the order of WeaponKind: Grenade is 3, so it stands fourth. A kind added without a
        // shape here fails only when its mesh is first asked for, as the index then runs past the
        // end.
        Action<MeshBuilder>[] shapes = [Fist, Bat, Pistol, Grenade, Rifle, Axe, Launcher, Blade, SmokeBomb, Molotov, C4];
        // A new builder each time, so that no shape or paint carries over from another weapon.
        MeshBuilder m = new();
        shapes[(int)kind](m);
        return m.ToMesh(kind.ToString());
    }

    /// <summary>A side view in centimetres, as z, y, z, y, ..., made solid to a width.</summary>
    static void Slab(MeshBuilder m, Colour colour, float width, params float[] outline) =>
        m.Paint(colour).ExtrudeX([.. outline.Chunk(2).Select(point => new Vector2(point[0], point[1]) / 100)], -width / 200, width / 200);

    /// <summary>A profile in centimetres, as radius, height, radius, height, ..., turned about the upright.</summary>
    static void Turned(MeshBuilder m, Colour colour, params float[] profile) =>
        m.Paint(colour).Lathe(Vector3.Zero, [.. profile.Chunk(2).Select(point => new Vector2(point[0], point[1]) / 100)]);

    /// <summary>A tube along z, in centimetres.</summary>
    static void Barrel(MeshBuilder m, Colour colour, float height, float from, float to, float radius, float? endRadius = null) =>
        m.Paint(colour).Rod(new Vector3(0, height, from) / 100, new Vector3(0, height, to) / 100, radius / 100, 8, endRadius / 100);

    /// <summary>A right fist closed around the y axis, with its wrist towards -z.</summary>
    static void Fist(MeshBuilder m)
    {
        Colour skin = Cast.Kavrin.Skin;
        m.Paint(skin).BevelledBox(new(0.018f, 0, -0.025f), new(0.05f, 0.092f, 0.1f), 0.014f);
        // Sets no paint of its own and keeps the skin colour from the line above, so it must come
        // before the fingers change it.
        m.Rod(new(0.018f, -0.004f, -0.06f), new(0.022f, -0.012f, -0.13f), 0.031f, 8, 0.034f);
        for (int finger = 0; finger < 4; finger++)
        {
            // Fingers are 2.35 cm apart and 2.2 cm high, which leaves 1.5 mm between them: their
            // middles lie at 3.5, 1.15, -1.2 and -3.55 cm. Each also sits 3 mm further back than
            // the one above.
            Vector3 middle = new(0.002f, 0.035f - finger * 0.0235f, 0.026f - finger * 0.003f);
            m.Paint(skin.Lighter(0.06f)).BevelledBox(middle, new(0.078f, 0.022f, 0.036f), 0.007f);
            m.Paint(skin.Darker(0.06f)).BevelledBox(middle + new Vector3(-0.028f, 0, -0.024f), new(0.022f, 0.022f, 0.04f), 0.006f);
        }
        m.Paint(skin).Tube([new(0.004f, 0.028f, -0.06f), new(-0.026f, 0.048f, -0.025f), new(-0.044f, 0.032f, 0.018f)], 0.018f, 6, 0.012f);
    }

    static void Bat(MeshBuilder m)
    {
        // The four pieces meet end to end at 8, 40 and 46 cm, so moving one joint means changing
        // two profiles. The dark grip spans the origin, where the hand is.
        Turned(m, Palette.Ink, 2.6f, -19, 2.8f, -17.5f, 1.6f, -16, 1.7f, 8);
        Turned(m, Palette.Wood.Lighter(0.2f), 1.6f, 8, 2.1f, 22, 3.4f, 40);
        Turned(m, Palette.Red, 3.45f, 40, 3.7f, 46);
        Turned(m, Palette.Wood.Lighter(0.2f), 3.65f, 46, 3.9f, 62, 3.4f, 66, 1.8f, 67.5f);
    }

    static void Axe(MeshBuilder m)
    {
        Slab(m, Palette.Wood, 3, -2, 60, 2, 60, 2.2f, 30, 1.5f, 4, -2.3f, 4, -1.4f, 30);
        Slab(m, Palette.Ink, 3.3f, -2.5f, 4, 1.7f, 4, 1.6f, -13, 3.6f, -18, -1.6f, -19, -2.4f, -12);
        Slab(m, Palette.Red, 4, -5, 57, 3, 58, 12, 61, 12, 43, 8, 46.5f, 3, 48, -5, 48.5f);
        Slab(m, Palette.Red.Darker(0.15f), 2.4f, -5, 57, -5, 49, -13, 51);
        // A flat rectangle across the blade at one z, always with its corners in the same order,
        // as Loft joins them from section to section.
        Vector3[] Edge(float z, float half, float low, float high) =>
            [new(-half, low, z), new(-half, high, z), new(half, high, z), new(half, low, z)];
        // Starts flush with the front of the red head, 4 cm wide and from 43 to 61 cm high at z =
        // 12, then thins to 4 mm while spreading to 40.5 and 63 at z = 17. A change to the head's
        // front must be made here too.
        m.Paint(Palette.Silver.Lighter(0.4f)).Loft([Edge(0.12f, 0.02f, 0.43f, 0.61f), Edge(0.17f, 0.002f, 0.405f, 0.63f)]);
    }

    static void Pistol(MeshBuilder m)
    {
        // Parts that overlap from here on differ slightly in width, 3, 3.3, 3.4, 3.45 and 3.6 cm,
        // so that their sides never share a plane and flicker.
        Slab(m, Palette.Iron, 3, -3.4f, 5.6f, 16.5f, 5.6f, 16.5f, 3.6f, 2.4f, 3.4f, 0.8f, -6.6f, -4.6f, -6.6f, -2.4f, 3, -4.8f, 4.6f);
        Slab(m, Palette.Wood.Darker(0.15f), 3.6f, -1.8f, 2.6f, 1.5f, 2.6f, 0.2f, -5.6f, -3.7f, -5.6f);
        Slab(m, Palette.Silver.Darker(0.12f), 3.3f, -3.8f, 5.6f, -3.2f, 9.2f, 18, 9.2f, 18.6f, 8.2f, 18.6f, 5.6f);
        Slab(m, Palette.Iron, 3.4f, 5, 7.6f, 5, 9.3f, 9, 9.3f, 9, 7.6f);
        // Four slanted ribs, at z = -2.2, -1, 0.2 and 1.4; the next would be at 2.6, past the
        // limit.
        for (float z = -2.2f; z < 1.5f; z += 1.2f) Slab(m, Palette.Slate, 3.45f, z, 6.1f, z + 0.3f, 8.7f, z + 0.8f, 8.7f, z + 0.5f, 6.1f);
        Slab(m, Palette.Ink, 2, -3, 9.2f, -2.8f, 10.2f, -1.6f, 10.2f, -1.4f, 9.2f);
        Slab(m, Palette.Ink, 0.6f, 16, 9.2f, 16.8f, 10.3f, 17.6f, 10.3f, 17.6f, 9.2f);
        // Ends at height 7.5 and z = 20, the point that Muzzle gives for the pistol in metres;
        // move both together.
        Barrel(m, Palette.Ink, 7.5f, 18, 20, 1);
        TriggerGuard(m);
    }

    static void Rifle(MeshBuilder m)
    {
        Colour wood = Palette.Wood.Towards(Palette.Terracotta, 0.35f);
        Slab(m, Gunmetal, 4.4f, -6, 3.5f, -6, 9.5f, -3, 11.4f, 21, 11.4f, 21, 4.5f, 8, 3.5f);
        Slab(m, Palette.Iron, 4.6f, 5, 8, 5, 10, 14, 10, 14, 8);
        Slab(m, wood.Darker(0.2f), 3.4f, -2.2f, 3.5f, 2.4f, 3.5f, 0, -7.4f, -4.6f, -6.6f);
        // Takes over at z = -6, where the receiver ends, and stops at -26, where the butt pad
        // begins.
        Slab(m, wood, 3.8f, -6, 4, -6, 9.4f, -13, 8.2f, -26, 8.6f, -26, -2.6f, -13, 2.6f);
        Slab(m, Palette.Ink, 4.1f, -26, 9, -26, -3, -27.6f, -3, -27.6f, 9);
        Slab(m, Palette.Iron, 3, 9.5f, 4, 16, 4.4f, 17.6f, -4, 21.6f, -11, 15.8f, -14, 11.2f, -5.6f);
        Slab(m, wood, 5, 21, 4.6f, 21, 11, 39, 10.6f, 40, 6, 26, 5.4f);
        Barrel(m, Gunmetal, 11.2f, 21, 47, 1.1f);
        Barrel(m, Palette.Iron, 8.5f, 39, 59, 1.15f);
        // The last piece sets the rifle's Muzzle: height 8.5, z = 64.
        Barrel(m, Palette.Steel, 8.5f, 59, 64, 1.6f);
        Slab(m, Palette.Iron, 1.6f, 45, 8.5f, 45, 12, 47, 12, 49, 8.5f);
        Slab(m, Palette.Ink, 0.8f, 54, 9, 55.6f, 14.4f, 56.8f, 14.4f, 57.4f, 9);
        Slab(m, Palette.Ink, 2.2f, 15, 11.4f, 15.6f, 13.4f, 17, 13.4f, 20, 11.4f);
        TriggerGuard(m);
    }

    /// <summary>A harbour rescue gun that throws burning flares.</summary>
    static void Launcher(MeshBuilder m)
    {
        Barrel(m, Palette.Orange, 11, 16, 47, 4.4f);
        Barrel(m, Palette.White, 11, 33, 38, 4.55f);
        Barrel(m, Palette.Iron, 11, 47, 56, 4.6f, 6);
        // A dark disc 2 mm in front of the flared end, narrower than its 6 cm rim, makes the solid
        // barrel look hollow. Muzzle gives the flare's end, z = 56.
        Barrel(m, Palette.Ink, 11, 56, 56.2f, 4.8f);
        // Centred 1 cm below the barrel, with a radius of 6.4, so its underside lies at 3.6 cm,
        // just where the trigger guard's top ends.
        Barrel(m, Palette.Steel, 10, 2, 16, 6.4f);
        Barrel(m, Palette.Iron, 10, 7.5f, 10.5f, 6.6f);
        Slab(m, Palette.Iron, 5, -6, 3.5f, -6, 13, -2, 16, 2, 16, 2, 3.5f);
        // The same outline as the rifle's grip, so that a hand at the origin closes on both alike.
        Slab(m, Palette.Ink, 3.4f, -2.2f, 3.5f, 2.4f, 3.5f, 0, -7.4f, -4.6f, -6.6f);
        Slab(m, Palette.Orange, 4, -6, 5, -6, 12.6f, -25, 11, -25, -1, -20, 0, -14, 5);
        Slab(m, Palette.Ink, 4.4f, -25, 11.4f, -25, -1.4f, -27, -1.4f, -27, 11.4f);
        Slab(m, Palette.Ink, 5.4f, 20, 8, 31, 8, 30, 4, 21, 4);
        Slab(m, Palette.Iron, 1, 40, 15, 41, 20, 42.4f, 20, 44, 15);
        TriggerGuard(m);
    }

    static void TriggerGuard(MeshBuilder m)
    {
        // Draws just the floor and the front of the guard; the gun closes the rest. The place is
        // fixed, so a gun that uses it needs its underside near 3.5 cm and its grip ending near z
        // = 2.
        Slab(m, Palette.Iron, 1, 1.8f, 0.4f, 6.4f, 0.4f, 7, 3.6f, 7.8f, 3.6f, 7.1f, -0.4f, 1.7f, -0.4f);
        // The tip stops at 1.2 cm, 8 mm above the guard's floor.
        Slab(m, Palette.Steel, 0.7f, 3.4f, 3.6f, 4.3f, 3.6f, 4.8f, 1.2f, 3.7f, 1.8f);
    }
}
