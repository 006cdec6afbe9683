namespace Saltport.Content.People;

/// <summary>
/// Key postures in time, which become a clip. Movement flows through a key that it passes and eases where it turns round; a foot that
/// changes its place steps there; the head trails the body a little. Times are seconds from the start.
/// </summary>
public sealed class Act
{
    const float HeadLag = 0.045f;

    /// <summary>The slope at the sharp end of a blow, against its average.</summary>
    const float Sharpness = 2;

    readonly List<(float Time, Posture Posture, bool Lands, bool Bursts)> keys = [];

    public static Act From(Posture start) => new Act().Add(0, start);

    /// <summary>A clip that holds one posture and breathes.</summary>
    public static Clip Holding(Posture posture, float breath = 1, float seconds = 3.2f) => Cycle(seconds, phase =>
        posture.Nudge(new(0, 0.003f * breath * Wave(phase), 0), new(-0.9f * breath * Wave(phase), 0, 0),
            new(-0.5f * breath * Wave(phase - 0.1f), 0, 0)));

    /// <summary>A loop given as a function of its phase, 0 to 1.</summary>
    public static Clip Cycle(float seconds, Func<float, Posture> postureAt, Vector3 velocity = default) =>
        new(seconds, time => postureAt(time / seconds).Solve()) { Loops = true, Velocity = velocity };

    /// <summary>A sine that goes round once as the phase goes from 0 to 1.</summary>
    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    public Act To(float time, Posture posture) => Add(time, posture);

    /// <summary>The next key, as a change to the one before.</summary>
    public Act To(float time, Func<Posture, Posture> change) => Add(time, change(keys[^1].Posture));

    /// <summary>A key that is reached at full speed: a blow that lands, a body that hits the ground.</summary>
    public Act Hit(float time, Posture posture) => Add(time, posture, lands: true);

    public Act Hit(float time, Func<Posture, Posture> change) => Hit(time, change(keys[^1].Posture));

    /// <summary>A key that is set out for at full speed: a recoil, a flinch.</summary>
    public Act Jolt(float time, Posture posture) => Add(time, posture, bursts: true);

    public Act Jolt(float time, Func<Posture, Posture> change) => Jolt(time, change(keys[^1].Posture));

    public Act Hold(float until) => Add(until, keys[^1].Posture);

    /// <summary>The same with left for right.</summary>
    public Act Mirrored() => Changed(posture => posture.Mirrored());

    /// <summary>The same so many metres further back.</summary>
    public Act SetBack(float metres) => Changed(posture => posture.Placed(0, 0, -metres));

    /// <summary>A clip that ends on the last key.</summary>
    public Clip Once() => new(keys[^1].Time, time => At(time).Solve());

    /// <summary>A stretch of the act as a clip of its own.</summary>
    public Clip Once(float from, float to) => new(to - from, time => At(from + time).Solve());

    /// <summary>A clip that is back at the first key after so many seconds, and goes round.</summary>
    public Clip Loop(float seconds) => Add(seconds, keys[0].Posture).AsLoop();

    Act Changed(Func<Posture, Posture> change)
    {
        var changed = new Act();
        changed.keys.AddRange(keys.Select(key => key with { Posture = change(key.Posture) }));
        return changed;
    }

    Clip AsLoop() => new(keys[^1].Time, time => At(time).Solve()) { Loops = true };

    Act Add(float time, Posture posture, bool lands = false, bool bursts = false)
    {
        if (keys.Count > 0 && time <= keys[^1].Time) throw new ArgumentException($"The key at {time} s does not follow the one before it.");
        keys.Add((time, posture, lands, bursts));
        return this;
    }

    Posture At(float time)
    {
        var lag = HeadLag * Math.Clamp((keys[^1].Time - time) / (4 * HeadLag), 0, 1);
        Posture body = Between(time), trailing = Between(MathF.Max(0, time - lag));
        Posture.Numbers(ref trailing)[..Posture.HeadNumbers].CopyTo(Posture.Numbers(ref body));
        return body;
    }

    Posture Between(float time)
    {
        var next = 1;
        while (next < keys.Count - 1 && keys[next].Time <= time) next++;
        var (before, from, to, after) = (keys[Math.Max(next - 2, 0)], keys[next - 1], keys[next], keys[Math.Min(next + 1, keys.Count - 1)]);

        var posture = new Posture();
        var numbers = Posture.Numbers(ref posture);
        for (var i = 0; i < numbers.Length; i++)
        {
            Vector2 start = new(from.Time, Posture.Numbers(ref from.Posture)[i]), end = new(to.Time, Posture.Numbers(ref to.Posture)[i]);
            var sharp = Sharpness * (end.Y - start.Y) / (end.X - start.X);
            var leaving = to.Bursts ? sharp : KeyCurve.Slope(new(before.Time, Posture.Numbers(ref before.Posture)[i]), start, end);
            var arriving = to.Lands ? sharp : KeyCurve.Slope(start, end, new(after.Time, Posture.Numbers(ref after.Posture)[i]));
            numbers[i] = KeyCurve.Between(start, leaving, end, arriving, time);
        }

        posture.Step(from.Posture, to.Posture, (time - from.Time) / (to.Time - from.Time));
        return posture;
    }
}
