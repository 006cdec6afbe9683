namespace Saltport.Engine.Animation;

/// <summary>A way from one state to another, taken as soon as all its conditions hold.</summary>
public sealed class Transition
{
    internal const float UsualFade = 0.2f;

    enum Test { Equal, Unequal, Above, Below }

    readonly AnimatorGraph graph;
    readonly List<(int Parameter, Test Test, float Value)> conditions = [];
    readonly List<int> triggers = [];
    float earliest;

    internal readonly AnimatorState Target;
    internal readonly float FadeSeconds;

    internal Transition(AnimatorGraph graph, AnimatorState target, float fadeSeconds) =>
        (this.graph, Target, FadeSeconds) = (graph, target, fadeSeconds);

    internal bool UsesTrigger => triggers.Count > 0;

    /// <summary>The bool is true, or the trigger is set.</summary>
    public Transition If(string name)
    {
        if (graph.Parameter(name) is (var index, ParameterKind.Trigger)) triggers.Add(index);
        return Add(name, Test.Unequal, 0);
    }

    public Transition IfNot(string name) => Add(name, Test.Equal, 0);
    public Transition If(string name, int value) => Add(name, Test.Equal, value);
    public Transition IfNot(string name, int value) => Add(name, Test.Unequal, value);
    public Transition IfAbove(string name, float value) => Add(name, Test.Above, value);
    public Transition IfBelow(string name, float value) => Add(name, Test.Below, value);

    /// <summary>Not before the state being left has played to this normalised time.</summary>
    public Transition After(float time)
    {
        earliest = time;
        return this;
    }

    /// <summary>Tells whether the transition is due, and if so uses up its triggers.</summary>
    internal bool TryTake(float[] values, float time)
    {
        if (time < earliest) return false;
        foreach (var (parameter, test, value) in conditions)
        {
            var holds = test switch
            {
                Test.Equal => values[parameter] == value,
                Test.Unequal => values[parameter] != value,
                Test.Above => values[parameter] > value,
                _ => values[parameter] < value,
            };
            if (!holds) return false;
        }

        foreach (var trigger in triggers) values[trigger] = 0;
        return true;
    }

    Transition Add(string name, Test test, float value)
    {
        conditions.Add((graph.Parameter(name).Index, test, value));
        return this;
    }
}
