/*
 * Poses people in cars, on a jet ski and with a paddle. Steering makes the three driving clips
 * from one wheel formula, and Boarding ends in that same posture at the seat, so Driving can take
 * over from EnterCar once the origin is moved by SeatFromDoor. Paddling works out both hands from
 * one grip point and a shaft direction, and PaddleStroke puts its poses in order for either way.
 */
using static Saltport.Content.People.Postures;
using static Saltport.Content.People.Side;

namespace Saltport.Content.People;

// In cars and on the water.
public static partial class Clips
{
    public static readonly Clip Sit = Act.Holding(Seated);
    public static readonly Clip Driving = Act.Holding(Steering(0), breath: 0.5f);
    public static readonly Clip SteerLeft = Act.Holding(Steering(-1), breath: 0.5f);
    public static readonly Clip SteerRight = Act.Holding(Steering(1), breath: 0.5f);

    /// <summary>From the ground outside the left door, facing the way the car does, to the seat at <see cref="SeatFromDoor"/>.</summary>
    public static readonly Clip EnterCar = Boarding().Once();

    /// <summary>Kneeling on one knee, the paddle's shaft in the right fist with its blade towards -y.</summary>
    public static readonly Clip PaddleRest =
        Act.Holding(Paddling(8, 0, new(0.3f, 0.64f, 0.3f), new(-1, 0.3f, 0.1f)), breath: 0.5f, seconds: 1.3f);

    public static readonly Clip Paddle = PaddleStroke(1), BackPaddle = PaddleStroke(-1);

    /// <summary>Astride, with the origin on the foot boards below the hips and the bars half a metre ahead at 0.85 m.</summary>
    public static readonly Clip JetSki = Act.Cycle(1.1f, phase => AtEase
        .Hips(0, -0.39f + 0.012f * Act.Wave(phase), 0).Pelvis(12).Chest(24 + 2 * Act.Wave(phase - 0.15f)).Head(0)
            .Feet(0.3f, 0, 0.16f, 0, 8, 8)
        .Hand(Both, 0.28f, 0.87f, 0.52f, 45).Point(Both, 5, 0, 85).Fist(Both));

    /// <summary>Where <see cref="EnterCar"/> ends: the car's floor below the seat, from where the clip starts.</summary>
    public static Vector3 SeatFromDoor => new(0.95f, 0.25f, 0);

    static Posture Kneeling => AtEase.Hips(0, -0.47f, -0.04f).Lean(10).Head(0)
        .Foot(Left, -0.16f, 0, 0.36f, yaw: -6).Foot(Right, 0.14f, 0, -0.48f, 72).Fist(Both);

    /// <summary>
    /// Only the sign of way counts: above zero pulls from ahead to astern, and anything else runs
    /// the stroke in reverse.
    /// </summary>
    static Clip PaddleStroke(int way)
    {
        Posture ahead = Paddling(36, -26, new(0.38f, 0.52f, 0.72f), new(-0.3f, 0.85f, -0.3f)), astern =
            Paddling(14, 32, new(0.48f, 0.54f, -0.08f), new(-0.42f, 0.68f, 0.6f));
        // The low pose at 0.3, with the hand at 0.42 m, is the pull; the high one at 0.92, at 0.76
        // m, brings the blade back. Both serve either direction, since only the end poses swap.
        return Act.From(way > 0 ? ahead : astern)
            .To(0.3f, Paddling(30, 0, new(0.46f, 0.42f, 0.36f), new(-0.42f, 0.9f, 0.1f)))
            .To(0.62f, way > 0 ? astern : ahead)
            .To(0.92f, Paddling(12, 4, new(0.42f, 0.76f, 0.34f), new(-0.85f, 0.5f, 0.05f)))
            .Loop(1.3f);
    }

