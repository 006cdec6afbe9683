using Saltport.Content.City.Pictures;

namespace Saltport.Content.City;

/// <summary>One box of the city's collision, in world space.</summary>
readonly record struct Solid(string Name, Vector3 Centre, Vector3 Size, Quaternion Rotation, string Tag = SceneObject.Untagged);

/// <summary>Something that the map shows from above.</summary>
readonly record struct MapMark(Place Ground, Colour Colour, bool IsRound = false, bool IsRaised = true);

/// <summary>
/// The building site: everything in the city is built into these few meshes, which are later cut into cells. One transform moves the
/// meshes, the colliders and the map marks together, so they cannot disagree.
/// </summary>
sealed partial class Works
{
    const float ShadowHeight = 0.018f;

    /// <summary>Whatever must be seen from afar.</summary>
    public readonly MeshBuilder Main = new();

    /// <summary>Small things, drawn only nearby.</summary>
    public readonly MeshBuilder Fine = new();

    /// <summary>Thin things, seen from both sides and with holes: awnings, fronds, railings.</summary>
    public readonly MeshBuilder Lace = new();

    /// <summary>Grass, drawn only underfoot. It is always given in world space.</summary>
    public readonly MeshBuilder Tufts = new();

    public readonly MeshBuilder Shadows = new();
    public readonly List<Solid> Solids = [];
    public readonly List<MapMark> Marks = [];

    public Dice Dice { get; private set; } = new(0);

    public readonly struct Scope(MeshBuilder.Scope main, MeshBuilder.Scope fine, MeshBuilder.Scope lace,
        MeshBuilder.Scope shadows)
        : IDisposable
    {
        public void Dispose()
        {
            main.Dispose();
            fine.Dispose();
            lace.Dispose();
            shadows.Dispose();
        }
    }

    float Yaw => float.RadiansToDegrees(MathF.Atan2(Main.Matrix.M31, Main.Matrix.M33));

    /// <summary>Starts afresh with chance, so that a change in one block leaves the others as they are.</summary>
    public void Reseed(Vector3 spot) => Dice = new Dice((int)spot.X * 7919 + (int)spot.Z);

    public Scope At(Place place) => At(place.Position, place.Yaw);

    public Scope At(float x, float z, float yaw = 0) => At(new Vector3(x, 0, z), yaw);

    /// <summary>Only what is drawn follows the scale; colliders keep their sizes.</summary>
    public Scope At(Vector3 position, float yaw = 0, float scale = 1)
    {
        var transform = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw)) * Matrix4x4.CreateTranslation(position);
        return new(Main.At(transform), Fine.At(transform), Lace.At(transform), Shadows.At(transform));
    }

    /// <summary>A collider that stands on the middle of its foot.</summary>
    public void Solid(Vector3 foot, Vector3 size, string name = "Wall")
    {
        Solids.Add(new Solid(name, ToWorld(foot + Vector3.UnitY * size.Y / 2), size, Rotations.Yaw(Yaw)));
        if (name != "Building" || foot.Y > 0) return;

        // A camera that backs into a building sees through its walls, and would find the sea where the floor should be.
        // Where two buildings overlap, the taller one's floor lies on top.
        var edges = Area.Sides.Select(Area.Around(foot, size.X, size.Z).Edge);
        float height = Layer * (3 + size.Y / 20);
        Pave(Paving.Planks, Palette.Slate.Darker(0.35f), [.. edges.Select(edge => ToWorld(edge.At(edge.Width / 2, 0, height)))]);
    }

    /// <summary>The collider, the shade at the foot of the walls and the map mark of a building.</summary>
    public void Building(Area ground, float height, Colour roof)
    {
        Solid(ground.Centre, new(ground.Width, height, ground.Depth), "Building");
        WallShadow(ground);
        Mark(ground, roof);
    }

    public void Mark(Area ground, Colour colour, bool round = false, bool raised = true) =>
        Marks.Add(new MapMark(new Place(ToWorld(ground.Centre), Yaw, ground.Width, ground.Depth), colour, round, raised));

    /// <summary>A soft round shadow on the ground.</summary>
    public void Shadow(Vector3 centre, float radius, float strength = 0.4f) =>
        Stain(Stains.Soft, new(centre, 0, 2 * radius, 2 * radius), strength);

    /// <summary>Darkens the ground of a place with a picture.</summary>
    public void Stain(AtlasRegion picture, Place place, float strength)
    {
        using var _ = Shadows.At(place.Position, place.Yaw);
        Shadows.Paint(picture, Colour.White.WithAlpha(strength)).Floor(Vector3.UnitY * ShadowHeight, place.Width, place.Depth);
    }

    /// <summary>Scatters oil, cracks and tyre marks over a yard.</summary>
    public void Wear(Area yard, int marks)
    {
        for (var i = 0; i < marks; i++)
        {
            var (picture, width, depth, strength) =
                Dice.Pick((Stains.Oil, 3, 3, 0.3f), (Stains.Crack, 5, 5, 0.36f), (Stains.Skid, 5, 9, 0.17f));
            var inner = yard.Inset(4);
            Stain(picture, new(Dice.Range(inner.West, inner.East), Dice.Range(inner.South, inner.North), Dice.Range(0, 360), width, depth),
                strength);
        }
    }

    public void WallShadow(Area ground) => Shadow(ground, 3.2f, 0.46f);

    /// <summary>Shade that fades outward from the edges of an area.</summary>
    public void Shadow(Area ground, float spread, float strength)
    {
        ReadOnlySpan<float> xs = [ground.West - spread, ground.West, ground.East, ground.East + spread];
        ReadOnlySpan<float> zs = [ground.South - spread, ground.South, ground.North, ground.North + spread];
        ReadOnlySpan<float> uvs = [0, 0.5f, 0.5f, 1];
        Shadows.Paint(Stains.Soft, Colour.White.WithAlpha(strength));
        var first = Shadows.Vertex(new(xs[0], ShadowHeight, zs[0]), Vector3.UnitY);
        for (var i = 1; i < 16; i++) Shadows.Vertex(new(xs[i % 4], ShadowHeight, zs[i / 4]), Vector3.UnitY, new(uvs[i % 4], uvs[i / 4]));
        foreach (var cell in (ReadOnlySpan<int>)[0, 1, 2, 4, 6, 8, 9, 10])
        {
            Shadows.Join(first + cell, first + cell + 4, first + cell + 5);
            Shadows.Join(first + cell, first + cell + 5, first + cell + 1);
        }
    }

    /// <summary>Where a point of the current frame lies in the city.</summary>
    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, Main.Matrix);
}
