namespace Saltport.Game.Core.Triggers;

/// <summary>Fires event lists when its renderer comes into view and leaves it.</summary>
public sealed class OnBecameVisibleEvents : Component, IVisibilityListener
{
    public readonly EventList _OnBecameVisible = new(), _OnBecameInvisible = new();

    public void OnShown()
    {
        Log.Info("OnBecameVisible");
        _OnBecameVisible.Fire();
    }

    public void OnHidden()
    {
        Log.Info("OnBecameInvisible");
        _OnBecameInvisible.Fire();
    }
}
