namespace Saltport.Engine.Ui;

/// <summary>The colours that a button's face takes in place of its own, and how faint the whole button is when it cannot be used.</summary>
public sealed record ButtonLook(Colour Hovered, Colour Held, Colour Disabled, float DisabledOpacity = 0.45f);

/// <summary>Pressed by a pointer, or by one of its keys while it is shown, interactable and not behind a panel.</summary>
public sealed class Button : PointerTarget
{
    const float GlowRate = 22;
    const float HeldZoom = 0.95f;

    float hover, push;
    int pointers;
    long changedIn = -1;

    /// <summary>A pointer clicks when it lifts; a key, at once.</summary>
    public readonly EventList Clicked = new();

    public readonly EventList Pressed = new(), Released = new();
    public Key[] Keys = [];

    /// <summary>For pedals and triggers: a key that is down already presses it as soon as it can be used.</summary>
    public bool FollowsHeldKey;

    /// <summary>Its clicks do not fire <see cref="UiCanvas.AnyClick"/>.</summary>
    public bool Silent;

    public Picture? Face;
    public ButtonLook? Look;

    public bool Interactable { get; set; } = true;
    public bool IsHeld { get; private set; }

    /// <summary>It went down in this frame.</summary>
    public bool WasPressed => IsHeld && changedIn == Time.Frame;

    public bool WasReleased => !IsHeld && changedIn == Time.Frame;
    public bool IsUsable => IsLive && Interactable;

    internal Key HeldKey { get; private set; }
    internal float Zoom => Maths.Lerp(1, HeldZoom, push);
    internal float Opacity => Interactable ? 1 : Look?.DisabledOpacity ?? 1;

    public override void OnPointerDown(Pointer pointer)
    {
        if (!IsUsable) return;
        pointers++;
        Settle();
    }

    public override void OnPointerUp(Pointer pointer)
    {
        pointers = Math.Max(0, pointers - 1);
        Settle();
    }

    public override void OnClick(Pointer pointer) => Click();

    internal void PressKey(Key key, bool clicks)
    {
        HeldKey = key;
        Settle();
        if (clicks) Click();
    }

    /// <summary>Lets go when its key is up, or when it can no longer be used.</summary>
    internal void Review()
    {
        if (!IsUsable) pointers = 0;
        if (!IsUsable || !Input.IsHeld(HeldKey)) HeldKey = Key.None;
        Settle();
    }

    internal Colour Tint(Colour own) =>
        Look is null ? own : !Interactable ? Look.Disabled : Colour.Lerp(Colour.Lerp(own, Look.Hovered, hover), Look.Held, push);

    protected override void OnEnabled() => UiSystem.Shared.Enlist(this);

    protected override void OnDisabled() => (hover, push) = (0, 0);

    protected internal override void OnLateFrame()
    {
        float blend = Maths.Ease(GlowRate, Time.RealDelta);
        hover = Maths.Lerp(hover, UiSystem.Shared.Hovered == Owner ? 1 : 0, blend);
        push = IsHeld ? 1 : push < 0.01f ? 0 : Maths.Lerp(push, 0, blend);
    }

    void Click()
    {
        if (!IsUsable) return;
        if (!Silent) Owner.GetAbove<UiCanvas>()?.AnyClick.Fire();
        Clicked.Fire();
    }

    void Settle()
    {
        if (IsHeld == (pointers > 0 || HeldKey != Key.None)) return;
        (IsHeld, changedIn) = (!IsHeld, Time.Frame);
        if (!IsDestroyed) (IsHeld ? Pressed : Released).Fire();
    }
}
