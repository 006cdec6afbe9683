namespace Saltport.Engine.Scenes;

/// <summary>Loads scenes by build index. A load happens at the end of the frame, and a later request replaces an earlier one.</summary>
public static class SceneLoader
{
    const int NoIndex = -1;

    static IReadOnlyDictionary<int, SceneRecipe> recipes = new Dictionary<int, SceneRecipe>();
    static SceneLoad? pending;
    static Scene? building;

    public static Scene Running { get; private set; } = Empty("Empty");
    public static bool IsLoading => pending is not null;

    internal static Scene Kept { get; private set; } = Empty("Kept");
    internal static Scene Current => building ?? Running;

    public static void Load(int buildIndex) => pending = new(buildIndex, Recipe(buildIndex));

    public static void Reload() => Load(Running.BuildIndex);

    /// <summary>Builds the scene a stage a frame while the running one goes on.</summary>
    public static SceneLoad LoadGradually(int buildIndex) => pending = new(buildIndex, Recipe(buildIndex)) { IsGradual = true };

    /// <summary>Adds the scene's objects to the running scene.</summary>
    public static void LoadBeside(int buildIndex) => pending = new(buildIndex, Recipe(buildIndex)) { IsAdditive = true };

    /// <summary>Replaces the running scene on the spot. For whoever drives the frames, between two of them.</summary>
    public static void Open(int buildIndex, SceneRecipe? recipe = null)
    {
        pending = new(buildIndex, recipe ?? Recipe(buildIndex));
        Advance();
    }

    internal static void Reset(IReadOnlyDictionary<int, SceneRecipe> scenes) =>
        (recipes, pending, building, Running, Kept) = (scenes, null, null, Empty("Empty"), Empty("Kept"));

    internal static void Advance()
    {
        if (pending is not { } load) return;
        if (!load.IsBuilt)
        {
            building = load.Scene;
            try
            {
                load.BuildMore();
            }
            finally
            {
                building = null;
            }
            if (load.IsGradual) return;   // one more frame shows the full bar
        }
        if (load.Hold) return;
        pending = null;
        if (load.IsAdditive) Merge(load.Scene);
        else Replace(load.Scene);
        load.IsDone = true;
        load.Scene.StartUp.Fire();
    }

    internal static void CloseAll()
    {
        Close(Running);
        Close(Kept);
    }

    static Scene Empty(string name) => new(NoIndex, name) { IsRunning = true };

    static SceneRecipe Recipe(int buildIndex) =>
        recipes.GetValueOrDefault(buildIndex) ?? throw new ArgumentOutOfRangeException(nameof(buildIndex), $"There is no scene {buildIndex}.");

    static void Replace(Scene next)
    {
        Close(Running);
        Running = next;
        Runtime.Tell(static service => service.OnSceneChange());
        next.IsRunning = true;
        SceneObject.RefreshActivity([.. next.Roots]);
    }

    static void Merge(Scene added)
    {
        SceneObject holder = new(added.Name, active: false);
        foreach (SceneObject root in added.Roots.ToArray()) root.SetParent(holder);
        holder.Active = true;
    }

    // Everything is disabled before anything is destroyed, so a component that signs off still finds its manager.
    static void Close(Scene scene)
    {
        scene.IsRunning = false;
        SceneObject.RefreshActivity([.. scene.Roots]);
        while (scene.Roots is [.., var last]) last.DestroyNow();
    }
}
