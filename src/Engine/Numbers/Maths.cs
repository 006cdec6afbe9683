using System.Globalization;

namespace Saltport.Engine.Numbers;

/// <summary>Blends, wraps and angles on plain numbers. Angles are degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, bounds that cross do not throw.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => value > 1 ? 1 : value > 0 ? value : 0;

    /// <summary>The blend is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float blend) => from + (to - from) * Clamp01(blend);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float blend) => Vector2.Lerp(from, to, Clamp01(blend));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float blend) => Vector3.Lerp(from, to, Clamp01(blend));

    /// <summary>How far the value lies from one bound to the other, in 0..1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>An S-curve over 0..1.</summary>
    public static float Smooth(float blend)
    {
        blend = Clamp01(blend);
        return blend * blend * (3 - 2 * blend);
    }

    /// <summary>The blend that closes a gap at the given rate per second, whatever the frame rate.</summary>
    public static float Ease(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    public static float Towards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    public static Vector3 Towards(Vector3 from, Vector3 to, float maxStep)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>The value brought into 0..length.</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>Runs from 0 to length and back as the value grows.</summary>
    public static float Bounce(float value, float length) => length - MathF.Abs(Wrap(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float AngleGap(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float LerpAngle(float from, float to, float blend) => from + AngleGap(from, to) * Clamp01(blend);

    /// <summary>Follows a target like a critically damped spring that settles in about the given time.</summary>
    public static float Spring(float from, float to, ref float velocity, float settleSeconds, float seconds)
    {
        float rate = 2 / MathF.Max(settleSeconds, 1e-4f);
        float decay = MathF.Exp(-rate * seconds);
        float drift = (velocity + rate * (from - to)) * seconds;
        velocity = (velocity - rate * drift) * decay;
        return to + (from - to + drift) * decay;
    }

    /// <summary>Up to seven significant digits, the same in every locale.</summary>
    public static string Text(this float value) => (value + 0f).ToString("G7", CultureInfo.InvariantCulture);
}
