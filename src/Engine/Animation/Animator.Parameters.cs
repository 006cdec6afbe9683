/*
 * Reads and writes the animator's parameters by name. Every kind is kept as a float in one array,
 * at the index the shared graph gave it, and the layers read that array in Advance. The typed
 * accessors go through Value, which throws on an unknown name or a wrong kind.
 */
namespace Saltport.Engine.Animation;

public sealed partial class Animator
{
    public float GetFloat(string name) => Value(name, ParameterKind.Float);
    public int GetInt(string name) => (int)Value(name, ParameterKind.Int);
    public bool GetBool(string name) => Value(name, ParameterKind.Bool) != 0;

    public void SetFloat(string name, float value)
    {
        ref var kept = ref Value(name, ParameterKind.Float);
        // A NaN let in here would stay, since the damped overload eases from the stored value.
        if (float.IsFinite(value)) kept = value;
        else Log.Error($"The animator parameter \"{name}\" of {Owner.Path} was given {value}.");
    }

    /// <summary>Eases a float towards a value: it covers about two thirds of the way in <paramref name="dampSeconds"/>.</summary>
    public void SetFloat(string name, float value, float dampSeconds, float deltaTime) =>
        SetFloat(name, dampSeconds > 0 ? float.Lerp(value, GetFloat(name), MathF.Exp(-deltaTime / dampSeconds)) : value);

    /// <summary>
    /// Kept as a float, so whole numbers are exact only up to 16,777,216.
    /// </summary>
    public void SetInt(string name, int value) => Value(name, ParameterKind.Int) = value;
    public void SetBool(string name, bool value) => Value(name, ParameterKind.Bool) = value ? 1 : 0;
    public void SetTrigger(string name) => Value(name, ParameterKind.Trigger) = 1;
    public void ResetTrigger(string name) => Value(name, ParameterKind.Trigger) = 0;

    /// <summary>
    /// Skips the kind check, so a blend tree can follow an int as well.
    /// </summary>
    internal float ValueOf(string name) => values[Graph.Parameter(name).Index];

    /// <summary>
    /// Returns a reference into the array, so assigning to the call stores the value.
    /// </summary>
    ref float Value(string name, ParameterKind kind)
    {
        var parameter = Graph.Parameter(name);
        if (parameter.Kind != kind) throw new ArgumentException($"The animator parameter \"{name}\" is a {parameter.Kind}, not a {kind}.");
        return ref values[parameter.Index];
    }
}
