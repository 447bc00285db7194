using System.Diagnostics;
using Pellavix.Content.Cars;
using Pellavix.Content.World;
using Pellavix.Engine.Audio;
using Pellavix.Engine.Navigation;
using Pellavix.Game.Vehicle.Ai;
using Pellavix.Playtest.Driving;

namespace Pellavix.Playtest.Bench;

/// <summary>One drive through the densest city, behind a rival, with the HUD on and the sound mixed.</summary>
internal sealed record CityDrive(
    double MedianRate,
    double WorstRate,
    int Triangles,
    int Draws,
    long PeakMemory,
    double BytesAFrame
)
{
    private const int WarmUpFrames = 30;
    private const int Frames = 1200;
    private const int MemorySampleFrames = 120;

    private static readonly string[] Junctions = ["Grand & 1st", "Grand & 3rd", "Olive & 3rd", "Olive & 5th"];

    public static CityDrive Measure(Player player, GameWindow window, int qualityLevel)
    {
        var route = Land.Shared.Roads.RouteThrough(Junctions);
        player.PutCarAt(route.PoseAt(0));
        AddRival(player.Scene, route);
        (player.Run.Display.QualityLevel, player.Run.Display.TargetFrameRate) = (qualityLevel, 0);

        var samples = new List<(double Seconds, int Triangles, int Draws)>(WarmUpFrames + Frames);
        var sound = new Vector2[(int)(AudioClip.SampleRate * Player.FrameTime)];
        var (lastFrame, allocatedAtStart, peakMemory) = (Stopwatch.GetTimestamp(), 0L, 0L);
        new Autopilot(player).Drive(route, until: ShowFrame);
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedAtStart;
        if (samples.Count < WarmUpFrames + Frames)
            throw new PlaytestException("The route ended before the measurement did.");

        var frames = samples.Skip(WarmUpFrames).OrderBy(sample => sample.Seconds).ToList();
        return new CityDrive(
            1 / frames[frames.Count / 2].Seconds,
            1 / frames.TakeLast(frames.Count / 100).Average(frame => frame.Seconds),
            frames.Max(frame => frame.Triangles),
            frames.Max(frame => frame.Draws),
            peakMemory,
            (double)allocated / frames.Count
        );

        bool ShowFrame()
        {
            player.Run.Mixer.Render(sound);
            window.Present(player.Scene);
            var (triangles, draws) = window.Statistics;
            samples.Add((Stopwatch.GetElapsedTime(lastFrame).TotalSeconds, triangles, draws));
            if (samples.Count == WarmUpFrames)
                allocatedAtStart = GC.GetTotalAllocatedBytes(precise: true);
            if ((samples.Count - WarmUpFrames) % MemorySampleFrames == 0)
                peakMemory = Math.Max(peakMemory, Environment.WorkingSet);
            lastFrame = Stopwatch.GetTimestamp();
            return samples.Count == WarmUpFrames + Frames;
        }
    }

    private static void AddRival(Scene scene, Route route)
    {
        var style = new DrivingStyle { TopSpeed = 90, Cornering = 0.8f };
        var marks = ComputerDrivers.AddRoute(scene.Add("Course"), route.Slice(12, route.Length), style);
        scene
            .Clone(scene.Run.Services.Get<CarTemplates>().Rival("8", Rgba.White), route.PoseAt(12))
            .Add(ComputerDrivers.Racer(marks, style.TopSpeed));
    }
}
