namespace Pellavix.Engine.Physics.Colliders;

/// <summary>
/// How much of each ground layer covers each cell of a terrain. The weights run layer by layer within a cell, and
/// cell by cell within a row; 255 is full cover.
/// </summary>
public sealed class SplatMap(int columns, int rows, int layers, byte[] weights)
{
    public int Columns => columns;
    public int Rows => rows;
    public int Layers => layers;

    /// <summary>A weight in 0..1. A cell past an edge reads as the nearest one.</summary>
    public float this[int row, int column, int layer] =>
        weights[(Math.Clamp(row, 0, rows - 1) * columns + Math.Clamp(column, 0, columns - 1)) * layers + layer] / 255f;
}
