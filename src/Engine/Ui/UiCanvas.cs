namespace Saltport.Engine.Ui;

/// <summary>The root of a screen. It fills the window, and is 720 units high and at least 960 wide (higher in a narrow window).</summary>
public sealed class UiCanvas : UiRect
{
    public const float LeastWidth = 960, LeastHeight = 720;

    /// <summary>Higher canvases are drawn over lower ones. Those above 0 also cover the immediate-mode GUI.</summary>
    public int Order { get; init; }

    /// <summary>Fired by every click on one of its buttons that is not <see cref="Button.Silent"/>: the place for a click sound.</summary>
    public readonly EventList AnyClick = new();

    /// <summary>Window pixels to a unit.</summary>
    public static float Scale => Math.Max(0.01f, Math.Min(App.WindowSize.X / LeastWidth, App.WindowSize.Y / LeastHeight));

    protected override void OnEnabled() => UiSystem.Shared.Show(this);

    protected override void OnDisabled() => UiSystem.Shared.Hide(this);

    internal override Vector2 SizeIn(Vector2 room) => App.WindowSize / Scale;

    internal override Matrix3x2 ToParent(Vector2 room) => Matrix3x2.CreateScale(Scale);
}

/// <summary>Fades its object and everything below it. What is invisible still works.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;
}
