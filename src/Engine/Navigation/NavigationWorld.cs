/*
 * Turns static colliders and carved obstacles into the floors and blocks from which the surface
 * paints its tiles. The surface calls Survey when it needs a tile it doesn't hold, so a change
 * shows only after Resurvey drops the tiles there; obstacles do that through Carve. Path queries
 * flatten points with OnGround, and InSpace returns them at height 0.
 */
namespace Saltport.Engine.Navigation;

/// <summary>The running scene's walkable surface: the tops of the static boxes at height 0, less whatever stands on them.</summary>
public sealed class NavigationWorld : Service
{
    const float StepHeight = 0.2f, HeadHeight = 1.8f;

    internal readonly List<NavAgent> Agents = [];
    internal readonly List<NavObstacle> Obstacles = [];
    readonly List<Collider> found = [];

    public NavigationWorld() => Surface = new(Survey);

    public WalkableSurface Surface { get; private set; }

    /// <summary>The corners of the way on foot between two places. With no way there, it ends at the nearest reachable point.</summary>
    public static List<Vector3> FindPath(Vector3 from, Vector3 to)
    {
        List<Vector2> corners = [];
        Runtime.Get<NavigationWorld>().Surface.FindPath(OnGround(from), OnGround(to), corners);
        return corners.ConvertAll(InSpace);
    }

    /// <summary>Whether one can walk straight from one place to the other.</summary>
    public static bool IsClear(Vector3 from, Vector3 to) => Runtime.Get<NavigationWorld>().Surface.IsClear(OnGround(from), OnGround(to));

    internal static Vector2 OnGround(Vector3 point) => new(point.X, point.Z);

    internal static Vector3 InSpace(Vector2 point) => new(point.X, 0, point.Y);

    /// <summary>
    /// Tilt is ignored: the extents are those of an upright owner, and only its heading turns them.
    /// </summary>
    internal static Footprint FootprintOf(SceneObject owner, Vector3 centre, Vector3 size) =>
        new(OnGround(owner.PointToWorld(centre)), OnGround(Vector3.Abs(size * owner.WorldScale)) / 2, OnGround(owner.Right).Unit());

    protected internal override void OnBeforeStep()
    {
        foreach (var obstacle in Obstacles) obstacle.Carve();
    }

    /// <summary>
    /// A new surface holds no tiles, so nothing surveyed in the old scene survives.
    /// </summary>
    protected internal override void OnSceneChange() => Surface = new(Survey);

    void Survey(Vector2 min, Vector2 max, List<Footprint> floors, List<Footprint> blocks)
    {
        // Half the diagonal reaches the square's corners, and the added head height covers what
        // stands above them.
        Casts.Overlap(InSpace((min + max) / 2), Vector2.Distance(min, max) / 2 + HeadHeight, found);
        foreach (var collider in found)
        {
            var bounds = collider.Bounds;
            if (collider.Body is not null || bounds.Min.Y > HeadHeight || bounds.Max.Y < -StepHeight) continue;
            var upright = collider is BoxCollider && collider.Owner.Up.Y > 0.9999f;
            var half = OnGround(bounds.Size) / 2;
            var radius = MathF.Min(half.X, half.Y);
            // A round shape becomes a core plus rounding: bounds of 2 by 6 m give radius 1 and a
            // core half of (0, 2). A tilted box takes its whole bounds.
            var shape = collider switch
            {
                BoxCollider box when upright => FootprintOf(box.Owner, box.Centre, box.Size),
                BoxCollider => new Footprint(OnGround(bounds.Centre), half, Vector2.UnitX),
                _ => new Footprint(OnGround(bounds.Centre), half - new Vector2(radius), Vector2.UnitX, radius),
            };
            // A top at 0.15 m can be floor, one at 0.5 m blocks; low shapes that aren't upright
            // boxes do neither.
            if (bounds.Max.Y > StepHeight) blocks.Add(shape);
            else if (upright) floors.Add(shape);
        }
        foreach (var obstacle in Obstacles)
            if (obstacle.Carved is { } carved) blocks.Add(carved);
    }
}
