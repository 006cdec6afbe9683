namespace Saltport.Engine.Physics;

/// <summary>What a collider is made of. Two frictions combine by their geometric mean, so 0 always slides; the higher bounce counts.</summary>
public readonly record struct Surface(float Friction, float Bounce = 0)
{
    public static readonly Surface Ordinary = new(0.6f);
    public static readonly Surface Slippery = new(0);
    public static readonly Surface Grippy = new(1);
}
