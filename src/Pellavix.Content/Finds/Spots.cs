/*
 * Holds the places of the finds as road addresses, and works out poses and open ground from them.
 * Builders such as Ornaments, SpeedCameras and Teleports loop over their own list, so adding an
 * entry there adds the thing to the world. PoseOf turns an address into an upright pose at the
 * right height. Clearings is worked out from the same lists at each read, so a place that is moved
 * takes its open ground with it, apart from chests, letters and portals 50 m or more to the side,
 * which get none.
 */
using Pellavix.Content.World;
using Pellavix.Content.World.Layout;
using Pellavix.Game.Economy.Collectibles;
using static Pellavix.Game.Economy.Collectibles.ChestKind;

namespace Pellavix.Content.Finds;

/// <summary>
/// Within a group no kind occurs twice, though it may come back in another, as Basic3 does in the
/// first and second. Each group has six spots, one of them Legendary. An address gives the stretch
/// of road by its two ends, the metres along it and the metres to the right, with a negative number
/// for the left.
/// </summary>
public sealed record ChestSpot(ChestKind Kind, Address Place);

/// <summary>A car keeps its heading through a portal, so the way out faces as the way in does.</summary>
public sealed record Teleport(string Destination, Address Portal, Address Exit);

/// <summary>Where everything that can be found lies. All but coins keep off the lanes, which levels and races use.</summary>
// csharpier-ignore
public static class Spots
{
    /// <summary>The open ground before the foot of a ramp, and after it, in metres.</summary>
    public const float RunUp = 70;
    /// <summary>
    /// With RunUp this sets the rectangle that Clearings keeps open for a ramp. The middle moves on
    /// by (110 - 70) / 2 = 20 m and the length is 180 m, so a ramp at 150 along clears from 80 to
    /// 260. Changing either number moves the open ground too.
    /// </summary>
    public const float RunOut = 110;

    /// <summary>The first of each group is in sight of the free-mode start.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<ChestSpot>> ChestGroups =
    [
        [
            new(Basic3, new("Pier", "Boardwalk", 110, Right: -38)),
            new(Basic1, new("Union & 1st", "Union & 5th", 240, Right: 170, Turned: 90)),
            new(Epic1, new("Orchard", "Crossroads", 250, Right: 9.5f)),
            new(Legendary2, new("Trailhead", "Mesa", 500, Right: 13)),
            new(Epic2, new("Salt Flats", "Lake & Pioneer", 80, Right: -40)),
            new(Basic2, new("Temple Gate", "North Shore", 400, Right: -18)),
        ],
        [
            new(Basic2, new("Pier", "Boardwalk", 125, Right: -40)),
            new(Basic4, new("Grand & 1st", "Docks", 200, Right: 14)),
            new(Epic3, new("Pit Gate", "Start Line", 85, Right: -30)),
            new(Basic3, new("Back Gate", "Crossroads", 500, Right: 11)),
            new(Epic4, new("Mesa", "Temple & Depot", 300, Right: 15)),
            new(Legendary3, new("Lakeside", "North Shore", 500, Right: 14)),
        ],
        [
            new(Basic4, new("Pier", "Boardwalk", 100, Right: -36)),
            new(Basic1, new("Laurel & Willow", "Orchard", 300, Right: 11)),
            new(Epic2, new("Crossroads", "Salt Flats", 300, Right: -11)),
            new(Epic1, new("Granite & Pioneer", "Foothills", 150, Right: 14)),
            new(Legendary4, new("Canyon", "Sunrise", 400, Right: 18)),
            new(Epic3, new("Sunrise", "Neon & Queen", 100, Right: 14)),
        ],
    ];

