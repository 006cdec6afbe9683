namespace Saltport.Content.Hud;

/// <summary>Lists of keys and what they do, for the pause screen and for panels that teach them.</summary>
public static class ControlsSheet
{
    const float LineHeight = 24, KeysWidth = 92;

    static readonly TextStyle Meaning = new(Font.Regular, 17, Tints.Text);

    public sealed record Line(string Meaning, params Key[] Keys);

    /// <summary>Stands for moving the mouse.</summary>
    public const Key Mouse = Key.None;

    public static readonly Line[] Moving =
    [
        new("Move", Key.W, Key.A, Key.S, Key.D), new("Look around", Mouse), new("Sprint", Key.Shift), new("Crouch, walk", Key.C, Key.X),
        new("Use, enter", Key.E), new("Change view", Key.V), new("Map", Key.M), new("Free the pointer", Key.Alt),
    ];

    public static readonly Line[] Fighting =
    [
        new("Attack", Key.MouseLeft), new("Aim, stop aiming", Key.MouseRight), new("Weapons", Key.MouseMiddle, Key.Digit1, Key.Digit2),
        new("Reload", Key.R), new("Throw", Key.G), new("Take down", Key.F),
    ];

    public static readonly Line[] Driving = [new("Hand brake", Key.Space), new("Horn, radio", Key.H, Key.N), new("Pick a lock", Key.L)];

    /// <summary>Adds a line for each to a column, under a caption if one is given.</summary>
    public static void ListKeys(this UiStack column, string? caption, params IEnumerable<Line> lines)
    {
        column.Stretches = true;
        if (caption is not null) column.Text(caption, TextStyle.Caption);
        foreach (Line line in lines)
        {
            UiStack row = column.Row(LineHeight, 12, line.Meaning).Fixed(Anchor.Left);
            UiStack keys = row.Row(LineHeight, 3, "Keys").Sized(KeysWidth, LineHeight).Fixed(Anchor.Right);
            foreach (Key key in line.Keys) _ = key == Mouse ? keys.KeyCap(Icons.Mouse) : keys.KeyCap(key);
            row.Text(line.Meaning, Meaning, Anchor.Left).Growing();
        }
    }
}
