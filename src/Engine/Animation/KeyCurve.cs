namespace Saltport.Engine.Animation;

/// <summary>The curve through keys, each given as (time, value). It never overshoots, so what two keys hold still stays still.</summary>
public static class KeyCurve
{
    /// <summary>The slope at a key: level at a turning point, or at an end, where the key is its own neighbour.</summary>
    public static float Slope(Vector2 before, Vector2 key, Vector2 after)
    {
        if ((key.Y - before.Y) * (after.Y - key.Y) <= 0 || before.X == key.X || key.X == after.X) return 0;
        float arriving = (key.Y - before.Y) / (key.X - before.X), leaving = (after.Y - key.Y) / (after.X - key.X);
        return 2 * arriving * leaving / (arriving + leaving);
    }

    public static float Between(Vector2 from, float leavingSlope, Vector2 to, float arrivingSlope, float time)
    {
        var span = to.X - from.X;
        var t = (time - from.X) / span;
        return float.Lerp(from.Y, to.Y, Maths.Smooth(t)) + span * t * (1 - t) * ((1 - t) * leavingSlope - t * arrivingSlope);
    }
}
