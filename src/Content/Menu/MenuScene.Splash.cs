/*
 * Builds the loading screen: the harbour poster and logo, a progress bar with a hint, and two
 * pages laid over them. The loading component receives the pieces together with the hidden menu
 * root. The start depends on MainMenuController.isGPtoMM: when it is set, the makers' page begins
 * inactive and the fade begins clear. BuildSplash needs root and menu to exist already, and it
 * fills the FadePanel, loading and loadingScript fields of menu.
 */
using Saltport.Content.Missions;

namespace Saltport.Content.Menu;

public sealed partial class MenuScene
{
    void BuildSplash(UiCanvas canvas)
    {
        bool plays = !MainMenuController.isGPtoMM;
        Picture screen = canvas.Backdrop("Loading", Tints.Night);
        // Fills the upper half behind the poster in the colour of the poster's top edge, so a
        // window taller than the poster shows no seam. The sea's last colour matches the backdrop
        // below in the same way.
        screen.Image(null, SplashArt.Zenith, "Sky").Spanning(Anchor.Left, Anchor.TopRight);
        screen.Image(SplashArt.Poster).Sized(SplashArt.PosterWidth, SplashArt.PosterHeight);
        Picture glow = screen.Image(Shapes.Glow, Colour.Hex(0xFFB060, 0.45f), "Logo glow").At(Anchor.Centre, 0, 140).Sized(960, 440)
            .Entering(zoom: 0.7f, seconds: 0.7f);
        Logo.Add(screen, 620).At(Anchor.Centre, 0, 150);

        UiRect foot = screen.Group("Progress").At(Anchor.Bottom, 0, 96).Sized(600, 44);
        Picture bar = foot.Bar(Tints.Accent, track => track.At(Anchor.Bottom).Sized(600, 10), fill: 0);
        Label percent = foot.Text("", TextStyle.Overlay, Anchor.Left).At(Anchor.TopLeft).Sized(300, 28);
        foot.Group("Spinner").At(Anchor.TopRight, 0, -3).Sized(22, 22).Icon(Icons.Spinner, 22, Tints.Accent)
            .Owner.Add(new RotateLoading { speed = -400 });
        // Index 1 means that Campaign.Hints must hold at least two entries, or building the menu
        // throws.
        Label hint = screen.Text(Campaign.Hints[1], TextStyle.Body, colour: Tints.Muted).At(Anchor.Bottom, 0, 34).Sized(860, 52);
        hint.Owner.Add(new hintLoading { hints = Campaign.Hints, hint_text = hint.Owner });

        // Each page covers the one before, so the makers' mark can go at any time while the disclaimer shows.
        SceneObject brand = Brand(screen), disclaimer = Disclaimer(screen);
        brand.Add(new DisableMe { time = loading.PageSeconds * 1.5f });
        brand.Active = plays;

        // One fade serves the splash and the menu: the splash leaves it black, and the menu lifts it.
        menu.FadePanel = canvas.FadePanel(shown: plays).Owner;
        menu.loading = screen.Owner;
        menu.loadingScript = screen.Owner.Add(new loading
        {
            Mainmenu = root.Owner, MMC = menu, fadePanel = menu.FadePanel, brandImage = brand, disclaimer = disclaimer,
            logoGlow = glow.Owner, loadingbar = bar, loadingPercent = percent,
        });
    }

    static Picture Page(Picture screen, string name)
    {
        Picture page = screen.Image(null, Tints.Night, name);
        page.Image(Shapes.Glow, Palette.Navy.WithAlpha(0.75f)).Sized(1400, 900);
        return page;
    }

    static SceneObject Brand(Picture screen)
    {
        Picture page = Page(screen, "Brand");
        UiRect mark = page.Group("Mark").Entering(zoom: 0.9f, seconds: loading.PageSeconds);
        // Entering has just added the Entrance, so this line must follow it. An opacity of 1 when
        // closed leaves a slow zoom without a fade.
        mark.Owner.Need<Entrance>().ClosedOpacity = 1;
        // Going back and forth, a full pulse takes 2.6 seconds.
        mark.Image(Shapes.Glow, Palette.Lamplight.WithAlpha(0.22f)).At(Anchor.Centre, 0, 80).Sized(520, 520).Owner
            .Add(new ScaleTween { From = new(0.8f), To = Vector3.One, Duration = 1.3f, Repeat = Repeat.BackAndForth });
        mark.Image(SplashArt.Emblem).At(Anchor.Centre, 0, 80).Sized(250, 250);
        mark.Text("Gull & Lantern", TextStyle.Banner with { Size = 64 }).At(Anchor.Centre, 0, -100).Sized(700, 84);
        mark.Text("PRESENTS", TextStyle.Caption with { Size = 17, Tracking = 0.5f }).At(Anchor.Centre, 0, -162).Sized(400, 24);
        return page.Owner;
    }

    /// <summary>
    /// The page starts hidden and is returned so that loading can show it.
    /// </summary>
    static SceneObject Disclaimer(Picture screen)
    {
        Picture page = Page(screen, "Disclaimer").Hidden();
        UiStack words = page.Column(18).Sized(660, 0).With(column => column.Stretches = true);
        words.Group("Mark").Sized(0, 56).Icon(Icons.Anchor, 56, Tints.Accent);
        words.Text("A work of fiction", TextStyle.Title with { Size = 46 });
        words.Text("Saltport, its people and its businesses are invented. The game shows fighting, gunfire and reckless driving; "
            + "none of it is to be tried ashore.", TextStyle.Body with { Size = 23 });
        words.Divider();
        words.Text("Storms bring flashes of lightning. Your progress is saved automatically.", TextStyle.Note with { Size = 19 });
        return page.Owner;
    }
}
