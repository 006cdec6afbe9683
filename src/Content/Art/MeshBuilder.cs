namespace Saltport.Content.Art;

/// <summary>
/// Collects shapes into one mesh. Each shape takes the current paint (colour, glow, atlas region, bone) and is placed by the current
/// transform: <c>using (m.At(hub, yaw: 90)) m.Paint(Palette.Iron).Cylinder(Vector3.Zero, 0.3f, 0.2f);</c>
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Vector2> uvs = [];
    readonly List<Colour> colours = [];
    readonly List<float> glows = [];
    readonly List<BoneWeight> weights = [];
    readonly List<int> indices = [];
    State state = new() { Matrix = Matrix4x4.Identity, NormalMatrix = Matrix4x4.Identity, Colour = Colour.White };

    internal struct State
    {
        public Matrix4x4 Matrix, NormalMatrix;
        public bool Mirrored, Smooth;
        public Colour Colour;
        public float Glow;
        public AtlasRegion Region;
        public Func<Vector3, Vector3, float>? Shade;
        public Func<Vector3, BoneWeight>? Skin;
    }

    /// <summary>Gives back the transform and the paint as they were when it began.</summary>
    public readonly struct Scope : IDisposable
    {
        readonly MeshBuilder builder;
        readonly State saved;

        internal Scope(MeshBuilder builder) => (this.builder, saved) = (builder, builder.state);

        public void Dispose() => builder.state = saved;
    }

    public int TriangleCount => indices.Count / 3;

    /// <summary>From the space in which shapes are given now to the mesh's own.</summary>
    public Matrix4x4 Matrix => state.Matrix;

    /// <summary>Plain colour for the shapes that follow; glow is the share of it that shines when the material's emission is up.</summary>
    public MeshBuilder Paint(Colour colour, float glow = 0)
    {
        (state.Colour, state.Glow, state.Region) = (colour, glow, default);
        return this;
    }

    /// <summary>A picture for the shapes that follow: stretched over each flat face, wrapped once around round shapes.</summary>
    public MeshBuilder Paint(AtlasRegion region, Colour? tint = null)
    {
        (state.Colour, state.Glow, state.Region) = (tint ?? Colour.White, 0, region);
        return this;
    }

    /// <summary>Whether the round shapes that follow are shaded smoothly or in facets.</summary>
    public MeshBuilder Smooth(bool smooth = true)
    {
        state.Smooth = smooth;
        return this;
    }

    /// <summary>
    /// Baked darkening: a brightness from each following vertex's position and normal in the mesh. See <see cref="Shades"/>.
    /// </summary>
    public MeshBuilder Shade(Func<Vector3, Vector3, float>? brightness)
    {
        state.Shade = brightness;
        return this;
    }

    /// <summary>Binds the shapes that follow to one bone.</summary>
    public MeshBuilder Bind(int bone) => Bind(_ => new BoneWeight(bone, bone, 0));

    /// <summary>Binds each following vertex by its position in the mesh.</summary>
    public MeshBuilder Bind(Func<Vector3, BoneWeight> skin)
    {
        state.Skin = skin;
        return this;
    }

    /// <summary>Moves, turns (degrees) and scales what is built until the scope ends.</summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, Vector3? scale = null)
    {
        const float Radians = MathF.PI / 180;
        return At(Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromYawPitchRoll(yaw * Radians, pitch * Radians, roll * Radians) * Matrix4x4.CreateTranslation(position));
    }

    public Scope At(float x, float y, float z, float yaw = 0) => At(new Vector3(x, y, z), yaw);

    public Scope At(Matrix4x4 transform)
    {
        var scope = new Scope(this);
        state.Matrix = transform * state.Matrix;
        state.Mirrored = state.Matrix.GetDeterminant() < 0;
        state.NormalMatrix = Matrix4x4.Invert(state.Matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : state.Matrix;
        return scope;
    }

    /// <summary>Builds something twice: as given, and mirrored to the other side of x = 0.</summary>
    public MeshBuilder BothSides(Action build)
    {
        using (At(Matrix4x4.Identity)) build();
        using (At(Matrix4x4.CreateScale(-1, 1, 1))) build();
        return this;
    }

    /// <summary>Adds one vertex, for shapes that the builder lacks, and returns its index. The uv is within the current region.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default, float brightness = 1)
    {
        position = Vector3.Transform(position, state.Matrix);
        normal = Vector3.TransformNormal(normal, state.NormalMatrix);
        normal = normal.LengthSquared() > 1e-20f ? Vector3.Normalize(normal) : Vector3.UnitY;
        brightness *= state.Shade?.Invoke(position, normal) ?? 1;
        var colour = state.Colour;
        if (state.Skin is not null)
        {
            while (weights.Count < positions.Count) weights.Add(default);
            weights.Add(state.Skin(position));
        }

        positions.Add(position);
        normals.Add(normal);
        uvs.Add(state.Region.At(uv));
        colours.Add(new Colour(colour.R * brightness, colour.G * brightness, colour.B * brightness, colour.A));
        glows.Add(state.Glow);
        return positions.Count - 1;
    }

    /// <summary>Joins three vertices, clockwise as seen from the front.</summary>
    public void Join(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(state.Mirrored ? c : b);
        indices.Add(state.Mirrored ? b : c);
    }

    /// <summary>The mesh so far. A skinned one needs the bind poses of its bones.</summary>
    public Mesh ToMesh(string name, Matrix4x4[]? bindPoses = null)
    {
        while (weights.Count > 0 && weights.Count < positions.Count) weights.Add(default);
        return new Mesh
        {
            Name = name,
            Positions = [.. positions],
            Indices = [.. indices],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colours = [.. colours],
            Glow = glows.Exists(glow => glow > 0) ? [.. glows] : null,
            Weights = weights.Count > 0 ? [.. weights] : null,
            BindPoses = bindPoses,
        };
    }
}
