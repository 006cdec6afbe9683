namespace Saltport.Harness;

// The people around the player.
public sealed partial class Play
{
    /// <summary>Everybody alive whom a node has placed.</summary>
    public List<EnemyAI_Alternate> People => Scene.FindAll<EnemyAI_Alternate>().FindAll(each => each is { op: not null, isDead: false });

    /// <summary>Whether the player can see somebody: drawn, in the picture and not behind a wall.</summary>
    public bool Sees(Component person) => person.Owner.GetBelow<SkinnedRenderer>()!.IsVisible
        && !Casts.Line(Camera.Main!.Position, person.Position + Vector3.UnitY * 1.5f, out _,
            LayerMask.All.Without(Layers.Player, Layers.Npc, Layers.Traffic));

    /// <summary>Takes everybody off the pavements, for good.</summary>
    public Play EmptyTheStreets()
    {
        foreach (var person in People) person.Owner.Active = false;
        foreach (var node in Scene.FindAll<Nodes>()) node.AllowSpawn = false;
        (Game.wm.currentPedestrians, Game.wm.currentPoliceNPC) = (0, 0);
        return this;
    }

    /// <summary>Has a node of its own place somebody who stands there, which must be in sight or close by.</summary>
    public EnemyAI_Alternate Stand(Template[] people, Place place)
    {
        SceneObject holder = new("Extra", active: false);
        var node = Crowd.Standing(holder, place, people);
        holder.Active = true;
        node.After(0, node.Spawn);
        Frames();
        return node.pooledObjects[0]!;
    }

    public EnemyAI_Alternate Enemy(Place place, NpcPlan plan) => Npc.Enemy(new("Extra"), place, plan);
}
