using System.Runtime.InteropServices;

namespace Saltport.Engine.Graphics;

/// <summary>
/// Everything that can be seen and everything that looks. Each frame it reports what has come into view or left it, and lists
/// the pictures to draw. It does the same with and without a window.
/// </summary>
public sealed class Visuals : Service
{
    readonly List<Renderer> renderers = [], changed = [], arrived = [], seen = [];
    readonly List<(Frustum Frustum, LayerMask Mask, Vector3 Eye)> lookers = [];
    readonly List<Camera> inOrder = [];
    readonly List<View> views = [];
    bool reporting;
    uint particleSeeds;

    public static Visuals Current => Runtime.Get<Visuals>();

    /// <summary>The enabled renderers, in no order.</summary>
    public ReadOnlySpan<Renderer> Renderers => CollectionsMarshal.AsSpan(renderers);

    /// <summary>This frame's pictures. Those that go into textures must be drawn before those for the screen.</summary>
    public ReadOnlySpan<View> Views => CollectionsMarshal.AsSpan(views);

    /// <summary>The enabled lights. Read it only.</summary>
    public List<Light> Lights { get; } = [];

    internal List<Camera> Cameras { get; } = [];

    internal Camera? MainCamera
    {
        get
        {
            Camera? last = null;
            foreach (var camera in Cameras)
                if (camera is { Target: null, Orthographic: false } && (last is null || camera.Depth >= last.Depth)) last = camera;
            return last;
        }
    }

    internal void Add(in View view) => views.Add(view);

    internal uint NextParticleSeed() => ++particleSeeds * 2654435761 | 1;

    internal void Enlist(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
        if (reporting) arrived.Add(renderer);
    }

    /// <summary>A renderer that is switched off stops being visible there and then.</summary>
    internal void Dismiss(Renderer renderer)
    {
        (renderers[renderer.Slot] = renderers[^1]).Slot = renderer.Slot;
        renderers.RemoveAt(renderers.Count - 1);
        if (renderer.IsVisible) Report(renderer, false);
    }

    protected internal override void OnInput() => views.Clear();

    protected internal override void OnVisibility()
    {
        lookers.Clear();
        foreach (var camera in Cameras) lookers.Add((new(camera.WorldToCamera * camera.Projection), camera.Mask, camera.Position));

        // Listeners switch things on and off, so changes are gathered before any is told. What they switch on is tested in
        // another round at once: a pedestrian placed by a sighting must not count as unseen at his first step.
        seen.Clear();
        reporting = true;
        Test(Renderers);
        while (changed.Count > 0)
        {
            foreach (var renderer in changed)
                if (renderer.IsLive && renderer.IsVisible != IsSeen(renderer)) Report(renderer, !renderer.IsVisible);
            changed.Clear();
            Test(CollectionsMarshal.AsSpan(arrived));
            arrived.Clear();
        }

        reporting = false;
        foreach (var renderer in seen)
            if (renderer.IsLive) renderer.Owner.Send(static component => (component as IDrawListener)?.OnAboutToBeDrawn());
        ListViews();
    }

    void Test(ReadOnlySpan<Renderer> candidates)
    {
        foreach (var renderer in candidates)
        {
            bool visible = IsSeen(renderer);
            if (visible != renderer.IsVisible) changed.Add(renderer);
            if (visible && renderer.Owner.Components.Count > 1 && renderer.Owner.Get<IDrawListener>() is not null) seen.Add(renderer);
        }
    }

    bool IsSeen(Renderer renderer)
    {
        foreach (ref readonly var looker in CollectionsMarshal.AsSpan(lookers))
            if (renderer.IsSeen(looker.Frustum, looker.Mask, looker.Eye)) return true;
        return false;
    }

    static void Report(Renderer renderer, bool visible)
    {
        renderer.IsVisible = visible;
        if (visible) renderer.Owner.Send(static component => (component as IVisibilityListener)?.OnShown());
        else if (SceneLoader.Running.IsRunning) renderer.Owner.Send(static component => (component as IVisibilityListener)?.OnHidden());
    }

    void ListViews()
    {
        inOrder.Clear();
        foreach (var camera in Cameras)
        {
            int place = inOrder.Count;
            while (place > 0 && inOrder[place - 1].Depth > camera.Depth) place--;
            inOrder.Insert(place, camera);
        }

        foreach (var camera in inOrder)
        {
            camera.Owner.Send(static component => (component.IsLive ? component as ICameraListener : null)?.OnBeforeRender());
            views.Add(camera.Describe());
            camera.Owner.Send(static component => (component.IsLive ? component as ICameraListener : null)?.OnAfterRender());
        }
    }
}
