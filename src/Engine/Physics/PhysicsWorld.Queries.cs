/*
 * Answers casts and overlap tests against the colliders' current shapes. The trees first collect
 * candidates into the shared nearby list, and the exact shape tests then choose among them. Cast
 * and Overlap call Refresh before they search, so they see changes made since the last step.
 */
using Saltport.Engine.Physics.Geometry;

namespace Saltport.Engine.Physics;

public sealed partial class PhysicsWorld
{
    const float LongestCast = 10_000;

    internal bool Cast(Vector3 origin, float radius, Vector3 direction, float distance, in CastFilter filter, out CastHit hit)
    {
        hit = default;
        float length = direction.Length();
        // The comparison is written in the negative so that a NaN length or distance is refused
        // too. An infinite distance passes and is cut to LongestCast below.
        if (!(length > 1e-9f && distance > 0) || !(origin + direction).IsFinite()) return false;
        direction /= length;
        distance = MathF.Min(distance, LongestCast);
        Gather(origin, radius, direction, distance);
        return NearestHit(origin, radius, direction, distance, filter, out hit);
    }

    /// <summary>
    /// Searches the statics as of the last Refresh. The direction is not normalised here, so
    /// distance counts in lengths of it.
    /// </summary>
    internal bool CastAtStatics(Vector3 origin, Vector3 direction, float distance, out CastHit hit)
    {
        nearby.Clear();
        statics.Collect(new Bounds(origin, origin).Swept(direction * distance), nearby);
        return NearestHit(origin, 0, direction, distance, new CastFilter(LayerMask.All, false, null), out hit);
    }

    internal bool Overlap(Vector3 centre, float radius, in CastFilter filter, List<Collider> found)
    {
        var sphere = Shape.Round(centre, radius);
        Refresh();
        nearby.Clear();
        statics.Collect(sphere.Bounds, nearby);
        movers.Collect(sphere.Bounds, nearby);
        found.Clear();
        foreach (var collider in nearby)
        {
            if (filter.Admits(collider) && Gap.Between(sphere, collider.Shape).Distance <= 0) found.Add(collider);
        }
        return found.Count > 0;
    }

    void Gather(Vector3 origin, float radius, Vector3 direction, float distance)
    {
        Refresh();
        nearby.Clear();
        statics.Collect(origin, direction, distance, radius, nearby);
        movers.Collect(origin, direction, distance, radius, nearby);
    }

    bool NearestHit(Vector3 origin, float radius, Vector3 direction, float distance, in CastFilter filter, out CastHit hit)
    {
        hit = default;
        foreach (var collider in nearby)
        {
            if (!filter.Admits(collider) || !Sweep.Cast(origin, radius, direction, distance, collider.Shape, out float travel, out var gap))
            {
                continue;
            }
            // Each hit shortens the cast for the rest: after one at 12, another at 7 replaces it,
            // and one at 9 is then out of reach.
            distance = travel;
            hit = new CastHit(collider, gap.Point, gap.Normal, travel);
        }
        return hit.Collider is not null;
    }
}
