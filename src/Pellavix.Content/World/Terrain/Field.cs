using Pellavix.Content.World.Layout;

namespace Pellavix.Content.World.Terrain;

/// <summary>A number at every corner of a square grid around the origin, row by row from the south-west.</summary>
internal sealed class Field(float spacing, float halfSize = Geography.HalfSize)
{
    /// <summary>Corners along a side.</summary>
    public int Side { get; } = SideFor(spacing, halfSize);
    public float[] Values { get; } = new float[SideFor(spacing, halfSize) * SideFor(spacing, halfSize)];

    public ref float this[int column, int row] => ref Values[row * Side + column];

    /// <summary>The x of a column, or the z of a row.</summary>
    public float Coordinate(int line) => line * spacing - halfSize;

    /// <summary>The column at or before an x, or the row at or before a z.</summary>
    public int Line(float coordinate) => Math.Clamp((int)((coordinate + halfSize) / spacing), 0, Side - 2);

    /// <summary>Blends the four corners around a point. Beyond the grid, its edge goes on.</summary>
    public float At(float x, float z)
    {
        var (column, row) = (Line(x), Line(z));
        var (across, up) = ((x - Coordinate(column)) / spacing, (z - Coordinate(row)) / spacing);
        return Scalar.Lerp(
            Scalar.Lerp(this[column, row], this[column + 1, row], across),
            Scalar.Lerp(this[column, row + 1], this[column + 1, row + 1], across),
            up
        );
    }

    /// <summary>Of the surface that the numbers make, taken as heights.</summary>
    public Vector3 NormalAt(float x, float z) =>
        Vector3.Normalize(
            new Vector3(At(x - spacing, z) - At(x + spacing, z), 2 * spacing, At(x, z - spacing) - At(x, z + spacing))
        );

    /// <summary>Calls back with every column and row, on all cores.</summary>
    public void ForEachCorner(Action<int, int> visit) =>
        Parallel.For(
            0,
            Side,
            row =>
            {
                for (var column = 0; column < Side; column++)
                    visit(column, row);
            }
        );

    private static int SideFor(float spacing, float halfSize) => (int)(2 * halfSize / spacing) + 1;
}
