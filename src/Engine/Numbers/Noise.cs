namespace Saltport.Engine.Numbers;

/// <summary>Smooth gradient noise with features about one unit wide; the same in every run.</summary>
public static class Noise
{
    /// <summary>A value in 0..1, which is 0.5 on whole coordinates.</summary>
    public static float At(float x, float y)
    {
        int cellX = (int)MathF.Floor(x), cellY = (int)MathF.Floor(y);
        float u = x - cellX, v = y - cellY;
        float low = float.Lerp(Slope(cellX, cellY, u, v), Slope(cellX + 1, cellY, u - 1, v), Maths.Smooth(u));
        float high = float.Lerp(Slope(cellX, cellY + 1, u, v - 1), Slope(cellX + 1, cellY + 1, u - 1, v - 1), Maths.Smooth(u));
        return Maths.Clamp01(0.5f + 0.7f * float.Lerp(low, high, Maths.Smooth(v)));
    }

    static float Slope(int cellX, int cellY, float u, float v)
    {
        uint hash = (uint)cellX * 0x9E3779B1 ^ (uint)cellY * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        (float sin, float cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536));
        return cos * u + sin * v;
    }
}
