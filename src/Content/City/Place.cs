namespace Saltport.Content.City;

/// <summary>A spot and the way it faces. If it has a width and a depth, that much ground about it is level and clear.</summary>
public readonly record struct Place(Vector3 Position, float Yaw, float Width = 0, float Depth = 0)
{
    public Place(float x, float z, float yaw = 0, float width = 0, float depth = 0) : this(new Vector3(x, 0, z), yaw, width, depth)
    {
    }

    public Vector3 Forward => new(float.SinPi(Yaw / 180), 0, float.CosPi(Yaw / 180));
    public Vector3 Right => new(Forward.Z, 0, -Forward.X);
    public Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Yaw));

    /// <summary>The point so far to the right, ahead and up, as seen by somebody who stands here.</summary>
    public Vector3 At(float right, float ahead, float up = 0) => Position + Right * right + Forward * ahead + Vector3.UnitY * up;

    /// <summary>A spot beside this one that faces the same way.</summary>
    public Place Moved(float right, float ahead) => new(At(right, ahead), Yaw);

    public Place Turned(float degrees) => new(Position, (Yaw + degrees + 360) % 360);
}
