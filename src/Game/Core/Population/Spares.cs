namespace Saltport.Game.Core.Population;

/// <summary>
/// How the pools are kept in memory, and no rule of play: it knows which node holds each walker and traffic car that has been built,
/// so that one lying idle across town can be handed over instead of building another. Otherwise the pools would grow with every
/// street that the player sees. A pick finds what it would find in a pool built whole at the start: an idle member, or a busy or
/// dead one that places nobody.
/// </summary>
sealed class Spares
{
    readonly record struct Slot(Component?[] Pool, int Index, SceneObject? Parent);

    readonly Dictionary<Template, List<Slot>> slots = [];

    /// <summary>A member for an empty slot of a pool.</summary>
    public T Supply<T>(Template template, T?[] pool, int index, SceneObject? parent) where T : Component
    {
        if (!slots.TryGetValue(template, out var held)) slots[template] = held = [];
        for (int i = 0; i < held.Count; i++)
        {
            Slot from = held[i];
            if (from.Pool[from.Index].OrNone() is not T member || !IsIdle(member) || member.Owner.Parent != from.Parent) continue;
            from.Pool[from.Index] = null;
            held[i] = new(pool, index, parent);
            if (parent != from.Parent) member.Owner.SetParent(parent);
            return member;
        }
        held.Add(new(pool, index, parent));
        return template.Copy(parent).Need<T>();
    }

    static bool IsIdle(Component member) =>
        !member.Owner.Active && member is EnemyAI_Alternate { isDead: false, IsKnockedOut: false } or CarScript { isDead: false, isAI: true };
}
