namespace Pellavix.Content.World.Layout;

/// <summary>The spots that more than one part of the game has to agree on.</summary>
public static class Places
{
    public static readonly Address FreeModeStart = new("Pier", "Boardwalk", 45, Right: 6);

    /// <summary>On the lot beside <see cref="FreeModeStart"/>.</summary>
    public static readonly Address Trailer = new("Pier", "Boardwalk", 70, Right: 24);

    /// <summary>The middle of the plot, facing its street.</summary>
    public static readonly Address House = new("Coral & Willow", "Poppy & Willow", 80, Right: -30, Turned: 90);

    /// <summary>The drag strip's two lines, a quarter of a mile apart.</summary>
    public static readonly Address DragStart = new("Drag Start", "Drag End", 70);
    public static readonly Address DragFinish = DragStart with { Along = DragStart.Along + 402 };

    /// <summary>The circuit's start and finish line. The paddock is on its left.</summary>
    public static readonly Address CircuitStart = new("Pit Gate", "Start Line", 100);
}
