/*
 * Finds the items whose boxes may meet a box or a moving sphere without testing each one. The
 * nodes sit in one array and refer to each other by index: a leaf holds an item, a branch holds
 * two children and a box around both. Add and Remove relink a few nodes and refit the boxes up to
 * the root; both Collect methods walk down from the root and skip all that lies under a box that
 * misses. The index from Add stays valid until Remove, since rebalancing only changes links.
 * Queries share one stack, so two must not run at once.
 */
namespace Saltport.Engine.Physics.Geometry;

/// <summary>The broad phase: a tree of nested boxes whose leaves can be added and removed one at a time.</summary>
internal sealed class BoundsTree<T> where T : class
{
    public const int None = -1;

    Node[] nodes = new Node[256];
    int[] stack = new int[256];
    int root = None;
    int used;
    /// <summary>
    /// Head of the chain of released slots, which are linked through their Parent.
    /// </summary>
    int free = None;

    public int Add(T item, in Bounds bounds)
    {
        int leaf = Allocate(new Node { Bounds = bounds, Item = item, Parent = None });
        if (root == None) return root = leaf;

        int sibling = CheapestSibling(bounds);
        int above = nodes[sibling].Parent;
        int branch = Allocate(new Node { Parent = above, Left = sibling, Right = leaf });
        Replace(above, sibling, branch);
        nodes[sibling].Parent = nodes[leaf].Parent = branch;
        // The new branch has no box until this fills it in, and the boxes above must widen too.
        Refit(branch);
        return leaf;
    }

    public void Remove(int leaf)
    {
        int branch = nodes[leaf].Parent;
        Release(leaf);
        if (branch == None)
        {
            root = None;
            return;
        }
        int above = nodes[branch].Parent;
        // A branch needs two children, so the one that is left moves up into the branch's place.
        Replace(above, branch, nodes[branch].Left == leaf ? nodes[branch].Right : nodes[branch].Left);
        Release(branch);
        Refit(above);
    }

    /// <summary>Appends the items whose boxes overlap a box.</summary>
    public void Collect(in Bounds bounds, List<T> found)
    {
        for (int count = Begin(); count > 0;)
        {
            ref var node = ref nodes[stack[--count]];
            if (!node.Bounds.Overlaps(bounds)) continue;
            if (node.Item is null) count = Descend(node, count);
            else found.Add(node.Item);
        }
    }

    /// <summary>Appends the items whose boxes a sphere may meet on its way along a ray.</summary>
    public void Collect(Vector3 origin, Vector3 direction, float distance, float radius, List<T> found)
    {
        // A direction that is never exactly 0 keeps 0 times infinity out of the slab test.
        var reciprocal = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(1e-12f)), direction);
        for (int count = Begin(); count > 0;)
        {
            ref var node = ref nodes[stack[--count]];
            // Distance counts in lengths of the direction: with a direction of length 2, a
            // distance of 5 reaches 10 units.
            if (!node.Bounds.Grown(radius).IsCrossed(origin, reciprocal, distance)) continue;
            if (node.Item is null) count = Descend(node, count);
            else found.Add(node.Item);
        }
    }

    int Begin()
    {
        stack[0] = root;
        return root == None ? 0 : 1;
    }

    int Descend(in Node node, int count)
    {
        if (count + 2 > stack.Length) Array.Resize(ref stack, stack.Length * 2);
        stack[count] = node.Left;
        stack[count + 1] = node.Right;
        return count + 2;
    }

    int CheapestSibling(in Bounds bounds)
    {
        int index = root;
        while (nodes[index].Item is null)
        {
            ref var node = ref nodes[index];
            float left = CostBelow(node.Left, bounds);
            float right = CostBelow(node.Right, bounds);
            // Pairing up here costs a branch around this node and the new box. Going lower costs
            // this node's growth plus the cost below. The joined box is in both sums and cancels
            // out, which leaves this node's own cost to compare.
            if (node.Bounds.Cost() < MathF.Min(left, right)) break;
            index = left < right ? node.Left : node.Right;
        }
        return index;
    }

    float CostBelow(int index, in Bounds bounds)
    {
        ref var node = ref nodes[index];
        float joined = node.Bounds.Including(bounds).Cost();
        // A leaf would be paired at once, so its price is the joined box. A branch pays for its
        // growth, plus the new box's own cost as the least that any pairing further down can add.
        return node.Item is null ? joined - node.Bounds.Cost() + bounds.Cost() : joined;
    }

    void Refit(int index)
    {
        for (; index != None; index = nodes[index].Parent)
        {
            ref var node = ref nodes[index];
            node.Bounds = nodes[node.Left].Bounds.Including(nodes[node.Right].Bounds);
            if (!TrySwap(index, node.Left, node.Right)) TrySwap(index, node.Right, node.Left);
        }
    }

    // Streets are added in order, which would grow the tree into a chain. Trading a child for a grandchild
    // whenever that shrinks the branch between them keeps it shallow.
    bool TrySwap(int parent, int child, int branch)
    {
        ref var node = ref nodes[branch];
        if (node.Item is not null) return false;
        // With unit boxes in a row, take a child at 0 to 1 and a branch holding 1 to 2 and 9 to
        // 10. The branch costs 19; with the child and the near box it costs 5, so the far box is
        // raised to the child's place.
        var withLeft = nodes[child].Bounds.Including(nodes[node.Left].Bounds);
        var withRight = nodes[child].Bounds.Including(nodes[node.Right].Bounds);
        var (shrunk, raised) = withLeft.Cost() < withRight.Cost() ? (withLeft, node.Right) : (withRight, node.Left);
        if (shrunk.Cost() >= node.Bounds.Cost()) return false;
        Replace(parent, child, raised);
        Replace(branch, raised, child);
        node.Bounds = shrunk;
        return true;
    }

    /// <summary>
    /// The child must hang under the parent, as anything that is not its left is taken for its
    /// right. The child's own Parent is left stale for the caller to settle.
    /// </summary>
    void Replace(int parent, int child, int replacement)
    {
        nodes[replacement].Parent = parent;
        if (parent == None) root = replacement;
        else if (nodes[parent].Left == child) nodes[parent].Left = replacement;
        else nodes[parent].Right = replacement;
    }

    int Allocate(in Node node)
    {
        int index = free;
        if (index == None) index = used++;
        else free = nodes[index].Parent;
        // Growing moves the nodes to a new array, so no reference to a node may be held across
        // this call.
        if (index == nodes.Length) Array.Resize(ref nodes, index * 2);
        nodes[index] = node;
        return index;
    }

    void Release(int index)
    {
        nodes[index] = new Node { Parent = free };
        free = index;
    }

    struct Node
    {
        public Bounds Bounds;
        public int Parent, Left, Right;
        /// <summary>
        /// Null marks a branch; Left and Right mean something only then.
        /// </summary>
        public T? Item;
    }
}
