/*
 * Draws a face in flat layers, so the order of the calls decides what covers what. Paint runs the
 * whole sequence: blush and creases, eyes and brows, growth on the jaw, mouth, moustache, scar,
 * glasses and at the end a mask. Paired parts are drawn for one side and mirrored by Cloth.Twice,
 * while Cloth.At moves the origin to the place where Eye, Brow or Mouth draws. No state is kept,
 * and the choices come from the Look.
 */
using static Saltport.Content.People.Cloth;

namespace Saltport.Content.People;

/// <summary>Paints a face round the point between its eyes, for models and portraits alike.</summary>
static class Features
{
    const string EyeOutline = "M-2 -.3 C-1.5 1.6 1.3 1.8 2.1 .1 C1.3 -1.35 -1.1 -1.4 -2 -.3Z";
    /// <summary>
    /// The top edge crosses the middle at about y = -5.25, so the mouth at -8.1 lies inside the
    /// shape and a full beard must clear room for it.
    /// </summary>
    const string Jawline =
        "M-13 -1.5 L-10.5 -1.5 C-9.5 -5 -6.5 -6.4 -4 -5.9 Q0 -4.6 4 -5.9 C6.5 -6.4 9.5 -5 10.5 -1.5 L13 -1.5 L14 -20 L-14 -20Z";
    const string Moustache =
        "M0 -5.5 C1.6 -4.9 3.6 -5.6 4.3 -8 C2.8 -7.2 1.2 -7.3 0 -6.8 C-1.2 -7.3 -2.8 -7.2 -4.3 -8 C-3.6 -5.6 -1.6 -4.9 0 -5.5Z";

    public static void Paint(Cloth c, Look look)
    {
        var face = look.Face;
        var crease = look.Skin.Towards(Palette.Wine, 0.4f).Darker(0.2f);
        c.Twice(() =>
        {
            c.Oval(6, -4.2f, 2.6f, 1.8f, Palette.Red with { A = look.IsWoman ? 0.22f : 0.13f }, blur: 1.1f);
            c.Oval(3.9f, 1, 2.8f, 1.7f, crease with { A = 0.3f }, blur: 0.7f);
            if (face.Lined)
                c.Stroke("M2.7 -2 Q4.5 -2.8 6.2 -1.7 M2.7 -4.4 Q4.3 -5.8 4.6 -8.2 M0 5.6 Q2.5 5.9 4.5 5.4", crease with { A = 0.5f }, 0.25f);
            c.At(4.2f, 0, () => Eye(c, look));
            // Mood 1 puts the brow at y = 3.25 and turns it -8 degrees, which lifts its inner end;
            // mood -1 puts it at 2.55 and turns it 18 degrees, which pulls the inner end down into
            // a frown.
            c.At(4.3f, 2.9f + 0.35f * face.Mood, () => Brow(c, look), degrees: 5 - 13 * face.Mood);
        });
        c.Oval(0, -5.2f, 1.9f, 0.6f, crease with { A = 0.5f }, blur: 0.35f);
        Stubble(c, look);
        c.At(0, -8.1f, () => Mouth(c, look, crease));
        // Compares by the order of the Whiskers values, so moving or inserting one there changes
        // who gets a moustache.
        if (face.Whiskers >= Whiskers.Moustache) c.Fill(Moustache, look.Hair.Colour);
        if (face.Scarred) c.Stroke("M-6.2 4.6 L-5.6 1.9 M-5.2 -1.6 L-4.8 -4.4", look.Skin.Towards(Palette.Rose, 0.6f).Lighter(0.25f), 0.45f);
        if (face.Eyewear != Eyewear.None) Spectacles(c, face.Eyewear == Eyewear.Shades);
        if (face.Mask is not { } mask) return;
        c.Fill("M-20 -4.5 L-10 -3.6 Q0 0 10 -3.6 L20 -4.5 V-20 H-20Z", mask);
        c.Stroke("M-8 -6 Q0 -9 8 -6 M-6 -9.5 Q0 -12.5 6 -9.5", Shadow(0.3f), 0.5f);
    }

