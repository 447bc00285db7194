namespace Pellavix.Content.World.Layout;

/// <summary>Junctions to drive through, for <c>RoadGraph.RouteThrough</c>.</summary>
public static class Tours
{
    /// <summary>Up to the line from the gate before it, and then one lap.</summary>
    public static readonly IReadOnlyList<string> CircuitLap = ["Pit Gate", "Start Line", "Back Gate", "Start Line"];
    public static readonly IReadOnlyList<string> OverThePass = ["Pass Foot", "Summit", "Lakeside"];
}
