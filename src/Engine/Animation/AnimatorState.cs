namespace Saltport.Engine.Animation;

/// <summary>A state of a layer: its motion, its ways out, and what happens while it plays.</summary>
public sealed class AnimatorState
{
    readonly AnimatorGraph graph;
    internal readonly Movement? Movement;
    internal readonly float Speed;
    internal readonly List<Transition> Transitions = [];
    internal readonly List<StateBehaviour> Behaviours = [];
    internal readonly List<(float Time, Action<Animator> Fire)> Events = [];
    internal bool Paced;

    internal AnimatorState(AnimatorGraph graph, string path, Movement? motion, float speed)
    {
        (this.graph, Path, Movement, Speed) = (graph, path, motion, speed);
        Name = path[(path.LastIndexOf('.') + 1)..];
    }

    public string Path { get; }
    public string Name { get; }

    /// <summary>A state answers to its short name and to its path.</summary>
    public bool Is(string name) => name == Name || name == Path;

    /// <summary>Adds a way out. Transitions are tried in the order in which they were added.</summary>
    public Transition To(AnimatorState target, float fadeSeconds = Transition.UsualFade)
    {
        Transitions.Add(new Transition(graph, target, fadeSeconds));
        return Transitions[^1];
    }

    public AnimatorState With(StateBehaviour behaviour)
    {
        Behaviours.Add(behaviour);
        return this;
    }

    /// <summary>
    /// A clip event at a normalised time (in every round of a loop), for that component of the animator's object, if it has one.
    /// </summary>
    public AnimatorState At<T>(float time, Action<T> fire) where T : Component
    {
        Events.Insert(Events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, animator =>
        {
            if (animator.Owner.Get<T>() is { } receiver) fire(receiver);
        }
        ));
        return this;
    }

    /// <summary>
    /// Plays faster or slower to match the speed at which the character is really being moved, so that its feet do not slide.
    /// </summary>
    public AnimatorState KeepingPace()
    {
        Paced = true;
        return this;
    }
}

/// <summary>The state that a layer is in. From the start of a cross-fade on, that is the state being faded to.</summary>
/// <param name="NormalisedTime">Rounds played since the state was entered; it does not wrap.</param>
public readonly record struct StateInfo(AnimatorState? State, float NormalisedTime)
{
    public bool Is(string name) => State is not null && State.Is(name);
}

/// <summary>
/// Rules that run while a state is current. One instance serves every animator of its graph, so it keeps no run-time state.
/// </summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator, StateInfo state) { }

    /// <summary>Once a frame; several times in a long one, so that no window of a tenth of the state is stepped over.</summary>
    public virtual void OnUpdate(Animator animator, StateInfo state) { }

    public virtual void OnExit(Animator animator, StateInfo state) { }
}
