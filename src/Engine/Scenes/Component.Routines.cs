namespace Saltport.Engine.Scenes;

public abstract partial class Component
{
    internal List<RunningRoutine>? Routines { get; set; }

    /// <summary>Runs a routine at once up to its first wait. Its name is that of the method which made it.</summary>
    public RunningRoutine Run(Routine routine) => Runtime.Scheduler.Run(this, routine);

    /// <summary>Stops every routine of this name on this component: <c>Stop(nameof(Ring))</c>.</summary>
    public void Stop(string routineName)
    {
        for (int i = (Routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (Routines![i].Name == routineName) Routines[i].Stop();
        }
    }

    /// <summary>Invokes are not routines and go on.</summary>
    public void StopAllRoutines()
    {
        while (Routines is [.., var last]) last.Stop();
    }

    /// <summary>Invokes a method after a wait in game time, even if the component is disabled or inactive by then.</summary>
    public void After(float seconds, Action method) => Runtime.Scheduler.Invoke(this, method, seconds, null);

    /// <summary>Like <see cref="After"/>, and then again at every interval.</summary>
    public void Every(float firstSeconds, float intervalSeconds, Action method) =>
        Runtime.Scheduler.Invoke(this, method, firstSeconds, intervalSeconds);

    /// <summary>Cancels this component's waiting invokes of a method, or all of them.</summary>
    public void CancelInvokes(Action? method = null) => Runtime.Scheduler.Cancel(this, method);
}
