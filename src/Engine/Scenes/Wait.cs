namespace Saltport.Engine.Scenes;

/// <summary>What a routine yields. Every wait lasts at least one frame.</summary>
public readonly struct Wait
{
    readonly double gameEnd, realEnd;
    readonly Func<bool>? condition;

    Wait(double gameEnd, double realEnd, Func<bool>? condition) => (this.gameEnd, this.realEnd, this.condition) = (gameEnd, realEnd, condition);

    public static Wait NextFrame => default;

    internal bool IsOver => Time.HasReached(gameEnd) && Time.HasReallyReached(realEnd) && condition?.Invoke() != false;

    /// <summary>Game time, which stands still under a pause.</summary>
    public static Wait Seconds(float seconds) => new(Time.GameClock + seconds, 0, null);

    public static Wait RealSeconds(float seconds) => new(0, Time.RealClock + seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, 0, condition);

    /// <summary>Until another routine has ended: <c>yield return Wait.For(Run(Other()))</c>.</summary>
    public static Wait For(RunningRoutine other) => Until(() => other.IsDone);
}
