namespace Saltport.Game.Core.Utilities;

/// <summary>Activates objects a while after it is enabled, then destroys its own.</summary>
public sealed class AfterSomeTime : Component
{
    public SceneObject[] ActivateAfterCertainTime = [];
    public float CertainTime;

    protected override void OnEnabled() => After(CertainTime, Activatingthem);

    void Activatingthem()
    {
        Switches.On(ActivateAfterCertainTime);
        Owner.Destroy();
    }
}

/// <summary>Destroys or deactivates objects a while after it is enabled.</summary>
public sealed class DeactivateDestroyAfterCertainTime : Component
{
    public bool _Destroy, DeActivate;

    /// <summary>Afterwards it removes itself, but not its object.</summary>
    public bool DestroyMeeAfterWork;

    public float CertainTime;
    public SceneObject[] ObjectsToTurnOff = [];

    protected override void OnEnabled() => After(CertainTime, TurningOff);

    void TurningOff()
    {
        if (_Destroy) Array.ForEach(ObjectsToTurnOff, each => each.Destroy());
        if (DeActivate) Switches.Off(ObjectsToTurnOff);
        if (DestroyMeeAfterWork) Remove();
    }
}

/// <summary>Deactivates or destroys its own object a while after it is enabled.</summary>
public sealed class DisableMe : Component
{
    public bool destroy;
    public float time;

    protected override void OnEnabled() => Run(Expire());

    Routine Expire()
    {
        yield return Wait.Seconds(time);
        if (destroy) Owner.Destroy();
        else Owner.Active = false;
    }
}

/// <summary>Shows some objects after one second, and takes the black ones away after three.</summary>
public sealed class LifeTime1 : Component
{
    public SceneObject[] m_blackGo = [], m_showGo = [];

    protected override void OnEnabled()
    {
        After(1, Show);
        After(3, Hide);
    }

    void Show() => Switches.On(m_showGo);

    void Hide() => Switches.Off(m_blackGo);
}
