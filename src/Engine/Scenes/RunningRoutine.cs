namespace Saltport.Engine.Scenes;

/// <summary>One run of a routine on a component.</summary>
public sealed class RunningRoutine
{
    static readonly Dictionary<Type, string> Names = [];

    readonly Component owner;
    readonly Routine routine;
    long waitingSince;

    internal RunningRoutine(Component owner, Routine routine)
    {
        (this.owner, this.routine) = (owner, routine);
        (owner.Routines ??= []).Add(this);
    }

    public bool IsDone { get; private set; }

    /// <summary>The name of the iterator method, which the compiler keeps in its state machine's name: "&lt;Ring&gt;d__3".</summary>
    public string Name
    {
        get
        {
            Type type = routine.GetType();
            if (!Names.TryGetValue(type, out string? name)) Names[type] = name = type.Name.Split('<', '>').ElementAtOrDefault(1) ?? type.Name;
            return name;
        }
    }

    /// <summary>A routine that stops itself still finishes the stretch up to its next wait.</summary>
    public void Stop()
    {
        IsDone = true;
        owner.Routines!.Remove(this);
    }

    internal void Resume(bool first = false)
    {
        try
        {
            if (IsDone || !first && (waitingSince == Time.Frame || !routine.Current.IsOver)) return;
            waitingSince = Time.Frame;
            if (!routine.MoveNext()) Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception, $"{Name} of {owner}");
        }
    }
}