    /// <summary>
    /// Each lies less than 50 m from its road, so Clearings opens the way to it as well. For C, at
    /// 22 m to the left, the middle is at 11 m left and the width is 34 m, which reaches from 6 m
    /// beyond the letter to 6 m across the road's centre line.
    /// </summary>
    public static readonly IReadOnlyDictionary<Letter, Address> Letters = new Dictionary<Letter, Address>
    {
        [Letter.C] = new("Boardwalk", "Palisades", 230, Right: -22),
        [Letter.A] = new("Summit", "Lakeside", 2, Right: -18),
        [Letter.R] = new("Mesa", "Canyon", 200, Right: -15),
    };

    /// <summary>The first coin of each line. The rest follow the road.</summary>
    public static readonly IReadOnlyList<Address> CoinLines =
    [
        new("Pier", "Boardwalk", 85, Right: 6),
        new("Palm & 3rd", "Union & 3rd", 30, Right: 2.6f),
        new("Grand & 5th", "Grand & 1st", 150, Right: 6),
        new("Hope & 2nd", "Hope & 5th", 150, Right: 2.6f),
        new("Coral & Maple", "Laurel & Maple", 200, Right: 2.3f),
        new("Palisades", "Pass Foot", 260, Right: 6.4f),
        new("Pass Foot", "North Shore", 900, Right: 6.4f),
        new("North Shore", "Temple Gate", 200, Right: 6.4f),
        new("Foothills", "Canyon", 400, Right: 6.4f),
        new("Sunrise", "Welcome", 500, Right: 6.4f),
        new("Lakeside", "North Shore", 250, Right: 2.4f),
        new("Aspen & Depot", "Aspen & Summit", 150, Right: 2.6f),
        new("Laurel & Willow", "Orchard", 480, Right: 2.4f),
        new("Trailhead", "Mesa", 300, Right: 2.4f),
        new("Back Gate", "Crossroads", 260, Right: 2.4f),
        new("Mesa", "Strip & Ten", 160, Right: 2.4f),
        new("Strip & King", "Strip & Ten", 60, Right: 6),
        new("Orchard", "Lakeside", 300, Right: 2.4f),
    ];

    /// <summary>The foot of each, facing the way that it is taken.</summary>
    public static readonly IReadOnlyList<Address> Ramps =
    [
        new("Pier", "Boardwalk", 150, Right: -25),
        new("Pier", "Harbour", 110, Right: 25),
        new("Coral & Cedar", "Laurel & Cedar", 200, Right: -18),
        new("Lakeside", "Salt Flats", 330, Right: -30),
        new("Salt Flats", "Lakeside", 190, Right: -22),
        new("Lake & Pioneer", "Lake & Summit", 100, Right: -20),
        new("Dice & Ten", "Dice & Ace", 280, Right: 20),
        new("Neon & Ace", "Neon & Ten", 180, Right: 20),
    ];

    /// <summary>On the centre line. Each watches the whole width of its road, both ways.</summary>
    public static readonly IReadOnlyList<Address> SpeedCameras =
    [
        new("Pier", "Boardwalk", 200),
        new("Pass Foot", "North Shore", 1400),
        new("Temple Gate", "Foothills", 200),
        new("Canyon", "Sunrise", 650),
        new("Speedway Exit", "Dry Gulch", 500),
        new("Strip & Queen", "Strip & Jack", 50),
        new("Crossroads", "Salt Flats", 480),
        new("Orchard", "Crossroads", 140),
    ];

    /// <summary>
    /// The one exit that the three ways back share. It must stay above Teleports, because static
    /// fields are set in the order they are written, and the list would otherwise copy it while
    /// still unset.
    /// </summary>
    private static readonly Address Homecoming = new("Harbour", "Pier", 130, Right: 2.2f);

