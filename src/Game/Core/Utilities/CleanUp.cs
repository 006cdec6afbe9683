namespace Saltport.Game.Core.Utilities;

/// <summary>Makes its object, and everything below it, invisible from the start.</summary>
public sealed class DisableAllMeshes : Component
{
    public List<Renderer> renderers { get; private set; } = [];

    protected override void OnStart()
    {
        renderers = Owner.AllBelow<Renderer>();
        foreach (Renderer renderer in renderers) renderer.Enabled = false;
    }
}

/// <summary>Takes the van out of the world when it drives in; once.</summary>
public sealed class DestroyObjectCollision : Component
{
    public const string VanName = "Van";

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Name != VanName) return;
        other.Owner.Destroy();
        Owner.Need<Collider>().Enabled = false;
    }
}

/// <summary>The first object with this is kept across scene loads; later ones vanish.</summary>
public sealed class SingletonEnvironment : Component
{
    public static SingletonEnvironment? EnvironmentInstance { get; private set; }

    protected override void OnStart()
    {
        if (EnvironmentInstance.Exists())
        {
            Owner.Destroy();
            return;
        }
        EnvironmentInstance = this;
        Owner.KeepAcrossLoads();
    }
}
