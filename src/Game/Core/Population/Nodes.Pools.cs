namespace Saltport.Game.Core.Population;

// How the pools are kept in memory. The city has some twenty thousand pool slots, far too many to fill at the start, so a member is
// built when its slot is first picked, and a member that lies idle and untouched in another node's pool is handed over instead of
// building another. Only one still as it was built is handed over (never started, hit, frightened or damaged), so a pick finds what
// it would find in a pool filled whole at the start: a fresh member, one of this node's own, or a busy or dead one that places
// nobody. Members may also be built ahead, while the town loads, so that play seldom has to build one.
public sealed partial class Nodes
{
    /// <summary>
    /// Builds <paramref name="count"/> members for the pools while the town loads, shared out over the templates in turn, so that one
    /// listed twice gets twice the share. Each is taken where a new member would have been built.
    /// </summary>
    public static void BuildAhead(Template[] templates, int count) => Scene.Current.Settings<Keeping>().BuildAhead(templates, count);

    T? Pick<T>(T?[] pool, Template[] templates, SceneObject? parent) where T : Component
    {
        if (!hasInstantiate || pool.Length == 0) return null;
        int index = Chance.Range(0, pool.Length);
        if (pool[index] is { } member) return member.OrNone();
        Template template = Chance.Pick(templates);
        var keeping = Scene.Current.Settings<Keeping>();
        bool staysHere = isStaticSpawn || nodeType == NodeType.ParkedVehicle;
        return pool[index] = staysHere ? keeping.Build<T>(template, parent) : keeping.Supply(template, pool, index, parent);
    }

    /// <summary>The scene's members built ahead, and which slot holds each walker and traffic car that has been built.</summary>
    sealed class Keeping
    {
        readonly record struct Slot(Component?[] Pool, int Index, SceneObject? Parent);

        readonly Dictionary<Template, List<Slot>> slots = [];
        readonly Dictionary<Template, Stack<SceneObject>> shelved = [];
        SceneObject? shelf;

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

        /// <summary>A new member, as <see cref="Template.Copy(SceneObject?)"/> would build it: one built ahead while any is left.</summary>
        public T Build<T>(Template template, SceneObject? parent) where T : Component
        {
            bool ahead = shelved.TryGetValue(template, out var stack) && stack.Count > 0;
            return (ahead ? template.Take(stack!.Pop(), parent) : template.Copy(parent)).Need<T>();
        }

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

        // Only one that has never been started, hit, frightened or damaged: anything else would carry an outing at one node over to
        // another.
        static bool IsFresh(Component member) => !member.Owner.Active && member switch
        {
            EnemyAI_Alternate npc => npc.hm.health == npc.hm.maxHealth && npc.allowFelony
                && npc is { HasStarted: false, isDead: false, IsKnockedOut: false, hittedOnced: false, panicOnced: false },
            CarScript car => car is { isDead: false, isAI: true } && car.hm.health == car.hm.maxHealth,
            _ => false,
        };
    }
}
