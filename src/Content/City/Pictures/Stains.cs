/*
 * Paints dark ground marks into an atlas sheet of their own, separate from the city atlas. Each
 * picture is a static field registered through Add, which gives its painter a canvas running from
 * -1 to 1 and dice seeded by the picture's size. Painters keep their marks inside that range and
 * use one ink colour, with opacity giving the strength. Texture exposes the sheet that the regions
 * belong to.
 */
using SkiaSharp;

namespace Saltport.Content.City.Pictures;

/// <summary>Everything dark that lies on the ground: baked shadows, cracks, oil and tyre marks.</summary>
static class Stains
{
    /// <summary>
    /// Must stay above the regions, since static fields initialise in textual order and Add uses
    /// the sheet straight away.
    /// </summary>
    static readonly Atlas Sheet = new("Stains", 1024, 512);
    static readonly Colour Ink = new(0.03f, 0.04f, 0.1f);

    public static Texture Texture => Sheet.Texture;

    public static readonly AtlasRegion Soft = Add(64, (canvas, _) =>
    {
        float[] stops = [0, 0.2f, 0.5f, 0.8f, 1];
        using var shader = SKShader.CreateRadialGradient(default, 0.98f,
            [.. stops.Select(at => Ink.WithAlpha(1 - at * at * (3 - 2 * at)).ToSkia())], stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    /// <summary>The dappled shade of a tree.</summary>
    public static readonly AtlasRegion Crown = Add(200, (canvas, dice) =>
    {
        canvas.Oval(0, 0, 0.3f, 0.3f, Ink, 0.1f);
        for (var i = 0; i < 150; i++)
        {
            var at = Around(dice, 0.84f);
            // Blots shrink outwards, from 0.14 at the centre to 0.056 at 0.84, so the shade thins
            // out and stays inside the picture.
            var size = 0.14f - at.Length() * 0.1f;
            canvas.Oval(at.X, at.Y, size, size, Ink, 0.012f);
        }
    });

    public static readonly AtlasRegion Fronds = Add(200, (canvas, dice) =>
    {
        for (var i = 0; i < 11; i++)
        {
            // Rotations add up, as the canvas is not restored: each frond turns on from the last
            // by about 33 degrees, give or take 6.
            canvas.RotateDegrees(360f / 11 + dice.Range(-6, 6));
            var length = dice.Range(0.7f, 0.9f);
            for (var x = 0f; x < length; x += 0.06f)
            {
                var reach = 0.16f * MathF.Sin(MathF.PI * (x + 0.06f) / (length + 0.1f));
                canvas.Shape(Ink, x - 0.03f, 0, x + 0.08f, reach, x + 0.07f, 0, x + 0.08f, -reach);
            }
        }
    });

    public static readonly AtlasRegion Crack = Add(200, (canvas, dice) =>
    {
        void Run(Vector2 at, float heading, int steps, float width)
        {
            for (; steps > 0; steps--)
            {
                var bent = heading + dice.Range(-0.8f, 0.8f);
                // The bend applies to this step alone and heading stays as it was, so the crack
                // wanders but keeps its direction. Clamping holds it inside the picture.
                var next = Vector2.Clamp(at + 0.1f * new Vector2(MathF.Cos(bent), MathF.Sin(bent)), new(-0.97f), new(0.97f));
                canvas.Line(at.X, at.Y, next.X, next.Y, Ink, width);
                // Branches get 5 steps and branching needs more than 6, so a branch never splits
                // again and the recursion ends.
                if (steps > 6 && dice.Chance(0.3f)) Run(next, heading + dice.Pick(-1.1f, 1.1f), 5, width * 0.7f);
                at = next;
            }
        }

        Run(new(-0.9f, -0.3f), 0.3f, 20, 0.02f);
    });

    public static readonly AtlasRegion Oil = Add(200, (canvas, dice) =>
    {
        canvas.Oval(0, 0, 0.6f, 0.45f, Ink.WithAlpha(0.4f), 0.12f);
        for (var i = 0; i < 30; i++)
        {
            // The first eight blots are large and near the middle; the rest are small drops flung
            // wider.
            var at = Around(dice, i < 8 ? 0.3f : 0.85f);
            var size = i < 8 ? dice.Range(0.12f, 0.25f) : dice.Range(0.015f, 0.05f);
            canvas.Oval(at.X, at.Y, size, size * 0.8f, Ink.WithAlpha(0.6f), 0.012f);
        }
    });

    /// <summary>Two curved tyre tracks.</summary>
    public static readonly AtlasRegion Skid = Add(200, (canvas, _) =>
    {
        static float Bend(float y) => 0.3f * y * y - 0.2f;
        for (var y = -0.95f; y < 0.9f; y += 0.05f)
        {
            foreach (var x in (ReadOnlySpan<float>)[-0.3f, 0.3f])
            {
                // Opacity falls from 1 in the middle to about 0.1 at the first end, so the tracks
                // fade in and out.
                canvas.Line(x + Bend(y), y, x + Bend(y + 0.05f), y + 0.05f, Ink.WithAlpha(1 - y * y), 0.09f);
            }
        }
    });

    public static readonly AtlasRegion Drain = Add(64, (canvas, _) =>
    {
        canvas.Box(-0.95f, -0.95f, 1.9f, 1.9f, Ink.WithAlpha(0.4f));
        for (var y = -0.78f; y < 0.7f; y += 0.34f) canvas.Box(-0.75f, y, 1.5f, 0.2f, Ink);
    });

    // Painters count from -1 to 1 across their picture.
    static AtlasRegion Add(int pixels, Action<SKCanvas, Dice> paint) => Sheet.Add(pixels, pixels, canvas =>
    {
        canvas.Scale(pixels / 2f);
        // Applied to a point before the scaling: -1 becomes 0 and 1 becomes the full width. For
        // 200 pixels, 0 lands on 100.
        canvas.Translate(1, 1);
        paint(canvas, new Dice(pixels));
    });

    static Vector2 Around(Dice dice, float radius)
    {
        var (sin, cos) = MathF.SinCos(dice.Range(0, MathF.Tau));
        // The square root spreads points evenly over the disc. A roll of 0.25 gives half the
        // radius, so a quarter of the points fall in the inner quarter of the area; without it
        // they would crowd the centre.
        return new Vector2(cos, sin) * radius * MathF.Sqrt(dice.Next());
    }
}
