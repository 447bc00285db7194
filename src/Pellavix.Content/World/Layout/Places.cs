namespace Pellavix.Content.World.Layout;

/// <summary>A spot told by the roads, so that it moves with them. <see cref="Land.PoseOf"/> finds it.</summary>
/// <param name="Along">Metres from one junction on the way to another, which is also the way that it faces.</param>
/// <param name="Right">Metres to the right of the centre line.</param>
/// <param name="Turned">Degrees to the right of the way ahead.</param>
public sealed record Place(string From, string Towards, float Along, float Right = 0, float Turned = 0);

public static class Places
{
    public static readonly Place FreeModeStart = new("Pier", "Boardwalk", 45, Right: 6);

    /// <summary>On the lot beside <see cref="FreeModeStart"/>.</summary>
    public static readonly Place Trailer = new("Pier", "Boardwalk", 70, Right: 24);

    /// <summary>The middle of the plot, facing its street.</summary>
    public static readonly Place House = new("Coral & Willow", "Poppy & Willow", 80, Right: -30, Turned: 90);

    /// <summary>The drag strip's two lines, a quarter of a mile apart.</summary>
    public static readonly Place DragStart = new("Drag Start", "Drag End", 70);
    public static readonly Place DragFinish = DragStart with { Along = DragStart.Along + 402 };

    /// <summary>The circuit's start and finish line. The paddock is on its left.</summary>
    public static readonly Place CircuitStart = new("Pit Gate", "Start Line", 100);
}
