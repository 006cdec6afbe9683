/*
 * Paints the wall, the window and the night light of one bay in a space of 300 by 320 units.
 * Window starts by calling Wall, then works through the openings that Panes gives for the glazing,
 * layering each from the back to the front. Glow goes through the same openings but paints just
 * what shines, so its light falls exactly on the glass of the day picture. The painter holds no
 * state beyond its constructor arguments, and the methods can be called in any order.
 */
using SkiaSharp;

namespace Saltport.Content.City.Pictures;

/// <summary>Paints one bay of a wall, 300 by 320, with or without its window.</summary>
sealed class WallPainter(Masonry masonry, Colour colour, Glazing glazing, Colour joinery)
{
    /// <summary>The variant that has curtains, and a light on at night.</summary>
    public const int Lit = 1;

    static readonly Colour Dressing = Palette.White.Towards(Palette.Stone, 0.3f);

    (SKRect Opening, int Columns, int Rows)[] Panes => glazing switch
    {
        Glazing.Shuttered => [(SKRect.Create(104, 70, 92, 170), 2, 3)],
        Glazing.Arched => [(SKRect.Create(96, 104, 108, 142), 2, 2)],
        Glazing.Factory => [(SKRect.Create(52, 66, 196, 180), 5, 4)],
        Glazing.Paired => [(SKRect.Create(44, 62, 92, 182), 1, 2), (SKRect.Create(164, 62, 92, 182), 1, 2)],
        _ => [(SKRect.Create(42, 78, 216, 146), 3, 1)],
    };

    /// <summary>
    /// Also serves as the picture of a bay without a window, so nothing that belongs to an opening
    /// may be drawn here.
    /// </summary>
    public void Wall(SKCanvas canvas)
    {
        // This is the ground under the courses or boards, so it has to come first. Plaster keeps
        // the plain colour.
        canvas.Fill(masonry == Masonry.Brick ? colour.Towards(Palette.Stone, 0.35f) : masonry == Masonry.Plaster ? colour : colour * 0.8f);
        if (masonry == Masonry.Brick) canvas.Courses(300, 320, 8, 20, colour * 1.06f, 2.5f, 0.2f);
        if (masonry == Masonry.Ashlar) canvas.Courses(300, 320, 3, 6, colour, 2.5f, 0.07f);
        // The masonry test sits in the loop condition, so other walls make no pass at all. Boards
        // make 16, each 18 high in a step of 20, which leaves a strip of 2 of the darker ground
        // showing as the joint.
        for (var y = 0; masonry == Masonry.Boards && y < 320; y += 20) canvas.Blend(0, y + 2, 300, 18, colour * 0.94f, colour);
        canvas.Speckle(300, 320, CityAtlas.Shade(0.035f), 260, 5, 1);
        canvas.Speckle(300, 320, CityAtlas.Shine(0.07f), 200, 5, 2);
    }

    /// <summary>
    /// Variant 0 has bare glass, Lit has curtains and 2 has a blind over the top 35 percent. Later
    /// layers cover earlier ones, so curtains and blind must come before the shade and the bars to
    /// appear behind them.
    /// </summary>
    public void Window(SKCanvas canvas, int variant)
    {
        Wall(canvas);
        if (glazing == Glazing.Ribbon)
        {
            // Stripes at 112, 144 and 176 run the full width. The opening from x = 42 to 258 is
            // painted over them afterwards, so they read as bands on either side of it.
            for (var i = 0; i < 3; i++) canvas.Box(0, 112 + i * 32, 300, 13, joinery);
        }

        foreach (var (opening, columns, rows) in Panes)
        {
            var (x, y, width, height) = (opening.Left, opening.Top, opening.Width, opening.Height);
            var frame = glazing is Glazing.Factory or Glazing.Paired ? joinery : Palette.White;
            Surround(canvas, x, y, width, height);
            canvas.Pane(x, y, width, height);
            if (variant == Lit) Curtains(canvas, opening, Palette.Plaster.WithAlpha(0.85f));
            if (variant == 2) canvas.Box(x, y, width, height * 0.35f, Palette.Plaster.Darker(0.12f));
            canvas.Blend(x, y, width, 30, CityAtlas.Shade(0.5f), CityAtlas.Shade(0));
            canvas.Bars(x, y, width, height, columns, rows, frame, glazing == Glazing.Factory ? 4 : 5.5f);
            if (glazing == Glazing.Shuttered) Shutters(canvas, x, y, width, height);
            canvas.Ledge(x - 16, y + height + 2, width + 32, 12, Dressing);
            // Needs the ledge in place, since the flower box goes over it. Variant 0 has none.
            if (variant != 0 && glazing == Glazing.Shuttered) Flowers(canvas, x, y + height, width, variant);
        }
    }

