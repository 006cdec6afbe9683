using static Saltport.Engine.Numbers.Rotations;

namespace Saltport.Content.People;

[Flags]
public enum Side { Left = 1, Right = 2, Both = 3 }

/// <summary>
/// A key pose, told by where the hips, hands and feet are. Each word returns a changed copy. Points are metres and angles are degrees,
/// all in the character's space: positive pitch bends forward, yaw turns right, roll leans left. Set the trunk before the hands, which
/// from then on travel with the chest; the feet stay where they are put.
/// </summary>
public partial struct Posture
{
    // Nothing but floats, so that a posture can be blended as one row of numbers. Limbs are kept as if they were right ones.
    Vector3 head;
    float glance;
    Vector3 hips, pelvis, chest;
    ArmPlace leftArm, rightArm;
    LegPlace leftLeg, rightLeg;
    float twoHanded, twist;

    struct ArmPlace
    {
        /// <summary>
        /// From the shoulder to the wrist, in the chest's space; kept as a direction and a length so that a swing is an arc.
        /// </summary>
        public Vector3 Direction;
        public float Length, Elbow, Fist, Shrug;
        public Vector3 Wrist;
    }

    struct LegPlace
    {
        public Vector3 Sole, Angles;
        public float Knee;
    }

    /// <summary>Standing at ease.</summary>
    public static Posture Standing =>
        new Posture().Hips(0, -0.012f, 0).Feet(0.115f, toeOut: 8).Arm(Side.Both, -4, 14, spread: 7).Fist(Side.Both, 0.3f);

    /// <summary>How far forward the hips are.</summary>
    public readonly float Ahead => hips.Z;

    /// <summary>Puts the hips this far from where they are when standing straight.</summary>
    public readonly Posture Hips(float x, float y, float z) => this with { hips = new(x, y, z) };

    public readonly Posture Pelvis(float pitch, float yaw = 0, float roll = 0) => this with { pelvis = new(pitch, yaw, roll) };
    public readonly Posture Chest(float pitch, float yaw = 0, float roll = 0) => this with { chest = new(pitch, yaw, roll) };
    public readonly Posture Head(float pitch, float yaw = 0, float roll = 0) => this with { head = new(pitch, yaw, roll) };

    /// <summary>Bends and twists the chest, with the pelvis going half way along. The head keeps looking where it did.</summary>
    public readonly Posture Lean(float pitch, float yaw = 0, float roll = 0) => Chest(pitch, yaw, roll).Pelvis(pitch / 2, yaw / 2, roll / 2);

    /// <summary>Turns pelvis, chest and head alike: a pitch of -90 lies on the back, 90 on the face.</summary>
    public readonly Posture Trunk(float pitch, float yaw = 0, float roll = 0) =>
        Pelvis(pitch, yaw, roll).Chest(pitch, yaw, roll).Head(pitch, yaw, roll);

    /// <summary>Turns the chest to the right about the spine itself, whichever way that lies.</summary>
    public readonly Posture Twist(float degrees) => this with { twist = degrees };

    /// <summary>Turns the head to the right about the neck itself, whichever way that lies.</summary>
    public readonly Posture Glance(float degrees) => this with { glance = degrees };

    /// <summary>Adds to the hips' place and the chest's and head's angles: breath, sway and recoil on top of any posture.</summary>
    public readonly Posture Nudge(Vector3 hips = default, Vector3 chest = default, Vector3 head = default) =>
        this with { hips = this.hips + hips, chest = this.chest + chest, head = this.head + head };

    /// <summary>
    /// Puts the point of the sole below the ankle. Positive pitch lifts the heel about the ball, negative the toes about the heel.
    /// </summary>
    /// <param name="knee">Degrees by which the knee points outward.</param>
    public readonly Posture Foot(Side side, float x, float y, float z, float pitch = 0, float yaw = 0, float knee = 0, float roll = 0)
    {
        var leg = new LegPlace
        {
            Sole = Outward(side, new Vector3(x, y, z)), Angles = new(pitch, Sign(side) * yaw, Sign(side) * roll),
            Knee = knee
        };
        return side == Side.Left ? this with { leftLeg = leg } : this with { rightLeg = leg };
    }

    /// <summary>Puts both feet alike, each <paramref name="apart"/> from the middle.</summary>
    public readonly Posture Feet(float apart, float y = 0, float z = 0, float pitch = 0, float toeOut = 0, float knee = 0) =>
        Foot(Side.Left, -apart, y, z, pitch, -toeOut, knee).Foot(Side.Right, apart, y, z, pitch, toeOut, knee);

    /// <summary>Lifts a heel, leaving the ball of the foot where it is.</summary>
    public readonly Posture Heel(Side side, float pitch)
    {
        var posture = this;
        if (side != Side.Right) posture.leftLeg.Angles.X = pitch;
        if (side != Side.Left) posture.rightLeg.Angles.X = pitch;
        return posture;
    }

    /// <summary>The whole posture, feet and all, turned about the character's origin and then shifted.</summary>
    public readonly Posture Placed(float x, float y, float z, float yaw = 0)
    {
        var (turn, shift, angles) = (Euler(0, yaw, 0), new Vector3(x, y, z), new Vector3(0, yaw, 0));
        var posture = this with
        {
            hips = Vector3.Transform(hips, turn) + shift,
            pelvis = pelvis + angles,
            chest = chest + angles,
            head = head + angles
        };
        posture.leftLeg.Sole = Outward(Side.Left, Vector3.Transform(Outward(Side.Left, leftLeg.Sole), turn) + shift);
        posture.rightLeg.Sole = Vector3.Transform(rightLeg.Sole, turn) + shift;
        posture.leftLeg.Angles -= angles;
        posture.rightLeg.Angles += angles;
        return posture;
    }

    /// <summary>Left for right.</summary>
    public readonly Posture Mirrored()
    {
        var flip = new Vector3(1, -1, -1);
        return this with
        {
            hips = Outward(Side.Left, hips),
            pelvis = pelvis * flip,
            chest = chest * flip,
            head = head * flip,
            twist = -twist,
            glance = -glance,
            leftArm = rightArm,
            rightArm = leftArm,
            leftLeg = rightLeg,
            rightLeg = leftLeg,
        };
    }

    static float Sign(Side side) => side == Side.Left ? -1 : 1;
    static Vector3 Outward(Side side, Vector3 point) => point with { X = point.X * Sign(side) };
    static Quaternion Outward(Side side, Quaternion turn) => turn with { Y = turn.Y * Sign(side), Z = turn.Z * Sign(side) };
}
