using SkiaSharp;

namespace Saltport.Content.Art;

/// <summary>The sign writer's styles.</summary>
public enum Lettering
{
    Block,
    Serif,
    Script,
}

/// <summary>Finds, for each style, the first of its type families that this machine has.</summary>
static class Letterings
{
    static readonly SKTypeface[] Faces =
    [
        First(SKFontStyle.Bold, "URW Gothic", "Century Gothic", "Futura", "DejaVu Sans"),
        First(SKFontStyle.Bold, "URW Bookman", "Bookman Old Style", "Georgia", "DejaVu Serif"),
        First(SKFontStyle.BoldItalic, "URW Bookman", "Bookman Old Style", "Georgia", "DejaVu Serif"),
    ];

    public static SKTypeface Face(Lettering lettering) => Faces[(int)lettering];

    static SKTypeface First(SKFontStyle style, params string[] families) =>
        families.Select(family => SKFontManager.Default.MatchFamily(family, style))
            .FirstOrDefault(face => face is not null) ?? SKTypeface.Default;
}
