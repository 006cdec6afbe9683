namespace Saltport.Kits.Cars;

/// <summary>Crumples and scuffs a car's bodywork where it is struck. It sits on the car's root, whose space the mesh shares.</summary>
public sealed class CarDents : Component
{
    const float LeastSpeed = 3.5f, DepthPerSpeed = 0.014f, MaxDepth = 0.22f, Reach = 1.15f;

    public required MeshRenderer Bodywork;

    /// <summary>Played at the point of each blow.</summary>
    public ParticleEmitter? Sparks;

    Mesh? whole;

    // The dented copy's own arrays, worked on in place from blow to blow instead of copied anew for each. So the mesh that one blow
    // hands the bodywork is changed by the next, and nothing else may keep it.
    Vector3[] positions = [], normals = [];
    Colour[] colours = [];

    public bool IsDented => whole is not null;

    public void Repair() => (Bodywork.Mesh, whole) = (whole ?? Bodywork.Mesh, null);

    /// <summary>Pushes the bodywork in around a point of the world, as a blow at this speed would.</summary>
    public void Dent(Vector3 point, Vector3 inward, float speed)
    {
        if (Bodywork.Mesh is not { Normals: not null, Colours: not null } mesh) return;
        if (whole is null || mesh.Positions != positions) BeginDenting(mesh);
        Mesh undented = whole!;
        Vector3 centre = Owner.PointToLocal(point), push = Owner.DirectionToLocal(inward) * MathF.Min(speed * DepthPerSpeed, MaxDepth);
        for (int i = 0; i < positions.Length; i++)
        {
            var origin = undented.Positions[i];
            float share = Maths.Smooth(1.3f - Vector3.Distance(origin, centre) / Reach);
            if (share == 0 || mesh.Weights?[i].First > 0) continue;
            // The ripple depends on the place alone, so that corners which faces share stay joined.
            var ripple = Vector3.Sin(new Vector3(origin.Y + origin.Z, origin.X + origin.Z, origin.X + origin.Y) * 9);
            positions[i] = origin + (positions[i] - origin + (push + ripple * push.Length() * 0.35f) * share).Limited(MaxDepth);
            float ruin = Vector3.Distance(positions[i], origin) / MaxDepth;
            normals[i] = (undented.Normals![i] + ripple * ruin * 0.5f).Unit();
            colours[i] = Colour.Lerp(undented.Colours![i], new Colour(0.2f, 0.2f, 0.22f), ruin * 0.5f);
        }
        Bodywork.Mesh = new Mesh
        {
            Name = mesh.Name,
            Positions = positions,
            Indices = mesh.Indices,
            Normals = normals,
            Uvs = mesh.Uvs,
            Colours = colours,
            Glow = mesh.Glow,
            Weights = mesh.Weights,
            BindPoses = mesh.BindPoses,
        };
    }

    void BeginDenting(Mesh mesh)
    {
        whole ??= mesh;
        int count = mesh.Positions.Length;
        if (positions.Length != count) (positions, normals, colours) = (new Vector3[count], new Vector3[count], new Colour[count]);
        mesh.Positions.CopyTo(positions, 0);
        mesh.Normals!.CopyTo(normals, 0);
        mesh.Colours!.CopyTo(colours, 0);
    }

    protected override void OnCollisionEntry(Collision collision)
    {
        bool isLight = collision.Body is { IsKinematic: false } other && other.Mass < Owner.Need<Body>().Mass / 4;
        if (!Enabled || isLight || collision.ImpactSpeed < LeastSpeed) return;
        Dent(collision.Point, collision.Normal, collision.ImpactSpeed);
        if (Sparks is null) return;
        Sparks.Position = collision.Point;
        Sparks.Play();
    }
}
