namespace Saltport.Kits.Services;

/// <summary>The run's advert mediation, progression analytics and native libraries. All are local unless they are replaced.</summary>
public sealed class OutsideServices
{
    public static OutsideServices Link => Runtime.Get<OutsideServices>();

    public IAdMediation Ads { get; set; } = new LocalAdMediation();
    public IProgressionService Progression { get; set; } = new LocalAnalytics();

    /// <summary>By their full names.</summary>
    public Dictionary<string, INativeClass> NativeClasses { get; } = [];

    /// <exception cref="InvalidOperationException">There is no such class.</exception>
    public void CallNative(string className, string method, params object[] arguments) =>
        (NativeClasses.GetValueOrDefault(className) ?? throw new InvalidOperationException($"There is no native class {className}."))
        .Call(method, arguments);
}

/// <summary>The publisher's start-up. The game takes no payments and has no accounts, so no age check is needed before it goes on.</summary>
public sealed class MiddlewareStartUp : Component
{
    public int NextScene;

    protected override void OnStart() => SceneLoader.LoadGradually(NextScene);
}
