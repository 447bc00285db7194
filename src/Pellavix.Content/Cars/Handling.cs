/*
 * Holds the driving figures of each vehicle in one table, from which CarTemplates takes a row to
 * fit the running gear. Torque counts for each driven wheel, so rows with different drives do not
 * compare directly: vehicle 9 puts 180 on two wheels, 360 in all, while vehicle 10 puts 135 on
 * four, 540 in all. Stance also decides IsHeavy and Backfires, so changing it in a row can change
 * both: vehicle 17 is Sport but electric, and does not backfire, while vehicle 6 is kept from it
 * by its Road stance.
 */
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Controller;
using static Pellavix.Content.Cars.Stance;
using static Pellavix.Game.Vehicle.Controller.WheelType;

namespace Pellavix.Content.Cars;

/// <summary>How one vehicle drives.</summary>
/// <param name="Mass">In kilograms.</param>
/// <param name="Torque">For each driven wheel, before the gears.</param>
/// <param name="TopSpeed">In km/h, and at most 300, to which loading a car's tuning limits it.</param>
public sealed record Handling(
    float Mass,
    WheelType Drive,
    float Torque,
    float TopSpeed,
    int Gears,
    Stance Stance,
    bool Turbo = false,
    bool Electric = false
)
{
    // csharpier-ignore
    private static readonly Dictionary<VehicleId, Handling> Table = new()
    {
        //              mass  drive   torque top  gears
        ["1"]     = new(1200, RWD,    200,   205, 6, Sport),
        ["2"]     = new(1280, RWD,    215,   215, 5, Sport),
        ["2_01"]  = new(1260, RWD,    240,   230, 6, Sport, Turbo: true),
        ["2_02"]  = new(1220, RWD,    290,   235, 6, Race, Turbo: true),
        ["3"]     = new( 900, FWD,    130,   160, 4, Road),
        ["4"]     = new(1450, FWD,    215,   210, 6, Road),
        ["5"]     = new(1620, AWD,    130,   220, 6, Road),
        ["6"]     = new(1560, RWD,    420,   215, 4, Road),
        ["7"]     = new(1950, AWD,    180,   215, 7, Tall),
        ["8"]     = new(1550, BIASED, 370,   265, 6, Sport, Turbo: true),
        ["8_01"]  = new(1350, BIASED, 390,   280, 6, Race, Turbo: true),
        ["9"]     = new(1020, RWD,    180,   210, 6, Sport),
        ["10"]    = new(1350, AWD,    135,   230, 6, Sport, Turbo: true),
        ["10_01"] = new(1250, AWD,    155,   225, 6, Rally, Turbo: true),
        ["11"]    = new(2200, FWD,    240,   160, 5, Heavy),
        ["12"]    = new(2250, RWD,    460,   250, 8, Road),
        ["13"]    = new(1700, RWD,    290,   165, 4, Tall),
        ["14"]    = new(1250, RWD,    155,   180, 5, Road),
        ["15"]    = new(1420, RWD,    370,   280, 5, Race),
        ["16"]    = new(2400, AWD,    250,   205, 7, Tall, Turbo: true),
        ["17"]    = new(2050, AWD,    370,   250, 4, Sport, Electric: true),
        ["18"]    = new(1800, RWD,    470,   270, 6, Sport),
        ["19"]    = new(4800, AWD,    230,   140, 6, Heavy, Turbo: true),
        ["20"]    = new(1200, FWD,    210,   155, 4, Road, Electric: true),
        ["21"]    = new(2450, AWD,    260,   195, 6, Rally),
        ["22"]    = new(1450, BIASED, 470,   290, 7, Race),
        ["23"]    = new(1380, AWD,    300,   300, 7, Race, Turbo: true),
    };

    /// <summary>The van and the truck.</summary>
    public bool IsHeavy => Stance == Heavy;

    /// <summary>Sporting petrol engines spit flame when the throttle closes.</summary>
    public bool Backfires => !Electric && (Stance == Sport || Stance == Race || Stance == Rally);

    /// <summary>
    /// Throws for an id without a row. A variant does not fall back on its base, so 2_01 needs a
    /// row beside 2. A new vehicle also needs a place in the table of EngineNotes, because
    /// assembling a car looks its id up in both.
    /// </summary>
    public static Handling Of(VehicleId id) => Table[id];
}
