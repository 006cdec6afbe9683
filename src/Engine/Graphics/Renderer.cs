namespace Saltport.Engine.Graphics;

/// <summary>For components that want to hear when the renderer on their object comes into view and leaves it.</summary>
public interface IVisibilityListener
{
    void OnShown();
    void OnHidden();
}

/// <summary>For components that prepare a picture for the renderer on their object, in each frame that it is seen.</summary>
public interface IDrawListener
{
    void OnAboutToBeDrawn();
}

/// <summary>Something in the world that cameras see.</summary>
public abstract class Renderer : Component
{
    Material? ownMaterial;
    Bounds lastLocal, lastWorld;
    int lastPose;

    /// <summary>Shared with whoever else holds it. With none, nothing is drawn but visibility is still reported.</summary>
    public Material? Material;

    /// <summary>Beyond this distance from a camera to its bounds it is neither drawn nor visible.</summary>
    public float DrawDistance = float.PositiveInfinity;

    /// <summary>See-through things with a higher order are drawn later, whatever their distance.</summary>
    public int Order;

    internal int Slot = -1;

    /// <summary>A copy of the material for this renderer alone, made at the first use.</summary>
    public Material OwnMaterial =>
        ownMaterial is not null && ownMaterial == Material ? ownMaterial : ownMaterial = Material = Material?.Copy() ?? new();

    /// <summary>Whether an enabled camera had it in view at the last report.</summary>
    public bool IsVisible { get; internal set; }

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether a camera with this frustum and mask, standing at <paramref name="eye"/>, has it in view.</summary>
    public bool IsSeen(in Frustum frustum, LayerMask mask, Vector3 eye)
    {
        if (!mask.Has(Owner.Layer)) return false;
        var bounds = Bounds;
        return frustum.Touches(bounds)
            && Vector3.DistanceSquared(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max)) <= DrawDistance * DrawDistance;
    }

    protected override void OnEnabled() => Visuals.Current.Enlist(this);

    protected override void OnDisabled() => Visuals.Current.Dismiss(this);

    /// <summary>Most renderers never move, so the answer is kept.</summary>
    protected Bounds InWorld(in Bounds local)
    {
        int pose = Owner.PoseVersion;
        if (pose != lastPose || local.Min != lastLocal.Min || local.Max != lastLocal.Max)
            (lastPose, lastLocal, lastWorld) = (pose, local, local.Transformed(Owner.WorldMatrix));
        return lastWorld;
    }
}
