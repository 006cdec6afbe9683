namespace Saltport.Engine.Navigation;

/// <summary>Cuts a box out of the walkable surface while it is enabled, and takes the cut along when it is moved.</summary>
public sealed class NavObstacle : Component
{
    const float NoticedShift = 0.3f;

    public Vector3 Centre, Size = Vector3.One;

    internal Footprint? Carved { get; private set; }

    static NavigationWorld World => Runtime.Get<NavigationWorld>();

    internal void Carve()
    {
        var now = NavigationWorld.FootprintOf(Owner, Centre, Size);
        if (Carved is { } cut && (cut.Centre - now.Centre).Length() + (cut.Axis - now.Axis).Length() * now.Half.Length() < NoticedShift) return;
        Heal();
        Carved = now;
        World.Surface.Resurvey(now);
    }

    protected override void OnEnabled()
    {
        World.Obstacles.Add(this);
        Carve();
    }

    protected override void OnDisabled()
    {
        World.Obstacles.Remove(this);
        Heal();
    }

    void Heal()
    {
        if (Carved is { } cut) World.Surface.Resurvey(cut);
        Carved = null;
    }
}
