/*
 * Builds two animated signs, the pier arch and the plaza's news board, from static frames and flat
 * picture faces. Movement comes from sliding a texture: each picture holds more than the face
 * shows, and TextureScale picks the visible share. The texture layouts, the TextureScale values
 * and the offsets given to the moving scripts therefore have to be changed together. Only the star
 * differs, as it blinks instead of sliding.
 */
using SkiaSharp;

namespace Saltport.Content.Outdoors;

/// <summary>The signs that blink and scroll: the arch over the pleasure pier, and the news board on the plaza.</summary>
public static class MovingSigns
{
    const float SeenWithin = 90;

    static readonly Material Frames = new();

    /// <summary>Two pictures, one above the other, between which the sign flips.</summary>
    static readonly Texture PierName = Texture.Painted("Pier sign", 512, 256, canvas =>
    {
        canvas.Fill(Palette.Navy);
        // Each pass ends by moving the canvas down 128 pixels, half the picture, so the second
        // frame is drawn with the same coordinates. That half is the 0.5 used for both the scale
        // and the offset in PierArch.
        for (int frame = 0; frame < 2; frame++, canvas.Translate(0, 128))
        {
            canvas.Write("PLEASURE PIER", 256, 64, 62, frame == 0 ? Palette.NeonPink : Palette.NeonBlue, 460);
            // Integer division pairs the bulbs into 25 columns, even numbers on top and odd ones
            // below. Adding the frame swaps lit and unlit: bulb 7 is in column 3, at x = 76 on the
            // bottom row, dark in frame 0 and lit in frame 1.
            for (int bulb = 0; bulb < 50; bulb++)
                canvas.Disc(16 + bulb / 2 * 20, bulb % 2 == 0 ? 12 : 116, 6, (bulb / 2 + frame) % 2 == 0 ? Palette.Lamplight : Palette.Rust);
        }
    });

    /// <summary>
    /// Ten corners 36 degrees apart, alternately 62 and 28 pixels out, make a star of five points.
    /// Z is subtracted because image y runs downwards.
    /// </summary>
    static readonly Texture Star = Texture.Painted("Neon star", 128, 128, canvas => canvas.Shape(Palette.Yellow,
        [.. Enumerable.Range(0, 10).Select(i => Vectors.FromHeading(i * 36) * (i % 2 == 0 ? 62 : 28)).SelectMany(tip =>
            new[] { 64 + tip.X, 68 - tip.Z })]), repeats: false);

    static readonly Texture Ticker = Texture.Painted("Ticker", 1024, 64, canvas =>
    {
        canvas.Fill(Palette.Ink);
        // The closing bullet parts the last headline from the first when the picture repeats.
        canvas.Write("HARBOUR FEES UP AGAIN  •  NIGHT FERRY ON TIME  •  HIGH TIDE 18:40  •", 512, 32, 44, Palette.Orange.Lighter(0.2f), 1000);
    });

    /// <summary>
    /// Four rows of 128 pixels fill the height of 512, so a face showing a quarter of it holds one
    /// advert. A fifth would need a taller picture and a smaller scale.
    /// </summary>
    static readonly Texture Adverts = Texture.Painted("Plaza adverts", 256, 512, canvas =>
    {
        Advert(canvas, 0, Palette.Teal, Palette.NeonBlue, "RIDE THE", "BIG WHEEL");
        Advert(canvas, 1, Palette.Wine, Palette.NeonPink, "SALTPORT", "AFTER DARK");
        Advert(canvas, 2, Palette.Navy, Palette.Orange, "ELRIC", "SHIPPING");
        Advert(canvas, 3, Palette.Green, Palette.Yellow, "A DAY IN", "THE PARK");
    });

    public static void Build()
    {
        PierArch(World.Spot("Pier arch", new(Shore.PleasurePier.Centre.X, Shore.PleasurePier.North - 0.6f)));
        NewsBoard(World.Spot("News board", Places.Plaza.Moved(-8, -9.5f).Turned(180)));
    }

