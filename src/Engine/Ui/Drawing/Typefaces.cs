using System.Collections.Concurrent;
using SkiaSharp;

namespace Saltport.Engine.Ui;

/// <summary>The game's three cuts of type. <see cref="Display"/> is heavy and slanted, for titles.</summary>
public enum Font { Regular, Bold, Display }

/// <summary>Finds the font for each character: the game's own for Latin, the system's for the rest.</summary>
public static class Typefaces
{
    const float MeasuringSize = 256;
    const char ChineseSample = '奖';

    static readonly SKTypeface[] Own = [.. Enum.GetNames<Font>().Select(Load)];
    static readonly ConcurrentDictionary<(Font, char), Letter> Letters = new();

    /// <param name="Advance">How far the pen moves on, in units of the type size.</param>
    internal readonly record struct Letter(SKTypeface Typeface, float Advance, bool IsBorrowed);

    /// <summary>Whether this machine has a font with Chinese characters.</summary>
    public static bool HasChinese => Find(Font.Regular, ChineseSample).IsBorrowed;

    /// <summary>The font itself, for lettering painted textures and sprites.</summary>
    public static SKTypeface Of(Font cut) => Own[(int)cut];

    internal static Letter Find(Font cut, char character) => Letters.GetOrAdd((cut, character), static key => Measure(key.Item1, key.Item2));

    static Letter Measure(Font cut, char character)
    {
        using var font = new SKFont(Of(cut), MeasuringSize) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
        var borrowed = font.ContainsGlyph(character) ? null : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, ["zh"], character);
        if (borrowed != null) font.Typeface = borrowed;
        return new(borrowed ?? Of(cut), font.MeasureText(character.ToString()) / MeasuringSize, borrowed != null);
    }

    static SKTypeface Load(string name)
    {
        using var stream = typeof(Typefaces).Assembly.GetManifestResourceStream(name + ".ttf");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
