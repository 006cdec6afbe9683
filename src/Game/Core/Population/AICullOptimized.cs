namespace Saltport.Game.Core.Population;

/// <summary>Beside a renderer: lets a node place when it is seen, and starts a walker's or a car's countdown when it is not.</summary>
public sealed class AICullOptimized : Component, IVisibilityListener
{
    const float CarCullSeconds = 5;

    public enum ObjectType { NPC, Node, Car, Consumeable }

    public ObjectType objectType;
    public OptimizedPedestrians? op;
    public CarScript? cs;
    public Nodes? node;

    public void OnShown() => Report(seen: true);

    public void OnHidden() => Report(seen: false);

    void Report(bool seen)
    {
        switch (objectType)
        {
            case ObjectType.NPC when op is { eai: { playerDetected: false, isDead: false } } && (seen || op.Owner.Active):
                if (seen) op.Enabled = true;
                (op.activateTimer, op.disableTimer) = (!seen, OptimizedPedestrians.CullSeconds);
                break;
            case ObjectType.Node when node is not null:
                if (seen) node.Spawn();
                else if (node.wm.GenerateMethod == WorldManager.GenerationMethod.Vision) node.spawnDone = false;
                break;
            case ObjectType.Car when cs.Exists() && cs.isAI && (seen || cs.Owner.Active):
                (cs.activateTimer, cs.disableTimer) = (!seen, CarCullSeconds);
                break;
            case ObjectType.Consumeable:
                (Owner.Parent?.Get<RotationTween>() ?? Owner.Get<RotationTween>())?.Enabled = seen;
                break;
        }
    }
}

/// <summary>Keeps the water switched on only while its renderer is seen, and the blowing paper only while it is not.</summary>
public sealed class WaterCullOptimize : Component, IVisibilityListener
{
    public SceneObject? _go_water, _paperParticle;

    public void OnShown() => Switch("OnBecameVisible bhago", seen: true);

    public void OnHidden() => Switch("OnBecameInvisible bhago", seen: false);

    void Switch(string logLine, bool seen)
    {
        Log.Info(logLine);
        _go_water?.Active = seen;
        _paperParticle?.Active = !seen;
    }
}