    /// <summary>
    /// Leaves everything outside the openings untouched. The bars are black and come last, so they
    /// stand dark against the light.
    /// </summary>
    public void Glow(SKCanvas canvas)
    {
        foreach (var (opening, columns, rows) in Panes)
        {
            canvas.Blend(opening.Left, opening.Top, opening.Width, opening.Height, Palette.Lamplight * 0.9f, Palette.Orange * 0.8f);
            Curtains(canvas, opening, Palette.Rust.WithAlpha(0.55f));
            canvas.Bars(opening.Left, opening.Top, opening.Width, opening.Height, columns, rows, Colour.Black, 6);
        }
    }

    /// <summary>
    /// Runs before the glass is painted, which then covers the inner part of these shapes and
    /// leaves a border.
    /// </summary>
    void Surround(SKCanvas canvas, float x, float y, float width, float height)
    {
        if (glazing == Glazing.Arched)
        {
            // The centre is fixed at 150, so an arched opening must stay centred in the bay, as 96
            // to 204 is. Its half width of 54 is the radius of the glass, and 16 more makes the
            // rim.
            canvas.Disc(150, y, width / 2 + 16, Dressing);
            canvas.Box(x - 16, y, width + 32, height, Dressing);
            canvas.Disc(150, y, width / 2, Palette.Glass.Darker(0.35f));
            // The middle ray ends 54 up, the outer two 40 aside and 38 up, which is about 55 from
            // the centre and so close to the rim.
            for (var ray = -1; ray <= 1; ray++) canvas.Line(150, y, 150 + ray * 40, y - 54 + 16 * Math.Abs(ray), Palette.White, 5);
            canvas.Shape(Dressing.Darker(0.1f), 136, y - 80, 164, y - 80, 159, y - 52, 141, y - 52);
        }
        else if (glazing != Glazing.Ribbon)
        {
            // Reaches 8 beyond the opening at the top and sides and 2 below it, where the sill
            // begins.
            canvas.Box(x - 8, y - 8, width + 16, height + 10, glazing == Glazing.Factory ? CityAtlas.Shade(0.3f) : Dressing);
            canvas.Ledge(x - 14, y - 28, width + 28, 17, Dressing);
        }
    }

    void Shutters(SKCanvas canvas, float x, float y, float width, float height)
    {
        // For an opening from 104 to 196 the shutters cover 52 to 98 and 202 to 248, so a wider
        // opening needs checking against the bay's 300.
        foreach (var left in (ReadOnlySpan<float>)[x - 52, x + width + 6])
        {
            // Drawn before the shutter, so that just 4 at the right and 6 at the bottom remain as
            // its shadow.
            canvas.Box(left + 3, y + 4, 47, height + 2, CityAtlas.Shade(0.25f));
            canvas.Box(left, y - 2, 46, height + 2, joinery);
            for (var slat = y + 10; slat < y + height - 8; slat += 13) canvas.Box(left + 7, slat, 32, 5, CityAtlas.Shade(0.28f));
        }
    }

    /// <summary>
    /// Each half narrows from 38 at the top to 14 at the bottom. In the narrowest opening, 92 wide,
    /// that leaves a gap of 16 above and 64 below.
    /// </summary>
    static void Curtains(SKCanvas canvas, SKRect pane, Colour cloth)
    {
        canvas.Shape(cloth, pane.Left, pane.Top, pane.Left + 38, pane.Top, pane.Left + 14, pane.Bottom, pane.Left, pane.Bottom);
        canvas.Shape(cloth, pane.Right, pane.Top, pane.Right - 38, pane.Top, pane.Right - 14, pane.Bottom, pane.Right, pane.Bottom);
    }

    static void Flowers(SKCanvas canvas, float x, float sill, float width, int variant)
    {
        var dice = new Dice(variant);
        canvas.Ledge(x - 4, sill - 2, width + 8, 22, Palette.Terracotta.Darker(0.15f));
        for (var i = 0; i < 16; i++)
        {
            canvas.Disc(x + dice.Range(0, width), sill - dice.Range(-2, 14), 10, Palette.Leaf * dice.Range(0.7f, 1.1f));
        }

        // Blossoms follow the leaves to lie on top of them, and reach up to 22 above the sill
        // where leaf centres stop at 14.
        for (var i = 0; i < 13; i++)
        {
            canvas.Disc(x + dice.Range(0, width), sill - dice.Range(2, 22), 5, variant == Lit ? Palette.Red : Palette.Pink);
        }
    }
}
