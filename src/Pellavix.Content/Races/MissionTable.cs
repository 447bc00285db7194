using Pellavix.Content.Screens.Kit;
using Pellavix.Content.World;
using Pellavix.Content.World.Layout;
using Pellavix.Engine.Navigation;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;
using Pellavix.Game.Races;
using Pellavix.Game.Vehicle.Ai;
using static Pellavix.Game.Races.MissionKind;

namespace Pellavix.Content.Races;

/// <param name="Aim">What the offer says is to be done.</param>
/// <param name="Through">The junctions of its road. A chase has only a way to set out on.</param>
/// <param name="Start">Metres along that road to the start line, where the zone is too.</param>
/// <param name="Length">Metres from there to the finish.</param>
public sealed record MissionPlan(
    MissionTerms Terms,
    string Aim,
    IReadOnlyList<string> Through,
    float Start,
    float Length,
    Rival? Rival = null
)
{
    /// <summary>On the centre line.</summary>
    public Pose StartLine => Road(lane: 0).PoseAt(Start);

    public Figure Icon =>
        Terms.Kind switch
        {
            HeadToHead => Icons.Flag,
            Timed => Icons.Clock,
            _ => Icons.Star,
        };

    public Rgba Colour =>
        Terms.Kind switch
        {
            HeadToHead => Rgba.Hex(0xFF5FA2),
            Timed => Theme.Accent,
            _ => Rgba.Hex(0x58A6FF),
        };

    /// <param name="runOut">Metres to go on for, beyond the finish.</param>
    public Route Course(float lane, float runOut = 0) => Road(lane).Slice(Start, Start + Length + runOut);

    private Route Road(float lane) => Land.Shared.Roads.RouteThrough(Through, lane);
}

public sealed record Rival(VehicleId Vehicle, Rgba Paint, DrivingStyle Style);

/// <summary>The six missions. The first vehicle can win each, but not by much.</summary>
public static class MissionTable
{
    // csharpier-ignore
    public static readonly IReadOnlyList<MissionPlan> All =
    [
        new(new(Missions.DragRace, HeadToHead, "DRAG RACE", 1000),
            "Beat a rival over the quarter mile.",
            ["Drag Start", "Drag End"], Places.DragStart.Along, Places.DragFinish.Along - Places.DragStart.Along,
            new Rival("6", Rgba.Hex(0x7A2BD6), new() { TopSpeed = 125 })),
        new(new("CircuitRace", Timed, "Circuit Race", 1200, Seconds: 45),
            "One lap of the circuit in 45 seconds.",
            [.. Tours.CircuitLap, "Back Gate"], Places.CircuitStart.Along, 873),
        new(new("RaceToLosAngeles", Timed, "Race To Los Angeles", 1300, Seconds: 90),
            "Down the highway to the city in 90 seconds.",
            ["Dry Gulch", "Speedway Exit", "Docks", "Grand & 1st", "Grand & 3rd"], 90, 2650),
        new(new("RaceToSaltLakeCity", Timed, "Race To Salt Lake City", 1250, Seconds: 90),
            "Across the salt flats to the city in 90 seconds.",
            ["Orchard", "Lakeside", "Salt Flats", "Lake & Pioneer", "Temple & Pioneer"], 60, 2090),
        new(new("MountainRace1v1", HeadToHead, "1v1 RACE", 1300),
            "Beat a rival up the hairpins to the summit.",
            Tours.OverThePass, 50, 1880,
            new Rival("2_01", Rgba.Hex(0xB6E21E), new() { TopSpeed = 155, Cornering = 0.65f, Braking = 0.55f })),
        new(new("PoliceChase", PoliceChase, "POLICE CHASE", 1500, Seconds: 120),
            "Keep clear of the police for two minutes.",
            ["Boardwalk", "Palisades", "Pass Foot", "North Shore", "Temple Gate", "Foothills", "Canyon", "Sunrise"], 110, 7000),
    ];
}
