namespace Saltport.Engine.Scenes;

/// <summary>A way to build an object again and again. The builder fills a fresh root, in which nothing wakes until it has returned.</summary>
public sealed class Template(string name, Action<SceneObject> build, bool active = true)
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

    SceneObject Build(SceneObject? parent)
    {
        SceneObject copy = new(name + "(Clone)", parent, active: false) { Layer = 0 };
        build(copy);
        return copy;
    }

    SceneObject Finish(SceneObject copy)
    {
        copy.Active = active;
        return copy;
    }
}
