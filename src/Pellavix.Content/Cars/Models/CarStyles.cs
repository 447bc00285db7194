/*
 * Maps each vehicle id to its full look: two colours, a wheel style, a body, a cabin and an
 * ordered list of features, which are functions that draw on a Bodywork. Of reads the table
 * through its indexer, so an id without a row throws KeyNotFoundException. Patrol takes a finished
 * style and returns a changed copy, leaving the table's row as it was. It keeps the civilian
 * wheels and body shape, replaces both colours and the roof, and appends the police features after
 * the civilian ones. Nothing here draws; the features run later, against the car being built.
 */
using Pellavix.Content.Cars.Models.Bodies;
using Pellavix.Content.Cars.Models.Features;
using Pellavix.Game.Core;
using static Pellavix.Content.Cars.Models.Bodies.Contours;
using static Pellavix.Content.Cars.Models.Bodies.Finish;
using static Pellavix.Content.Cars.Models.Features.Bumpers;
using static Pellavix.Content.Cars.Models.Features.Equipment;
using static Pellavix.Content.Cars.Models.Features.Tuning;
using static Pellavix.Content.Cars.Models.Wheels.WheelStyle;

namespace Pellavix.Content.Cars.Models;

/// <summary>The look of every vehicle. A row's lines are its colours and wheels, its body, its cabin and its features.</summary>
internal static class CarStyles
{
    /// <summary>
    /// These four are packed as red, green and blue, one byte each: Gold, 0xD9AE4E, is D9 red, AE
    /// green and 4E blue. A row gives its body paint first and its rim paint second, so swapping
    /// two arguments still compiles and only shows as a car in the wrong colours. Silver is used in
    /// the second place only.
    /// </summary>
    private const int Silver = 0xD5D9DE;
    /// <summary>
    /// Patrol also gives this colour to the rims of any style it converts, so a change here reaches
    /// the police version of every vehicle as well as the rows that name it. Rows with other rims,
    /// such as the gold ones on 15, lose them when they go through Patrol.
    /// </summary>
    private const int Graphite = 0x686D76;
    /// <summary>
    /// Rims of 8_01, 10_01 and 15 only. The first two are variants that build on the shared shapes
    /// below, while 15 has its shapes written out in its own row.
    /// </summary>
    private const int Gold = 0xD9AE4E;
    /// <summary>
    /// Used in both colour places: it paints the rims of 2_01, 3, 13 and 20, and the whole body of
    /// 8_01 and 15. Tinting it to suit one set of wheels would therefore repaint two cars. The
    /// features use Ivory for their white parts, so those do not follow this value.
    /// </summary>
    private const int White = 0xF2F2EE;

    // csharpier-ignore-start
    private static readonly BodyShape KestrelBody = new(PointedNose, RoundFlank, RoundTail, 0.62f, 0.85f, 0.92f, 0.91f, 0.7f);
    /// <summary>
    /// Rows 2 and 2_01 take this cabin unchanged and 2_02 only replaces Roof and RoofDepth, so
    /// moving a number here moves the glass and roof of all three cars. The last argument is a
    /// list, with one entry here and two in rows such as 4 and 16. A with expression copies
    /// shallowly, so the variants hold the same list and its contents must not be altered after
    /// construction.
    /// </summary>
    private static readonly CabinShape KestrelCabin = new(1.55f, 2.22f, 2.92f, 4.08f, 3.42f, 0.7f, [2.82f]);
    /// <summary>
    /// Shared by 8 and 8_01. A with expression replaces only the properties it names, so 8_01 gets
    /// its own Flare of 0.07 and ArchGap of 0.03 but still inherits Haunch 0.02 and Waist 0.035
    /// from here. A property left out here keeps the default that BodyShape gives it, in both cars
    /// unless the variant sets it.
    /// </summary>
    private static readonly BodyShape RoninBody = new(BluffNose, SculptedFlank, DuckTail, 0.73f, 0.92f, 0.99f, 1.0f, 0.65f) { Haunch = 0.02f, Waist = 0.035f };
    /// <summary>
    /// Both 8 and 8_01 use this as it stands, so their cabins cannot differ until one row adds a
    /// with expression. Keep it in step with RoninBody, since features place parts from both shapes
    /// at once: Bed, for example, starts behind the cabin's rear and takes its width from the body.
    /// </summary>
    private static readonly CabinShape RoninCabin = new(1.62f, 2.24f, 3.2f, 4.02f, 3.48f, 0.45f, [2.88f]) { Drop = 0.07f };
    /// <summary>
    /// The Flare of 0.025 reaches row 10 alone, because 10_01 replaces it with 0.07. To widen both
    /// cars, change both places. The three noses, flanks and tails and the plain numbers are not
    /// overridden, so an edit to those does reach both.
    /// </summary>
    private static readonly BodyShape GravelBody = new(BluffNose, SculptedFlank, HatchTail, 0.76f, 0.94f, 1.02f, 1.02f, 0.65f) { Flare = 0.025f };
    /// <summary>
    /// Here the plain car is the one that departs from the shared shape: row 10 adds a Piano roof,
    /// while 10_01 takes the cabin untouched and gets its contrast from Livery. Setting Roof on
    /// this field would thus change 10_01 and leave 10 as it is.
    /// </summary>
    private static readonly CabinShape GravelCabin = new(1.15f, 1.85f, 3.5f, 3.92f, 3.42f, 0.55f, [2.42f]) { Drop = 0.06f, Lean = 0.33f };

