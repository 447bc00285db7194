using Pellavix.Engine.Physics.Geometry;

namespace Pellavix.Engine.Physics.Colliders;

/// <summary>
/// Ground as a grid of height samples, row after row; columns run along x and rows along z. Each cell is two triangles,
/// split from its lowest to its highest column and row. It never changes, so scenes can share it.
/// </summary>
public sealed class HeightField
{
    private readonly float[] heights;

    public HeightField(Vector3 origin, float cellSize, int columns, int rows, float[] heights)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(heights.Length, columns * rows);
        (Origin, CellSize, Columns, Rows, this.heights) = (origin, cellSize, columns, rows, heights);
    }

    public Vector3 Origin { get; }
    public float CellSize { get; }
    public int Columns { get; }
    public int Rows { get; }

    /// <summary>The extent along x and z.</summary>
    public Vector3 Size => new Vector3(Columns - 1, 0, Rows - 1) * CellSize;

    /// <summary>The ground's y. Past an edge it is that of the edge.</summary>
    public float HeightAt(float x, float z)
    {
        var (column, row) = (ColumnAt(x), RowAt(z));
        var first = Corner(column, row);
        var (u, v) = (Scalar.Clamp01((x - first.X) / CellSize), Scalar.Clamp01((z - first.Z) / CellSize));
        var side = u > v ? Corner(column + 1, row) : Corner(column, row + 1);
        var last = Corner(column + 1, row + 1);
        return first.Y + (side.Y - first.Y) * MathF.Max(u, v) + (last.Y - side.Y) * MathF.Min(u, v);
    }

    internal void Gather(in SweptBox region, Collider owner, List<Piece> pieces)
    {
        var (from, to, half) = (region.From, region.From + region.Move, region.HalfSize);
        var lastRow = RowAt(MathF.Max(from.Z, to.Z) + half.Z);
        for (var row = RowAt(MathF.Min(from.Z, to.Z) - half.Z); row <= lastRow; row++)
        {
            if (!region.Crosses(Strip(row), out var enter, out var leave))
                continue;
            var (enterX, leaveX) = (from.X + region.Move.X * enter, from.X + region.Move.X * leave);
            var lastColumn = ColumnAt(MathF.Max(enterX, leaveX) + half.X);
            for (var column = ColumnAt(MathF.Min(enterX, leaveX) - half.X); column <= lastColumn; column++)
                GatherCell(column, row, region, owner, pieces);
        }
    }

    private void GatherCell(int column, int row, in SweptBox region, Collider owner, List<Piece> pieces)
    {
        var (first, right) = (Corner(column, row), Corner(column + 1, row));
        var (ahead, last) = (Corner(column, row + 1), Corner(column + 1, row + 1));
        if (!region.Touches(Bounds.Of([first, right, ahead, last])))
            return;
        var index = 2 * (row * Columns + column);
        pieces.Add(new Piece(new Convex(first, ahead, last), owner, owner.Surface, index));
        pieces.Add(new Piece(new Convex(first, last, right), owner, owner.Surface, index + 1));
    }

    /// <summary>All the space over and under one row of cells.</summary>
    private Bounds Strip(int row) =>
        new(Corner(0, row) with { Y = -1e6f }, Corner(Columns - 1, row + 1) with { Y = 1e6f });

    private Vector3 Corner(int column, int row) =>
        Origin + new Vector3(column * CellSize, heights[row * Columns + column], row * CellSize);

    private int ColumnAt(float x) => Math.Clamp((int)((x - Origin.X) / CellSize), 0, Columns - 2);

    private int RowAt(float z) => Math.Clamp((int)((z - Origin.Z) / CellSize), 0, Rows - 2);
}
