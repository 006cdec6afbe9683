namespace Saltport.Engine.Animation;

public enum ParameterKind { Float, Int, Bool, Trigger }

/// <summary>The parameters and layers of a state machine. It holds no run-time state, so any number of animators share one.</summary>
public sealed class AnimatorGraph
{
    readonly Dictionary<string, (int Index, ParameterKind Kind)> parameters = [];
    readonly List<AnimatorLayer> layers = [];

    public IReadOnlyList<AnimatorLayer> Layers => layers;
    internal int ParameterCount => parameters.Count;

    public AnimatorGraph Floats(params ReadOnlySpan<string> names) => Declare(ParameterKind.Float, names);
    public AnimatorGraph Ints(params ReadOnlySpan<string> names) => Declare(ParameterKind.Int, names);
    public AnimatorGraph Bools(params ReadOnlySpan<string> names) => Declare(ParameterKind.Bool, names);

    /// <summary>A trigger stays set until a transition uses it up or it is reset.</summary>
    public AnimatorGraph Triggers(params ReadOnlySpan<string> names) => Declare(ParameterKind.Trigger, names);

    /// <summary>Adds a layer on top of the earlier ones. Without a mask it moves the whole body.</summary>
    public AnimatorLayer Layer(string name, BoneMask? mask = null)
    {
        layers.Add(new AnimatorLayer(this, name, mask ?? BoneMask.All));
        return layers[^1];
    }

    public bool HasParameter(string name) => parameters.ContainsKey(name);
    public bool HasState(string name) => layers.Exists(layer => layer.Find(name) is not null);

    internal (int Index, ParameterKind Kind) Parameter(string name) =>
        parameters.TryGetValue(name, out var found) ? found : throw new ArgumentException($"The animator has no parameter \"{name}\".");

    AnimatorGraph Declare(ParameterKind kind, ReadOnlySpan<string> names)
    {
        foreach (var name in names) parameters.Add(name, (parameters.Count, kind));
        return this;
    }
}