    static Posture Paddling(float lean, float twist, Vector3 hand, Vector3 shaft)
    {
        // The left hand grips 0.5 m up the shaft from the right. Normalizing lets a shaft be given
        // at any length but zero: PaddleRest's (-1, 0.3, 0.1) puts this point at about (-0.18,
        // 0.78, 0.35).
        var top = hand + Vector3.Normalize(shaft) * 0.5f;
        return Kneeling.Lean(lean, twist, -6).Hand(Right, hand.X, hand.Y, hand.Z, 25).Shaft(shaft.X, shaft.Y, shaft.Z)
            .Hand(Left, top.X - 0.07f, top.Y, top.Z, 55);
    }

    static Posture Steering(float turn)
    {
        const float Radius = 0.18f, FullTurn = 50;
        var posture = Seated.Chest(-7, 0, -4 * turn).Head(0, 14 * turn).Fist(Both, 0.85f);
        foreach (var side in (Side[])[Left, Right])
        {
            // The angle is measured from the top of the wheel, hence sine for x and cosine for y.
            // Straight ahead the hands are at -70 and 70 degrees, the left one at about x -0.17
            // and height 0.66; a full right turn takes them to -20 and 120.
            var (x, y) = MathF.SinCos(((side == Left ? -70 : 70) + FullTurn * turn) * Maths.ToRadians);
            posture = posture.Hand(side, Radius * x, 0.6f + Radius * y, 0.36f + 0.05f * y, 15)
                .Point(side, -20, 0, (side == Left ? -20 : 20) - FullTurn * turn);
        }

        return posture;
    }

    static Act Boarding()
    {
        // Poses written from the seat move with it, but the plain numbers for stepping in do not,
        // so a new SeatFromDoor means adjusting those too.
        var seat = SeatFromDoor;
        var atDoor = AtEase.Placed(0, 0, 0, 50).Head(18, 70);
        var seated = Steering(0).Placed(seat.X, seat.Y, seat.Z);
        // The left hand works the door by 1.0, then the right foot goes in at 1.75, the seat is
        // reached at 2.25 and the left foot follows at 2.65. The left hand then reaches back out
        // to x 0.23 and pulls in to 0.59 at 3.3, before both hands take the wheel.
        return Act.From(AtEase)
            .To(0.5f, atDoor.Chest(14, 62).Hand(Left, 0.42f, 0.98f, 0.2f).Fist(Left, 0.8f))
            .To(1, atDoor.Hips(-0.06f, -0.03f, -0.04f).Chest(0, 22).Hand(Left, -0.06f, 1.02f, 0.48f).Fist(Left, 0.8f))
            .To(1.35f, AtEase.Hips(0.2f, -0.1f, 0).Lean(18, 20).Head(20, 45).Foot(Left, 0.2f, 0, 0.16f)
                .Foot(Right, 0.2f, 0, -0.12f, 15, 40).Arm(Left, 45, 40, 20))
            .To(1.75f, pose => pose.Hips(0.42f, -0.25f, -0.02f).Pelvis(14).Chest(42, 5, -14).Head(30, 20)
                .Foot(Right, 0.72f, 0.36f, 0.36f, 0, 15).Arm(Right, 60, 40, 20))
            .To(2.25f, seated.Hips(seat.X - 0.1f, seat.Y - 0.69f, 0).Pelvis(-10, -18).Chest(20, -12).Head(20, -10)
                .Foot(Left, 0.36f, 0.06f, 0.26f, 20, -20).Arm(Left, 40, 40, 35))
            .To(2.65f, seated.Chest(6, -8).Foot(Left, seat.X - 0.22f, seat.Y + 0.12f, 0.48f, -10).Arm(Left, 40, 50, 35))
            .To(3.05f, seated.Chest(8, -22, 16).Head(4, -45).Hand(Left, seat.X - 0.72f, 0.82f, 0.32f))
            .Hit(3.3f, seated.Chest(-6, -6, 0).Head(0, -20).Hand(Left, seat.X - 0.36f, 0.76f, 0.24f))
            .To(3.9f, seated);
    }
}
