namespace Saltport.Engine.Scenes;

public sealed partial class SceneObject
{
    // Callbacks switch further objects while a batch is being told, so each level of nesting borrows its own list.
    static readonly Stack<List<Component>> SpareBatches = [];

    readonly List<Component> components = [];

    /// <summary>The components in the order they were added. Read it only.</summary>
    public List<Component> Components => components;

    /// <summary>Attaches a component and returns it. On an object that is active in a running scene it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>A component that the object must have.</summary>
    public T Need<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first on this object or the nearest above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first on this object or below it, depth first. Children that are switched off count only on request.</summary>
    public T? GetBelow<T>(bool evenInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (SceneObject child in children)
        {
            if ((evenInactive || child.active) && child.GetBelow<T>(evenInactive) is { } found) return found;
        }
        return null;
    }

    /// <summary>All on this object and below it, depth first, active or not.</summary>
    public List<T> AllBelow<T>() where T : class
    {
        List<T> found = [];
        Collect(this);
        return found;

        void Collect(SceneObject next)
        {
            foreach (Component component in next.components)
                if (component is T match) found.Add(match);
            foreach (SceneObject child in next.children) Collect(child);
        }
    }

    /// <summary>Calls every component that has woken, enabled or not. An exception is logged and ends that call only.</summary>
    public void Send<T>(Action<Component, T> message, T argument)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsAwake) components[i].Guarded(message, argument);
        }
    }

    /// <inheritdoc cref="Send{T}"/>
    public void Send(Action<Component> message) => Send(static (component, call) => call(component), message);

    /// <summary>Brings the activity of these trees up to date, then tells their components, managers first.</summary>
    internal static void RefreshActivity(params ReadOnlySpan<SceneObject> tops)
    {
        List<Component> batch = SpareBatches.TryPop(out List<Component>? spare) ? spare : [];
        foreach (SceneObject top in tops) top.Spread(batch);
        for (int i = 0, early = 0; i < batch.Count; i++)
        {
            Component next = batch[i];
            if (next.WakeOrder >= 0) continue;
            int place = early++;
            while (place > 0 && batch[place - 1].WakeOrder > next.WakeOrder) place--;
            batch.RemoveAt(i);
            batch.Insert(place, next);
        }
        foreach (Component component in batch) component.Refresh();
        batch.Clear();
        SpareBatches.Push(batch);
    }

    void RefreshActivity() => RefreshActivity(this);

    void Spread(List<Component> changed)
    {
        if (ActiveInScene == ShouldBeActive) return;
        ActiveInScene = !ActiveInScene;
        foreach (Component component in components)
        {
            if (!ActiveInScene) component.StopAllRoutines();
            changed.Add(component);
        }
        foreach (SceneObject child in children) child.Spread(changed);
    }
}
