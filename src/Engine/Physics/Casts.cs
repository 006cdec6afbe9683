namespace Saltport.Engine.Physics;

/// <summary>What a cast met first. The normal points out of the collider.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Owner;
}

/// <summary>
/// Questions about the colliders of the running scene. No mask means every layer. Triggers count only when asked for;
/// a cast passes out of a collider it starts in, and through everything at or below the object to ignore.
/// </summary>
public static class Casts
{
    static PhysicsWorld World => Runtime.Get<PhysicsWorld>();

    public static bool Ray(Vector3 origin, Vector3 direction, out CastHit hit, float distance = float.PositiveInfinity,
        LayerMask? mask = null, bool triggers = false, SceneObject? ignore = null) =>
        Sphere(origin, 0, direction, out hit, distance, mask, triggers, ignore);

    public static bool Line(Vector3 from, Vector3 to, out CastHit hit, LayerMask? mask = null,
        bool triggers = false, SceneObject? ignore = null) =>
        Sphere(from, 0, to - from, out hit, Vector3.Distance(from, to), mask, triggers, ignore);

    /// <summary>The hit's distance is how far the sphere's centre got.</summary>
    public static bool Sphere(Vector3 origin, float radius, Vector3 direction, out CastHit hit, float distance = float.PositiveInfinity,
        LayerMask? mask = null, bool triggers = false, SceneObject? ignore = null) =>
        World.Cast(origin, radius, direction, distance, new CastFilter(mask ?? LayerMask.All, triggers, ignore), out hit);

    /// <summary>Replaces the list's contents with the colliders that a sphere touches, and says whether there are any.</summary>
    public static bool Overlap(Vector3 centre, float radius, List<Collider> found, LayerMask? mask = null, bool triggers = false,
        SceneObject? ignore = null) =>
        World.Overlap(centre, radius, new CastFilter(mask ?? LayerMask.All, triggers, ignore), found);
}

internal readonly record struct CastFilter(LayerMask Mask, bool Triggers, SceneObject? Ignore)
{
    public bool Admits(Collider collider) =>
        (Triggers || !collider.IsTrigger) && Mask.Has(collider.Owner.Layer) && (Ignore is null || !collider.Owner.IsWithin(Ignore));
}
