/*
 * Builds the parts of the HUD that report on the player, and hands their labels, bars and pictures
 * to the game manager, the screen controller and small components that update them. The parts
 * depend on one another through fields: BuildDamageFlash must run before BuildStatus, which passes
 * the flash to the health controller, and BuildObjective before Counter, which adds rows to its
 * column. The status row and the objective column share a width and margin, so they line up down
 * the left side.
 */
namespace Saltport.Content.Hud;

// What the HUD tells: health, cash, the objective, the wanted level and the time.
public sealed partial class WorldHud
{
    /// <summary>
    /// BuildObjective also uses these, so a taller status row pushes the objective down with it.
    /// </summary>
    const float StatusWidth = 290, StatusHeight = 42;
    const float MinimapSize = 168;

    public Label Cash { get; private set; } = null!;
    public Label Clock { get; private set; } = null!;
    public vHUDController Health { get; private set; } = null!;

    /// <summary>
    /// Set by BuildObjective; Counter fails on null before that.
    /// </summary>
    UiStack objectives = null!;
    Picture damageFlash = null!;

    /// <summary>A hidden line under the objective, for a mission's count. Its row is the label's parent.</summary>
    public Label Counter(Sprite icon, string text = "")
    {
        // Rows join the same column as the summary, so several counters stack beneath it without
        // positions of their own.
        UiStack row = objectives.Row(34, 8, "Counter").OnGlass(12).Entering(x: -0.1f).Hidden();
        row.Icon(icon, 20, Tints.Accent);
        return row.Text(text, TextStyle.Heading with { Size = 18 });
    }

    void BuildDamageFlash(UiCanvas canvas)
    {
        damageFlash = canvas.Image(Shapes.Vignette, Colour.Hex(0xD01818, 0.7f), "DamageFlash");
        // Closed at once, so that the red vignette does not show when the world opens.
        damageFlash.Owner.Add(new PanelTween { Duration = 0.5f }).SetClosed();
    }

    void BuildStatus(UiRect parent)
    {
        UiStack row = parent.Row(StatusHeight, 10, "Status").At(Anchor.TopLeft, Margin, -Margin).Sized(StatusWidth, StatusHeight)
            .Fixed(Anchor.Left).OnGlass();
        row.Icon(Icons.Heart, 22, Tints.Danger);
        // The zero width is only a start: Growing lets the bar take what the icon and the cash
        // leave of the 290.
        gm.Health_Filler = row.Bar(Tints.Good, track => track.Sized(0, 12).Growing());
        row.Space(2);
        Cash = row.Text("$0", TextStyle.Title with { Size = 25 }, colour: Tints.Accent).Named("Cash");
        ui.cash_text_UI = Cash.Owner;
        // Single throws unless exactly one inventory entry is cash, so the inventory must be
        // filled before the HUD is built. The entry and the screen controller then share one
        // label.
        gm.playerInventory.Single(entry => entry.resourceName == GameManager.ResourceType.Cash).UIElements.resourceUI = Cash;
        // The bar and the flash are read here, once, so both must exist by now.
        Health = Speaker.Owner.Add(new vHUDController { Health_Filler = gm.Health_Filler, damageImage = damageFlash });
        row.Owner.Add(new HealthTint { Bar = gm.Health_Filler, Healthy = Tints.Good, Hurt = Tints.Accent, Dying = Tints.Danger });
    }

    void BuildObjective(UiCanvas canvas)
    {
        // The column hangs 8 under the status row: its top is Margin + 42 + 8 below the screen's
        // edge.
        objectives = canvas.Column(6, "PointOfObjPanel").At(Anchor.TopLeft, Margin, -Margin - StatusHeight - 8).Sized(StatusWidth, 0);
        objectives.Align = Anchor.TopLeft;
        UiStack summary = objectives.Column(2, "SummaryPoint").Sized(StatusWidth, 0).OnGlass(14, 10).Entering(x: -0.1f).Hidden();
        summary.Text("OBJECTIVE", TextStyle.Caption, Anchor.Left);
        ui.SummaryPointText = summary.Text("", TextStyle.Body with { Size = 19 }, Anchor.Left);
        (ui.PointOfObjPanel, ui.SummaryPointUI) = (objectives.Owner, summary.Owner);
    }

    void BuildMinimapFrame(UiCanvas canvas)
    {
        UiRect frame = canvas.Group("Minimap").At(Anchor.TopRight, -Margin, -Margin).Sized(MinimapSize, MinimapSize);
        UiRect surround = frame.Group("Surround");
        Picture flash = surround.Image(Shapes.Disc, Colour.Clear, "Flash");
        surround.Image(HudArt.MinimapRim).Stretch(-3);
        UiRect compass = surround.Group("Compass").Stretch(-9);
        // N sits in a seat at the top of the compass, so turning the compass carries it round the
        // rim, while North can be turned on its own to keep the letter upright.
        Picture north = compass.Group("Seat").At(Anchor.Top).Sized(18, 18).Image(Shapes.Disc, Tints.Night, "North");
        north.Text("N", TextStyle.Caption with { Size = 12, Tracking = 0 }, colour: Tints.Text);

        UiStack strip = surround.Row(30, 10, "Strip").At(Anchor.Bottom, 0, -42).Sized(MinimapSize, 30)
            .Fixed(Anchor.Left).OnGlass(12, shape: Shapes.Pill);
        Clock = strip.Text("06:00", TextStyle.Heading with { Size = 17 }, Anchor.Left).Named("Clock").Growing();
        Picture stars = strip.Image(HudArt.WantedStars, Colour.White.WithAlpha(0.2f), "Stars").Sized(88, 22);
        // The same stars are drawn twice, faint below and bright above. The bright copy starts
        // with a fill of 0, so only the faint ones show until the fill is raised.
        ui.FelonyStarsFill = stars.Image(HudArt.WantedStars, Tints.Accent, "FelonyStarsFill").With(lit => lit.Fill = 0);
        frame.Owner.Add(new MinimapFrame
        {
            Display = Maps.Display, Camera = Maps.MinimapCamera, Surround = surround.Owner,
            Flash = flash, Compass = compass.Owner, North = north.Owner,
        });
    }
}
