/*
 * Gives the stretches in RoadTable their shared descriptions of a road, which RoadNetwork hands on
 * to the roads that it lays and from which Land takes the highway's reach.
 */
using Pellavix.Engine.Navigation;

namespace Pellavix.Content.World.Layout;

public static class RoadKinds
{
    public static readonly RoadKind Highway = new("Highway", Width: 18, LaneOffset: 2.2f);
    public static readonly RoadKind Boulevard = new("Boulevard", Width: 18, LaneOffset: 2.2f, Pavement: 5);
    public static readonly RoadKind Street = new("Street", Width: 12, LaneOffset: 2.6f, Pavement: 4, Cost: 1.2f);
    public static readonly RoadKind Lane = new("Lane", Width: 10, LaneOffset: 2.3f, Pavement: 2.5f, Cost: 1.3f);
    public static readonly RoadKind Country = new("Country", Width: 11, LaneOffset: 2.4f, Cost: 1.1f);
    /// <summary>
    /// RoadNetwork tests for this kind and adds no swell to its height, so it climbs between its
    /// junctions by the eased gradient alone.
    /// </summary>
    public static readonly RoadKind Pass = new("Pass", Width: 11, LaneOffset: 2.4f, Cost: 1.2f);
    public static readonly RoadKind Circuit = new("Circuit", Width: 15, LaneOffset: 2.5f, Cost: 1.5f);
    public static readonly RoadKind DragStrip = new("Drag strip", Width: 18, LaneOffset: 4, Cost: 1.5f);
    public static readonly RoadKind Dirt = new("Dirt", Width: 9, LaneOffset: 1.5f, Cost: 2);
}
