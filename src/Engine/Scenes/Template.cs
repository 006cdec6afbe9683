namespace Saltport.Engine.Scenes;

/// <summary>
/// A way to build an object again and again. The builder fills a fresh root, in which nothing wakes until it has returned. What
/// differs from copy to copy, drawn at random say, belongs in <paramref name="ready"/>, which a copy built ahead runs only when it is
/// taken, so that it draws where a copy built then would have.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build, bool active = true, Action<SceneObject>? ready = null)
{
    public string Name => name;

    /// <summary>A copy at its parent's origin.</summary>
    public SceneObject Copy(SceneObject? parent = null) => Finish(Build(parent));

    /// <summary>A copy at a world pose, which it has by the time it wakes.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        SceneObject copy = Build(parent);
        copy.SetPose(position, rotation);
        return Finish(copy);
    }

    /// <summary>A copy for later, switched off at the shelf's origin and not yet ready: see <see cref="Take"/>.</summary>
    public SceneObject BuildAhead(SceneObject shelf) => Build(shelf);

    /// <summary>Makes a copy built ahead what <see cref="Copy(SceneObject?)"/> would have made now.</summary>
    public SceneObject Take(SceneObject builtAhead, SceneObject? parent)
    {
        builtAhead.SetParent(parent, keepWorldPose: false);
        return Finish(builtAhead);
    }

    SceneObject Build(SceneObject? parent)
    {
        SceneObject copy = new(name + "(Clone)", parent, active: false) { Layer = 0 };
        build(copy);
        return copy;
    }

    SceneObject Finish(SceneObject copy)
    {
        ready?.Invoke(copy);
        copy.Active = active;
        return copy;
    }
}
