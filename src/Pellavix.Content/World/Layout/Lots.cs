namespace Pellavix.Content.World.Layout;

/// <summary>Open asphalt beside the roads, flush with them.</summary>
public static class Lots
{
    internal const float CircuitLevel = 14;

    /// <summary>Entered from the west, in the middle of that side.</summary>
    public static readonly Area CarPark = new(-720, -805, -600, -715, Towns.LosAngelesLevel);

    /// <summary>Along the inside of the circuit's main straight.</summary>
    public static readonly Area Paddock = new(-295, -992.5f, -155, -950, CircuitLevel);

    /// <summary>On the landward side of Ocean Drive, where free mode starts.</summary>
    public static readonly Area BeachLot = new(-1526, -720, -1480, -650, Towns.LosAngelesLevel);

    /// <summary>On the north side of the road over the pass, at its top.</summary>
    public static readonly Area Lookout = new(-900, 905.5f, -860, 935, 122);

    public static readonly IReadOnlyList<Area> All = [CarPark, Paddock, BeachLot, Lookout];
}
