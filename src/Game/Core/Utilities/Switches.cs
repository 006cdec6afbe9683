namespace Saltport.Game.Core.Utilities;

/// <summary>Switches lists of objects; absent ones are skipped.</summary>
public static class Switches
{
    public static void On(params ReadOnlySpan<SceneObject?> objects) => Set(true, objects);

    public static void Off(params ReadOnlySpan<SceneObject?> objects) => Set(false, objects);

    public static void Set(bool active, params ReadOnlySpan<SceneObject?> objects)
    {
        foreach (SceneObject? each in objects) each?.Active = active;
    }

    /// <summary>Like <see cref="Set"/>, but a panel with a tween is opened or closed by toggling that.</summary>
    public static void TweenOrSet(bool active, ReadOnlySpan<SceneObject> objects)
    {
        foreach (SceneObject each in objects)
        {
            if (each.Get<PanelTween>() is { } tween) tween.Toggle();
            else each.Active = active;
        }
    }

    /// <summary>Disables all that an object does; it keeps its looks and its body.</summary>
    public static void DisableBehaviours(this SceneObject owner)
    {
        foreach (Component component in owner.Components.ToArray())
        {
            if (component is not (Collider or Body or Renderer or SoundSource)) component.Enabled = false;
        }
    }
}
