namespace Saltport.Engine.Scenes;

/// <summary>The one running engine: started once, then given frame after frame by a window or a test.</summary>
public static class Runtime
{
    static readonly List<Service> Services = [];
    static readonly List<Action> Forgetters = [];

    internal static Scheduler Scheduler { get; private set; } = new();
    internal static Ticker Ticker { get; private set; } = new();

    /// <summary>Starts afresh, with an empty scene running.</summary>
    public static void Start(Host host, IReadOnlyDictionary<int, SceneRecipe> scenes)
    {
        foreach (Action forget in Forgetters) forget();
        Forgetters.Clear();
        Services.Clear();
        (Scheduler, Ticker) = (new(), new());
        App.Reset(host);
        Time.Reset();
        Input.Reset();
        Chance.Seed(host.Seed);
        Preferences.Open(host.DataFolder);
        SceneLoader.Reset(scenes);
    }

    /// <summary>The run's one instance of a class, made on first use. A <see cref="Service"/> also takes part in every frame.</summary>
    public static T Get<T>() where T : class, new() => Slot<T>.Value ?? Make<T>();

    /// <summary>Runs one frame. <paramref name="draw"/> is called when the picture is ready to be drawn.</summary>
    public static void Frame(float realSeconds, Action? draw = null)
    {
        Time.Advance(realSeconds);
        Input.BeginFrame();
        Tell(static service => service.OnInput());
        Ticker.StartPending();
        while (Time.NextStep())
        {
            Tell(static service => service.OnBeforeStep());
            Ticker.Step();
            Tell(static service => service.OnSimulate());
        }
        Tell(static service => service.OnStepsDone());
        Ticker.Frame();
        Scheduler.RunDue();
        Tell(static service => service.OnTweens());
        Tell(static service => service.OnAnimate());
        Ticker.LateFrame();
        Tell(static service => service.OnVisibility());
        Tell(static service => service.OnCompose());
        Ticker.Gui();
        draw?.Invoke();
        Scheduler.DestroyDue();
        SceneLoader.Advance();
    }

    /// <summary>Tells the components that the program ends, takes the scenes down and saves the preferences.</summary>
    public static void Stop()
    {
        foreach (SceneObject each in Scene.ActiveObjects()) each.Send(static component => component.OnQuit());
        SceneLoader.CloseAll();
        Preferences.Save();
    }

    internal static void Tell(Action<Service> phase)
    {
        for (int i = 0; i < Services.Count; i++) phase(Services[i]);
    }

    static T Make<T>() where T : class, new()
    {
        T made = Slot<T>.Value = new();
        Forgetters.Add(static () => Slot<T>.Value = null);
        if (made is Service service) Services.Add(service);
        return made;
    }

    static class Slot<T> where T : class
    {
        public static T? Value;
    }
}
