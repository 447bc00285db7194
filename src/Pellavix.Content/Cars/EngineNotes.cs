/*
 * Chooses the engine clips of a car by its vehicle id and writes them to the controller. Fit finds
 * the row that lists the id, splits its sound into start, idle, pulling and overrun clips, and
 * sets the pitch range that all vehicles share.
 */
using Pellavix.Content.Sounds;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Content.Cars;

/// <summary>Which engine each vehicle sounds like.</summary>
internal static class EngineNotes
{
    // Nearly in proportion to the revs, and 1 at half of them.
    private const float LowestPitch = 0.2f;
    private const float HighestPitch = 1.8f;

    /// <summary>
    /// Each vehicle needs a row: First throws for an id that is missing, and takes the earlier row
    /// if an id is listed twice.
    /// </summary>
    private static readonly (EngineSound Sound, VehicleId[] Vehicles)[] Table =
    [
        (EngineSound.SmallFour, ["3", "4", "14"]),
        (EngineSound.SportFour, ["9", "10", "10_01"]),
        (EngineSound.QuietSix, ["5", "7", "12"]),
        (EngineSound.SportSix, ["1", "2", "2_01", "2_02", "8", "8_01"]),
        (EngineSound.BigEight, ["6", "13", "16", "18", "21"]),
        (EngineSound.RacingTwelve, ["15", "22", "23"]),
        (EngineSound.Diesel, ["11", "19"]),
        (EngineSound.Electric, ["17", "20"]),
    ];

    public static void Fit(Dovrin_CarControllerV3 car, VehicleId id)
    {
        var (start, idle, pulling, overrun) = Table.First(row => row.Vehicles.Contains(id)).Sound;
        car.audioType = AudioType.ThreeSource;
        (car.minEngineSoundPitch, car.maxEngineSoundPitch) = (LowestPitch, HighestPitch);
        (car.engineStartClip, car.engineClipIdle) = (start, idle);
        (car.engineClipLow, car.engineClipMed, car.engineClipHigh) = pulling;
        // A sound without overrun clips leaves the three off clips unset and turns on the
        // controller's automatic ones instead.
        car.autoCreateEngineOffSounds = overrun is null;
        if (overrun is not null)
            (car.engineClipLowOff, car.engineClipMedOff, car.engineClipHighOff) = overrun;
    }
}
