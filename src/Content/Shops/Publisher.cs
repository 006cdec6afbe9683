/*
 * Builds the advert screens in code and hands them to a LocalPublisher. Install makes one canvas
 * with three hidden layers, then gives every business in Business.All a video, a card and a
 * banner, bundled as an Advert. A video comes with cues, pairs of a time in seconds and an object,
 * so its timing is set here but carried out by the publisher's side. The publisher's events start
 * and stop the jingle, and AllowBanner marks the objects during which the strip may show.
 */
namespace Saltport.Content.Shops;

/// <summary>The screens on which the city's businesses advertise: the rewarded video, the interstitial card and the banner.</summary>
public static class Publisher
{
    const int CanvasOrder = 100, Rays = 14;

    static readonly Sprite Sunburst = new(Texture.Computed("Sunburst", 512, 512, (u, v) =>
    {
        // The sine of 14 times the angle gives 14 bright rays, and a whole number leaves no seam
        // where the angle wraps. Multiplying by reach and 12 hardens the edges away from the
        // centre: at reach 0.5 a sine of 0.5 gives 0.5 + 3 and clamps to 1, while at reach 0.01
        // even a sine of 1 gives only 0.62.
        float reach = new Vector2(u - 0.5f, v - 0.5f).Length() * 2, ray = MathF.Sin(MathF.Atan2(v - 0.5f, u - 0.5f) * Rays);
        return Colour.White.WithAlpha(Maths.Clamp01(0.5f + ray * reach * 12) * Maths.Fraction(1, 0.1f, reach));
    }, repeats: false));

    /// <summary>Call it while building any scene that asks for adverts. What the first call builds lasts the whole run.</summary>
    public static void Install()
    {
        new SceneObject("Adverts").Add(new mAD());
        new SceneObject("AdsManager").Add(new AdsManager());
        // The two objects above are made on every call; the screens below only when no publisher
        // is linked yet, so that a later scene does not build them again.
        if (Middleware.Link.Publisher is not null) return;

        UiCanvas canvas = Layout.Canvas("Publisher", CanvasOrder);
        LocalPublisher publisher = canvas.Owner.Add(new LocalPublisher());
        UiRect strip = canvas.Group("Banner").At(Anchor.Bottom, 0, 14).Sized(480, 64).Entering(y: -1).Hidden();
        Picture cards = canvas.Backdrop("Interstitial", Tints.Night.WithAlpha(0.85f)).Entering().Hidden();
        Picture cinema = canvas.Backdrop("Rewarded video", Tints.Night).Entering().Hidden();
        (publisher.BannerStrip, publisher.CardScreen, publisher.VideoScreen) = (strip.Owner, cards.Owner, cinema.Owner);
        publisher.Adverts = [.. Business.All.Select(business =>
        {
            (SceneObject video, (float, SceneObject)[] cues) = Video(cinema, business);
            return new Advert(video, cues, Card(cards, business), Banner(strip, business));
        })];

        cards.Text("Click anywhere, or press Enter, to go on", TextStyle.Note).At(Anchor.Centre, 0, -230).Sized(600, 30);
        // An invisible tile takes the click and the keys, so the cards need no handlers of their
        // own. The cross drawn on a card is only a picture.
        cards.Tile("Close advert", publisher.CloseInterstitial, null, Key.Enter, Key.Backspace, Key.Space, Key.P, Key.M)
            .With(anywhere => (anywhere.Look, anywhere.Face!.Colour) = (null, Colour.Clear));
        BuildVideoControls(cinema, publisher);
    }

    /// <summary>Lets the banner show at the foot of the window while this object is active.</summary>
    public static void AllowBanner(SceneObject screen) => screen.Add(new BannerSlot());

    static void BuildVideoControls(Picture cinema, LocalPublisher publisher)
    {
        UiStack timer = cinema.Row(Widgets.ButtonHeight, 8, "Timer").At(Anchor.TopLeft, Layout.Margin, -Layout.Margin)
            .OnGlass(18, shape: Shapes.Pill);
        timer.Icon(Icons.Video, 22, Tints.Accent);
        timer.Text("Reward in", TextStyle.Overlay with { Shadow = 0 });
        publisher.Countdown = timer.Text("", TextStyle.Heading, colour: Tints.Accent).Sized(16, 30);
        cinema.GlassButton("Skip, no reward", publisher.CloseVideo, Icons.Close, Key.Backspace)
            .At(Anchor.TopRight, -Layout.Margin, -Layout.Margin);
        publisher.Progress = cinema.Bar(Tints.Accent, track =>
            track.Spanning(Anchor.BottomLeft, Anchor.BottomRight).Rect().SetOffsets(new(20, 20), new(-20, 30)));

        SoundSource jingle = cinema.Owner.Add(new SoundSource { Clip = Sounds.AdvertJingle });
        // Shared by the two handlers below: it keeps the music that was found playing, so that the
        // end of the video resumes that source and not one that was already silent. It is null
        // when none was found.
        SoundSource? hushed = null;
        publisher.VideoBegan.Add(() =>
        {
            if (!AudioSettings.EffectsOn) return;
            jingle.Play();
            hushed = Scene.Find<AudioMgr>()?.a_bg.Find(music => music.IsPlaying);
            hushed?.Pause();
        });
        publisher.VideoEnded.Add(() => hushed.OrNone()?.Resume());
    }

