using Saltport.Content.Art;

namespace Saltport.Content.Theme;

/// <summary>The colours of every screen.</summary>
public static class Tints
{
    public static readonly Colour Accent = Palette.Accent;
    public static readonly Colour Text = Palette.White;
    public static readonly Colour Muted = Colour.Hex(0xA9B4C2);
    public static readonly Colour OnAccent = Colour.Hex(0x1B1A17);
    public static readonly Colour Good = Colour.Hex(0x6FD98A);
    public static readonly Colour Danger = Colour.Hex(0xF2554A);
    public static readonly Colour Info = Colour.Hex(0x62C6F2);
    public static readonly Colour Night = Colour.Hex(0x0D121B);

    /// <summary>Dialogs and menus.</summary>
    public static readonly Colour Panel = Colour.Hex(0x141B27, 0.98f);

    /// <summary>The lighter panels that lie over the world during play.</summary>
    public static readonly Colour Glass = Colour.Hex(0x101722, 0.86f);

    /// <summary>What a dialog dims the world with.</summary>
    public static readonly Colour Dim = Night.WithAlpha(0.5f);

    /// <summary>Tracks, wells and quiet buttons inside a panel.</summary>
    public static readonly Colour Well = Colour.White.WithAlpha(0.1f);

    public static readonly Colour Line = Colour.White.WithAlpha(0.14f);
}

/// <summary>A manner of text. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(Font Font, float Size, Colour Colour, float Tracking = 0, float Shadow = 0, bool Wraps = false)
{
    public static readonly TextStyle Banner = new(Font.Display, 84, Tints.Text, 0.02f, Shadow: 0.7f);
    public static readonly TextStyle Title = new(Font.Display, 36, Tints.Text, 0.01f);
    public static readonly TextStyle Heading = new(Font.Bold, 24, Tints.Text);
    public static readonly TextStyle Body = new(Font.Regular, 20, Tints.Text, Wraps: true);
    public static readonly TextStyle Note = new(Font.Regular, 17, Tints.Muted, Wraps: true);

    /// <summary>Small spaced capitals over a title or a value.</summary>
    public static readonly TextStyle Caption = new(Font.Bold, 13, Tints.Accent, 0.12f);

    /// <summary>Straight over the world, with no panel behind it.</summary>
    public static readonly TextStyle Overlay = new(Font.Bold, 20, Tints.Text, Shadow: 0.9f);
}
