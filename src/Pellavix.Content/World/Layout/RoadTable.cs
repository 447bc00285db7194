using Pellavix.Engine.Navigation;
using static Pellavix.Content.World.Layout.RoadKinds;

namespace Pellavix.Content.World.Layout;

/// <summary>
/// Every road outside the towns' grids. The origin is the middle of the world; x is east and z is north. Roads meet
/// about square, and a road that runs through a junction has the corners before and after it in line with it.
/// </summary>
internal static class RoadTable
{
    // csharpier-ignore
    public static readonly (string Name, float X, float Z, float Height)[] Junctions =
    [
        // The ring, clockwise.
        ("Harbour",       -1540, -1000, Towns.LosAngelesLevel),
        ("Pier",          -1540,  -760, Towns.LosAngelesLevel),
        ("Boardwalk",     -1540,  -520, Towns.LosAngelesLevel),
        ("Palisades",     -1540,  -200, Towns.LosAngelesLevel),
        ("Pass Foot",     -1460,   420, 14),
        ("North Shore",    -300,  1540, 64),
        ("Temple Gate",     940,  1460, 62),
        ("Foothills",      1500,  1020, 66),
        ("Canyon",         1480,    80, 48),
        ("Sunrise",        1500,  -800, Towns.LasVegasLevel),
        ("Welcome",        1100, -1480, Towns.LasVegasLevel),
        ("Dry Gulch",       860, -1480, Towns.LasVegasLevel),
        ("Speedway Exit",  -330, -1450, 16),
        ("Docks",         -1160, -1400, Towns.LosAngelesLevel),
        // Inside it.
        ("Summit",         -880,   900, 122),
        ("Lakeside",       -380,   620, Geography.SaltFlatsLevel),
        ("Salt Flats",      200,   620, Geography.SaltFlatsLevel),
        ("Orchard",        -300,   -60, 26),
        ("Crossroads",      200,    40, 36),
        ("Trailhead",       400,    40, 36),
        ("Mesa",           1100,    80, 44),
        ("Drag Start",      740, -1200, Towns.LasVegasLevel),
        ("Drag End",        740,  -400, Towns.LasVegasLevel),
        ("Pit Gate",       -330, -1000, Lots.CircuitLevel),
        ("Start Line",     -230, -1000, Lots.CircuitLevel),
        ("Back Gate",       -290,  -805, Lots.CircuitLevel),
        ("Car Park",       -720,  -760, Towns.LosAngelesLevel),
    ];

