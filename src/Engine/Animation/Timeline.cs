namespace Saltport.Engine.Animation;

/// <summary>A clip for the simple clip player: keys that move, turn and scale plain objects, and events. Times are in seconds.</summary>
public sealed class Timeline(string name, float seconds)
{
    enum Channel { Position, Angles, Scale }

    readonly List<(SceneObject Target, Channel Channel, (float Time, Vector3 Value)[] Keys)> tracks = [];
    readonly List<(float Time, Action Fire)> events = [];

    public string Name => name;
    public float Seconds => seconds;
    public bool Loops { get; init; }
    public float Speed { get; set; } = 1;

    /// <summary>Keys of the local position. The movement eases at its ends and turning points, and flows through the other keys.</summary>
    public Timeline Move(SceneObject target, params (float Time, Vector3 Value)[] keys) => Track(target, Channel.Position, keys);

    /// <summary>Keys of the local Euler angles, in degrees; they may run past 360.</summary>
    public Timeline Turn(SceneObject target, params (float Time, Vector3 Value)[] keys) => Track(target, Channel.Angles, keys);

    public Timeline Resize(SceneObject target, params (float Time, Vector3 Value)[] keys) => Track(target, Channel.Scale, keys);

    public Timeline At(float time, Action fire)
    {
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, fire));
        return this;
    }

    /// <summary>Fires the events from one time up to, but not including, another; neither wraps.</summary>
    internal void Fire(float from, float to)
    {
        foreach (var (time, fire) in events)
        {
            var due = Loops ? time + MathF.Ceiling((from - time) / seconds) * seconds : time;
            if (from <= due && due < to) fire();
        }
    }

    internal void Apply(float time, float weight)
    {
        if (Loops) time %= seconds;
        foreach (var (target, channel, keys) in tracks)
        {
            var value = Sample(keys, time);
            if (channel == Channel.Position) target.LocalPosition = Vector3.Lerp(target.LocalPosition, value, weight);
            else if (channel == Channel.Scale) target.LocalScale = Vector3.Lerp(target.LocalScale, value, weight);
            else target.LocalRotation = Quaternion.Slerp(target.LocalRotation, Rotations.Euler(value), weight);
        }
    }

    static Vector3 Sample((float Time, Vector3 Value)[] keys, float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        var next = 1;
        while (keys[next].Time <= time) next++;

        var (before, from, to, after) = (keys[Math.Max(next - 2, 0)], keys[next - 1], keys[next], keys[Math.Min(next + 1, keys.Length - 1)]);
        var value = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            Vector2 start = new(from.Time, from.Value[axis]), end = new(to.Time, to.Value[axis]);
            var leaving = KeyCurve.Slope(new(before.Time, before.Value[axis]), start, end);
            var arriving = KeyCurve.Slope(start, end, new(after.Time, after.Value[axis]));
            value[axis] = KeyCurve.Between(start, leaving, end, arriving, time);
        }

        return value;
    }

    Timeline Track(SceneObject target, Channel channel, (float Time, Vector3 Value)[] keys)
    {
        tracks.Add((target, channel, keys));
        return this;
    }
}
