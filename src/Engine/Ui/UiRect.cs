namespace Saltport.Engine.Ui;

/// <summary>
/// An object's rectangle on a canvas, in the canvas's units with y up. It hangs from anchors in its parent's rectangle, and is turned
/// (about z) and scaled about its pivot by the object's own transform.
/// </summary>
public class UiRect : Component
{
    /// <summary>Fractions of the parent. Where the two differ, the rectangle stretches with it.</summary>
    public Vector2 AnchorMin = new(0.5f), AnchorMax = new(0.5f);

    /// <summary>In fractions of its own size.</summary>
    public Vector2 Pivot = new(0.5f);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset;

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 Extent;

    /// <summary>Inside a <see cref="UiStack"/>: it takes the room that the others leave, or it is left where it is.</summary>
    public bool Grows, Floats;

    /// <summary>For tweens, on top of the layout: a shift in fractions of its own size.</summary>
    public Vector2 Shift;

    /// <summary>For tweens, on top of the layout.</summary>
    public float Zoom = 1, Opacity = 1;

    public Vector2 Size
    {
        get => SizeIn(Room);
        set => Extent = value - (AnchorMax - AnchorMin) * Room;
    }

    /// <summary>From the lower left anchor to the lower left corner. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => Offset - Extent * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => Offset + Extent * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Its middle in window pixels from the bottom left, the space of pointers.</summary>
    public Vector2 ScreenCentre
    {
        get => Vector2.Transform(Size / 2, ToScreen);
        set
        {
            if (Above is { } above) Offset += above.FromScreen(value) - above.FromScreen(ScreenCentre);
        }
    }

    /// <summary>The upright rectangle around it, in window pixels from the bottom left.</summary>
    public Rect ScreenBounds
    {
        get
        {
            (Vector2 size, Matrix3x2 matrix) = (Size, ToScreen);
            Vector2 reach = (Vector2.Abs(new(matrix.M11, matrix.M12)) * size.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * size.Y) / 2;
            return new(Vector2.Transform(size / 2, matrix) - reach, reach * 2);
        }
    }

    UiRect? Above => Owner?.Parent?.GetAbove<UiRect>();
    Vector2 Room => Above?.Size ?? default;
    Matrix3x2 ToScreen => ToParent(Room) * (Above?.ToScreen ?? Matrix3x2.Identity);

    /// <summary>A screen point in its own units, from its lower left corner.</summary>
    public Vector2 FromScreen(Vector2 point) => Matrix3x2.Invert(ToScreen, out Matrix3x2 inverse) ? Vector2.Transform(point, inverse) : default;

    public void SetOffsets(Vector2 min, Vector2 max) => (Extent, Offset) = (max - min, min + (max - min) * Pivot);

    internal virtual Vector2 SizeIn(Vector2 room) => (AnchorMax - AnchorMin) * room + Extent;

    internal virtual Matrix3x2 ToParent(Vector2 room)
    {
        Vector2 size = SizeIn(room);
        Quaternion turn = Owner.LocalRotation;
        Matrix3x2 matrix = Matrix3x2.CreateTranslation(-Pivot * size) * Matrix3x2.CreateScale(Owner.LocalScale.AsVector2() * Zoom);
        if (turn.Z != 0) matrix *= Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W));
        matrix.Translation += (AnchorMin + (AnchorMax - AnchorMin) * Pivot) * room + Offset + Shift * size;
        return matrix;
    }
}
