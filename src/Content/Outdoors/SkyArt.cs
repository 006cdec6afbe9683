using SkiaSharp;

namespace Saltport.Content.Outdoors;

/// <summary>The four skies. Each scene gets skyboxes of its own, which it may turn and tint; the paintings are shared.</summary>
public static class SkyArt
{
    const int Width = 2048, Height = 512;

    /// <summary>The paintings are laid out in degrees: half a turn wide and this high.</summary>
    const float Span = 180, Rise = 60;

    readonly record struct CloudColours(uint Top, uint Belly, uint Wisp, float Opacity, bool LitFromBelow = false, int Stars = 0);

    static readonly Texture DawnClouds = Clouds("Dawn", 3, new(0xFFE2C4, 0xD9A0B4, 0xFFD9B8, 0.92f, Stars: 40));
    static readonly Texture DayClouds = Clouds("Day", 8, new(0xFFFFFF, 0xC3D6EC, 0xFFFFFF, 0.96f));
    static readonly Texture DuskClouds = Clouds("Dusk", 5, new(0x7C5C93, 0xFF9D72, 0xFFAE8C, 0.92f, LitFromBelow: true, Stars: 90));
    static readonly Texture NightClouds = Clouds("Night", 12, new(0x3C4B78, 0x222C52, 0x4A5A8C, 0.85f, Stars: 1100));

    public static Skybox Dawn() => new() { Name = "Dawn", Zenith = Colour.Hex(0x5F8FD0), Clouds = DawnClouds };

    public static Skybox Day() => new() { Name = "Day", Zenith = Colour.Hex(0x3F8BE0), Clouds = DayClouds };

    public static Skybox Dusk() => new() { Name = "Dusk", Zenith = Colour.Hex(0x45488F), Clouds = DuskClouds };

    public static Skybox Night() => new() { Name = "Night", Zenith = Colour.Hex(0x0B1233), Clouds = NightClouds };

    static Texture Clouds(string name, int seed, CloudColours colours)
    {
        var texture = Texture.Painted($"{name} sky", Width, Height, canvas =>
        {
            // From here on x is the bearing and y the degrees below the horizon, so the sky lies at negative y.
            canvas.Translate(0, Height);
            canvas.Scale(Width / Span, Height / Rise);
            var dice = new Dice(seed);
            for (int i = 0; i < colours.Stars; i++)
            {
                float height = dice.Range(6, Rise - 2), size = 0.05f + 0.09f * MathF.Pow(dice.Next(), 5);
                canvas.Disc(dice.Range(0, Span), -height, size, Colour.Hex(0xE8EEFF, dice.Range(0.35f, 1) * Maths.Fraction(4, 24, height)));
            }

            for (int i = 0; i < 26; i++)
            {
                var (x, y, length) = (dice.Range(0, Span), -dice.Range(7, 44), dice.Range(8, 22));
                foreach (float copy in Copies(x, length * 1.2f))
                    canvas.Oval(copy, y, length, 0.25f - y * 0.018f, Colour.Hex(colours.Wisp, 0.17f), blur: 0.45f);
            }

            // Three rows, the far and low ones first, small and pale in the haze.
            foreach (var (count, height, size, haze) in new[] { (13, 6.5f, 5f, 0.55f), (8, 14f, 8.5f, 0.85f), (5, 28f, 13f, 1f) })
            {
                for (int i = 0; i < count; i++)
                {
                    var (x, y, half) =
                        ((i + dice.Range(0.1f, 0.9f)) * Span / count, -height * dice.Range(0.7f, 1.35f), size * dice.Range(0.6f, 1.15f));
                    int shape = dice.Below(10000);
                    foreach (float copy in Copies(x, half * 1.3f))
                        Cumulus(canvas, new(copy, y), half, colours, colours.Opacity * haze, new(shape));
                }
            }
        });
        texture.MipMapped = false;
        return texture;
    }

    /// <summary>Whatever crosses the painting's seam is painted on both sides of it.</summary>
    static float[] Copies(float x, float reach) => x < reach ? [x, x + Span] : x > Span - reach ? [x, x - Span] : [x];

    /// <summary>A heap of round puffs on a flat base, shaded from its top to its belly, with a second row of puffs in front.</summary>
    static void Cumulus(SKCanvas canvas, Vector2 foot, float half, CloudColours colours, float opacity, Dice dice)
    {
        using var layer = new SKPaint { Color = Colour.White.WithAlpha(opacity).ToSkia() };
        canvas.SaveLayer(new SKRect(foot.X - half * 1.4f, foot.Y - half, foot.X + half * 1.4f, foot.Y + half * 0.2f), layer);
        var (top, belly) = (Colour.Hex(colours.Top), Colour.Hex(colours.Belly));
        foreach (var (scale, puffs) in new[] { (1f, 9), (0.55f, 7) })
        {
            float crown = half * 0.52f * scale, lean = dice.Range(-0.35f, 0.35f);
            using var outline = new SKPathBuilder();
            for (int i = 0; i < puffs; i++)
            {
                float along = (i + dice.Range(0.2f, 0.8f)) / puffs * 2 - 1;
                float height = crown * MathF.Max(0.22f, 1 - MathF.Abs(along - lean) * 0.95f) * dice.Range(0.75f, 1.1f);
                float x = foot.X + along * half * 0.9f, radius = MathF.Max(height * 0.7f, half * 0.17f);
                outline.AddOval(new SKRect(x - radius, foot.Y - height, x + radius, foot.Y + half * 0.02f));
            }

            outline.AddOval(new SKRect(foot.X - half * 1.25f, foot.Y - half * 0.07f, foot.X + half * 1.25f, foot.Y + half * 0.035f));
            using var path = outline.Detach();
            using var shading = SKShader.CreateLinearGradient(new(0, foot.Y - crown * (colours.LitFromBelow ? 0.55f : 0.7f)),
                new(0, foot.Y + half * 0.03f), [top.Towards(belly, scale < 1 ? 0.12f : 0).ToSkia(), belly.ToSkia()], SKShaderTileMode.Clamp);
            using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.07f);
            using var paint = new SKPaint { Shader = shading, IsAntialias = true, MaskFilter = soft };
            canvas.DrawPath(path, paint);
        }

        canvas.Restore();
    }
}