    // csharpier-ignore
    public static readonly Stretch[] Stretches =
    [
        new("Ocean Drive", Boulevard, "Harbour", "Pier"),
        new("Ocean Drive", Boulevard, "Pier", "Boardwalk"),
        new("Ocean Drive", Boulevard, "Boardwalk", "Palisades"),
        new("Ring", Highway, "Palisades", "Pass Foot", (-1540, 30), (-1460, 220)),
        new("Ring", Highway, "Pass Foot", "North Shore", (-1460, 650), (-1570, 960), (-1460, 1500), (-900, 1630), (-540, 1540)),
        new("Ring", Highway, "North Shore", "Temple Gate", (60, 1540), (390, 1610), (700, 1460)),
        new("Ring", Highway, "Temple Gate", "Foothills", (1500, 1460)),
        new("Ring", Highway, "Foothills", "Canyon", (1500, 800), (1600, 520), (1480, 260)),
        new("Ring", Highway, "Canyon", "Sunrise", (1480, -130), (1570, -370), (1500, -610)),
        new("Ring", Highway, "Sunrise", "Welcome", (1500, -1480)),
        new("Ring", Highway, "Welcome", "Dry Gulch"),
        new("Ring", Highway, "Dry Gulch", "Speedway Exit", (660, -1480), (350, -1610), (0, -1450)),
        new("Ring", Highway, "Speedway Exit", "Docks", (-500, -1450), (-720, -1510), (-960, -1400)),
        new("Ring", Highway, "Docks", "Harbour", (-1540, -1400)),

        new("Harbour Street", Street, "Harbour", "Palm & 1st"),
        new("Pier Street", Street, "Pier", "Palm & 3rd"),
        new("Boardwalk Street", Street, "Boardwalk", "Palm & 5th"),
        new("Dock Road", Country, "Docks", "Grand & 1st"),
        new("Car Park Road", Country, "Union & 3rd", "Car Park"),
        new("Palm", Lane, "Palm & 5th", "Coral & Maple"),
        new("Olive", Lane, "Olive & 5th", "Laurel & Maple"),
        new("Willow", Lane, "Palisades", "Coral & Willow"),

        new("The Strip", Boulevard, "Welcome", "Strip & Ace"),
        new("Sunrise Road", Country, "Sunrise", "Neon & Queen"),
        new("Drag Strip", DragStrip, "Drag Start", "Drag End"),
        new("Staging Road", Country, "Dice & Ace", "Drag Start"),
        new("Return Road", Country, "Drag End", "Dice & Ten"),

        new("Temple Road", Country, "Temple Gate", "Temple & Summit"),
        new("Foothill Road", Country, "Foothills", "Granite & Pioneer"),

        new("Valley Road", Country, "Laurel & Willow", "Orchard", (-740, -200), (-560, -20), (-430, -60)),
        new("Valley Road", Country, "Orchard", "Crossroads", (-140, -60), (30, 40)),
        new("Valley Road", Country, "Crossroads", "Trailhead"),
        new("Valley Road", Country, "Trailhead", "Mesa", (540, 40), (730, 190), (920, 80)),
        new("Valley Road", Country, "Mesa", "Canyon"),
        new("Desert Road", Country, "Strip & Ten", "Mesa", (1100, -290), (1030, -160), (1100, -30)),
        new("Desert Road", Country, "Mesa", "Temple & Depot", (1100, 300), (840, 490), (940, 720)),
        new("Farm Road", Country, "Back Gate", "Crossroads", (-290, -640), (40, -560), (-40, -290), (200, -170)),
        new("Farm Road", Country, "Crossroads", "Salt Flats", (200, 170), (290, 320), (200, 470)),
        new("Salt Road", Country, "Lakeside", "Salt Flats"),
        new("Salt Road", Country, "Salt Flats", "Lake & Pioneer", (540, 620), (540, 1020)),
        new("Lake Road", Country, "Orchard", "Lakeside", (-300, 90), (-180, 270), (-380, 440)),
        new("Lake Road", Country, "Lakeside", "North Shore", (-380, 800), (-430, 1120), (-300, 1380)),

        new("The Pass", Pass, "Pass Foot", "Summit", (-1310, 420), (-1285, 760), (-1220, 765), (-1225, 480), (-1160, 470),
            (-1150, 790), (-1085, 795), (-1095, 530), (-1030, 520), (-1000, 720), (-1020, 900)),
        new("The Pass", Pass, "Summit", "Lakeside", (-750, 900), (-760, 560), (-695, 550), (-670, 830), (-605, 830), (-590, 620)),

        new("Speedway Road", Country, "Speedway Exit", "Pit Gate"),
        new("Circuit", Circuit, "Pit Gate", "Start Line"),
        new("Circuit", Circuit, "Start Line", "Back Gate", (-85, -1000), (-85, -875), (-165, -862), (-225, -805)),
        new("Circuit", Circuit, "Back Gate", "Pit Gate", (-395, -805), (-410, -1000)),

        new("Mesa Trail", Dirt, "Trailhead", "Dry Gulch", (400, -110), (570, -230), (440, -480), (560, -780), (440, -1080),
            (620, -1340), (860, -1350)),
    ];
}

/// <summary>A road between two junctions, which rounds the given corners as widely as they leave room for.</summary>
internal sealed record Stretch(string Name, RoadKind Kind, string From, string To, params (float X, float Z)[] Corners);
