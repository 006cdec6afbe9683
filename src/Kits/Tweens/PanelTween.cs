namespace Saltport.Kits.Tweens;

/// <summary>Brings a UI rectangle in from a faded, zoomed or shifted pose.</summary>
public abstract class UiTween : Tween
{
    public float ClosedOpacity;
    public float ClosedZoom = 1;

    /// <summary>In fractions of the rectangle's size.</summary>
    public Vector2 ClosedShift;

    protected UiTween() => (Duration, RealTime) = (0.25f, true);

    protected override void Apply(float blend)
    {
        UiRect rect = Owner.Need<UiRect>();
        rect.Opacity = Maths.Lerp(ClosedOpacity, 1, blend);
        rect.Zoom = float.Lerp(ClosedZoom, 1, blend);
        rect.Shift = ClosedShift * (1 - blend);
    }
}

/// <summary>Opens and closes a panel. Opening activates its object, and the end of closing deactivates it.</summary>
public sealed class PanelTween : UiTween
{
    public PanelTween() => Enabled = false;

    /// <summary>It flips at the call, while the picture follows.</summary>
    public bool IsOpen { get; private set; }

    public void Toggle()
    {
        IsOpen = !IsOpen;
        if (IsOpen) PlayForward();
        else PlayReverse();
        Owner.Active = true;
        Show();
    }

    /// <summary>Shows it open at once.</summary>
    public void SetOpen() => Set(open: true);

    /// <summary>Hides it at once.</summary>
    public void SetClosed() => Set(open: false);

    protected override void OnArrived() => Owner.Active = IsOpen;

    void Set(bool open)
    {
        IsOpen = open;
        JumpTo(open);
        Owner.Active = open;
    }
}

/// <summary>Plays whenever its object is shown, for panels that are simply switched on and off.</summary>
public sealed class Entrance : UiTween
{
    protected override void OnWake() => Owner.Add(new Cue { Entrance = this });

    // The tween is disabled between its plays, so it cannot hear of its object's activation itself.
    sealed class Cue : Component
    {
        public required Entrance Entrance;

        protected override void OnEnabled()
        {
            Entrance.JumpTo(end: false);
            Entrance.PlayForward();
        }
    }
}
