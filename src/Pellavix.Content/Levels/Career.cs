/*
 * Keeps the career's levels in playing order and turns the junction names of each into a route
 * over the shared road network. A level is known elsewhere by its place in the table, counted from
 * 1, so inserting or moving an entry renumbers those after it. CareerCourse reaches the entries
 * through Level and asks for their routes: in the right-hand lane for the pose where the car
 * starts, and on the centre line for the arrows and the finish. Route works its result out again
 * at each call, cutting the inset from both ends, so the junctions themselves lie outside it.
 */
using Pellavix.Content.Screens.Menu;
using Pellavix.Content.World;
using Pellavix.Engine.Navigation;
using static Pellavix.Content.Screens.Menu.Postcard;

namespace Pellavix.Content.Levels;

/// <param name="Through">Junctions. Between each two the route takes the best way, and never turns round.</param>
public sealed record CareerLevel(string Name, Postcard Poster, params string[] Through)
{
    /// <summary>The start and the finish lie this far inside the first and the last junction.</summary>
    private const float Inset = 45;

    /// <summary>From the start to the finish: 1 in the right-hand lane, 0 on the centre line.</summary>
    public Route Route(float lane = 1) => Land.Shared.Roads.RouteThrough(Through, lane).Trimmed(Inset);
}

/// <summary>The levels of the career. No route may cross itself, or its arrows would contradict each other.</summary>
public static class Career
{
    // csharpier-ignore
    public static readonly IReadOnlyList<CareerLevel> Levels =
    [
        new("Ocean Drive",    Coast,     "Harbour", "Palisades", "Poppy & Willow"),
        new("Downtown Dash",  City,      "Pier", "Grand & 3rd", "Grand & 5th", "Union & 5th", "Union & 2nd"),
        new("Picket Fences",  Suburb,    "Olive & 3rd", "Laurel & Maple", "Poppy & Maple", "Poppy & Cedar",
                                         "Laurel & Cedar"),
        new("Valley Road",    Farmland,  "Sage & Willow", "Orchard", "Trailhead"),
        new("Salt Flats",     Lake,      "Orchard", "Crossroads", "Salt Flats", "Lakeside"),
        new("Temple Square",  City,      "Salt Flats", "Aspen & Pioneer", "Aspen & Summit", "Spruce & Summit",
                                         "Spruce & Depot"),
        new("Desert Road",    Desert,    "Temple & Summit", "Temple & Depot", "Mesa", "Strip & Jack"),
        new("The Strip",      City,      "Dry Gulch", "Strip & King", "Neon & King", "Neon & Jack", "Dice & Jack",
                                         "Drag End"),
        new("Quarter Mile",   Circuit,   "Neon & Ace", "Drag Start", "Drag End", "Dice & Ten", "Dice & Queen",
                                         "Neon & Queen"),
        new("Track Day",      Circuit,   "Speedway Exit", "Start Line", "Back Gate", "Crossroads"),
        new("Dock Road",      Coast,     "Speedway Exit", "Docks", "Grand & 2nd", "Ivy & 2nd", "Ivy & 5th",
                                         "Palm & 5th", "Coral & Willow"),
        new("Lake Road",      Lake,      "Trailhead", "Orchard", "Lakeside", "North Shore"),
        new("Downhill",       Mountains, "Summit", "Lakeside", "Salt Flats", "Crossroads"),
        new("Dust Trail",     Desert,    "Mesa", "Trailhead", "Dry Gulch"),
        new("Coast Highway",  Coast,     "North Shore", "Pass Foot", "Palisades"),
        new("Gridlock",       City,      "Car Park", "Union & 1st", "Hope & 1st", "Hope & 5th", "Grand & 5th",
                                         "Grand & 2nd", "Ivy & 2nd", "Ivy & 4th", "Palm & 4th", "Palm & 1st", "Harbour"),
        new("Canyon Run",     Desert,    "Foothills", "Sunrise", "Neon & Queen", "Neon & Ace", "Strip & Ace",
                                         "Welcome"),
        new("Hairpins",       Mountains, "Palisades", "Pass Foot", "Summit"),
        new("North Shore",    Lake,      "Lakeside", "North Shore", "Temple Gate", "Temple & Pioneer", "Foothills"),
        new("Mesa Country",   Desert,    "Crossroads", "Mesa", "Canyon", "Foothills", "Temple Gate", "Temple & Summit"),
        new("Homeward",       Suburb,    "Strip & King", "Welcome", "Speedway Exit", "Docks", "Harbour", "Pier"),
        new("Gold Rush",      Desert,    "Sunrise", "Welcome", "Dry Gulch", "Trailhead", "Crossroads"),
        new("Farm Road",      Farmland,  "Lake & Summit", "Lake & Pioneer", "Salt Flats", "Crossroads", "Back Gate",
                                         "Speedway Exit"),
        new("Summit to Sea",  Mountains, "Summit", "Pass Foot", "Palisades", "Pier", "Grand & 3rd"),
        new("Grand Tour",     City,      "Grand & 3rd", "Grand & 5th", "Olive & 5th", "Laurel & Willow",
                                         "Crossroads", "Mesa", "Strip & Ten", "Strip & Ace"),
    ];

    /// <summary>
    /// Numbers start at 1 and the list at 0: level 1 is Levels[0], Ocean Drive, and level 25 is
    /// Levels[24], Grand Tour. There is no check here, so 0 or 26 makes the indexer throw.
    /// CareerCourse.Stages calls this for a run of numbers taken from LevelNumbers, and the table
    /// must reach as far as that run does.
    /// </summary>
    public static CareerLevel Level(int number) => Levels[number - 1];

    /// <summary>
    /// For a number that may lie outside the career: the range is tested before Level is called, so
    /// the indexer is not reached with a bad one. With 25 entries, 25 gives the last level, while
    /// 0, 26 and negative numbers give null, which the caller has to handle.
    /// </summary>
    public static CareerLevel? Find(int number) => number >= 1 && number <= Levels.Count ? Level(number) : null;
}
