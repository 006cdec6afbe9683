using System.Runtime.CompilerServices;

namespace Saltport.Rendering.Gpu;

/// <summary>Keeps the card's copy of each engine object for as long as the object lives, without keeping it alive.</summary>
sealed class Cache<TKey, TResource>(Func<TKey, TResource> create) where TKey : class where TResource : class, IDisposable
{
    readonly ConditionalWeakTable<TKey, TResource> resources = [];
    readonly List<(WeakReference Owner, TResource Resource)> made = [];

    public TResource this[TKey key]
    {
        get
        {
            if (resources.TryGetValue(key, out var resource)) return resource;
            resources.Add(key, resource = create(key));
            made.Add((new(key), resource));
            return resource;
        }
    }

    public void Sweep() => made.RemoveAll(static each =>
    {
        if (each.Owner.IsAlive) return false;
        each.Resource.Dispose();
        return true;
    });
}
