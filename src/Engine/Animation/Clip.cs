namespace Saltport.Engine.Animation;

/// <summary>A stretch of a person's movement. Its poses come from a function of time, which is sampled once, on first use.</summary>
public sealed class Clip(float seconds, Func<float, Pose> poseAt) : Movement
{
    const float FramesPerSecond = 60;
    const int MostFrames = 180;

    Pose[]? frames;

    public float Seconds => seconds;
    public bool Loops { get; init; }

    /// <summary>The root motion: how fast the character must travel, in its own space, for its feet to hold the ground.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The pose at a normalised time. Past 1 a loop starts again, and any other clip holds its last pose.</summary>
    public void Sample(float time, out Pose pose)
    {
        frames ??= Bake();
        var position = (Loops ? time - MathF.Floor(time) : Math.Clamp(time, 0, 1)) * (frames.Length - 1);
        var frame = Math.Min((int)position, frames.Length - 2);
        pose = frames[frame];
        pose.BlendTo(frames[frame + 1], position - frame, BoneMask.All);
    }

    internal override void Gather(Animator animator, float weight, List<(Clip Clip, float Weight)> mix) => mix.Add((this, weight));

    Pose[] Bake()
    {
        var baked = new Pose[Math.Clamp((int)(seconds * FramesPerSecond), 1, MostFrames) + 1];
        for (var i = 0; i < baked.Length; i++) baked[i] = poseAt(seconds * i / (baked.Length - 1));
        return baked;
    }
}
