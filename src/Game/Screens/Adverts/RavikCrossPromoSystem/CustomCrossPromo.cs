using System.Text.RegularExpressions;

namespace Saltport.Game.Screens.Adverts.RavikCrossPromoSystem;

/// <summary>The icon of a promoted game, and its id in the store.</summary>
public sealed record CustomSprite(Sprite _sprite, string _package);

/// <summary>Shows the icons of the publisher's other games in turn on its object's picture. All banners share one download.</summary>
public sealed partial class CustomCrossPromo : Component
{
    const float TurnSeconds = 3;
    const int MostPackages = 50;

    static string platform = "";
    static string[] packages = [];
    static List<CustomSprite>? promotionalSprites;

    /// <summary>The place in <see cref="packages"/> of the next icon to fetch, while icons are still to come; otherwise −1.</summary>
    static int nextPackage = -1;

    /// <summary>The routine that fetches, on whichever banner started it. Hiding that banner's object ends it half way.</summary>
    static RunningRoutine? downloading;

    /// <summary>The game's own id, which is never promoted.</summary>
    public string ApplicationPackage = App.PackageId;

    /// <summary>Chooses between the server's two lists.</summary>
    public bool is3DGame = true;

    /// <summary>Fired whenever an icon comes on show.</summary>
    public readonly EventList Turned = [];

    readonly List<string> packageCheck = [];

    public int currentPromotionIndex { get; private set; } = -1;

    /// <summary>The last icon address requested.</summary>
    public string url { get; private set; } = "";

    static List<CustomSprite> Icons => promotionalSprites ??= [];
    static ServiceSettings Addresses => ServiceSettings.Current;

    [GeneratedRegex(@"^(?=.{1,255}\z)[A-Za-z][A-Za-z0-9_]*(\.[A-Za-z][A-Za-z0-9_]*)*\z")]
    private static partial Regex PackageId { get; }

    string Folder => Addresses.PromotionServer.TrimEnd('/') + "/Sprinkletown/CrossPromotion/" + (is3DGame ? "" : "2D/") + platform;

    public void onClick()
    {
        if (Icons.ElementAtOrDefault(currentPromotionIndex) is not { } shown) return;
        Report(shown._package, "&click=1&impression=0");
        if (Addresses.Store.Length > 0)
            App.OpenLink(Addresses.Store.TrimEnd('/') + "/store/apps/details?id=" + Uri.EscapeDataString(shown._package));
    }

    protected override void OnEnabled()
    {
        Log.Info("CustomCrossPromoStarted..");
        platform = "Android";
        packageCheck.Clear();

        if (Icons.Count > 0)
        {
            // Hidden while its icons came in, a banner would otherwise never show the rest: it takes the downloads up where they stopped.
            if (nextPackage >= 0 && downloading is not { IsDone: false }) downloading = Run(FetchIcons(nextPackage));
            Rotate();
        }
        else if (Addresses.PromotionServer.Length > 0) downloading = Run(Fetch());
    }

    protected override void OnDisabled() => CancelInvokes(verifyTextures);

    static void Report(string package, string counts)
    {
        if (Addresses.StatisticsServer.TrimEnd('/') is { Length: > 0 } server)
            Web.Shared.GetText(server + "/ads_mgmt/controllers/set_ads_stats.php?package_id=" + Uri.EscapeDataString(package) + counts);
    }

    static void Complain(string? error) => Log.Warning("Error .. " + error);

    Routine Fetch()
    {
        Download<string> list = Web.Shared.GetText(Folder + "/Settings/crossPromo.txt");
        yield return Wait.Until(() => list.IsDone);
        if (list.Value is null)
        {
            Complain(list.Error);
            yield break;
        }
        string[] lines = list.Value.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        if (!Array.TrueForAll(lines, PackageId.IsMatch)) Complain("Some lines of the list are not package ids.");
        packages = [.. lines.Where(line => PackageId.IsMatch(line)).Take(MostPackages)];
        if (packages.Length == 0) yield break;
        for (Routine icons = FetchIcons(0); icons.MoveNext();) yield return icons.Current;
    }

    // Each download goes through the list it started with. A banner enabled again before any icon came fetches the list once more,
    // and both downloads then add their icons.
    Routine FetchIcons(int from)
    {
        string[] list = packages;
        for (int next = from; next < list.Length; next++)
        {
            (nextPackage, string package) = (next, list[next]);
            Download<Texture> icon = Web.Shared.GetPicture(url = Folder + "/icons/" + Uri.EscapeDataString(package) + ".png");
            yield return Wait.Until(() => icon.IsDone);
            if (icon.Value is null) Complain(icon.Error);
            else if (package != ApplicationPackage) Icons.Add(new(new(icon.Value), package));
        }
        nextPackage = -1;
        Log.Info("Promotions" + Icons.Count);
        Rotate();
    }

    /// <summary>Starts the turns afresh; a second start, when the downloads end, does not double them.</summary>
    void Rotate()
    {
        CancelInvokes(verifyTextures);
        Every(TurnSeconds, TurnSeconds, verifyTextures);
    }

    void verifyTextures()
    {
        currentPromotionIndex = currentPromotionIndex < Icons.Count - 1 ? currentPromotionIndex + 1 : 0;
        Picture image = Owner.Need<Picture>();
        image.Colour = Colour.White;
        if (Icons.Count == 0)
        {
            Log.Warning("Error in verifyTextures: there is no icon to show.");
            return;
        }
        (image.Sprite, string package) = Icons[currentPromotionIndex];
        Turned.Fire();
        if (packageCheck.Contains(package)) return;
        packageCheck.Add(package);
        Report(package, "&click=0&impression=1");
    }
}
