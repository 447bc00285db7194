using System.Diagnostics;
using Pellavix.Content.Sounds;
using Pellavix.Content.World;
using Pellavix.Game.Core;

namespace Pellavix.Playtest.Bench;

/// <summary>Times the game in the real window. The bars are for eight cores with no GPU, and nothing else running.</summary>
internal static class BenchCommand
{
    public const string Usage = "[--quality LEVEL]";

    /// <summary>The frame rates are aims; a median within this share of one counts as meeting it.</summary>
    private const double About = 0.9;

    /// <summary>Decimal, as the memory bar is read: 400 MB is 400,000 kB, not 400 MiB.</summary>
    private const double Megabyte = 1_000_000;
    private const float GarageSeconds = 1;

    private static readonly (string Name, double FrameRate, int Triangles)[] Qualities =
    [
        ("low", 75, 55_000),
        ("medium", 60, 120_000),
        ("high", 32, 250_000),
    ];

    public static void Run(Arguments arguments, Report report)
    {
        // Side by side, as the game itself starts.
        var launching = Task.Run(() => Player.Launch());
        using var window = GameWindow.Open(1280, 720);
        using var player = launching.Result;
        window.Present(player.Scene);
        var launch = TimeProvider.System.GetLocalNow() - Process.GetCurrentProcess().StartTime;
        // As the sound device does at launch. A player then sees, and hears, the garage's car before driving it.
        player.Run.Mixer.IsConnected = true;
        SoundBank.Prepare();
        player.Wait(GarageSeconds);
        var worldBuild = Time(() => _ = GameWorld.Shared);
        player.Store.SetInt(Keys.Level, LevelNumbers.FreeMode);
        player.Store.SetInt(Keys.TutorialFin, 1);
        LoadDrivingScene(player, window);

        report.Table("quality", "median fps", "worst 1 %", "most triangles", "most draws", "CPU s a frame");
        List<CityDrive> drives = [];
        List<(string Level, (string Stage, double Share)[] Shares)> stages = [];
        List<TimeSpan> reloads = [];
        long? peakResident = null;
        foreach (var (level, (name, aim, budget)) in Qualities.Index())
        {
            if (arguments.Number("--quality") is { } only && only != level)
                continue;
            var drive = CityDrive.Measure(player, window, level);
            // Read before the reload, which is timed here but is no part of a drive from launch.
            peakResident = PeakResidentMemory();
            reloads.Add(Time(() => LoadDrivingScene(player, window)));
            drives.Add(drive);
            stages.Add((name, CityDrive.TimeStages(player, window, level)));
            LoadDrivingScene(player, window);
            var shortfall =
                drive.MedianRate < aim * About ? $"the aim is {aim} frames a second"
                : drive.WorstRate < aim * 2 / 3 ? $"the worst 1 % should reach {aim * 2 / 3:F0}"
                : drive.Triangles > budget ? $"the budget is {budget} triangles"
                : null;
            report.Row(
                shortfall,
                name,
                $"{drive.MedianRate:F1}",
                $"{drive.WorstRate:F1}",
                $"{drive.Triangles}",
                $"{drive.Draws}",
                $"{drive.CpuSecondsAFrame:F4}"
            );
        }

        if (stages.Count > 0)
        {
            report.Note("");
            report.Note(
                "Shares of a frame, from the same drive again with the driver's queue drained after each stage:"
            );
            report.Table(["quality", .. stages[0].Shares.Select(stage => stage.Stage.ToLowerInvariant().PadRight(7))]);
            foreach (var (name, shares) in stages)
                report.Figures([name, .. shares.Select(stage => $"{stage.Share:P0}")]);
        }

        report.Table("figure".PadRight(32), "measured", "bar".PadRight(8));
        Figure("launch to the first screen", launch.TotalSeconds, 2, "s");
        Figure("building the world", worldBuild.TotalSeconds, 2, "s");
        Figure("reloading the scene", reloads.Max().TotalSeconds, 0.3, "s");
        Figure("peak memory while driving", drives.Max(drive => drive.PeakMemory) / Megabyte, 400, "MB");
        if (peakResident is { } peak)
            Figure("peak resident, launch to drive", peak / Megabyte, 400, "MB");
        Figure("managed allocation a frame", drives.Max(drive => drive.BytesAFrame), 1024, "B");

        void Figure(string name, double value, double bar, string unit) =>
            report.Row(value < bar ? null : "over the bar", name, $"{value:0.##} {unit}", $"{bar} {unit}");
    }

    private static void LoadDrivingScene(Player player, GameWindow window)
    {
        player.Run.LoadScene(SceneIndices.Driving);
        player.Step(3);
        window.Present(player.Scene);
    }

    /// <summary>
    /// As the kernel counts it: the most that the process has held so far, native and managed, which sampling misses
    /// when it comes between two samples. Only Linux tells it.
    /// </summary>
    private static long? PeakResidentMemory()
    {
        const string Status = "/proc/self/status";
        const string Field = "VmHWM:";
        if (!File.Exists(Status))
            return null;
        var line = File.ReadLines(Status).First(entry => entry.StartsWith(Field));
        return long.Parse(line[Field.Length..].Replace("kB", "").Trim()) * 1024;
    }

    private static TimeSpan Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start);
    }
}