    static (SceneObject, (float, SceneObject)[]) Video(Picture cinema, Business business)
    {
        Picture film = cinema.Image(null, business.Colour, business.Name);
        // The turn is one ray with its gap, 360 / 14 or about 25.7 degrees, so the picture looks
        // the same at the end of a loop as at its start and no jump shows.
        Moving(film.Image(Sunburst, Colour.White.WithAlpha(0.22f)).At(Anchor.Centre, 0, 90).Sized(1500, 1500), to: -360f / Rays, 1.2f,
            Repeat.Loop, Easing.Linear);
        film.Image(Shapes.Vignette, Tints.Night.WithAlpha(0.45f));

        // The question stands alone until the answer bursts over it.
        Label hook = film.Text(business.Hook, TextStyle.Banner with { Size = 76 }).At(Anchor.Centre, 0, 90).Sized(900, 100)
            .Entering(zoom: 2.2f, seconds: 0.45f);
        Picture plate = film.Image(Shapes.Disc, business.Colour.Lighter(0.72f)).At(Anchor.Centre, 0, 90).Sized(390, 390);
        plate.Owner.Add(new Entrance { ClosedZoom = 0, ClosedOpacity = 1, Duration = 0.5f, Easing = Easing.Overshoot });
        // From is set here so that the picture rocks evenly between -5 and 5.
        Moving(plate.Icon(business.Picture, 340, Colour.White), to: 5, 0.46f, Repeat.BackAndForth, Easing.Smooth).From = new(0, 0, -5);
        Picture logo = film.Image(business.Logo).At(Anchor.Centre, 0, -160).Sized(640, 120).Entering(x: -0.8f, seconds: 0.5f);
        Label slogan = film.Text(business.Slogan, TextStyle.Title with { Shadow = 0.5f }, colour: Palette.Lamplight)
            .At(Anchor.Centre, 0, -238).Sized(900, 44);
        UiStack address = film.Row(36, 8).At(Anchor.Centre, 0, -292).OnGlass(16, shape: Shapes.Pill).Entering(y: -1, seconds: 0.4f);
        address.Icon(Icons.Pin, 20, Tints.Accent);
        address.Text(business.Address, TextStyle.Heading with { Size = 18 });
        return (film.Owner, [(0.1f, hook.Owner), (1.2f, plate.Owner), (1.9f, logo.Owner),
            (2.76f, slogan.Entering(zoom: 1.8f, seconds: 0.3f).Owner), (3.4f, address.Owner)]);
    }

    /// <summary>
    /// From keeps its default unless the caller sets it on the tween that is returned.
    /// </summary>
    static RotationTween Moving(Picture part, float to, float seconds, Repeat repeat, Easing easing) =>
        part.Owner.Add(new RotationTween { To = new(0, 0, to), Duration = seconds, Repeat = repeat, Easing = easing, RealTime = true });

    static SceneObject Card(Picture screen, Business business)
    {
        Picture card = screen.Image(Shapes.Panel, business.Colour, business.Name).Sized(760, 380).Entering(zoom: 0.92f);
        // The picture, 280 wide, is centred in the left 380 and so ends at 330; the column on the
        // right starts at 760 - 24 - 384 = 352.
        card.Image(Sunburst, Colour.White.WithAlpha(0.35f)).At(Anchor.Left, 0, 0).Sized(380, 380).Icon(business.Picture, 280, Colour.White);
        card.Image(business.Logo).At(Anchor.Right, -24, 50).Sized(384, 72);
        card.Text(business.Slogan, TextStyle.Heading, colour: Palette.Lamplight).At(Anchor.Right, -24, -14).Sized(384, 30);
        card.Text(business.Address, TextStyle.Note, colour: Tints.Text).At(Anchor.Right, -24, -52).Sized(384, 24);
        card.Text("ADVERTISEMENT", TextStyle.Caption, Anchor.BottomRight, Tints.Text.WithAlpha(0.6f)).Stretch(18);
        card.Icon(Icons.Close, 26).At(Anchor.TopRight, -16, -16);
        return card.Owner;
    }

    static SceneObject Banner(UiRect strip, Business business)
    {
        Picture banner = strip.Image(Shapes.Card, business.Colour, business.Name);
        banner.Icon(business.Picture, 60, Colour.White).At(Anchor.Left, 8);
        // The icon ends at 8 + 60 = 68, the logo at 70 + 192 = 262, and the slogan starts at 270,
        // so widening one means moving the next.
        banner.Image(business.Logo).At(Anchor.Left, 70).Sized(192, 36);
        banner.Text(business.Slogan, TextStyle.Note, colour: Palette.Lamplight).Stretch(270, 0, 24, 0);
        banner.Text("AD", TextStyle.Caption with { Size = 10 }, Anchor.TopRight, Tints.Text.WithAlpha(0.7f)).Stretch(6);
        return banner.Owner;
    }
}
