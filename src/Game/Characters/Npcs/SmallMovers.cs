namespace Saltport.Game.Characters.Npcs;

/// <summary>A pedestrian that follows the node graph with a navigation agent.</summary>
public sealed class PedestrianBehaviour : Component
{
    const float ArrivalDistance = 0.2f;

    public required NavAgent nma;
    public required CharacterDriver aicc;
    public SceneObject? ParentNode, currentTargetNode, PreviousNode;
    public float speed;

    protected override void OnStart() => (nma.Speed, nma.StoppingDistance) = (speed, ArrivalDistance);

    protected override void OnTriggerEntry(Collider other)
    {
        if (!Enabled || other.Owner.Get<Nodes>() is not { nodeType: Nodes.NodeType.Pedestrian } node) return;
        (currentTargetNode, PreviousNode) = (node.NextAfter(PreviousNode), currentTargetNode ?? ParentNode);
        aicc.Target = currentTargetNode;
    }
}

/// <summary>A closed path through the active objects below it, which can be drawn while a route is being laid out.</summary>
public sealed class PathAI : Component
{
    const float MarkerSize = 0.6f;

    public Colour lineColor = Colour.White;
    public readonly List<SceneObject> nodes = [];

    public void Draw()
    {
        nodes.Clear();
        nodes.AddRange(Owner.Tree().Where(each => each != Owner && each.ActiveInScene));
        if (nodes.Count == 0) return;
        LineRenderer line = Owner.Get<LineRenderer>() ?? Owner.Add(new LineRenderer());
        line.StartColour = line.EndColour = lineColor;
        line.Points.Clear();
        line.Points.AddRange(nodes.Append(nodes[0]).Select(each => each.Position));
        foreach (SceneObject node in nodes)
            (node.Get<SpriteRenderer>() ?? node.Add(new SpriteRenderer { Size = new(MarkerSize) })).Colour = lineColor;
    }
}

/// <summary>Turns an ally who walks into it to a fixed direction, and pins him there.</summary>
public sealed class Rotate_Axis : Component
{
    /// <summary>It acts on objects whose name contains this.</summary>
    public const string AllyMark = "Cousin";

    public float x, y, z;
    public bool changeRotation;

    protected override void OnTriggerEntry(Collider other)
    {
        if (!changeRotation || !other.Owner.Name.Contains(AllyMark)) return;
        other.Owner.LocalAngles = new(x, y, z);
        other.Owner.Get<Body>()?.IsKinematic = true;
    }
}

/// <summary>Sends a body, level, towards one waypoint after another, picked at random.</summary>
public sealed class SkinnedMeshMovements : Component
{
    public SceneObject[] waypoints = [];
    public float speed = 3;
    public int index;

    Body rigidBody = null!;

    Vector3 Direction => (waypoints[index].Position - Position).Unit();

    public void NewDestination()
    {
        index = Chance.Range(0, waypoints.Length);
        rigidBody.Velocity = Direction;
    }

    protected override void OnStart()
    {
        rigidBody = Owner.Need<Body>();
        NewDestination();
    }

    protected override void OnFrame()
    {
        Vector3 velocity = (Direction * speed).Flat();
        Owner.LookAt(Position + velocity);
        rigidBody.Velocity = velocity;
        if (velocity.Length() < 1) NewDestination();
    }
}
