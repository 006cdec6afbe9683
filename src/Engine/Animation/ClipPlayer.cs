namespace Saltport.Engine.Animation;

/// <summary>The simple clip player: plays one timeline at a time, for held weapon models, cut-scenes and moving scenery.</summary>
public sealed class ClipPlayer : Component
{
    const float UsualFade = 0.3f;

    /// <summary>The first one is the default clip.</summary>
    public readonly List<Timeline> Clips = [];

    /// <summary>Plays the default clip from its start whenever the player is enabled.</summary>
    public bool PlaysWhenEnabled;

    Timeline? current, previous;
    float time, previousTime, fadeSeconds, faded;

    public Timeline this[string name]
    {
        get
        {
            foreach (var clip in Clips)
                if (clip.Name == name) return clip;
            throw new ArgumentException($"The clip player of {Owner.Path} has no clip \"{name}\".");
        }
    }

    public bool IsPlaying(string name) => current == this[name];

    /// <summary>Cuts to the start of a clip; without a name, of the default one.</summary>
    public void Play(string? name = null) =>
        (current, previous, time, fadeSeconds, faded) = (name is null ? Clips[0] : this[name], null, 0, 0, 0);

    /// <summary>Fades a clip in while the present one plays on beneath it.</summary>
    public void CrossFade(string name, float seconds = UsualFade)
    {
        if (IsPlaying(name)) return;
        (previous, previousTime) = (current, time);
        (current, time, fadeSeconds, faded) = (this[name], 0, seconds, 0);
    }

    public void Halt() => current = previous = null;

    internal void Advance(float seconds)
    {
        if (current is not { } clip) return;
        faded += seconds;
        var weight = faded >= fadeSeconds ? 1 : Maths.Smooth(faded / fadeSeconds);
        if (weight >= 1) previous = null;
        previous?.Apply(previousTime += seconds * previous.Speed, 1);

        var from = time;
        time += seconds * clip.Speed;
        clip.Apply(time, weight);
        if (!clip.Loops && time > clip.Seconds && weight >= 1) current = null;
        clip.Fire(from, time);
    }

    protected override void OnEnabled()
    {
        Runtime.Get<AnimationService>().Players.Add(this);
        if (PlaysWhenEnabled) Play();
    }

    protected override void OnDisabled() => Runtime.Get<AnimationService>().Players.Remove(this);
}
