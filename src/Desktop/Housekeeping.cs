using System.Reflection;
using System.Runtime.CompilerServices;

namespace Saltport.Desktop;

/// <summary>The chores between two frames, which get costs out of the way while the player cannot feel them.</summary>
public sealed class Housekeeping(FrameRenderer renderer)
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    const long LooseTextureBytes = 16 << 20;

    /// <summary>Most of the content's code runs while the town loads, but a mission's runs first in the frame in which it starts.</summary>
    const string MissionsCode = $"{nameof(Saltport)}.Content.Missions";

    readonly WeakReference<Scene> tidied = new(SceneLoader.Running);
    Task? compiling;
    bool hasWarmedUp;

    /// <summary>Whether all that can be prepared has been.</summary>
    public bool IsWarm => SoundClip.AllAreMade && renderer.HasRehearsed && compiling is { IsCompleted: true };

    public void AfterFrame()
    {
        SoundClip.WarmUp();
        compiling ??= Task.Factory.StartNew(CompileAhead, TaskCreationOptions.LongRunning);
        renderer.Rehearse();
        if (!tidied.TryGetTarget(out Scene? scene) || scene != SceneLoader.Running)
        {
            // One scene has just replaced another, behind a shutter. Collecting the old one now leaves no reason to do so during play.
            tidied.SetTarget(SceneLoader.Running);
            ReleaseGarbage();   // or the peak would be that of building and of painting together
            LoadTextures();
            renderer.SortMeshes();
            UiSystem.PaintAhead();
            GiveBackMemory();
        }
        else if (!hasWarmedUp && IsWarm)
        {
            // Or loading the world would pile its garbage on that of warming up.
            hasWarmedUp = true;
            GiveBackMemory();
        }
    }

    // The pixels of a large texture are let go once the card has its copy, and would lie as garbage until the end of loading. Together
    // the world's come to more than all the rest of the peak.
    void LoadTextures()
    {
        long loose = 0;
        foreach (long bytes in renderer.LoadTextures())
        {
            if ((loose += bytes) < LooseTextureBytes) continue;
            loose = 0;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
        }
    }

    static void ReleaseGarbage()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    static void GiveBackMemory()
    {
        ReleaseGarbage();
        // The more of the heap survives a collection, the longer the collector waits for the next; all of it survives this one.
        GC.Collect();
    }

    /// <summary>
    /// A plain build compiles each method at its first call, which would be in the middle of the first fight, or in the frame that a
    /// mission starts and builds its content. This runs none.
    /// </summary>
    static void CompileAhead()
    {
        var methods =
            from floor in (string[])["Engine", "Game", "Kits", "Content"]
            from type in Assembly.Load($"{nameof(Saltport)}.{floor}").GetTypes()
            where floor != "Content" || type.Namespace?.StartsWith(MissionsCode, StringComparison.Ordinal) == true
            where !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate))
            from method in (MethodBase[])[.. type.GetMethods(Declared), .. type.GetConstructors(Declared)]
            where method is { IsAbstract: false, ContainsGenericParameters: false }
            select method.MethodHandle;
        foreach (RuntimeMethodHandle method in methods)
        {
            method.GetFunctionPointer();   // without this, a virtual method is passed over
            RuntimeHelpers.PrepareMethod(method);
        }
    }
}
