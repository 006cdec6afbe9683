namespace Saltport.Engine.Physics.Solving;

/// <summary>One direction at one point along which two bodies push on each other. The second is absent when it cannot move.</summary>
internal struct Row
{
    public Vector3 Direction;

    /// <summary>The impulse that changes the speed along the row by one.</summary>
    public float Mass;

    /// <summary>What has been applied to the first body so far in this step.</summary>
    public float Impulse;
    Vector3 leverA, leverB, turnA, turnB;

    public Row(Motion a, Motion? b, Vector3 point, Vector3 direction)
    {
        Direction = direction;
        leverA = Vector3.Cross(point - a.Centre, direction);
        turnA = a.Turn(leverA);
        float give = Vector3.Dot(direction * a.InverseMass, direction) + Vector3.Dot(leverA, turnA);
        if (b is not null)
        {
            leverB = Vector3.Cross(point - b.Centre, direction);
            turnB = b.Turn(leverB);
            give += Vector3.Dot(direction * b.InverseMass, direction) + Vector3.Dot(leverB, turnB);
        }
        // A body frozen along (almost) this direction cannot give way, and must not be shot off sideways instead.
        float scale = Vector3.Sum(a.InverseMass + (b?.InverseMass ?? default));
        Mass = give > scale * 0.003f && give > 0 ? 1 / give : 0;
    }

    public readonly float Speed(Motion a, Motion? b)
    {
        float speed = Vector3.Dot(a.Velocity, Direction) + Vector3.Dot(a.Spin, leverA);
        return b is null ? speed : speed - Vector3.Dot(b.Velocity, Direction) - Vector3.Dot(b.Spin, leverB);
    }

    /// <summary>Applies whatever brings the step's impulse to a total.</summary>
    public void SetImpulse(Motion a, Motion? b, float total)
    {
        float change = total - Impulse;
        Impulse = total;
        a.Velocity += Direction * a.InverseMass * change;
        a.Spin += turnA * change;
        if (b is null) return;
        b.Velocity -= Direction * b.InverseMass * change;
        b.Spin -= turnB * change;
    }

    /// <summary>Pushes the bodies apart at a speed without changing their velocities.</summary>
    public readonly void Nudge(Motion a, Motion? b, float wanted, ref float total)
    {
        float speed = Vector3.Dot(a.Nudge, Direction) + Vector3.Dot(a.NudgeSpin, leverA);
        if (b is not null) speed -= Vector3.Dot(b.Nudge, Direction) + Vector3.Dot(b.NudgeSpin, leverB);
        float change = MathF.Max((wanted - speed) * Mass, -total);
        total += change;
        a.Nudge += Direction * a.InverseMass * change;
        a.NudgeSpin += turnA * change;
        if (b is null) return;
        b.Nudge -= Direction * b.InverseMass * change;
        b.NudgeSpin -= turnB * change;
    }
}
