namespace Saltport.Kits.Controls;

/// <summary>An on-screen stick. While it is shown and not behind a panel, W A S D and the arrows push it too.</summary>
public sealed class Stick : PointerTarget
{
    const float DeadZone = 0.08f;

    /// <summary>The share of its half width at which the stick is fully pushed.</summary>
    const float Reach = 0.6f;

    const float KnobRate = 25;

    Vector2 pulled;

    public UiRect? Knob;
    public bool FollowsKeys = true;

    /// <summary>Names under which a <see cref="StickSet"/> offers its axes. A stick with none is read directly.</summary>
    public string HorizontalName = "", VerticalName = "";

    /// <summary>What <see cref="UseOverrideColours"/> paints it in.</summary>
    public Colour OverrideColour = Colour.Clear;

    /// <summary>At most 1 long; zero while the stick is hidden.</summary>
    public Vector2 Value => !IsLive ? default
        : pulled != default ? pulled
        : FromKeys is var push && push != default && !UiSystem.IsCovered(Owner.Need<UiRect>()) ? push : default;

    public float Horizontal => Value.X;
    public float Vertical => Value.Y;

    Vector2 FromKeys => FollowsKeys
        ? new Vector2(Either(Key.D, Key.Right) - Either(Key.A, Key.Left), Either(Key.W, Key.Up) - Either(Key.S, Key.Down)).Unit()
        : default;

    public void UseOverrideColours()
    {
        foreach (Graphic graphic in Owner.AllBelow<Graphic>()) graphic.Colour = OverrideColour;
    }

    public override void OnPointerDown(Pointer pointer) => OnDrag(pointer);

    public override void OnDrag(Pointer pointer)
    {
        UiRect rect = Owner.Need<UiRect>();
        Vector2 half = rect.Size / 2, pull = ((rect.FromScreen(pointer.Position) - half) / (half * Reach)).Limited(1);
        pulled = pull.Length() < DeadZone ? default : pull;
    }

    public override void OnPointerUp(Pointer pointer) => pulled = default;

    protected override void OnLateFrame() =>
        Knob?.Offset = Maths.Lerp(Knob.Offset, Value * Owner.Need<UiRect>().Size / 2 * Reach, Maths.Ease(KnobRate, Time.RealDelta));

    static float Either(Key one, Key other) => Input.IsHeld(one) || Input.IsHeld(other) ? 1 : 0;
}

/// <summary>Sticks whose axes are read by name.</summary>
public sealed class StickSet : Component
{
    public Stick[] Sticks = [];

    public float Axis(string name)
    {
        foreach (Stick stick in Sticks)
        {
            if (stick.HorizontalName == name) return stick.Horizontal;
            if (stick.VerticalName == name) return stick.Vertical;
        }
        return 0;
    }
}
