/*
 * Paints the portrait sprites once, as static fields, from a Look, a head outline and two
 * painters, one for clothes and one for hair. Draw sets up centimetre coordinates with y upwards
 * and works from back to front: backdrop, neck, clothes, head, rim. Head paints the face and calls
 * the hair painter last. Most solid shapes go through Inked, which gives them their dark outline.
 */
using static Saltport.Content.People.Cloth;

namespace Saltport.Content.People;

/// <summary>The speakers of conversations, drawn as round medallions. Places are centimetres from the point between the eyes.</summary>
public static class Portraits
{
    /// <summary>
    /// With Across this gives 384 / 50 = 7.68 pixels to the centimetre.
    /// </summary>
    const int Pixels = 384;
    const float Across = 50;
    /// <summary>
    /// The fill hides the inner half, so 0.45 cm shows, about 3.5 pixels.
    /// </summary>
    const float Line = 0.9f;
    /// <summary>
    /// A circle of radius 23.6 about (0, -4), in two half arcs because an arc that ends where it
    /// starts draws nothing. With its rim it reaches 24.25, inside the 25 from the middle to the
    /// edge.
    /// </summary>
    const string Medallion = "M-23.6 -4 a23.6 23.6 0 1 0 47.2 0 a23.6 23.6 0 1 0 -47.2 0Z";

    /// <summary>
    /// The outline is filled and also used to clip the face, so it must be closed. Its chin lies
    /// near y -14 and its crown near 15.
    /// </summary>
    public static readonly Sprite Kavrin = Draw(Cast.Kavrin, Palette.Teal,
        "M-9.6 6 V-3 C-9.4 -8 -7.4 -10.6 -3.2 -13.4 Q0 -14.2 3.2 -13.4 C7.4 -10.6 9.4 -8 9.6 -3 V6 Q0 18 -9.6 6Z", OpenJacket, KavrinsHair);

    public static readonly Sprite Dorin = Draw(Cast.Dorin, Palette.Brick,
        "M-10 6 L-10.6 -3 C-12 -10 -8 -15 -4 -16 Q0 -17.6 4 -16 C8 -15 12 -10 10.6 -3 L10 6 Q0 18 -10 6Z", OpenJacket, DorinsHat);

    public static readonly Sprite Elric = Draw(Cast.Elric, Palette.Wine,
        "M-9.3 7 L-9.4 -3 C-8.6 -7 -7 -11 -2.6 -14.4 Q0 -16 2.6 -14.4 C7 -11 8.6 -7 9.4 -3 L9.3 7 Q0 19 -9.3 7Z", Suit, ElricsHair);

    static Sprite Draw(Look look, Colour ground, string head, Action<Cloth, Top> clothes, Action<Cloth, Look> hair) =>
        new(Texture.Painted($"{look.Name}'s portrait", Pixels, Pixels, canvas =>
        {
            canvas.Translate(Pixels / 2f, Pixels / 2f);
            // The negative factor turns y upwards, so higher places have larger numbers.
            canvas.Scale(Pixels / Across, -Pixels / Across);
            // Already in centimetres: it lifts the point between the eyes by 4, which brings the
            // medallion's centre at y -4 to the middle of the picture.
            canvas.Translate(0, 4);
            var c = new Cloth(canvas, Across);
            c.Within(Medallion, () =>
            {
                Backdrop(c, ground);
                // The neck runs up behind the chin and down behind the collar, so neither end
                // shows once clothes and head are painted.
                Inked(c, "M-5.6 -8 V-17 L-10 -20 L0 -29 L10 -20 L5.6 -17 V-8Z", look.Skin);
                c.Fill("M-5.6 -8 V-14 Q0 -19.5 5.6 -16 V-8Z", Shadow(0.28f));
                clothes(c, look.Top);
                // The head turns about the point between the eyes, 3 degrees for a mood of 1 and
                // not at all for 0.
                c.At(0, 0, () => Head(c, look, head, hair), scale: 1.06f, degrees: 3 * look.Face.Mood);
            });
            // Stroked outside the clip, which would have cut away the outer half of the rim.
            c.Stroke(Medallion, Palette.Plaster, 1.3f);
        }, repeats: false));

    static void Backdrop(Cloth c, Colour ground)
    {
        c.Flood(ground);
        c.Oval(0, 0, 17, 17, Shine(0.3f), blur: 5);
        // The buildings start at y -30, below the medallion's lowest point of -27.6, so their feet
        // are cut off by the circle.
        c.Fill("M-25 -30 V-9 h3 v3 h3 v-6 h3 V-30Z M14 -30 V-11 h3 v9 h-2 l1 1.2 h8 v-1.2 h-5.6 v-6 h7 V-30Z", Shadow(0.22f));
    }

    static void Head(Cloth c, Look look, string outline, Action<Cloth, Look> hair)
    {
        var crease = look.Skin.Towards(Palette.Wine, 0.45f);
        // Ears come before the face, whose outline reaches past x 9 and covers their inner edges.
        c.Twice(() =>
        {
            Inked(c, "M9 1 C12.6 3.4 13 -2.6 9 -5Z", look.Skin);
            c.Stroke("M11 .2 Q11.1 -1.6 10.2 -2.6", crease, 0.4f);
        });
        Inked(c, outline, look.Skin);
        // Clipping lets the shading overrun: its path goes out to x 14, well beyond the cheek.
        c.Within(outline, () =>
        {
            Features.Paint(c, look);
            c.Fill("M7 12 C8.6 4 6.6 0 7.8 -3 C7.6 -8 5 -12 1 -18 H14 V12Z", Shadow(0.14f));
            c.Fade(9, 5, Shadow(0.2f));
        });
        c.Fill("M1 1.4 L2.5 -3.8 Q1.4 -5.3 0 -5.1 Q1.6 -4 1 1.4Z", crease with { A = 0.45f });
        c.Stroke("M-2.1 -3.6 Q-2.5 -4.7 -1.3 -4.7 Q0 -5.5 1.3 -4.7 Q2.5 -4.7 2.1 -3.6", crease.Darker(0.3f), 0.35f);
        // Hair is painted last and outside the clip, so it can cover the forehead and stand out
        // past the head.
        hair(c, look);
    }