    static void Eye(Cloth c, Look look)
    {
        c.Fill(EyeOutline, Palette.White);
        // The coloured disc reaches y = 1.41 but the upper lid peaks near 1.25, so without the
        // clip it would spill over the lid.
        c.Within(EyeOutline, () =>
        {
            c.Dot(-0.1f, 0.15f, 1.26f, look.Face.Eyes.Darker(0.15f));
            c.Dot(-0.1f, 0.15f, 0.72f, Palette.Ink);
            c.Fade(1.4f, 0.2f, Shadow(0.4f));
            c.Dot(0.3f, 0.5f, 0.26f, Palette.White);
        });
        c.Stroke("M-2 -.3 C-1.5 1.6 1.3 1.8 2.1 .1", Palette.Ink, look.IsWoman ? 0.55f : 0.45f);
        if (look.IsWoman) c.Fill("M1.4 1.1 L3 1 L2.1 -.1Z", Palette.Ink);
    }

    static void Brow(Cloth c, Look look) => c.Fill(
        look.IsWoman ? "M-2.3 -.2 Q0 1.1 2.7 -.2 Q0 .3 -2.2 -.7Z" : "M-2.6 .4 Q.8 1.3 2.9 -.4 Q.6 0 -2.5 -.8Z",
        look.Hair.Colour.Darker(0.25f));

    static void Stubble(Cloth c, Look look)
    {
        var hair = look.Hair.Colour;
        switch (look.Face.Whiskers)
        {
            case Whiskers.Stubble:
                c.Fill(Jawline, hair with { A = 0.24f }, blur: 0.5f);
                break;
            case Whiskers.Goatee:
                c.Fill("M-3.9 -7.4 H3.9 Q4.3 -12 2.4 -16 H-2.4 Q-4.3 -12 -3.9 -7.4Z", hair);
                c.Oval(0, -8.4f, 3, 1.9f, look.Skin);
                break;
            case Whiskers.Beard:
                c.Fill(Jawline, hair);
                c.Twice(() => c.Stroke("M1.2 -11.5 v-2.2 M4 -10.5 l-.5 -2.4 M6.6 -7.8 l-.6 -2.4 M9 -6 l-.6 -2", Shine(0.13f), 0.4f));
                c.Oval(0, -8.3f, 3.1f, 1.6f, look.Skin);
                break;
        }
    }

    static void Mouth(Cloth c, Look look, Colour crease)
    {
        if (look.IsWoman)
            c.Fill("M-2.6 .3 Q-1 1.2 0 .7 Q1 1.2 2.6 .3 Q1.6 -1.5 0 -1.4 Q-1.6 -1.5 -2.6 .3Z",
                look.Skin.Towards(Palette.Red, 0.6f).Darker(0.1f));
        else c.Oval(0, -0.9f, 1.8f, 0.55f, look.Skin.Towards(Palette.Wine, 0.25f));

        if (look.Face.Mood > 0.7f) c.Fill("M-2.7 .35 Q0 -.1 2.7 .35 Q0 -2 -2.7 .35Z", Palette.White);
        // The arms are tried from the top and their limits are exclusive: 0.7 gets the second line
        // and no teeth, 0 the lopsided third, and -0.4 the downturned last.
        string line = look.Face.Mood switch
        {
            > 0.7f => "M-2.9 .5 Q0 -.2 2.9 .5",
            > 0.2f => "M-2.6 .4 Q0 -.8 2.6 .4",
            > -0.4f => "M-2.5 -.1 Q.6 -.5 2.7 .45",
            _ => "M-2.6 -.5 Q0 .4 2.6 -.5",
        };
        c.Stroke(line, crease.Darker(0.35f), 0.34f);
    }

    static void Spectacles(Cloth c, bool dark) => c.Twice(() =>
    {
        // A lens spans x = 1.2 to 7.4, which is where the bridge ends and the side arm begins in
        // the stroke below.
        c.Box(4.3f, -0.1f, 6.2f, 4.3f, dark ? Palette.Ink : Shine(0.14f), 1.6f);
        c.Frame(4.3f, -0.1f, 6.2f, 4.3f, Palette.Iron, 0.45f, 1.6f);
        c.Stroke("M0 .9 L1.2 .7 M7.4 1 L15 1.2", Palette.Iron, 0.55f);
        if (dark) c.Stroke("M3 1 L2.3 -.4 M4.4 1 L3.3 -1.1", Shine(0.3f), 0.45f);
    });
}