    /// <summary>
    /// Static fields are initialised in the order they are written, so the shared shapes must stay
    /// above this table, or the rows would read them before they are set. Entries go in through the
    /// indexer, so a repeated id silently replaces the earlier row instead of throwing. The order
    /// of a feature list matters: in row 16 Rugged sets RearPlate, and SpareWheel after it hangs
    /// the wheel from that point. Every row needs both plates, so it names either a front and a
    /// rear bumper, or one such as Rugged, SteelBeams or ChromeBlades that covers both ends.
    /// </summary>
    private static readonly Dictionary<VehicleId, CarStyle> Table = new()
    {
        ["1"] = new(0xD41C24, Silver, Forked,
            new(RoundNose, SculptedFlank, DuckTail, 0.69f, 0.87f, 0.94f, 0.94f, 0.85f) { Haunch = 0.03f, Waist = 0.035f },
            new(1.38f, 2.02f, 2.78f, 3.72f, 3.1f, 0.85f, [2.58f]) { Drop = 0.04f, Taper = 0.1f },
            [Headlamps.Swept, Grilles.Slot, SportFront, TailLamps.Wings, SportRear, Tailpipes.Twin, Spoilers.Lip]),
        ["2"] = new(0x12A5A0, Silver, Star, KestrelBody, KestrelCabin,
            [Headlamps.PopUp, PlainFront, TailLamps.Band, PlainRear, Tailpipes.Single, SideStrip(Plastic, 0.025f)]),
        ["2_01"] = new(0x7B3FD4, White, Lattice, KestrelBody with { Flare = 0.022f, ArchGap = 0.035f }, KestrelCabin,
            [Headlamps.PopUp, SportFront, TailLamps.Band, SportRear, Tailpipes.Cannon, Spoilers.Tall, GroundKit, BonnetVents]),
        ["2_02"] = new(0xF0509A, Graphite, DeepDish, KestrelBody with { Flare = 0.085f, ArchGap = 0.03f }, KestrelCabin with { Roof = Piano, RoofDepth = 1 },
            [Headlamps.Slit, RaceFront, TailLamps.Band, RaceRear, Tailpipes.Cannon, Spoilers.Race, GroundKit, BonnetVents, Livery(Ivory, Piano)]),
        ["3"] = new(0xF7C81E, White, Steel,
            new(RoundNose, RoundFlank, HatchTail, 0.76f, 0.92f, 0.98f, 0.97f, 0.7f) { ArchFinish = Plastic },
            new(0.88f, 1.42f, 3.0f, 3.3f, 2.98f, 0.5f, [2.1f]) { Lean = 0.25f, Roof = Ivory },
            [Headlamps.Saucer, Grilles.Slot, PlainFront, TailLamps.Upright, PlainRear, Tailpipes.Single, SideStrip(Plastic, 0.06f)]),
        ["4"] = new(0x2F68C8, Silver, Fan,
            new(BluffNose, SculptedFlank, DuckTail, 0.75f, 0.95f, 1.04f, 1.03f, 0.75f),
            new(1.35f, 2.1f, 3.3f, 4.12f, 3.7f, 0.75f, [2.48f, 3.42f]) { Frames = Chrome },
            [Headlamps.Slit, Grilles.Shield, PlainFront, TailLamps.Wings, PlainRear, Tailpipes.Single]),
        ["5"] = new(0x8A5A3C, Silver, Forked,
            new(BluffNose, RoundFlank, HatchTail, 0.8f, 0.98f, 1.05f, 1.04f, 0.6f) { ArchFinish = Plastic },
            new(1.4f, 2.08f, 4.25f, 4.58f, 4.3f, 0.45f, [2.5f, 3.45f]) { Drop = 0.04f, Lean = 0.33f, Frames = Chrome },
            [Headlamps.Slit, Grilles.Shield, PlainFront, TailLamps.Bar, PlainRear, Tailpipes.Twin, RoofRails, Spoilers.Visor]),
        ["6"] = new(0xE8541A, Silver, Magnum,
            new(SharkNose, WedgeFlank, CutTail, 0.82f, 0.9f, 0.92f, 0.89f, 0.2f) { Haunch = 0.05f, Waist = 0.04f },
            new(1.8f, 2.25f, 3.15f, 4.2f, 3.45f, 0.35f, [3.0f]) { Frames = Chrome, Pillars = Chrome, RearGlass = 0.7f },
            [Stripes(Piano), Headlamps.TwinRound, ChromeBlades, TailLamps.Triple, Tailpipes.Twin, BonnetScoop, Spoilers.Lip]),
        ["7"] = new(0xE9ECEF, Graphite, Star,
            new(BluffNose, SculptedFlank, HatchTail, 0.98f, 1.13f, 1.22f, 1.2f, 0.65f) { ArchFinish = Plastic, ArchGap = 0.07f, ArchSquareness = 0.3f },
            new(1.32f, 2.0f, 3.95f, 4.42f, 4.0f, 0.55f, [2.45f, 3.38f]) { Drop = 0.06f, Lean = 0.33f, Roof = Piano, RoofDepth = 1 },
            [Headlamps.Slit, Grilles.Shield, Rugged, TailLamps.Wings, Tailpipes.Twin, RoofRails, Spoilers.Visor]),
        ["8"] = new(0x9AA3AE, Graphite, Forked, RoninBody, RoninCabin,
            [Headlamps.Swept, Grilles.Slot, SportFront, TailLamps.Rings, SportRear, Tailpipes.Quad, Spoilers.Hoop, Gills]),
        ["8_01"] = new(White, Gold, Lattice, RoninBody with { Flare = 0.07f, ArchGap = 0.03f }, RoninCabin,
            [Headlamps.Swept, Grilles.Slot, RaceFront, TailLamps.Rings, RaceRear, Tailpipes.Central, Spoilers.Race, GroundKit, BonnetVents, Livery(Enamel(0xD8202A), Piano)]),
        ["9"] = new(0x1F7A4A, Silver, Fan,
            new(RoundNose, RoundFlank, RoundTail, 0.63f, 0.81f, 0.85f, 0.83f, 1) { Haunch = 0.03f },
            new(1.45f, 1.92f, 2.6f, 3.1f, 2.6f, 0.6f, [2.55f]) { IsOpen = true, Frames = Chrome },
            [Headlamps.Saucer, SportFront, TailLamps.Pebbles, PlainRear, Tailpipes.Twin, RollHoops]),
        ["10"] = new(0x7CC81E, Graphite, Star, GravelBody, GravelCabin with { Roof = Piano, RoofDepth = 1 },
            [Headlamps.Swept, Grilles.Slot, SportFront, TailLamps.Wings, SportRear, Tailpipes.Twin, Spoilers.Visor]),
        ["10_01"] = new(0x1C48C4, Gold, Fan, GravelBody with { Flare = 0.07f, ArchGap = 0.065f, ArchSquareness = 0.35f }, GravelCabin,
            [Headlamps.Swept, RaceFront, TailLamps.Wings, RaceRear, Tailpipes.Cannon, Spoilers.Rally, LampPod, RoofScoop, BonnetVents, MudFlaps, Livery(Enamel(0xFFD820), Ivory)]),
        ["11"] = new(0xF0EBDD, Silver, Steel,
            new(BluffNose, SlabFlank, UprightEnd, 1.0f, 1.24f, 1.26f, 1.26f, 0.45f) { ArchFinish = Plastic, Waist = 0 },
            new(0.85f, 1.75f, 4.98f, 5.04f, 2.2f, 0.3f, [2.25f]) { Drop = 0, Lean = 0.1f, Taper = 0, GlassHeight = 0.66f, RearGlass = 0 },
            [Headlamps.Block, Grilles.Slatted, Rugged, TailLamps.Upright, Tailpipes.Single, VanPanels, SideStrip(Plastic, 0.1f)]),
        ["12"] = new(0x4A1226, Silver, Lattice,
            new(BluffNose, RoundFlank, RoundTail, 0.92f, 1.03f, 1.06f, 1.0f, 0.4f) { Waist = 0.005f },
            new(1.72f, 2.35f, 3.85f, 4.58f, 4.02f, 0.55f, [2.85f, 3.9f]) { Frames = Chrome, Pillars = Chrome, Roof = Enamel(0xC9C4B8), RoofDepth = 1, Lean = 0.33f },
            [Headlamps.Block, Grilles.Temple, PlainFront, TailLamps.Bar, PlainRear, Tailpipes.Twin, SideStrip(Chrome, 0.02f)]),
        ["13"] = new(0x6DB5B0, White, Steel,
            new(UprightEnd, SlabFlank, UprightEnd, 1.06f, 1.13f, 1.13f, 1.13f, 0.3f) { Waist = 0, ArchGap = 0.07f, ArchSquareness = 0.3f, Flare = 0.025f },
            new(1.4f, 1.72f, 2.62f, 2.74f, 2.55f, 0.3f, [2.58f]) { Drop = 0, Lean = 0.2f, Taper = 0, RearGlass = 0.72f, Roof = Ivory, Frames = Chrome },
            [Bed, Headlamps.Round, Grilles.Bars, SteelBeams, TailLamps.Upright, Tailpipes.Single, SideStrip(Ivory, 0.16f)]),
        ["14"] = new(0xC9A468, Silver, Steel,
            new(UprightEnd, SlabFlank, UprightEnd, 0.8f, 0.9f, 0.92f, 0.91f, 0.1f) { Waist = 0 },
            new(1.38f, 1.88f, 3.28f, 3.68f, 3.4f, 0.08f, [2.42f, 3.25f]) { Drop = 0, Lean = 0.27f, Taper = 0.01f, Frames = Chrome },
            [Headlamps.Square, Grilles.Slatted, RubberBeams, TailLamps.Blocks, Tailpipes.Single, SideStrip(Plastic, 0.05f)]),
        ["15"] = new(White, Gold, Magnum,
            new(PointedNose, WedgeFlank, CutTail, 0.49f, 0.75f, 0.89f, 0.87f, 0.15f) { Flare = 0.035f, ArchGap = 0.035f, Waist = 0.03f },
            new(1.22f, 1.98f, 2.6f, 3.75f, 2.85f, 0.08f, [2.4f]) { Lean = 0.62f, Taper = 0.1f, RearGlass = 0.45f },
            [Headlamps.PopUp, PlainFront, TailLamps.Blocks, RaceRear, Tailpipes.Quad, Spoilers.Tall, Strakes, Louvres]),
        ["16"] = new(0x3A4048, Silver, Trail,
            new(UprightEnd, SlabFlank, UprightEnd, 1.17f, 1.25f, 1.25f, 1.25f, 0.08f) { Waist = 0, Flare = 0.07f, ArchGap = 0.08f, ArchSquareness = 0.7f, ArchFinish = Plastic },
            new(1.4f, 1.62f, 4.4f, 4.47f, 4.3f, 0.05f, [2.42f, 3.3f]) { Drop = 0, Lean = 0.12f, Taper = 0, GlassHeight = 0.58f, Pillars = Paint, Roof = Ivory },
            [Headlamps.Round, Grilles.Bars, Rugged, TailLamps.Upright, Tailpipes.Twin, SpareWheel, RoofRack, Steps, SideStrip(Chrome, 0.04f)]),
        ["17"] = new(0x23306E, Silver, Turbine,
            new(PointedNose, RoundFlank, DuckTail, 0.68f, 0.92f, 1.02f, 1.01f, 0.95f) { Haunch = 0.03f, Waist = 0.035f },
            new(1.25f, 2.12f, 3.1f, 4.6f, 3.95f, 1, [2.55f, 3.5f]) { Drop = 0.03f, Taper = 0.12f, Roof = Piano, RoofDepth = 1, Frames = Chrome },
            [Headlamps.Bar, PlainFront, TailLamps.Bar, SportRear, Spoilers.Lip]),
        ["18"] = new(0x2A2C33, Graphite, Star,
            new(SharkNose, SculptedFlank, CutTail, 0.86f, 0.98f, 1.03f, 1.02f, 0.4f) { Haunch = 0.04f, Flare = 0.025f },
            new(1.75f, 2.35f, 3.42f, 4.15f, 3.58f, 0.4f, [3.05f]),
            [Stripes(Enamel(0xE02A26)), Headlamps.TwinRound, SportFront, TailLamps.Loops, SportRear, Tailpipes.Quad, Spoilers.BlackLip, BonnetScoop]),
        ["19"] = new(0xB8331F, Graphite, Trail,
            new(UprightEnd, SlabFlank, UprightEnd, 1.58f, 1.72f, 1.66f, 1.66f, 0.2f) { Waist = 0, Flare = 0.07f, ArchGap = 0.07f, ArchSquareness = 0.6f, ArchFinish = Plastic },
            new(1.35f, 1.62f, 2.85f, 2.92f, 2.7f, 0.15f, [2.72f]) { Drop = 0, Lean = 0.14f, Taper = 0, GlassHeight = 0.72f, RearGlass = 0.6f },
            [Canopy, Headlamps.Round, Grilles.Bars, SteelBeams, TailLamps.Upright, Tailpipes.Stacks, BullBar, Steps, MudFlaps]),
        ["20"] = new(0x8FE0C0, White, Turbine,
            new(RoundNose, RoundFlank, RoundTail, 0.74f, 0.95f, 1.0f, 0.97f, 1),
            new(0.78f, 1.6f, 2.65f, 3.36f, 2.98f, 1, [2.2f]) { Drop = 0.04f, Lean = 0.28f, Taper = 0.12f, Roof = Piano, RoofDepth = 1 },
            [Headlamps.Saucer, PlainFront, TailLamps.Pebbles, PlainRear]),
        ["21"] = new(0x6F7F3E, Graphite, Trail,
            new(BluffNose, SlabFlank, UprightEnd, 1.27f, 1.38f, 1.42f, 1.42f, 0.35f) { Flare = 0.08f, ArchGap = 0.11f, ArchSquareness = 0.5f, ArchFinish = Plastic },
            new(1.5f, 2.05f, 3.68f, 3.84f, 3.6f, 0.3f, [2.68f, 3.62f]) { Drop = 0, Lean = 0.25f, Taper = 0, RearGlass = 0.72f },
            [Bed, Headlamps.Block, Grilles.Bars, Rugged, TailLamps.Upright, Tailpipes.Twin, SportsBar, BullBar, Steps, BonnetVents]),
        ["22"] = new(0xFF9500, Graphite, Forked,
            new(PointedNose, SculptedFlank, DuckTail, 0.56f, 0.77f, 0.9f, 0.89f, 0.8f) { Haunch = 0.02f, Waist = 0.06f, ArchGap = 0.035f },
            new(1.36f, 2.08f, 2.62f, 3.95f, 3.0f, 0.8f, [2.45f]) { Lean = 0.5f, Taper = 0.2f, RearGlass = 0.55f },
            [Headlamps.Blade, RaceFront, TailLamps.Rings, RaceRear, Tailpipes.Central, SideIntake, Louvres, Spoilers.BlackLip]),
        ["23"] = new(0x14B4F0, Graphite, Forked,
            new(PointedNose, WedgeFlank, CutTail, 0.5f, 0.73f, 0.86f, 0.86f, 1) { Haunch = 0.05f, Waist = 0.1f, ArchGap = 0.03f },
            new(1.2f, 2.0f, 2.55f, 4.25f, 2.9f, 1, [2.45f]) { Lean = 0.48f, Taper = 0.36f, RearGlass = 0.4f, Roof = Piano, RoofDepth = 1 },
            [Headlamps.Blade, RaceFront, TailLamps.Blades, RaceRear, Tailpipes.Central, SideIntake, Spoilers.Race, GroundKit, RoofScoop, BonnetVents]),
    };
    // csharpier-ignore-end

    public static CarStyle Of(VehicleId id) => Table[id];

    /// <summary>A vehicle as the police drive it.</summary>
    public static CarStyle Patrol(CarStyle civilian) =>
        civilian with
        {
            Paint = 0x14171F,
            RimPaint = Graphite,
            Cabin = civilian.Cabin with { Roof = Ivory, RoofDepth = 1 },
            Features = [.. civilian.Features, Police.Markings, Police.LightBar, BullBar],
        };
}
