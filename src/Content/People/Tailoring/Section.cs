namespace Saltport.Content.People;

/// <summary>
/// A level slice through a body part: a rounded box at height Y round (X, Z), reaching out to each side, the front and the back.
/// </summary>
readonly record struct Section(float Y, float Side, float Front, float Back, float X = 0, float Z = 0)
{
    public static Section Round(float y, float radius, float x = 0, float z = 0) => new(y, radius, radius, radius, x, z);

    /// <summary>The slice at any height through a shape given from the bottom up.</summary>
    public static Section At(float y, Section[] shape)
    {
        int above = 1;
        while (above < shape.Length - 1 && shape[above].Y < y) above++;
        var (a, b) = (shape[above - 1], shape[above]);
        float share = Math.Clamp((y - a.Y) / (b.Y - a.Y), 0, 1);
        float Mix(float from, float to) => float.Lerp(from, to, share);
        return new(y, Mix(a.Side, b.Side), Mix(a.Front, b.Front), Mix(a.Back, b.Back), Mix(a.X, b.X), Mix(a.Z, b.Z));
    }

    public Section Grown(float by) => this with { Side = Side + by, Front = Front + by, Back = Back + by };

    public Section Scaled(float by) => this with { Side = Side * by, Front = Front * by, Back = Back * by };

    /// <summary>The point so many degrees round from the front towards +x. A squareness of 2 is an ellipse; more is boxier.</summary>
    public Vector3 Point(float degrees, float squareness = 2)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        float reach = MathF.Pow(MathF.Pow(MathF.Abs(sin), squareness) + MathF.Pow(MathF.Abs(cos), squareness), -1 / squareness);
        return new(X + sin * reach * Side, Y, Z + cos * reach * (cos > 0 ? Front : Back));
    }
}
