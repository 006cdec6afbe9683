namespace Saltport.Kits.Services;

/// <summary>One business's advert in its three forms. Each cue of the video is an object that comes on at that second.</summary>
public sealed record Advert(SceneObject Video, (float Second, SceneObject Part)[] Cues, SceneObject Card, SceneObject Banner);

/// <summary>A publisher with no network: it shows the adverts that it was built with, in turn. It lasts the whole run.</summary>
public sealed class LocalPublisher : Component, IPublisher
{
    public const float VideoSeconds = 5, InterstitialGapSeconds = 300;

    public Advert[] Adverts = [];
    public SceneObject VideoScreen = null!, CardScreen = null!, BannerStrip = null!;
    public Picture Progress = null!;
    public Label Countdown = null!;
    public readonly EventList VideoBegan = new(), VideoEnded = new();

    int videosShown, cardsShown, bannersShown, bannerSlots;
    float lastCardAt, scaleBefore;

    /// <summary>Before any banner slot of its first scene.</summary>
    public override int WakeOrder => -1;

    public void ShowInterstitial()
    {
        if (Time.RealNow - lastCardAt < InterstitialGapSeconds || VideoScreen.Active) return;
        lastCardAt = Time.RealNow;
        Choose(cardsShown++, advert => advert.Card);
        CardScreen.Active = true;
    }

    public void CloseInterstitial() => CardScreen.Active = false;

    /// <summary>It shows only while a <see cref="BannerSlot"/> does.</summary>
    public void ShowBanner()
    {
        if (bannerSlots == 0 || BannerStrip.Active) return;
        Choose(bannersShown++, advert => advert.Banner);
        BannerStrip.Active = true;
    }

    public void HideBanner() => BannerStrip.Active = false;

    public void ShowRewardedVideo(string tag)
    {
        if (!VideoScreen.Active) Run(PlayVideo(tag));
    }

    /// <summary>Ends the video without a reward, and lets the game go on.</summary>
    public void CloseVideo()
    {
        Stop(nameof(PlayVideo));
        EndVideo();
    }

    internal void CountSlot(int change)
    {
        if ((bannerSlots += change) == 0 && BannerStrip.Exists()) BannerStrip.Active = false;
    }

    protected override void OnWake()
    {
        Middleware.Link.Publisher = this;
        Owner.KeepAcrossLoads();
    }

    Routine PlayVideo(string tag)
    {
        Advert advert = Choose(videosShown++, each => each.Video);
        (scaleBefore, Time.Scale) = (Time.Scale, 0);
        foreach ((_, SceneObject part) in advert.Cues) part.Active = false;
        VideoScreen.Active = true;
        VideoBegan.Fire();
        // It runs in real time, as the game's time is stopped under it; but a hold on the whole game (the exit question) stops it too.
        for (float played = 0; played < VideoSeconds; played += Time.IsHeld ? 0 : Time.RealDelta)
        {
            foreach ((float second, SceneObject part) in advert.Cues) part.Active = played >= second;
            (Progress.Fill, Countdown.Text) = (played / VideoSeconds, ((int)MathF.Ceiling(VideoSeconds - played)).ToString());
            yield return Wait.NextFrame;
        }
        EndVideo();
        Middleware.Link.Reward(tag);
    }

    void EndVideo()
    {
        VideoScreen.Active = false;
        Time.Scale = scaleBefore;
        VideoEnded.Fire();
    }

    Advert Choose(int turn, Func<Advert, SceneObject> form)
    {
        Advert chosen = Adverts[turn % Adverts.Length];
        foreach (Advert advert in Adverts) form(advert).Active = advert == chosen;
        return chosen;
    }
}

/// <summary>Marks a screen on which the banner may show.</summary>
public sealed class BannerSlot : Component
{
    LocalPublisher? publisher;

    protected override void OnEnabled() => (publisher = Middleware.Link.Publisher as LocalPublisher)?.CountSlot(1);

    protected override void OnDisabled() => publisher?.CountSlot(-1);
}
