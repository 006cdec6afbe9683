namespace Saltport.Game.Screens.Maps;

/// <summary>Presentation: each time the big map opens, leaves in its key only the kinds of marker that can be found on it.</summary>
public sealed class MapKey : Component
{
    readonly List<(SceneObject Line, List<SceneObject> Marked)> lines = [];

    public required SceneObject Panel;

    public void Add(SceneObject line, List<SceneObject> marked) => lines.Add((line, marked));

    protected override void OnEnabled()
    {
        foreach ((SceneObject line, List<SceneObject> marked) in lines) line.Active = marked.Exists(each => each.Exists() && each.ActiveInScene);
        Panel.Active = lines.Exists(each => each.Line.Active);
    }
}
