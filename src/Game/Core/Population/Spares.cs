namespace Saltport.Game.Core.Population;

/// <summary>
/// How the pools are kept in memory, and no rule of play: it knows which node holds each walker and traffic car that has been built,
/// so that one lying idle across town can be handed over instead of building another. Otherwise the pools would grow with every
/// street that the player sees. Only a member still as it was built is handed over (never started, hit, frightened or damaged), so
/// a pick finds what it would find in a pool built whole at the start: a fresh member, one of this node's own, or a busy or dead
/// one that places nobody. Members may also be built ahead, while the town loads, so that play seldom has to build one.
/// </summary>
public sealed class Spares
{
    readonly record struct Slot(Component?[] Pool, int Index, SceneObject? Parent);

    readonly Dictionary<Template, List<Slot>> slots = [];
    readonly Dictionary<Template, Stack<SceneObject>> shelved = [];
    SceneObject? shelf;

    /// <summary>Builds <paramref name="count"/> members ahead, shared out over the templates in turn, so one listed twice gets twice the share.</summary>
    public void BuildAhead(Template[] templates, int count)
    {
        shelf ??= new("Built ahead", active: false);
        for (int i = 0; i < count && templates.Length > 0; i++)
        {
            Template template = templates[i % templates.Length];
            if (!shelved.TryGetValue(template, out var stack)) shelved[template] = stack = [];
            stack.Push(template.BuildAhead(shelf));
        }
    }

    /// <summary>A new member, as <see cref="Template.Copy(SceneObject?)"/> would build it: one built ahead where there is one left.</summary>
    public T Build<T>(Template template, SceneObject? parent) where T : Component =>
        (shelved.TryGetValue(template, out var stack) && stack.TryPop(out var ahead) ? template.Take(ahead, parent) : template.Copy(parent)).Need<T>();

    /// <summary>A member for an empty slot of a pool.</summary>
    public T Supply<T>(Template template, T?[] pool, int index, SceneObject? parent) where T : Component
    {
        if (!slots.TryGetValue(template, out var held)) slots[template] = held = [];
        for (int i = 0; i < held.Count; i++)
        {
            Slot from = held[i];
            if (from.Pool[from.Index].OrNone() is not T member || !IsFresh(member) || member.Owner.Parent != from.Parent) continue;
            from.Pool[from.Index] = null;
            held[i] = new(pool, index, parent);
            if (parent != from.Parent) member.Owner.SetParent(parent);
            return member;
        }
        held.Add(new(pool, index, parent));
        return Build<T>(template, parent);
    }

    // Only one that has never been started, hit, frightened or damaged: anything else would carry an outing at one node over to another.
    static bool IsFresh(Component member) => !member.Owner.Active && member switch
    {
        EnemyAI_Alternate npc => npc is { HasStarted: false, isDead: false, IsKnockedOut: false, hittedOnced: false, panicOnced: false, allowFelony: true }
            && npc.hm.health == npc.hm.maxHealth,
        CarScript car => car is { isDead: false, isAI: true } && car.hm.health == car.hm.maxHealth,
        _ => false,
    };
}
