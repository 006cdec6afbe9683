/*
 * Builds the markers that guide the player: Ring makes a glowing curtain on the ground with a
 * badge above it, and Badge makes the floating picture alone. Ring calls Badge, so both kinds look
 * and move alike. The curtain mesh is built once with radius 1 and scaled for each ring. Materials
 * and badge pictures are made on first request and then shared through two static dictionaries.
 */
namespace Saltport.Content.Missions.Vocabulary;

/// <summary>The marks in the world that say where to go: a glowing ring on the ground, and a badge that bobs over it.</summary>
public static class Beacon
{
    const int Sides = 28;
    const float BadgeHeight = 2.3f, Bob = 0.18f;

    static readonly Mesh Curtain = BuildCurtain();
    /// <summary>
    /// One material for each colour, shared by its rings, so changing one at run time changes all
    /// the rings of that colour.
    /// </summary>
    static readonly Dictionary<Colour, Material> Lights = [];
    static readonly Dictionary<MapMarker, Texture> Badges = [];

    public static SceneObject Ring(SceneObject parent, MapMarker marker, Colour colour, float radius = 1.1f)
    {
        SceneObject beacon = new("Beacon", parent) { Layer = Layers.Default };
        // Lifted by 0.03 so that the flat part does not flicker against the ground.
        SceneObject ring = beacon.Child("Ring", new(0, 0.03f, 0));
        // Only the width is scaled, so the curtain stays 1.2 high whatever the radius.
        ring.LocalScale = new(radius, 1, radius);
        if (!Lights.TryGetValue(colour, out Material? light))
        {
            Lights[colour] = light = new() { Name = "Beacon", Colour = colour, Blend = Blend.Alpha, Lit = false, TwoSided = true };
        }
        ring.Add(new MeshRenderer { Mesh = Curtain, Material = light, CastsShadow = false, CanBeCutAway = false });
        Badge(beacon, marker, BadgeHeight);
        return beacon;
    }

    /// <summary>The badge alone, for things and people.</summary>
    public static SceneObject Badge(SceneObject parent, MapMarker marker, float height, float size = 0.62f)
    {
        const int Pixels = 128;
        if (!Badges.TryGetValue(marker, out Texture? picture))
        {
            Badges[marker] = picture = Texture.Painted(marker.Name + " badge", Pixels, Pixels, canvas =>
            {
                // Scales by the sprite's width alone, so a square sprite fills the square picture
                // exactly.
                canvas.Scale(Pixels / marker.Sprite.Size.X);
                marker.Paint(canvas);
            }, repeats: false);
        }
        SceneObject badge = new("Badge", parent) { Layer = Layers.Default, LocalPosition = new(0, height, 0) };
        badge.Add(new SpriteRenderer { Texture = picture, Material = Material.Sprite, Size = new(size), Facing = Facing.Camera });
        // Starts at the badge's own height, so it does not jump when the tween begins. Over a ring
        // it moves between 2.3 and 2.48.
        badge.Add(new PositionTween { From = new(0, height, 0), To = new(0, height + Bob, 0), Duration = 0.9f, Repeat = Repeat.BackAndForth });
        return badge;
    }

    /// <summary>A bright rim of radius 1 that fades inwards along the ground and upwards into the air.</summary>
    static Mesh BuildCurtain()
    {
        (float Radius, float Height, float Opacity)[] profile = [(0.3f, 0, 0), (0.88f, 0, 0.3f), (0.9f, 0, 0.95f), (1, 0, 0.95f), (1, 0.05f, 0.5f), (1, 1.2f, 0)];
        MeshBuilder m = new();
        // Runs one step past the last side: the column at 360 degrees repeats the one at 0 and
        // closes the curtain, giving 29 columns for 28 sides.
        for (int side = 0; side <= Sides; side++)
        {
            for (int i = 0; i < profile.Length; i++)
            {
                Vector3 point = Vectors.FromHeading(360f * side / Sides) * profile[i].Radius + Vector3.UnitY * profile[i].Height;
                // Vertices are added column by column, so the same profile point one column back
                // lies profile.Length, here 6, indices earlier.
                int here = m.Paint(Colour.White.WithAlpha(profile[i].Opacity)).Vertex(point, Vector3.UnitY), before = here - profile.Length;
                // The first column and the first point of each column have no neighbour behind
                // them, so they only add vertices. Each other point closes one quad out of two
                // triangles.
                if (side == 0 || i == 0) continue;
                m.Join(here, here - 1, before);
                m.Join(before, here - 1, before - 1);
            }
        }
        return m.ToMesh("Beacon");
    }
}
