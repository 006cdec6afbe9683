namespace Saltport.Content.Npcs;

/// <summary>The nodes of the pavement graph, from which the streets are peopled.</summary>
public static class Crowd
{
    /// <summary>A node counts as seen while this wide a box round it is, so people are placed well outside the picture.</summary>
    public const float ProbeSize = 26;

    const float NodeRadius = 1.1f;
    const int PoolSize = 12, NodesPerOfficer = 23;

    /// <summary>No beat lies this close to ground where the story has a fight, so that no officer on his round walks into it.</summary>
    const float BeatClearance = 70;

    static readonly Place[] FightGrounds = [Places.Quayside, Places.CrateYard, Places.ScrapYard, Places.BackLot, Places.VillaSideGate, Places.VillaGate, Places.Islet];

    internal static SceneObject Build(WorldManager world)
    {
        SceneObject root = new("Pavements") { Layer = Layers.PavementNodes };
        var nodes = PavementGraph.Nodes.Select(point => Node(root, point.Position, Nodes.NodeType.Pedestrian, Townsfolk.PassersBy)).ToArray();
        foreach (var point in PavementGraph.Nodes)
        {
            var node = nodes[point.Index];
            node.Owner.Add(new SphereCollider { Radius = NodeRadius, Centre = new(0, 0.9f, 0), IsTrigger = true });
            node.connect_Nodes = [.. point.Neighbours.Select(next => nodes[next.Index].Owner)];
            if (point.Index % NodesPerOfficer != 0 || FightGrounds.Any(ground => Vector3.Distance(ground.Position, point.Position) < BeatClearance)) continue;
            node.AllowSpawn = false;   // the officer starts in its trigger, which sends him on his way
            Node(root, point.Position, Nodes.NodeType.Police, Townsfolk.Police);
        }
        foreach (Look look in Cast.Police) NpcBody.Prepare(look);   // officers are few, so the first in sight would come in play
        return root;
    }

    /// <summary>A node at which somebody stands still, facing the way the place does: a fare, for one.</summary>
    public static Nodes Standing(SceneObject parent, Place place, Template[] people)
    {
        var node = Node(parent, place.Position, Nodes.NodeType.Pedestrian, people);
        (node.isStaticSpawn, node.Rotation, node.pooledObjects) = (true, place.Rotation, new EnemyAI_Alternate[1]);
        return node;
    }

    /// <summary>It comes into view when its middle is still a little too far away to be drawn.</summary>
    internal static VisibilityProbe Probe(SceneObject parent, float size)
    {
        var probe = parent.Child("Probe");
        probe.Layer = Layers.Npc;
        return probe.Add(new VisibilityProbe
        {
            LocalBounds = Bounds.Around(default, new(size)), DrawDistance =
            NpcBody.DrawDistance - ProbeSize / 2 + 3
        });
    }

    static Nodes Node(SceneObject parent, Vector3 position, Nodes.NodeType type, Template[] people)
    {
        SceneObject spot = new($"{type} node", parent) { Position = position };
        var node = spot.Add(new Nodes { nodeType = type, NPCToPool = people, pooledObjects = new EnemyAI_Alternate[PoolSize] });
        Probe(spot, ProbeSize).Owner.Add(new AICullOptimized { objectType = AICullOptimized.ObjectType.Node, node = node });
        return node;
    }
}
