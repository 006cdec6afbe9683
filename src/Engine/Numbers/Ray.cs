namespace Saltport.Engine.Numbers;

/// <summary>A half line; its direction is kept at unit length.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public readonly Vector3 Origin = origin;
    public readonly Vector3 Direction = direction.Unit();

    public Vector3 At(float distance) => Origin + Direction * distance;
}
