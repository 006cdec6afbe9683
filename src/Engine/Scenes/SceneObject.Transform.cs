namespace Saltport.Engine.Scenes;

public sealed partial class SceneObject
{
    Vector3 localPosition, localScale = Vector3.One, position, worldScale;
    Quaternion localRotation = Quaternion.Identity, rotation;
    bool stale = true;
    int poseVersion;

    /// <summary>Raised when the world pose changes, by its own move or a parent's; then not again until the pose has been read.</summary>
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => Fresh().position;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverse() * value);
    }

    /// <summary>World Euler angles in degrees, read back in 0..360.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.Angles();
        set => LocalRotation = Rotations.Euler(value);
    }

    /// <summary>The scales of it and its parents multiplied axis by axis; nothing is ever sheared.</summary>
    public Vector3 WorldScale => Fresh().worldScale;

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);
    public Vector3 Right => Rotation.Turn(Vector3.UnitX);
    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    /// <summary>Differs from its last value whenever the world pose may have changed since.</summary>
    public int PoseVersion => Fresh().poseVersion;

    /// <summary>Local to world, for row vectors as in <see cref="Vector3.Transform(Vector3, Matrix4x4)"/>.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            Matrix4x4 matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            if (worldScale != Vector3.One) matrix = Matrix4x4.CreateScale(worldScale) * matrix;
            matrix.Translation = position;
            return matrix;
        }
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        if (!float.IsFinite(position.X + position.Y + position.Z + rotation.W))
        {
            Log.Error($"{Path} was given a pose that is not a number, and stays where it is.");
            return;
        }
        (localPosition, localRotation) = (position, rotation);
        MarkMoved();
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public Vector3 PointToWorld(Vector3 local) => Position + rotation.Turn(local * worldScale);

    public Vector3 PointToLocal(Vector3 world) => Divide(Rotation.Inverse().Turn(world - position), worldScale);

    public Vector3 DirectionToWorld(Vector3 local) => Rotation.Turn(local);

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverse().Turn(world);

    /// <summary>Turns +z towards a point; a point right on the object changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        if ((point - Position).Unit() != default) Rotation = Rotations.Look(point - Position);
    }

    /// <summary>Turns it further about its own axes, by Euler angles.</summary>
    public void Turn(float x, float y, float z) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(x, y, z));

    static Vector3 Divide(Vector3 a, Vector3 b) => new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    void MarkMoved()
    {
        if (stale) return;   // then so is everything below it
        stale = true;
        foreach (SceneObject child in children) child.MarkMoved();
        Moved?.Invoke();
    }

    SceneObject Fresh()
    {
        if (!stale) return this;
        if (Parent?.Fresh() is { } above)
        {
            position = above.position + above.rotation.Turn(localPosition * above.worldScale);
            rotation = above.rotation * localRotation;
            worldScale = above.worldScale * localScale;
        }
        else (position, rotation, worldScale) = (localPosition, localRotation, localScale);
        stale = false;
        poseVersion++;
        return this;
    }
}
