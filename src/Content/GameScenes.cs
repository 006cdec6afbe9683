namespace Saltport.Content;

/// <summary>The game's scenes by build index.</summary>
public static class GameScenes
{
    /// <summary>The scene that the program opens with.</summary>
    public const int First = BuildIndex.Start;

    public static IReadOnlyDictionary<int, SceneRecipe> All { get; } = new Dictionary<int, SceneRecipe>
    {
        [BuildIndex.Start] = new("Start", MenuScene.BuildStart),
        [BuildIndex.Menu] = new("Menu", MenuScene.Build),
        [BuildIndex.OpenWorld] = new("OpenWorld", World.Build),
    };
}
