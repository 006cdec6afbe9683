/*
 * Builds the graph of walkable points once, when Nodes is initialised. Lay first links the two
 * landings of each crossing, then walks the sides of every ring and splits them at those landings,
 * so that rings and crossings share nodes. Nodes are found again by position, which is what ties
 * the pieces together.
 */
namespace Saltport.Content.City;

/// <summary>Where people walk: a ring of nodes round every block and along the ring road's outer side, joined by the crossings.</summary>
public static class PavementGraph
{
    const float LongestStep = 5;

    public sealed class Node(int index, Vector3 position)
    {
        public int Index { get; } = index;
        public Vector3 Position { get; } = position;
        public District District { get; } = StreetPlan.DistrictAt(position);

        /// <summary>The nodes that a straight, clear walk leads to. Every link runs both ways.</summary>
        public List<Node> Neighbours { get; } = [];
    }

    public static readonly IReadOnlyList<Node> Nodes = Lay();

    static List<Node> Lay()
    {
        List<Node> nodes = [];
        Dictionary<(float, float), Node> byPosition = [];
        // Returns the node already at this point, to the nearest 0.1 in x and z, or adds one.
        // Count is read before the node is added, so Index equals its place in the list.
        Node At(Vector3 point)
        {
            var key = (MathF.Round(point.X * 10), MathF.Round(point.Z * 10));
            if (!byPosition.ContainsKey(key)) nodes.Add(byPosition[key] = new Node(nodes.Count, point));
            return byPosition[key];
        }

        void Link(Node a, Node b)
        {
            if (a == b || a.Neighbours.Contains(b)) return;
            a.Neighbours.Add(b);
            b.Neighbours.Add(a);
        }

        foreach (var crossing in StreetPlan.Crossings)
        {
            // Half the crossing plus WalkLine lands exactly on the rings, which are inset by the
            // same WalkLine.
            var reach = crossing.Width / 2 + StreetPlan.WalkLine;
            Link(At(crossing.At(-reach, 0)), At(crossing.At(reach, 0)));
        }

        // Copied now, because the rings below add to nodes.
        var landings = nodes.Select(node => node.Position).ToArray();
        var rings = StreetPlan.Blocks.Select(block => block.Kerb.Inset(StreetPlan.WalkLine))
            .Append(StreetPlan.OuterKerb.Inset(-StreetPlan.WalkLine));
        foreach (var edge in rings.SelectMany(ring => Area.Sides.Select(ring.Edge)))
        {
            // Picks the landings that lie on this edge, strictly between its corners, and adds the
            // corners. An edge of 40 with a landing at 8 gives the stops -20, 8 and 20.
            var stops = landings.Where(point => MathF.Abs(Vector3.Dot(point - edge.Position, edge.Forward)) < 0.05f)
                .Select(point => Vector3.Dot(point - edge.Position, edge.Right)).Where(along => MathF.Abs(along) < edge.Width / 2)
                .Concat([-edge.Width / 2, edge.Width / 2]).Order().ToArray();
            foreach (var (from, to) in stops.Zip(stops.Skip(1)))
            {
                // From -20 to 8 takes 6 steps of 4.67. Two stops at the same spot give 0 steps and
                // no link.
                var steps = MathF.Ceiling((to - from) / LongestStep);
                for (var i = 0; i < steps; i++)
                {
                    Link(At(edge.At(float.Lerp(from, to, i / steps), 0)), At(edge.At(float.Lerp(from, to, (i + 1) / steps), 0)));
                }
            }
        }

        return nodes;
    }
}
