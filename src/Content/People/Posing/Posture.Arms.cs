using static Saltport.Engine.Numbers.Rotations;

namespace Saltport.Content.People;

public partial struct Posture
{
    const float UpperArmLength = 0.293f, ForearmLength = 0.253f;

    /// <summary>
    /// A free arm, told from the chest: swung forward from hanging, bent at the elbow, spread sideways. The wrist is straight.
    /// </summary>
    /// <param name="elbow">Degrees by which the elbow is turned outward and up.</param>
    public readonly Posture Arm(Side side, float swing, float bend, float spread = 8, float elbow = 10)
    {
        if (side == Side.Both) return Arm(Side.Left, swing, bend, spread, elbow).Arm(Side.Right, swing, bend, spread, elbow);
        var reach = Hanging(swing) * UpperArmLength + Hanging(swing + bend) * ForearmLength;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(spread));
        var direction = Vector3.Normalize(reach) * cos + Vector3.UnitX * sin;
        return WithArm(side, ArmOf(side) with { Direction = direction, Length = reach.Length(), Elbow = elbow, Wrist = default });

        static Vector3 Hanging(float degrees) => Vector3.Transform(-Vector3.UnitY, Euler(-degrees, 0, 0));
    }

    /// <summary>Puts a wrist at a point, and keeps it straight. For both hands, give the right one's point.</summary>
    /// <param name="elbow">Degrees by which the elbow is turned outward and up.</param>
    public readonly Posture Hand(Side side, float x, float y, float z, float elbow = 15)
    {
        if (side == Side.Both) return Hand(Side.Left, -x, y, z, elbow).Hand(Side.Right, x, y, z, elbow);
        var (joint, rotation) = SolveTrunk().Locate(Rig.Skeleton, Bone.Chest);
        var reach = Outward(side, Vector3.Transform(new Vector3(x, y, z) - joint, Quaternion.Conjugate(rotation))) - ShoulderInChest;
        return WithArm(side, ArmOf(side) with
        {
            Direction = Vector3.Normalize(reach),
            Length = reach.Length(),
            Elbow = elbow,
            Wrist = default
        });
    }

    /// <summary>
    /// Turns a hand that has been placed. All zero points the knuckles (and a gun) forward with the thumb up; a roll of 90 turns the
    /// right palm down. For both hands, give the right one's angles.
    /// </summary>
    public readonly Posture Point(Side side, float pitch, float yaw = 0, float roll = 0) => side == Side.Both
        ? Point(Side.Left, pitch, -yaw, -roll).Point(Side.Right, pitch, yaw, roll)
        : WithHandRotation(side, Euler(pitch, yaw, roll) * Quaternion.Conjugate(Rig.GripRotation));

    /// <summary>Turns a placed right hand so that a shaft in its fist, such as a bat, lies along a direction.</summary>
    /// <param name="swungAbout">The axis of a swing, so that an axe's edge leads; without one the knuckles follow the forearm.</param>
    public readonly Posture Shaft(float x, float y, float z, Vector3? swungAbout = null)
    {
        if (swungAbout is { } axis) return WithHandRotation(Side.Right, AroundShaft(new(x, y, z), Vector3.Cross(axis, new(x, y, z))));
        var forearm = Vector3.Transform(-Vector3.UnitY, Solve().Locate(Rig.Skeleton, Bone.RightForearm).Rotation);
        return WithHandRotation(Side.Right, AroundShaft(new(x, y, z), forearm));
    }

    /// <summary>Keeps the left hand on the shaft in the right one, just below it.</summary>
    public readonly Posture TwoHanded(bool holding = true) => this with { twoHanded = holding ? 1 : 0 };

    /// <summary>Bends a wrist from straight: towards the palm, and about the forearm with the thumb turning inward.</summary>
    public readonly Posture Wrist(Side side, float bend, float twist = 0) => side == Side.Both
        ? Wrist(Side.Left, bend, twist).Wrist(Side.Right, bend, twist)
        : WithArm(side, ArmOf(side) with { Wrist = ToTurnVector(Euler(0, -twist, -bend)) });

    /// <summary>Curls the fingers: 0 is a flat hand, 1 a fist.</summary>
    public readonly Posture Fist(Side side, float curl = 1) =>
        side == Side.Both ? Fist(Side.Left, curl).Fist(Side.Right, curl) : WithArm(side, ArmOf(side) with { Fist = curl });

    public readonly Posture Shrug(Side side, float degrees) =>
        side == Side.Both ? Shrug(Side.Left, degrees).Shrug(Side.Right, degrees) : WithArm(side, ArmOf(side) with { Shrug = degrees });

    readonly ArmPlace ArmOf(Side side) => side == Side.Left ? leftArm : rightArm;
    readonly Posture WithArm(Side side, ArmPlace arm) => side == Side.Left ? this with { leftArm = arm } : this with { rightArm = arm };

    readonly Posture WithHandRotation(Side side, Quaternion rotation)
    {
        var forearm = Solve().Locate(Rig.Skeleton, Of(side, Bone.RightForearm)).Rotation;
        return WithArm(side, ArmOf(side) with { Wrist = ToTurnVector(Outward(side, Quaternion.Conjugate(forearm) * rotation)) });
    }

    /// <summary>The hand's rotation with the thumb along a shaft and the knuckles as near to a direction as that allows.</summary>
    static Quaternion AroundShaft(Vector3 shaft, Vector3 knuckles) => Look(Vector3.Normalize(shaft), -knuckles);

    /// <summary>A rotation as its axis times its angle, which blends like any other three numbers.</summary>
    static Vector3 ToTurnVector(Quaternion turn)
    {
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * float.CopySign(1, turn.W);
        return axis.Length() is > 1e-5f and var sine ? axis / sine * 2 * MathF.Atan2(sine, MathF.Abs(turn.W)) : default;
    }

    static Quaternion FromTurnVector(Vector3 turn) =>
        turn.Length() is > 1e-5f and var angle ? Quaternion.CreateFromAxisAngle(turn / angle, angle) : Quaternion.Identity;
}
