namespace Saltport.Engine.Physics.Solving;

/// <summary>What the solver knows of a body: how it moves, and how hard it is to change that.</summary>
internal sealed class Motion
{
    public Vector3 Centre, Velocity, Spin;

    /// <summary>Movement that only undoes overlaps. It lasts one step, so that being pushed out never throws a body.</summary>
    public Vector3 Nudge, NudgeSpin;

    /// <summary>One over the mass, for each world axis; 0 along a frozen one.</summary>
    public Vector3 InverseMass;

    /// <summary>It touches another moving body or strikes something in this step, which takes more rounds to settle.</summary>
    public bool NeedsCare;
    Vector3 turnX, turnY, turnZ;

    /// <summary>The change of spin that an angular impulse makes.</summary>
    public Vector3 Turn(Vector3 impulse) => turnX * impulse.X + turnY * impulse.Y + turnZ * impulse.Z;

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(Spin, point - Centre);

    public void SetInertia(Quaternion rotation, Vector3 inverseInertia, Vector3 freeAxes)
    {
        turnX = turnY = turnZ = default;
        if (freeAxes == Vector3.Zero) return;
        for (int i = 0; i < 3; i++)
        {
            Vector3 unit = default;
            unit[i] = 1;
            var axis = Vector3.Transform(unit, rotation) * freeAxes;
            var scaled = axis * inverseInertia[i];
            turnX += scaled * axis.X;
            turnY += scaled * axis.Y;
            turnZ += scaled * axis.Z;
        }
    }
}
