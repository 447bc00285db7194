/*
 * Measures what it costs to draw a fixed city route, either as rates, memory and processor time or
 * as each stage's share of a frame. Measure and TimeStages both hand Drive a callback, and Drive
 * runs the Autopilot, which asks its stop condition once before each simulation step. That
 * condition mixes the sound, presents the warm-up frames itself and passes the later ones to the
 * callback, numbered from 0. The callbacks must present the scene, and they reset their figures at
 * frame 0 to leave the warm-up out.
 */
using System.Diagnostics;
using Pellavix.Content.Cars;
using Pellavix.Content.World;
using Pellavix.Engine.Audio;
using Pellavix.Engine.Navigation;
using Pellavix.Game.Vehicle.Ai;
using Pellavix.Graphics;
using Pellavix.Playtest.Driving;

namespace Pellavix.Playtest.Bench;

/// <summary>One drive through the densest city, behind a rival, with the HUD on and the sound mixed.</summary>
/// <param name="CpuSecondsAFrame">The whole process's, on all its threads, the driver's among them.</param>
internal sealed record CityDrive(
    double MedianRate,
    double WorstRate,
    int Triangles,
    int Draws,
    long PeakMemory,
    double BytesAFrame,
    double CpuSecondsAFrame
)
{
    private const int WarmUpFrames = 30;
    private const int Frames = 1200;
    private const int TimedFrames = 600;
    private const int MemorySampleFrames = 120;

    private static readonly string[] Junctions = ["Grand & 1st", "Grand & 3rd", "Olive & 3rd", "Olive & 5th"];

    public static CityDrive Measure(Player player, GameWindow window, int qualityLevel)
    {
        // Sized in full beforehand so that the list does not grow, and so allocate, while
        // allocations are being counted.
        var samples = new List<(double Seconds, int Triangles, int Draws)>(Frames);
        var (lastFrame, allocatedAtStart, cpuAtStart, peakMemory) = (0L, 0L, TimeSpan.Zero, 0L);
        Drive(player, window, qualityLevel, Frames, ShowFrame);
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedAtStart;
        var cpu = Process.GetCurrentProcess().TotalProcessorTime - cpuAtStart;

        // Sorted from quickest to slowest: of 1200 samples the median is at index 600, and the
        // worst rate is the inverse of the mean of the last 12, the slowest 1%.
        var frames = samples.OrderBy(sample => sample.Seconds).ToList();
        return new CityDrive(
            1 / frames[frames.Count / 2].Seconds,
            1 / frames.TakeLast(frames.Count / 100).Average(frame => frame.Seconds),
            frames.Max(frame => frame.Triangles),
            frames.Max(frame => frame.Draws),
            peakMemory,
            (double)allocated / frames.Count,
            cpu.TotalSeconds / frames.Count
        );

        void ShowFrame(int frame)
        {
            if (frame == 0)
            {
                allocatedAtStart = GC.GetTotalAllocatedBytes(precise: true);
                cpuAtStart = Process.GetCurrentProcess().TotalProcessorTime;
                lastFrame = Stopwatch.GetTimestamp();
            }
            window.Present(player.Scene);
            var (triangles, draws) = window.Statistics;
            // Runs from the end of the previous present to the end of this one, so it includes the
            // simulation step and the sound; frame 0 covers its present alone.
            samples.Add((Stopwatch.GetElapsedTime(lastFrame).TotalSeconds, triangles, draws));
            if (frame % MemorySampleFrames == 0)
                peakMemory = Math.Max(peakMemory, Environment.WorkingSet);
            // Restarted after the bookkeeping, so that reading the working set does not count
            // towards the next frame.
            lastFrame = Stopwatch.GetTimestamp();
        }
    }

    /// <summary>
    /// The same drive again, with the driver's queue drained at the end of each stage so that each is timed on its
    /// own. Returns the share of a frame that each stage took, and the game's update: all that is not drawing.
    /// </summary>
    public static (string Stage, double Share)[] TimeStages(Player player, GameWindow window, int qualityLevel)
    {
        var stages = window.Stages;
        var (update, lastFrame) = (0.0, 0L);
        stages.Clear();
        stages.IsOn = true;
        try
        {
            Drive(player, window, qualityLevel, TimedFrames, ShowFrame);
        }
        finally
        {
            // Switched off even when the drive throws.
            stages.IsOn = false;
        }
        var timed = Enum.GetValues<FrameStage>().Select(stage => (stage.ToString(), stages.SecondsIn(stage)));
        var all = timed.Append(("Update", update)).ToArray();
        var total = all.Sum(stage => stage.Item2);
        return [.. all.Select(stage => (stage.Item1, stage.Item2 / total))];

        void ShowFrame(int frame)
        {
            // No present has set lastFrame yet at frame 0, so it adds no update: 600 frames give
            // 599 intervals.
            if (frame == 0)
                stages.Clear();
            else
                update += Stopwatch.GetElapsedTime(lastFrame).TotalSeconds;
            window.Present(player.Scene);
            lastFrame = Stopwatch.GetTimestamp();
        }
    }

    /// <summary>Calls <paramref name="showFrame"/> with each frame's number, counted from the end of the warm-up.</summary>
    private static void Drive(Player player, GameWindow window, int qualityLevel, int frames, Action<int> showFrame)
    {
        var route = Land.Shared.Roads.RouteThrough(Junctions);
        player.PutCarAt(route.PoseAt(0));
        AddRival(player.Scene, route);
        (player.Run.Display.QualityLevel, player.Run.Display.TargetFrameRate) = (qualityLevel, 0);
        var sound = new Vector2[(int)(AudioClip.SampleRate * Player.FrameTime)];
        var shown = 0;
        new Autopilot(player).Drive(route, until: ShowFrame);
        // The autopilot also returns at the route's end: for 1200 frames, fewer than 1230 shown
        // means that it got there first.
        if (shown < WarmUpFrames + frames)
            throw new PlaytestException("The route ended before the measurement did.");

        bool ShowFrame()
        {
            player.Run.Mixer.Render(sound);
            if (shown < WarmUpFrames)
                window.Present(player.Scene);
            else
                showFrame(shown - WarmUpFrames);
            // Counts this frame and, on the last one, ends the drive before another step.
            return ++shown == WarmUpFrames + frames;
        }
    }

    private static void AddRival(Scene scene, Route route)
    {
        var style = new DrivingStyle { TopSpeed = 90, Cornering = 0.8f };
        // The rival's course is cut to begin 12 m along, where its car is placed, ahead of the
        // player's at 0.
        var marks = ComputerDrivers.AddRoute(scene.Add("Course"), route.Slice(12, route.Length), style);
        scene
            .Clone(scene.Run.Services.Get<CarTemplates>().Rival("8", Rgba.White), route.PoseAt(12))
            .Add(ComputerDrivers.Racer(marks, style.TopSpeed));
    }
}
