/*
 * Holds the story, null until set through its public setter.
 */
namespace Saltport.Content.Scenes;

public sealed partial class World
{
    public Story Story { get; set; } = null!;
}
