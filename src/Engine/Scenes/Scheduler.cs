/*
 * Keeps routines, delayed calls and pending destruction in three lists. Run, Invoke and Doom add
 * to them, RunDue fires the due invokes and then resumes the routines, and DestroyDue destroys
 * what is due. Callbacks can add or cancel entries during a pass, so the passes go by index and
 * finished entries are removed only afterwards.
 */
namespace Saltport.Engine.Scenes;

/// <summary>Everything that waits: routines, invokes and destruction.</summary>
sealed class Scheduler
{
    readonly List<RunningRoutine> routines = [];
    readonly List<Invocation> invokes = [];
    readonly List<(object Target, double Due)> doomed = [];

    public RunningRoutine Run(Component owner, Routine routine)
    {
        RunningRoutine running = new(owner, routine);
        if (!owner.Owner.ActiveInScene || owner.IsDestroyed)
        {
            Log.Warning($"{running.Name} was not started: {owner} is inactive.");
            running.Stop();
            return running;
        }
        routines.Add(running);
        running.Resume(first: true);
        return running;
    }

    public void Invoke(Component owner, Action method, float seconds, float? interval) =>
        invokes.Add(new(owner, method, interval) { Due = Time.GameClock + seconds });

    public void Cancel(Component owner, Action? method)
    {
        foreach (Invocation invoke in invokes) invoke.IsOver |= invoke.Owner == owner && (method is null || method == invoke.Method);
    }

    public void Doom(object target, float seconds) => doomed.Add((target, Time.GameClock + seconds));

    public void RunDue()
    {
        // The count is fixed up front, so an invoke added by a callback waits for the next RunDue,
        // even with no delay.
        for (int i = 0, count = invokes.Count; i < count; i++)
        {
            Invocation invoke = invokes[i];
            if (invoke.IsOver || invoke.Owner.IsDestroyed || !Time.HasReached(invoke.Due)) continue;
            // Due at 2.0 with interval 0.5, a clock of 2.1 gives 2.5 but a clock of 9 gives 9.001:
            // missed repeats are dropped.
            if (invoke.Interval is { } interval) invoke.Due = Math.Max(invoke.Due + interval, Time.GameClock + 1e-3);
            else invoke.IsOver = true;
            invoke.Owner.Guarded(static (_, method) => method(), invoke.Method);
        }
        invokes.RemoveAll(static invoke => invoke.IsOver || invoke.Owner.IsDestroyed);

        for (int i = 0; i < routines.Count; i++) routines[i].Resume();
        routines.RemoveAll(static routine => routine.IsDone);
    }

    public void DestroyDue()
    {
        for (int i = 0; i < doomed.Count; i++)
        {
            if (!Time.HasReached(doomed[i].Due)) continue;
            (doomed[i].Target as SceneObject)?.DestroyNow();
            (doomed[i].Target as Component)?.DestroyNow();
        }
        // Tests the destroyed flag, not the time, so a delayed entry also goes when its target
        // died earlier, say with its parent.
        doomed.RemoveAll(static entry => entry.Target is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true });
    }

    sealed record Invocation(Component Owner, Action Method, float? Interval)
    {
        public double Due;
        public bool IsOver;
    }
}