    static void OpenJacket(Cloth c, Top top)
    {
        // The shirt goes first and shows between the fronts, which keep at least 4.4 cm from the
        // middle.
        Inked(c, "M-9 -16.5 Q0 -25 9 -16.5 V-30 H-9Z", top.Under);
        c.Twice(() =>
        {
            Inked(c, "M4.4 -30 L6.4 -15.4 L18 -18.6 Q23 -21 23 -30Z", top.Colour);
            Inked(c, "M5.7 -13 L8.4 -13.4 L13 -19.6 L9 -24 L5 -20Z", top.Trim);
            c.Stroke("M15.6 -18.6 Q14.6 -22 15 -27", Shadow(0.3f), 0.4f);
        });
    }

    static void Suit(Cloth c, Top top)
    {
        Inked(c, "M-6 -14.4 L0 -19 L6 -14.4 L9 -30 H-9Z", top.Under.Lighter(0.1f));
        // A top with no tie colour gets a tie in its trim colour. The tie narrows at y -21.6,
        // under the knot.
        Inked(c, "M-1.7 -19 H1.7 L1 -21.6 L2.2 -30 H-2.2 L-1 -21.6Z", top.Tie ?? top.Trim);
        c.Twice(() =>
        {
            Inked(c, "M2.6 -30 L6.6 -14.6 L20 -18 L23 -30Z", top.Colour);
            Inked(c, "M2.6 -30 L6.4 -14 L11.6 -18.6 L9.6 -20.6 L12 -22 L8 -30Z", top.Colour.Darker(0.14f));
        });
    }

    static void KavrinsHair(Cloth c, Look look)
    {
        // One closed shape: up one side, over the crown, down the other, and back along the
        // fringe.
        Inked(c, "M-9.5 -1.5 L-10.9 5 L-11.8 8.6 L-10.2 9 L-10.6 13 L-8 12.6 L-7.6 16.2 L-3.6 14.8 L-1.6 17.4 L2 15.4 Q9 15 10.8 9 L10.7 4 L9.5 -1.5 "
            + "L8.4 1 L8 5.4 L6.4 7.8 Q3 8.4 .6 7.4 L-2.6 5.6 L-2.2 7.8 L-5.8 6.2 L-5.6 8 L-8 5.6 L-8.4 1Z", look.Hair.Colour);
        c.Fill("M6 9.6 Q1 10 -3.4 13.6 Q2 12.4 6 9.6Z M-1 9.4 Q-5 9.8 -8 11.6 Q-4 11.6 -1 9.4Z M8.6 10 Q6 13 2 14 Q7 14 8.6 10Z", Shine(0.2f));
    }

    static void DorinsHat(Cloth c, Look look)
    {
        // Only for a look that has a hat; without one the first use of its colour would throw.
        var hat = look.Hat!;
        c.Twice(() => Inked(c, "M9 7 L9.4 -2.4 L10.6 -2 L11.4 7Z", look.Hair.Colour));
        // The crown's lower edge at y 8 disappears under the cuff, which is painted over it.
        Inked(c, "M-10.4 8 C-10.6 19.6 10.6 19.6 10.4 8Z", hat.Colour);
        c.Twice(() => c.Stroke("M2 10 L1.6 15.6 M6.4 10 Q6.2 13 4.8 15", Shadow(0.18f), 0.5f));
        const string cuff = "M-11.4 4.6 Q0 7.6 11.4 4.6 L11.2 9.2 Q0 12.4 -11.2 9.2Z";
        Inked(c, cuff, hat.Trim);
        // The ribs are straight lines from y 4 to 12, every 2 cm, and the clip trims them to the
        // cuff's curved edges.
        c.Within(cuff, () =>
        {
            for (float x = -10; x <= 10; x += 2) c.Line(x, 4, x, 12, Shadow(0.2f), 0.5f);
        });
    }

    static void ElricsHair(Cloth c, Look look)
    {
        // The outline runs down to y -1 on both sides, which gives him sideburns in front of the
        // ears.
        Inked(c, "M-9.3 -1 L-10.6 6 C-11 18.4 11 18.4 10.6 6 L9.3 -1 L8.2 2 L7.8 6 Q7.6 10.4 4.6 9.8 L0 7.8 L-4.6 9.8 Q-7.6 10.4 -7.8 6 L-8.2 2Z",
            look.Hair.Colour);
        c.Twice(() => c.Stroke("M.8 9.4 Q1.8 12 1.2 14.4 M4.4 10.8 Q5 12.4 4 14 M8.8 5 Q9.4 9 7.4 12", Shadow(0.25f), 0.4f));
    }

    static void Inked(Cloth c, string outline, Colour colour)
    {
        // The stroke must come before the fill: the other way round, the line would eat into the
        // shape by half its width.
        c.Stroke(outline, colour.Darker(0.7f), Line);
        c.Fill(outline, colour);
    }
}
