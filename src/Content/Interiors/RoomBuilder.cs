namespace Saltport.Content.Interiors;

/// <summary>Builds a room's one mesh and its solids, with the light of its lamps and the shade of its corners baked in.</summary>
public sealed class RoomBuilder
{
    const float Unlit = 0.8f, LampGain = 0.34f, Brightest = 1.12f;
    const float CornerReach = 1.1f, CornerShade = 0.2f, ContactReach = 0.45f, ContactShade = 0.3f;

    readonly List<Bounds> solids = [];
    readonly List<(Vector3 At, float Reach)> lamps = [];

    RoomBuilder(RoomPlan plan) => Plan = plan;

    public MeshBuilder M { get; } = new();
    public RoomPlan Plan { get; }

    internal static Furnishing Build(RoomPlan plan)
    {
        RoomBuilder room = new(plan);
        room.M.Shade(room.Brightness);
        plan.Furnish(room);
        return new(room.M.ToMesh(plan.Name), [.. room.solids]);
    }

    // Each of these places what is built next, facing into the room.
    public MeshBuilder.Scope At(float x, float z, float yaw = 180) => M.At(x, 0, z, yaw);

    public MeshBuilder.Scope OnBack(float x) => At(x, Plan.Depth);

    public MeshBuilder.Scope OnFront(float x) => At(x, 0, 0);

    public MeshBuilder.Scope OnLeft(float z) => At(-Plan.Width / 2, z, 90);

    public MeshBuilder.Scope OnRight(float z) => At(Plan.Width / 2, z, 270);

    /// <summary>Keeps the player out of a patch of floor, which is also shaded.</summary>
    public void Solid(float width, float depth, float z = 0, float x = 0, float height = 1.2f) =>
        solids.Add(Bounds.Around(new(x, height / 2, z), new(width, height, depth)).Transformed(M.Matrix));

    /// <summary>Lights whatever is built after it, so lamps come first.</summary>
    public void Shine(Vector3 from, float reach) => lamps.Add((Vector3.Transform(from, M.Matrix), reach));

    /// <summary>Copies a small model that is coloured by its vertices into the room.</summary>
    public void Copy(Mesh model)
    {
        int first = -1;
        for (int i = 0; i < model.Positions.Length; i++)
        {
            int vertex = M.Paint(model.Colours![i]).Vertex(model.Positions[i], model.Normals![i]);
            if (i == 0) first = vertex;
        }
        foreach (int[] corners in model.Indices.Chunk(3)) M.Join(first + corners[0], first + corners[1], first + corners[2]);
    }

    /// <summary>The walls and the ceiling. They are only seen from within, so a camera that is pushed out still sees in.</summary>
    public void Walls(Colour ceiling, params Band[] bands)
    {
        using (OnBack(0)) Wall(Plan.Width, bands);
        using (OnFront(0)) Wall(Plan.Width, bands);
        using (OnLeft(Plan.Depth / 2)) Wall(Plan.Depth, bands);
        using (OnRight(Plan.Depth / 2)) Wall(Plan.Depth, bands);
        using (M.At(new Vector3(0, Plan.Height, 0), roll: 180)) Tile(new(1), (_, _) => ceiling);
    }

    /// <summary>Comes last, as it takes the shade of everything that stands on it.</summary>
    public void Floor(Vector2 tile, Func<int, int, Colour> colour)
    {
        M.Shade((point, normal) => Brightness(point, normal) * Contact(point));
        Tile(tile, colour);
    }

    /// <summary>A floor of boards in shades of one wood.</summary>
    public void Boards(Colour wood) =>
        Floor(new(0.25f, 0.5f), (across, along) => wood.Darker(new Dice(across * 97 + (along + across * 3 % 5) / 5).Range(0, 0.2f)));

    void Tile(Vector2 tile, Func<int, int, Colour> colour)
    {
        for (int i = 0; i * tile.X < Plan.Width; i++)
        {
            for (int j = 0; j * tile.Y < Plan.Depth; j++)
            {
                M.Paint(colour(i, j)).Floor(new((i + 0.5f) * tile.X - Plan.Width / 2, 0, (j + 0.5f) * tile.Y), tile.X, tile.Y);
            }
        }
    }

    void Wall(float length, Band[] bands)
    {
        float foot = 0;
        foreach (Band band in bands)
        {
            int rows = Math.Max(1, (int)MathF.Round(band.Top - foot));
            float rise = (band.Top - foot) / rows;
            M.Paint(band.Pattern, band.Colour);
            for (int i = 0; i < length * rows; i++) M.Panel(new(i / rows + 0.5f - length / 2, foot + (i % rows + 0.5f) * rise, 0), 1, rise);
            foot = band.Top;
        }
    }

    float Brightness(Vector3 point, Vector3 normal)
    {
        float light = Unlit;
        foreach ((Vector3 at, float reach) in lamps)
        {
            float near = MathF.Max(0, 1 - Vector3.DistanceSquared(at, point) / (reach * reach));
            light += LampGain * near * near * (0.5f + 0.5f * Vector3.Dot(normal, (at - point).Unit()));
        }
        Vector3 gaps =
            new(Plan.Width / 2 - MathF.Abs(point.X), MathF.Min(point.Y, Plan.Height - point.Y), MathF.Min(point.Z, Plan.Depth - point.Z));
        float corner = 1;
        for (int axis = 0; axis < 3; axis++) corner *= 1 - CornerShade * (1 - MathF.Abs(normal[axis])) * Maths.Fraction(CornerReach, 0,
            gaps[axis]);
        return MathF.Min(light, Brightest) * corner;
    }

    float Contact(Vector3 point)
    {
        float gap = ContactReach;
        foreach (Bounds solid in solids) gap = MathF.Min(gap, Vector3.Distance(point, Vector3.Clamp(point, solid.Min, solid.Max)));
        return 1 - ContactShade * (1 - gap / ContactReach);
    }
}
