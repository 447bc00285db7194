using Pellavix.Engine.Physics.Geometry;

namespace Pellavix.Engine.Physics.Colliders;

/// <summary>
/// Any number of unmoving shapes in a tree of bounds. It never changes, so it is built once and shared by every scene
/// and thread that needs it.
/// </summary>
public sealed class StaticShapes
{
    private const int ShapesPerLeaf = 4;

    private readonly (Convex Shape, Surface Surface)[] shapes;

    // The shapes' indices, arranged so that each node covers one run of them.
    private readonly int[] order;

    // Depth first: a node's first child follows it.
    private readonly Node[] nodes;

    internal StaticShapes((Convex Shape, Surface Surface)[] shapes)
    {
        this.shapes = shapes;
        order = [.. Enumerable.Range(0, shapes.Length)];
        List<Node> tree = [];
        if (shapes.Length > 0)
            Grow(tree, Array.ConvertAll(shapes, entry => entry.Shape.Pose.Position), 0, shapes.Length);
        nodes = [.. tree];
    }

    public int Count => shapes.Length;

    /// <param name="fallen">The shapes to leave out, by index; none if it is null.</param>
    internal void Gather(in SweptBox region, Collider owner, List<Piece> pieces, bool[]? fallen = null)
    {
        for (var at = 0; at < nodes.Length; )
        {
            ref readonly var node = ref nodes[at];
            if (!region.Touches(node.Bounds))
            {
                at = node.NextOutside;
                continue;
            }
            foreach (var index in order.AsSpan(node.First, node.LeafCount))
            {
                ref readonly var entry = ref shapes[index];
                if (fallen?[index] != true && region.Touches(entry.Shape.Bounds))
                    pieces.Add(new Piece(entry.Shape, owner, entry.Surface, index));
            }
            at++;
        }
    }

    private Bounds Grow(List<Node> tree, Vector3[] centres, int first, int count)
    {
        var at = tree.Count;
        tree.Add(default);
        var isLeaf = count <= ShapesPerLeaf;
        var bounds = shapes[order[first]].Shape.Bounds;
        if (isLeaf)
        {
            foreach (var index in order.AsSpan(first, count))
                bounds = bounds.Union(shapes[index].Shape.Bounds);
        }
        else
        {
            var lower = Split(centres.AsSpan(first, count), order.AsSpan(first, count));
            bounds = Grow(tree, centres, first, lower).Union(Grow(tree, centres, first + lower, count - lower));
        }
        tree[at] = new Node(bounds, first, isLeaf ? count : 0, tree.Count);
        return bounds;
    }

    /// <summary>Moves the shapes on the low side of the longest axis to the front, and counts them.</summary>
    private static int Split(Span<Vector3> centres, Span<int> indices)
    {
        var bounds = Bounds.Of(centres);
        var axis = bounds.Size.Y > bounds.Size.X ? 1 : 0;
        axis = bounds.Size.Z > bounds.Size[axis] ? 2 : axis;
        var (middle, lower) = (bounds.Centre[axis], 0);
        for (var i = 0; i < centres.Length; i++)
        {
            if (centres[i][axis] >= middle)
                continue;
            (centres[i], centres[lower]) = (centres[lower], centres[i]);
            (indices[i], indices[lower]) = (indices[lower], indices[i]);
            lower++;
        }
        return lower > 0 ? lower : centres.Length / 2;
    }

    private readonly record struct Node(Bounds Bounds, int First, int LeafCount, int NextOutside);
}
