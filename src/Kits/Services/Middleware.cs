namespace Saltport.Kits.Services;

/// <summary>What the publisher shows on the game's behalf.</summary>
public interface IPublisher
{
    void ShowInterstitial();

    void ShowBanner();

    void HideBanner();

    /// <summary>Hands the tag back through <see cref="Middleware.Reward"/> once the video was watched to its end.</summary>
    void ShowRewardedVideo(string tag);
}

public enum PublisherPage { Privacy, CustomerService, MoreGames }

/// <summary>The run's link to the publisher: who shows the adverts, and who pays for each reward tag.</summary>
public sealed class Middleware
{
    readonly Dictionary<string, Action<string>> handlers = [];

    public static Middleware Link => Runtime.Get<Middleware>();

    public IPublisher? Publisher { get; set; }

    /// <summary>The publisher's pages, hidden until they are opened.</summary>
    public Dictionary<PublisherPage, SceneObject> Pages { get; } = [];

    /// <summary>Raised with the tag of a watched video, just before it is paid.</summary>
    public event Action<string>? Watched;

    /// <summary>Raised with the tag of a watched video, just after it was paid.</summary>
    public event Action<string>? Paid;

    /// <summary>An empty tag, or one that has a handler already, is refused.</summary>
    public void Register(string tag, Action<string> handler)
    {
        if (tag.Length > 0) handlers.TryAdd(tag, handler);
    }

    public void Open(PublisherPage page) => Pages.GetValueOrDefault(page).OrNone()?.Active = true;

    public void Reward(string tag)
    {
        Watched?.Invoke(tag);
        handlers.GetValueOrDefault(tag)?.Invoke(tag);
        Paid?.Invoke(tag);
    }
}
