/*
 * Drives one vehicle flat out, saves what was heard as a WAV file, then reports on the peak, the
 * tuning and each gear change, with a null fault for a check that holds.
 */
using Pellavix.Game.Core;

namespace Pellavix.Playtest.Sound;

/// <summary>Saves the sound of a full-throttle run, and checks it.</summary>
internal static class MixCommand
{
    public const string Usage = "FILE.wav [--vehicle ID]";

    public static void Run(Arguments arguments, Report report)
    {
        var path = arguments.First("FILE.wav");
        var run = new FullThrottleRun((arguments.Vehicle() ?? VehicleTable.First).Id.Text);
        run.Mix.Save(path);

        // The file is already written here, so a mix that fails can still be played.
        var (peak, inTune) = (run.Mix.Peak, run.ShareInTune);
        report.Table("check".PadRight(20), "heard".PadRight(16));
        report.Row(peak < 1 ? null : "clips", "peak", $"{peak:0.00}");
        report.Row(inTune > 0.9f ? null : "does not follow the revs", "in tune", $"{inTune:P0}");
        // The drop must be strict: 300 to 300 Hz is a fault.
        foreach (var (time, before, after) in run.Shifts)
            report.Row(
                after < before ? null : "does not drop",
                $"shift at {time:0.0} s",
                $"{before:0} to {after:0} Hz"
            );
    }
}
