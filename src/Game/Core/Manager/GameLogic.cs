namespace Saltport.Game.Core.Manager;

/// <summary>Something that <see cref="GameLogic"/> ticks once a physics step.</summary>
public interface IUpdateable
{
    void OnUpdate(float dt);
}

/// <summary>Ticks the city's many cheap movers in the order they registered.</summary>
public sealed class GameLogic : Component
{
    static GameLogic _ins = null!;

    readonly List<IUpdateable> _updateableObjects = [];

    public static GameLogic Ins => _ins;

    public float dt { get; private set; }

    public override int WakeOrder => WakeOrders.GameLogic;

    public void RegisterUpdateObject(IUpdateable obj)
    {
        if (!_updateableObjects.Contains(obj)) _updateableObjects.Add(obj);
    }

    public void DeRegisterUpdateObject(IUpdateable obj) => _updateableObjects.Remove(obj);

    protected override void OnWake() => _ins = this;

    protected override void OnStep()
    {
        dt = Time.Delta;
        // By index over the live list: a tick may add or remove entries.
        for (int i = 0; i < _updateableObjects.Count; i++) _updateableObjects[i].OnUpdate(dt);
    }
}