    /// <summary>
    /// The three portals out stand side by side, 10 m apart. A ring is some 8 m across, so they
    /// can't go much closer. Keep an exit well away from the portal that leads back: at Las Vegas
    /// the car arrives at 40 along and the way home is at 140. Teleports takes only the position
    /// from an exit's pose, so the turn given there records which way the car will face and does
    /// not make it do so.
    /// </summary>
    public static readonly IReadOnlyList<Teleport> Teleports =
    [
        new("Las Vegas", new("Pier", "Boardwalk", 100, Right: 35), new("Welcome", "Strip & Ace", 40, Right: 2.2f)),
        new(
            "Salt Lake City",
            new("Pier", "Boardwalk", 100, Right: 45),
            new("Temple & Depot", "Mesa", 140, Right: -2.4f, Turned: 180)
        ),
        new(
            "Salt Flats",
            new("Pier", "Boardwalk", 100, Right: 55),
            new("Lakeside", "Salt Flats", 290, Right: -15, Turned: -90)
        ),
        new("Los Angeles", new("Welcome", "Strip & Ace", 140, Right: 21), Homecoming),
        new("Los Angeles", new("Temple & Depot", "Mesa", 55, Right: -11, Turned: 180), Homecoming),
        new("Los Angeles", new("Lakeside", "Salt Flats", 265, Right: -110, Turned: -90), Homecoming),
    ];

    /// <summary>Where each takes off.</summary>
    public static readonly IReadOnlyList<Address> Balloons =
    [
        new("Pier", "Boardwalk", 235, Right: -55),
        new("Orchard", "Crossroads", 330, Right: -50),
        new("Trailhead", "Mesa", 480, Right: 60),
    ];

    /// <summary>
    /// Clearings gives these, the wind pumps and the balloons a square of 10 m around the spot,
    /// with no open way from the road.
    /// </summary>
    public static readonly IReadOnlyList<Address> DoughnutSigns =
    [
        new("Pier", "Boardwalk", 135, Right: 18),
        new("Welcome", "Strip & Ace", 180, Right: -20),
    ];

    /// <summary>
    /// At 17 m to the side the cleared square runs from 12 to 22 m, which leaves room for the
    /// trestle, 2 m wide.
    /// </summary>
    public static readonly IReadOnlyList<Address> WindPumps =
    [
        new("Laurel & Willow", "Orchard", 560, Right: -17),
        new("Crossroads", "Trailhead", 150, Right: 17),
        new("Back Gate", "Crossroads", 700, Right: -17),
    ];

    /// <summary>The rectangles that scenery must leave open: for a thing, and for the way to it from its road.</summary>
    internal static IEnumerable<(Address Middle, Vector2 Size)> Clearings =>
        [
            .. ChestGroups
                .SelectMany(group => group)
                .Select(chest => chest.Place)
                .Concat(Letters.Values)
                .Concat(Teleports.Select(teleport => teleport.Portal))
                .Where(place => MathF.Abs(place.Right) < 50)
                .Select(place =>
                    (place with { Right = place.Right / 2 }, new Vector2(MathF.Abs(place.Right) + 12, 60))
                ),
            .. Ramps.Select(ramp =>
                (ramp with { Along = ramp.Along + (RunOut - RunUp) / 2 }, new Vector2(18, RunUp + RunOut))
            ),
            .. SpeedCameras.Select(camera => (camera, new Vector2(34, 24))),
            .. Balloons.Concat(DoughnutSigns).Concat(WindPumps).Select(place => (place, new Vector2(10))),
        ];

    /// <summary>Upright, on the road or the ground that is there.</summary>
    public static Pose PoseOf(Address place)
    {
        var (land, pose) = (Land.Shared, Land.Shared.PoseOf(place));
        var (x, z) = (pose.Position.X, pose.Position.Z);
        // A clearance of zero or less counts as on the road, where the height from the address
        // holds. Elsewhere the spot may lie far to the side, where the road's height would leave
        // the thing floating or buried, so the ground's height is taken.
        var height = land.ClearanceAt(x, z) <= 0 ? pose.Position.Y : land.HeightAt(x, z);
        // Only the heading is kept, so any tilt that the road has is dropped.
        return new Pose(new Vector3(x, height, z), pose.Forward.Heading());
    }
}
