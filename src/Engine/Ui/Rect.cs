namespace Saltport.Engine.Ui;

/// <summary>An upright rectangle, by its corner with the least coordinates and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>The point at the given fractions of the width and the height.</summary>
    public Vector2 At(Vector2 fractions) => Min + Size * fractions;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && Min.Y < other.Max.Y && other.Min.X < Max.X && other.Min.Y < Max.Y;
}
