namespace Pellavix.Engine.Ui;

/// <summary>An element that gives each of its children a cell, in reading order. Hidden children leave no gap.</summary>
public sealed class Grid : Element
{
    /// <summary>The most cells in a row.</summary>
    public int Columns { get; init; } = int.MaxValue;

    /// <summary>Where a side is 0, the cells share the grid's own length.</summary>
    public Vector2 CellSize { get; init; }
    public float Gap { get; init; }

    /// <summary>Where the cells gather when they leave room: 0 at the left or the top, 1 at the other end.</summary>
    public Vector2 Gravity { get; init; }

    internal override Area AreaFor(Element child, Vector2 size)
    {
        var (index, count) = (0, 0);
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (child.Object.IsWithin(Object.Children[i]))
                index = count++;
            else if (!Object.Children[i].IsHidden)
                count++;
        }
        var columns = Math.Min(Columns, count);
        var cells = new Vector2(columns, (count + columns - 1) / columns);
        var gap = new Vector2(Gap);
        var shared = (size + gap) / cells - gap;
        var cell = new Vector2(CellSize.X > 0 ? CellSize.X : shared.X, CellSize.Y > 0 ? CellSize.Y : shared.Y);
        var spare = size + gap - cells * (cell + gap);
        return new Area(spare * Gravity + new Vector2(index % columns, index / columns) * (cell + gap), cell);
    }
}
