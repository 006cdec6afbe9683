namespace Saltport.Kits.Services;

/// <summary>The service that chooses among advert sources.</summary>
public interface IAdMediation
{
    /// <summary>Told when <see cref="Initialise"/> has succeeded.</summary>
    Action? Initialised { get; set; }

    /// <summary>Told when one of its rewarded videos was watched to the end.</summary>
    Action? RewardCompleted { get; set; }

    /// <summary>What it was last initialised with; null before that.</summary>
    bool? Consent { get; }

    string SupportAddress { get; }

    void Initialise(bool consent);

    void LoadRewardedVideo(int placement);

    bool HasRewardedVideo(int placement);

    void ShowRewardedVideo(int placement);

    void ShowBanner();

    void HideBanner();

    void OpenRatingPage();
}

/// <summary>Mediation with one source, the publisher.</summary>
public sealed class LocalAdMediation : IAdMediation
{
    const string RewardTag = "Mediated";

    readonly HashSet<int> loaded = [];

    public LocalAdMediation() => Middleware.Link.Register(RewardTag, _ => RewardCompleted?.Invoke());

    public Action? Initialised { get; set; }
    public Action? RewardCompleted { get; set; }
    public bool? Consent { get; private set; }
    public string SupportAddress => ServiceSettings.Current.SupportAddress;

    public void Initialise(bool consent)
    {
        Consent = consent;
        Initialised?.Invoke();
    }

    public void LoadRewardedVideo(int placement)
    {
        if (Consent is not null) loaded.Add(placement);
    }

    public bool HasRewardedVideo(int placement) => loaded.Contains(placement);

    public void ShowRewardedVideo(int placement)
    {
        if (loaded.Remove(placement)) Middleware.Link.Publisher?.ShowRewardedVideo(RewardTag);
    }

    public void ShowBanner() => Middleware.Link.Publisher?.ShowBanner();

    public void HideBanner() => Middleware.Link.Publisher?.HideBanner();

    public void OpenRatingPage()
    {
        if (ServiceSettings.Current.RatingPage is { Length: > 0 } page) App.OpenLink(page);
    }
}
