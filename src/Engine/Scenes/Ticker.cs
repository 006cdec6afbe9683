/*
 * Keeps one list of components per callback kind and walks it when that callback is due. Enlist
 * adds a component to the lists of the callbacks its type overrides, and Tick drops it once it is
 * no longer live. Component.Listed records which lists hold it, so both must change together.
 */
using System.Reflection;

namespace Saltport.Engine.Scenes;

[Flags]
enum Ticks { None = 0, Step = 1, Frame = 2, LateFrame = 4, Gui = 8 }

/// <summary>Starts components and calls their step and frame callbacks. One that overrides none of them costs nothing.</summary>
sealed class Ticker
{
    static readonly Dictionary<Type, Ticks> Overridden = [];

    readonly List<Component> starting = [], steps = [], frames = [], lateFrames = [], guis = [];

    public void QueueStart(Component component) => starting.Add(component);

    public void Enlist(Component component)
    {
        // A type overriding OnStep and OnFrame that is still in steps gives 3 & ~1 = 2, so it
        // joins frames only and is never called twice.
        Ticks missing = TicksOf(component.GetType()) & ~component.Listed;
        if ((missing & Ticks.Step) != 0) steps.Add(component);
        if ((missing & Ticks.Frame) != 0) frames.Add(component);
        if ((missing & Ticks.LateFrame) != 0) lateFrames.Add(component);
        if ((missing & Ticks.Gui) != 0) guis.Add(component);
        component.Listed |= missing;
    }

    public void StartPending()
    {
        // Count is read afresh each time, so a component queued by another's Start is started in
        // this same pass.
        for (int i = 0; i < starting.Count; i++) starting[i].Start();
        starting.Clear();
    }

    public void Step() => Tick(steps, Ticks.Step, static component => component.OnStep());

    public void Frame() => Tick(frames, Ticks.Frame, static component => component.OnFrame());

    public void LateFrame() => Tick(lateFrames, Ticks.LateFrame, static component => component.OnLateFrame());

    public void Gui() => Tick(guis, Ticks.Gui, static component => component.OnGui());

    // Components that went out of play leave the list here, so that disabling one never searches it.
    void Tick(List<Component> list, Ticks kind, Action<Component> callback)
    {
        StartPending();
        // Live entries slide down over dropped ones: two dead among five leave kept at 3, and
        // RemoveRange(3, 2) cuts the tail. Components enlisted by a callback lie beyond count and
        // wait for the next tick.
        int kept = 0, count = list.Count;
        for (int i = 0; i < count; i++)
        {
            Component component = list[i];
            if (component.IsLive)
            {
                list[kept++] = component;
                component.Guarded(callback);
            }
            else component.Listed &= ~kind;
        }
        list.RemoveRange(kept, count - kept);
    }

    static Ticks TicksOf(Type type)
    {
        if (Overridden.TryGetValue(type, out Ticks known)) return known;
        return Overridden[type] = If(nameof(Component.OnStep), Ticks.Step) | If(nameof(Component.OnFrame), Ticks.Frame)
            | If(nameof(Component.OnLateFrame), Ticks.LateFrame) | If(nameof(Component.OnGui), Ticks.Gui);

        // The lookup finds the most derived version, so Component as declaring type means no
        // override. It sees non-public methods only; a public callback would give null and throw.
        Ticks If(string callback, Ticks kind) =>
            type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component) ? Ticks.None : kind;
    }
}
