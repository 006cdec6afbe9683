namespace Saltport.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    readonly IEnumerator<float> builder;

    internal SceneLoad(int buildIndex, SceneRecipe recipe)
    {
        Scene = new(buildIndex, recipe.Name);
        builder = Stages().GetEnumerator();

        // The recipe is called from in here, so that even one that does all its work up front builds into the new scene.
        IEnumerable<float> Stages()
        {
            foreach (float progress in recipe.Build()) yield return progress;
        }
    }

    /// <summary>How much of the scene is built, in 0..1.</summary>
    public float Progress { get; private set; }

    /// <summary>While set, a scene that is fully built waits instead of replacing the running one.</summary>
    public bool Hold { get; set; }

    public bool IsDone { get; internal set; }

    internal Scene Scene { get; }
    internal bool IsGradual { get; init; }
    internal bool IsAdditive { get; init; }
    internal bool IsBuilt { get; private set; }

    internal void BuildMore()
    {
        while (!IsBuilt)
        {
            IsBuilt = !builder.MoveNext();
            Progress = IsBuilt ? 1 : MathF.Max(Progress, Maths.Clamp01(builder.Current));
            if (IsGradual) return;
        }
    }
}
