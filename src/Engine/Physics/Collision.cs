namespace Saltport.Engine.Physics;

/// <summary>A solid contact, seen from one side.</summary>
/// <param name="Collider">The other side.</param>
/// <param name="Normal">Points away from the other side.</param>
/// <param name="RelativeVelocity">How this side moved against the other just before the contact.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The object of the other side's body, or that of its collider when it has no body.</summary>
    public SceneObject Object => Body?.Owner ?? Collider.Owner;

    public Body? Body => Collider.Body;

    /// <summary>How fast the two sides were closing.</summary>
    public float ImpactSpeed => MathF.Max(0, -Vector3.Dot(RelativeVelocity, Normal));
}
