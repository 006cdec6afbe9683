namespace Saltport.Engine.Animation;

/// <summary>Advances every live clip player and animator once a frame.</summary>
sealed class AnimationService : Service
{
    public readonly List<ClipPlayer> Players = [];
    public readonly List<Animator> Animators = [];

    // Events switch objects on and off, so the frame goes through a copy.
    readonly List<Component> due = [];

    protected internal override void OnAnimate()
    {
        due.Clear();
        foreach (var player in Players) due.Add(player);
        foreach (var animator in Animators) due.Add(animator);
        foreach (var component in due)
            if (component.IsLive) component.Guarded(Advance);
    }

    static readonly Action<Component> Advance = component =>
    {
        if (component is Animator animator) animator.Advance(Time.Delta);
        else ((ClipPlayer)component).Advance(Time.Delta);
    };
}
