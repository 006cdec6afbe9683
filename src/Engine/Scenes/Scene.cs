namespace Saltport.Engine.Scenes;

/// <summary>How a scene is made. Its builder yields its progress in 0..1 wherever a load over several frames may pause.</summary>
public sealed record SceneRecipe(string Name, Func<IEnumerable<float>> Build);

/// <summary>A set of root objects. Nothing in it wakes until it is built and starts running.</summary>
public sealed class Scene
{
    readonly Dictionary<Type, object> settings = [];

    internal Scene(int buildIndex, string name) => (BuildIndex, Name) = (buildIndex, name);

    /// <summary>The scene that new root objects join: the one being built while its builder runs, otherwise the running one.</summary>
    public static Scene Current => SceneLoader.Current;

    public int BuildIndex { get; }
    public string Name { get; }
    public bool IsRunning { get; internal set; }

    /// <summary>Fired after waking and before the first frame.</summary>
    public EventList StartUp { get; } = new();

    /// <summary>Read it only.</summary>
    public List<SceneObject> Roots { get; } = [];

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => First(static (each, wanted) => each.Name == wanted, name);

    /// <summary>The first such component on an active object.</summary>
    public static T? Find<T>() where T : class => First(static (each, _) => each.Get<T>() is not null, "")?.Get<T>();

    /// <summary>Every such component on an active object.</summary>
    public static List<T> FindAll<T>() where T : class => [.. ActiveObjects().SelectMany(each => each.Components).OfType<T>()];

    /// <summary>Every active object, kept ones included, depth first.</summary>
    public static List<SceneObject> ActiveObjects()
    {
        List<SceneObject> all = [];
        First((each, _) =>
        {
            all.Add(each);
            return false;
        }, "");
        return all;
    }

    /// <summary>The scene's one instance of a class of settings, such as its lighting, made on first use.</summary>
    public T Settings<T>() where T : class, new() => (T)(settings.GetValueOrDefault(typeof(T)) ?? (settings[typeof(T)] = new T()));

    static SceneObject? First(Func<SceneObject, string, bool> matches, string wanted)
    {
        return Among(SceneLoader.Running.Roots) ?? Among(SceneLoader.Kept.Roots);

        SceneObject? Among(List<SceneObject> objects)
        {
            foreach (SceneObject each in objects)
            {
                if (each.ActiveInScene && (matches(each, wanted) ? each : Among(each.Children)) is { } found) return found;
            }
            return null;
        }
    }
}
