namespace Saltport.Engine.Scenes;

/// <summary>A named thing in a scene: a place in the hierarchy, a transform and a list of components.</summary>
public sealed partial class SceneObject
{
    public const string Untagged = "Untagged";

    readonly List<SceneObject> children = [];
    Scene? rootOf;
    bool active;

    /// <summary>Makes an object at its parent's origin, on its parent's layer; with no parent, at the root of the current scene.</summary>
    public SceneObject(string name, SceneObject? parent = null, bool active = true)
    {
        Name = name;
        this.active = active;
        Layer = parent?.Layer ?? 0;
        Attach(parent, Scene.Current);
        ActiveInScene = ShouldBeActive;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public int Layer { get; set; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The children in order. Read it only; <see cref="SetParent"/> changes it.</summary>
    public List<SceneObject> Children => children;

    /// <summary>The object's own switch. Switching on wakes and enables its components at once.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value || IsDestroyed) return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether it and everything above it is switched on, in a scene that is running.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>True from the end of the frame in which it was destroyed. See <see cref="Existence"/>.</summary>
    public bool IsDestroyed { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    bool ShouldBeActive => active && !IsDestroyed && (Parent?.ActiveInScene ?? rootOf is { IsRunning: true });

    public bool HasTag(string tag) => Tag == tag;

    /// <summary>Makes a child at a local position.</summary>
    public SceneObject Child(string name, Vector3 at = default, bool active = true) => new(name, this, active) { LocalPosition = at };

    /// <summary>The object at a path of names below this one, such as "Arm/Hand", active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        foreach (SceneObject child in children)
        {
            if (!(slash < 0 ? path : path[..slash]).SequenceEqual(child.Name)) continue;
            if ((slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found) return found;
        }
        return null;
    }

    /// <summary>This object and everything below it, depth first, active or not.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> all = [];
        Collect(this);
        return all;

        void Collect(SceneObject next)
        {
            all.Add(next);
            foreach (SceneObject child in next.children) Collect(child);
        }
    }

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>Makes it the last child of a parent, or a root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{Path} cannot be placed below itself.");
        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        Detach();
        Attach(parent, Scene.Current);
        MarkMoved();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One);
        }
        RefreshActivity();
        TellReparented();
    }

    /// <summary>Makes it a root that no scene load takes away.</summary>
    public void KeepAcrossLoads()
    {
        SetParent(null);
        Detach();
        Attach(null, SceneLoader.Kept);
        RefreshActivity();
    }

    /// <summary>Destroys it and all below it at the end of the frame, or of the frame in which the game-time delay ends.</summary>
    public void Destroy(float afterSeconds = 0) => Runtime.Scheduler.Doom(this, afterSeconds);

    public override string ToString() => Name;

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        Active = false;
        foreach (SceneObject doomed in Tree())
        {
            while (doomed.components.Count > 0) doomed.components[0].DestroyNow();
            doomed.IsDestroyed = true;
        }
        Detach();
    }

    void Attach(SceneObject? parent, Scene scene)
    {
        (Parent, rootOf) = (parent, parent is null ? scene : null);
        (parent?.children ?? scene.Roots).Add(this);
    }

    void Detach()
    {
        (Parent?.children ?? rootOf?.Roots)?.Remove(this);
        (Parent, rootOf) = (null, null);
    }

    void TellReparented()
    {
        Send(static component => component.OnReparented());
        for (int i = 0; i < children.Count; i++) children[i].TellReparented();
    }
}
