namespace Saltport.Engine.Scenes;

/// <summary>The engine's clocks. They advance only by what <see cref="Runtime.Frame"/> is given.</summary>
public static class Time
{
    /// <summary>The length of a physics step.</summary>
    public const float Step = 0.02f;

    const float LongestFrame = 0.25f;   // after a stall the game slows down instead of catching up
    const double Slack = 1e-5;          // sixty frames of 1/60 s must make a second

    static double owed;
    static float frameDelta;

    /// <summary>How fast game time runs; 0 stops it. It outlives a scene load.</summary>
    public static float Scale { get => IsHeld ? 0 : field; set => field = value > 0 ? value : 0; } = 1;

    /// <summary>While set, the scale reads 0. Afterwards it is whatever it was last set to, even if that happened meanwhile.</summary>
    public static bool IsHeld { get; set; }

    /// <summary>Game seconds in this frame; inside a physics step, the step.</summary>
    public static float Delta => InStep ? Step : frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the program started.</summary>
    public static float Now => (float)(InStep ? GameClock - owed : GameClock);

    public static float RealNow => (float)RealClock;
    public static long Frame { get; private set; }
    public static bool InStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, in 0..1.</summary>
    public static float StepBlend => Maths.Clamp01((float)owed / Step);

    internal static double GameClock { get; private set; }
    internal static double RealClock { get; private set; }

    internal static bool HasReached(double moment) => GameClock + Slack >= moment;

    internal static bool HasReallyReached(double moment) => RealClock + Slack >= moment;

    internal static void Reset() =>
        (GameClock, RealClock, owed, frameDelta, RealDelta, Frame, InStep, Scale, IsHeld) = (0, 0, 0, 0, 0, 0, false, 1, false);

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = Maths.Clamp(realSeconds, 0, LongestFrame);
        frameDelta = RealDelta * Scale;
        RealClock += RealDelta;
        GameClock += frameDelta;
        owed += frameDelta;
    }

    /// <summary>Enters the next step that game time owes, or leaves the last one.</summary>
    internal static bool NextStep()
    {
        InStep = Scale > 0 && owed + Slack >= Step;
        if (InStep) owed -= Step;
        return InStep;
    }
}
