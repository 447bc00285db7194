/*
 * Files each road segment under the cell of its first point, on a grid over the ground plane. A
 * query searches square rings of cells outwards from the point's own cell and keeps the road with
 * the nearest edge. The constructor fills everything, and Nearest only reads it.
 */
namespace Pellavix.Engine.Navigation;

/// <summary>Sorts the segments of roads into square cells, to find the nearest without trying them all.</summary>
internal sealed class RoadIndex
{
    private const float CellSize = 32;

    private readonly List<(Road Road, int Segment)>?[,] cells;
    private readonly Vector3 corner;

    /// <summary>How much nearer a road's edge can be than the cell in which its segment starts.</summary>
    private readonly float overhang;

    public RoadIndex(IReadOnlyList<Road> roads)
    {
        var bounds = roads.Select(road => Bounds.Of(road.Centre.Points)).Aggregate((a, b) => a.Union(b));
        corner = bounds.Min;
        // The extra cell takes points on the far edge: a width of 64 needs index 2, so three
        // columns.
        cells = new List<(Road, int)>[(int)(bounds.Size.X / CellSize) + 1, (int)(bounds.Size.Z / CellSize) + 1];
        foreach (var road in roads)
        {
            var points = road.Centre.Points;
            for (var i = 0; i + 1 < points.Length; i++)
            {
                var (x, z) = CellOf(points[i]);
                (cells[x, z] ??= []).Add((road, i));
                overhang = MathF.Max(overhang, road.Kind.Reach + Vector3.Distance(points[i], points[i + 1]));
            }
        }
    }

    public RoadPoint Nearest(Vector3 point)
    {
        var (x, z) = CellOf(point);
        var (best, clearance) = (default(RoadPoint), float.PositiveInfinity);
        var lastRing = Math.Max(cells.GetLength(0), cells.GetLength(1));
        // A cell in this ring is at least ring - 1 cells away, and its segments' road edges come
        // at most the overhang nearer, so farther rings cannot win.
        for (var ring = 0; ring <= lastRing && (ring - 1) * CellSize - overhang < clearance; ring++)
        {
            for (var i = -ring; i <= ring; i++)
            {
                // Inner columns have only two cells on the ring: ring 2 at i = 0 visits j = -2 and
                // 2. Ring 0 takes step 1, as a step of 0 would never end.
                var step = Math.Abs(i) == ring ? 1 : 2 * ring;
                for (var j = -ring; j <= ring; j += step)
                    Search(x + i, z + j);
            }
        }
        return best;

        void Search(int column, int row)
        {
            if ((uint)column >= cells.GetLength(0) || (uint)row >= cells.GetLength(1) || cells[column, row] is null)
                return;
            foreach (var (road, segment) in cells[column, row]!)
            {
                var (along, away) = road.Centre.ProjectOnSegment(point, segment);
                if (away - road.Kind.Reach < clearance)
                    (best, clearance) = (new RoadPoint(road, along, away), away - road.Kind.Reach);
            }
        }
    }

    private (int X, int Z) CellOf(Vector3 point) =>
        (
            Math.Clamp((int)((point.X - corner.X) / CellSize), 0, cells.GetLength(0) - 1),
            Math.Clamp((int)((point.Z - corner.Z) / CellSize), 0, cells.GetLength(1) - 1)
        );
}
