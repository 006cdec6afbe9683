using System.Collections;

namespace Saltport.Engine.Scenes;

/// <summary>Calls that the scene's wiring lines up and a component fires in order: <c>Opened = { bell.Play, door.Open }</c>.</summary>
public class EventList : IEnumerable<Action>
{
    Action[] calls = [];   // replaced, never changed, so a call may add and remove others

    public int Count => calls.Length;

    public void Add(Action call) => calls = [.. calls, call];

    /// <summary>Removes every entry for this method.</summary>
    public void Remove(Action call) => calls = Array.FindAll(calls, each => each != call);

    public void Clear() => calls = [];

    /// <summary>An exception is logged and ends that call only.</summary>
    public void Fire()
    {
        foreach (Action call in calls)
        {
            try
            {
                call();
            }
            catch (Exception exception)
            {
                Log.Fault(exception, $"{call.Method.Name} of {call.Target}");
            }
        }
    }

    public IEnumerator<Action> GetEnumerator() => calls.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