    static void PierArch(SceneObject arch)
    {
        var frame = new MeshBuilder().Paint(Palette.White).Box(new(0, 6, 0), new(8.4f, 2.4f, 0.3f));
        frame.BothSides(() => frame.Cylinder(new(4.3f, 0, 0), 0.22f, 7.3f));
        arch.Add(new MeshRenderer { Mesh = frame.ToMesh("Pier arch"), Material = Frames });
        // Only the posts are solid, so there is a way through under the arch. The colliders repeat
        // the 4.3 of the mirrored cylinders above and must move with them.
        foreach (float side in (float[])[-1, 1]) arch.Child("Post", new(side * 4.3f, 3, 0)).Add(new BoxCollider { Size = new(0.4f, 6, 0.4f) });

        var name = Face(arch, new(0, 6, 0), new(8, 2), new() { Texture = PierName, TextureScale = new(1, 0.5f), Lit = false });
        Rest(name, name.Add(new objectBlinking { isUsingoffset = true, speedOfOffset = 0.45f, valueOfOffset = 0.5f }));
        var star = Face(arch, new(0, 8.2f, 0), new(2.2f), new()
        {
            Texture = Star, EmissionMap = Star, Emission = Colour.White, Blend = Blend.Cutout, Colour = Colour.Grey,
        });
        Rest(star, star.Add(new objectBlinking { isUsingBlinking = true, speedOfBlinking = 0.7f }));
    }

    static void NewsBoard(SceneObject board)
    {
        var frame = new MeshBuilder().Paint(Palette.Iron).Box(new(0, 4.45f, 0), new(4.3f, 2.9f, 0.3f)).Block(default, new(0.5f, 3, 0.28f));
        board.Add(new MeshRenderer { Mesh = frame.ToMesh("News board"), Material = Frames });
        board.Add(new BoxCollider { Centre = new(0, 1.5f, 0), Size = new(0.5f, 3, 0.3f) });

        // The frame spans heights 3.0 to 5.9. The adverts take 3.75 to 5.75 and the ticker about
        // 3.1 to 3.66, so the two faces neither overlap nor stick out.
        var adverts = Face(board, new(0, 4.75f, 0), new(4, 2), new() { Texture = Adverts, TextureScale = new(1, 0.25f), Lit = false });
        adverts.Add(new PanMaterial { renderer = adverts.Need<Renderer>(), Pan = new(0, 0.04f) });
        var ticker = Face(board, new(0, 3.38f, 0), new(4, 0.55f), new() { Texture = Ticker, TextureScale = new(0.3f, 1), Lit = false });
        ticker.Add(new EnvironmentScriptOptimize { oms = ticker.Add(new OffsetMeshChange { isXaxis = true, scrollSpeed = 0.07f }) });
    }

    /// <summary>A picture on both sides of its frame.</summary>
    static SceneObject Face(SceneObject frame, Vector3 at, Vector2 size, Material material)
    {
        var sides = new MeshBuilder().Paint(AtlasRegion.Whole);
        // The second panel is turned, not mirrored, so its text reads correctly from behind. At
        // 0.17 from the middle each panel stands 0.02 clear of a frame 0.3 deep, which keeps the
        // surfaces from flickering through each other.
        foreach (float yaw in (float[])[0, 180])
            using (sides.At(default, yaw)) sides.Panel(new(0, 0, 0.17f), size.X, size.Y);
        var face = frame.Child("Face", at);
        face.Add(new MeshRenderer { Mesh = sides.ToMesh("Sign"), Material = material, DrawDistance = SeenWithin });
        return face;
    }

    /// <summary>
    /// Blinking scripts go into ob; the ticker's scrolling script goes into oms instead, which is
    /// why NewsBoard does not use this method.
    /// </summary>
    static void Rest(SceneObject sign, objectBlinking blinking) => sign.Add(new EnvironmentScriptOptimize { ob = blinking });

    static void Advert(SKCanvas canvas, int row, Colour ground, Colour accent, string above, string below)
    {
        canvas.Blend(0, row * 128, 256, 128, ground, ground.Darker(0.45f));
        canvas.Write(above, 128, row * 128 + 36, 30, Palette.White, 220);
        canvas.Write(below, 128, row * 128 + 80, 46, accent, 228);
    }
}
