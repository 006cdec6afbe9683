namespace Saltport.Engine.Animation;

/// <summary>One state machine of a graph. It starts in the state that was added first.</summary>
public sealed class AnimatorLayer
{
    internal readonly AnimatorGraph Graph;
    internal readonly List<AnimatorState> States = [];
    internal readonly List<Transition> FromAnyState = [];

    internal AnimatorLayer(AnimatorGraph graph, string name, BoneMask mask) => (Graph, Name, Mask) = (graph, name, mask);

    public string Name { get; }
    public BoneMask Mask { get; }

    /// <summary>
    /// Adds a state under a path such as "Grounded.Free Movement". One without a motion lets the layers below show through.
    /// </summary>
    public AnimatorState State(string path, Movement? motion = null, float speed = 1)
    {
        States.Add(new AnimatorState(Graph, path, motion, speed));
        return States[^1];
    }

    /// <summary>A transition that is tried before the current state's own. Only one that uses up a trigger may restart its target.</summary>
    public Transition FromAny(AnimatorState target, float fadeSeconds = Transition.UsualFade)
    {
        FromAnyState.Add(new Transition(Graph, target, fadeSeconds));
        return FromAnyState[^1];
    }

    internal AnimatorState? Find(string name)
    {
        foreach (var state in States)
            if (state.Is(name)) return state;
        return null;
    }
}
