namespace Saltport.Kits.Controls;

/// <summary>Lets the <see cref="Button"/> on its object be read by name through <see cref="ScreenControls"/>.</summary>
public sealed class NamedButton : Component
{
    public required string Name;

    /// <summary>What it adds to the axis of its name while held: a left and a right button share a name, with -1 and 1.</summary>
    public float AxisValue = 1;

    internal Button Button => field ??= Owner.Need<Button>();

    protected override void OnWake() => Runtime.Get<ScreenControls>().Buttons.Add(this);

    protected override void OnDestroyed() => Runtime.Get<ScreenControls>().Buttons.Remove(this);
}

/// <summary>The on-screen buttons by name. A name that no button has reads as not pressed.</summary>
public sealed class ScreenControls
{
    internal List<NamedButton> Buttons { get; } = [];

    public static bool Held(string name) => Sum(name, static named => named.Button.IsHeld ? 1 : 0) > 0;

    /// <summary>It went down in this frame.</summary>
    public static bool Pressed(string name) => Sum(name, static named => named.Button.WasPressed ? 1 : 0) > 0;

    public static bool Released(string name) => Sum(name, static named => named.Button.WasReleased ? 1 : 0) > 0;

    /// <summary>The held buttons of that name together, in -1..1.</summary>
    public static float Axis(string name) => Maths.Clamp(Sum(name, static named => named.Button.IsHeld ? named.AxisValue : 0), -1, 1);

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
