/*
 * Fills one canvas with samples of the interface, so that widgets and styles can be compared side
 * by side. Build lays the backdrop, places three columns at the top and a wide card below, and
 * hands each to the method that fills it. Last it adds Immediate as a component, since
 * immediate-mode controls are drawn from OnGui rather than kept on the canvas.
 */
using System.Reflection;

namespace Saltport.Workbench.Stages;

/// <summary>Every widget, text style and icon on one screen.</summary>
public static class UiGallery
{
    /// <summary>
    /// With icons of 34 and gaps of 10 a row takes 27 * 34 + 26 * 10 = 1178, inside the 1200 that a
    /// card of 1240 leaves between paddings of 20; a 28th would make 1222.
    /// </summary>
    const int IconsInARow = 27;

    public static void Build()
    {
        UiCanvas canvas = Layout.Canvas("Gallery");
        canvas.Image(null, Colour.Hex(0x4F7F9B));
        canvas.Image(Shapes.FadeUp, Colour.Hex(0xE8B765));
        // Positive y points up, so the top items are offset by -20 and the bottom card by 20. On a
        // canvas 1280 wide the columns take 20 to 420, 440 to 840 and 860 to 1260.
        Type(canvas.Card(400).At(Anchor.TopLeft, 20, -20));
        Controls(canvas.Card(400).At(Anchor.Top, 0, -20));
        OverTheWorld(canvas.Group("Play").At(Anchor.TopRight, -20, -20).Sized(400, 440));
        AllIcons(canvas.Card(1240, padding: 20, gap: 14).At(Anchor.Bottom, 0, 20));
        canvas.Owner.Add(new Immediate());
    }

    static void Type(UiStack card)
    {
        card.Text("MISSION 4", TextStyle.Caption, Anchor.Left);
        card.Text("Heavy Lifting", TextStyle.Title, Anchor.Left);
        card.Text("Three crates came off the night boat. Get them into the van before the shift ends.", align: Anchor.Left);
        card.Divider();
        card.Text("奖励 : 150$", TextStyle.Heading, Anchor.Left, Tints.Good);
        card.Text("Dorin 多林: 卡夫林，欢迎来到盐港。埃尔里克在码头等你，别让他等太久。", align: Anchor.Left);
        card.Text("Small print wraps too, and a line that is too long for its box is set smaller.", TextStyle.Note, Anchor.Left);
    }

    static void Controls(UiStack card)
    {
        UiStack answers = card.Row(Widgets.ButtonHeight);
        answers.BackButton("No");
        answers.MainButton("Yes");
        UiStack states = card.Row(Widgets.ButtonHeight);
        states.Button("Hovered", icon: Icons.Gear);
        states.Button("Disabled", icon: Icons.Lock).Interactable = false;
        UiStack choices = card.Row(40, gap: 6);
        foreach (string choice in new[] { "Low", "Medium", "High" }) choices.Choice(choice).Sized(0, 40).Interactable = choice != "Medium";
        card.Slider("Slider", 0, 1, 0.65f);
        card.Bar(Tints.Good, track => track.Sized(0, 10), fill: 0.8f);
        UiStack gauges = card.Row(84, gap: 24);
        gauges.Image(Shapes.ThickRing, Tints.Accent).Sized(72, 72).With(ring => (ring.FillStyle, ring.Fill) = (FillStyle.Radial, 0.7f));
        gauges.Icon(Icons.Star, 64, Tints.Accent).Fill = 0.5f;
        gauges.Icon(Icons.Heading, 56).Owner.LocalAngles = new(0, 0, -45);
        gauges.Image(Shapes.Card, Tints.Info).Sized(64, 64).Owner.Add(new UiGroup { Alpha = 0.35f });
    }

    static void OverTheWorld(UiRect area)
    {
        area.Text("Saltport", TextStyle.Banner).At(Anchor.Top).Sized(400, 100);
        area.GlassButton("Enter the car", icon: Icons.Car, key: Key.E).At(Anchor.Top, 0, -116);
        area.Stick("Stick").At(Anchor.Left, 10, -40);
        area.RoundButton("Punch", Icons.Fist, 84, null, Key.MouseLeft).At(Anchor.Right, -10, -40);
        area.RoundButton("Sprint", Icons.Sprint, 56, null, Key.Shift).At(Anchor.Right, -110, -40);
        area.RoundButton("Crouch", Icons.Crouch, 56, null, Key.C).At(Anchor.Right, -180, -40);
    }

    static void AllIcons(UiStack card)
    {
        // Reads the public static fields of Icons, so a new icon field appears here by itself;
        // OfType drops nulls and anything that is not a Sprite.
        IEnumerable<Sprite> icons = typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null)).OfType<Sprite>();
        foreach (Sprite[] some in icons.Chunk(IconsInARow))
        {
            UiStack row = card.Row(34, gap: 10);
            foreach (Sprite icon in some) row.Icon(icon, 34);
        }
    }

    sealed class Immediate : Component
    {
        protected override void OnGui()
        {
            // The rectangles are laid out for 1280 by 720 and scaled to the screen: at 1920 by
            // 1080 the factor is 1.5, which puts the button at 1320, 600 and the lettering at 33.
            Vector2 scale = Screen.Size / new Vector2(1280, 720);
            Gui.Button(new(new Vector2(880, 400) * scale, new Vector2(110, 44) * scale), "Restart");
            Gui.Label(new(new Vector2(1010, 400) * scale, new Vector2(240, 44) * scale), "Immediate-mode GUI", 22 * scale.Y, Colour.White);
        }
    }
}
