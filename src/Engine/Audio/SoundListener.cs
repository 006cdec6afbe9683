namespace Saltport.Engine.Audio;

/// <summary>The player's ears. Of several that are live, the one enabled last hears.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnabled() => Runtime.Get<Mixer>().Listeners.Add(this);

    protected override void OnDisabled() => Runtime.Get<Mixer>().Listeners.Remove(this);
}
