namespace Saltport.Content;

/// <summary>The game's scenes by build index.</summary>
public static class GameScenes
{
    /// <summary>The scene that the program opens with.</summary>
    public const int First = BuildIndex.OpenWorld;

    public static IReadOnlyDictionary<int, SceneRecipe> All { get; } = new Dictionary<int, SceneRecipe>
    {
        [BuildIndex.OpenWorld] = new("OpenWorld", World.Build),
    };
}
