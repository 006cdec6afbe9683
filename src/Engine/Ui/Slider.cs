namespace Saltport.Engine.Ui;

/// <summary>A value between two ends, set by pointing along its rectangle from left to right.</summary>
public sealed class Slider : PointerTarget
{
    public float Min, Max = 1;
    public bool Interactable = true;

    /// <summary>What a notch of the mouse wheel adds while the slider is shown.</summary>
    public float WheelStep;

    public Picture? Filling;
    public UiRect? Knob;
    public readonly EventList Changed = new();

    /// <summary>Setting another value fires <see cref="Changed"/> once the slider has woken. The ends may be in either order.</summary>
    public float Value
    {
        get;
        set
        {
            value = Maths.Clamp(value, Math.Min(Min, Max), Math.Max(Min, Max));
            if (value == field) return;
            field = value;
            if (IsAwake) Changed.Fire();
        }
    }

    public override void OnPointerDown(Pointer pointer) => OnDrag(pointer);

    public override void OnDrag(Pointer pointer)
    {
        UiRect rect = Owner.Need<UiRect>();
        if (Interactable) Value = Maths.Lerp(Min, Max, rect.FromScreen(pointer.Position).X / rect.Size.X);
    }

    protected internal override void OnLateFrame()
    {
        if (Interactable && Input.Wheel * WheelStep != 0) Value += Input.Wheel * WheelStep;
        float share = Maths.Fraction(Min, Max, Value);
        Filling?.Fill = share;
        if (Knob is not null) Knob.AnchorMin.X = Knob.AnchorMax.X = share;
    }
}
