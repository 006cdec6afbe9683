namespace Saltport.Kits.Controls;

/// <summary>Lets the <see cref="Button"/> on its object be read by name through <see cref="ScreenControls"/>.</summary>
public sealed class NamedButton : Component
{
    public required string Name;

    /// <summary>What it adds to the axis of its name while held: a left and a right button share a name, with -1 and 1.</summary>
    public float AxisValue = 1;

    internal bool IsHeld { get; private set; }
    internal long PressedIn { get; private set; } = -1;
    internal long ReleasedIn { get; private set; } = -1;

    protected override void OnWake()
    {
        Button button = Owner.Need<Button>();
        button.Pressed.Add(() => (IsHeld, PressedIn) = (true, Time.Frame));
        button.Released.Add(() => (IsHeld, ReleasedIn) = (false, Time.Frame));
        Runtime.Get<ScreenControls>().Buttons.Add(this);
    }

    protected override void OnDestroyed() => Runtime.Get<ScreenControls>().Buttons.Remove(this);
}

/// <summary>The on-screen buttons by name. A name that no button has reads as not pressed.</summary>
public sealed class ScreenControls
{
    internal List<NamedButton> Buttons { get; } = [];

    public static bool Held(string name) => Sum(name, static button => button.IsHeld ? 1 : 0) > 0;

    /// <summary>It went down in this frame.</summary>
    public static bool Pressed(string name) => Sum(name, static button => button.PressedIn == Time.Frame ? 1 : 0) > 0;

    public static bool Released(string name) => Sum(name, static button => button.ReleasedIn == Time.Frame ? 1 : 0) > 0;

    /// <summary>The held buttons of that name together, in -1..1.</summary>
    public static float Axis(string name) => Maths.Clamp(Sum(name, static button => button.IsHeld ? button.AxisValue : 0), -1, 1);

    static float Sum(string name, Func<NamedButton, float> read)
    {
        float sum = 0;
        foreach (NamedButton button in Runtime.Get<ScreenControls>().Buttons)
        {
            if (button.Name == name) sum += read(button);
        }
        return sum;
    }
}
