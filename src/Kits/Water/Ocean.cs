namespace Saltport.Kits.Water;

/// <summary>
/// Open water: a round grid of waves, fine in the middle and coarse at the rim. The waves belong to the world, so the grid can
/// be moved under them.
/// </summary>
public class Ocean : Component
{
    const int Rings = 18, Spokes = 24;
    const float FirstRing = 2.5f, RingGrowth = 1.2f, Rim = 600;

    static readonly Mesh Surface = MakeSurface();

    /// <summary>With <see cref="Material.Water"/> set.</summary>
    public required Material Material;
    public float SeaLevel;

    public SceneObject Grid { get; private set; } = null!;

    protected override void OnWake()
    {
        Grid = Owner.Child("Grid", Vector3.UnitY * SeaLevel);
        Grid.Add(new MeshRenderer { Mesh = Surface, Material = Material, CastsShadow = false });
    }

    static Mesh MakeSurface() => new()
    {
        Name = "Ocean",
        Positions =
        [
            .. from ring in Enumerable.Range(0, Rings + 1)
               from spoke in Enumerable.Range(0, Spokes)
               select Vectors.FromHeading(360f * spoke / Spokes) * Radius(ring),
        ],
        Indices =
        [
            .. from ring in Enumerable.Range(0, Rings)
               from spoke in Enumerable.Range(0, Spokes)
               let next = (spoke + 1) % Spokes
               from corner in new[] { spoke, Spokes + spoke, Spokes + next, spoke, Spokes + next, next }
               select ring * Spokes + corner,
        ],
    };

    static float Radius(int ring) => ring == Rings ? Rim : FirstRing * (ring + MathF.Pow(RingGrowth, ring) - 1);
}
