using Saltport.Engine.Physics.Geometry;
using Saltport.Engine.Physics.Solving;

namespace Saltport.Engine.Physics;

/// <summary>A solid or a trigger volume. It belongs to the nearest body at or above its object; without one it is static.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger stops nothing and reports what enters and leaves it.</summary>
    public bool IsTrigger;
    public Surface Surface = Surface.Ordinary;

    // The world's bookkeeping. The shape and the carrier are as of the last refresh.
    internal PhysicsWorld? World;
    internal Shape Shape;
    internal Bounds Room;
    internal Body? Carrier;
    internal Pair? FirstPair;
    internal int Leaf = BoundsTree<Collider>.None;
    internal long ChangedAt;
    internal bool NeedsRefresh, NeedsCarrier, NeedsPairs;

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; set => Resize(ref field, value); }

    public Body? Body
    {
        get
        {
            for (var holder = Owner; holder is not null; holder = holder.Parent)
            {
                if (holder.Get<Body>() is { Enabled: true, IsDestroyed: false } body) return body;
            }
            return null;
        }
    }

    /// <summary>The axis-aligned box around it in the world.</summary>
    public Bounds Bounds => Measure().Bounds;

    /// <summary>The nearest point of the collider; a point inside is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Measure().ClosestPoint(point);

    internal Shape Measure() => Measure(Owner.PointToWorld(Centre), Owner.Rotation, Vector3.Abs(Owner.WorldScale));

    private protected abstract Shape Measure(Vector3 centre, Quaternion rotation, Vector3 scale);

    private protected void Resize<T>(ref T measure, T value) where T : IEquatable<T>
    {
        if (measure.Equals(value)) return;
        measure = value;
        World?.MarkChanged(this, mayHaveNewCarrier: true);
    }

    protected internal override void OnReparented() => World?.MarkChanged(this, mayHaveNewCarrier: true);

    protected override void OnWake() => Owner.Moved += () => World?.MarkChanged(this, mayHaveNewCarrier: false);

    protected override void OnEnabled() => Runtime.Get<PhysicsWorld>().Add(this);

    protected override void OnDisabled() => World?.Remove(this);
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Resize(ref field, value); } = Vector3.One;

    private protected override Shape Measure(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Shape.Box(centre, rotation, Vector3.Abs(Size) * scale / 2);
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    private protected override Shape Measure(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Shape.Round(centre, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Resize(ref field, value); } = 2;

    /// <summary>The unit axis of the object that it lies along; upright unless set.</summary>
    public Vector3 Axis { get; set => Resize(ref field, value); } = Vector3.UnitY;

    private protected override Shape Measure(Vector3 centre, Quaternion rotation, Vector3 scale)
    {
        var along = scale * Vector3.Abs(Axis);
        var across = scale - along;
        float radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        return Shape.Round(centre, radius, Vector3.Transform(Axis, rotation) * MathF.Max(0, Height * along.Length() / 2 - radius));
    }
}
