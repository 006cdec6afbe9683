namespace Saltport.Rendering.Gpu;

/// <summary>Something on the graphics card.</summary>
abstract class Resource : IDisposable
{
    public int LastSweep;

    public abstract void Dispose();
}

/// <summary>Keeps the card's copy of each engine object, and lets go of those that have not been drawn for a while.</summary>
sealed class Cache<TKey, TResource>(Func<TKey, TResource> create) where TKey : class where TResource : Resource
{
    const int SweepsKept = 3;

    readonly Dictionary<TKey, TResource> resources = new(1024, ReferenceEqualityComparer.Instance);
    int sweep;

    public TResource this[TKey key]
    {
        get
        {
            if (!resources.TryGetValue(key, out var resource)) resources[key] = resource = create(key);
            resource.LastSweep = sweep;
            return resource;
        }
    }

    public void Sweep()
    {
        sweep++;
        foreach (var (key, resource) in resources)
        {
            if (sweep - resource.LastSweep <= SweepsKept) continue;
            resource.Dispose();
            resources.Remove(key);
        }
    }
}
