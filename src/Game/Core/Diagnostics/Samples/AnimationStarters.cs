namespace Saltport.Game.Core.Diagnostics.Samples;

/// <summary>Fades each layer of an animator to a state, when it starts or whenever it is enabled.</summary>
public sealed class PlayAnimationScript : Component
{
    const string EmptyState = "Null";
    const float FadeShare = 0.1f;

    public bool ExecuteOnEnable;

    /// <summary>Used if its own object has none.</summary>
    public Animator? animator;

    /// <summary>By layer.</summary>
    public string[] stateNames = [];

    public void PlayAnims() => PlayAnims(stateNames);

    public void PlayAnims(string[] names)
    {
        if ((animator = Owner.Get<Animator>() ?? animator) is null) return;
        for (int layer = 0; layer < names.Length; layer++)
            animator.CrossFade(names[layer] is "" ? EmptyState : names[layer], FadeShare * animator.CycleSeconds(layer), layer);
    }

    protected override void OnEnabled()
    {
        if (ExecuteOnEnable) PlayAnims();
    }

    protected override void OnStart()
    {
        if (!ExecuteOnEnable) PlayAnims();
    }
}

/// <summary>Plays one state when it starts.</summary>
public sealed class PlayCharacterAnim : Component
{
    public required Animator anim;
    public required string AnimationName;

    protected override void OnStart() => anim.Play(AnimationName);
}
