using Pellavix.Content.World.Scenery.Kit;

namespace Pellavix.Playtest.Props;

/// <summary>
/// Drives into one roadside thing of each kind, at a town speed and a highway one, and tells what it did; then into
/// each kind that gives way with the throttle held, and tells whether what fell let the car go on.
/// </summary>
internal static class PropsCommand
{
    public const string Usage = "[--vehicle ID]";

    private static readonly float[] Speeds = [30, 80];

    // Km/h. A car that meets what fell is slowed by it, but never held.
    private const float LeastKmh = 20;

    public static void Run(Arguments arguments, Report report)
    {
        var vehicle = arguments.Vehicle()?.Id.Text ?? "1";
        var targets = Target.Find(Give.Kinds);
        report.Table("kind    ", "km/h", "lost km/h", "what happened       ", "where                  ");
        foreach (var speed in Speeds)
        {
            foreach (var (name, candidates) in targets)
            {
                var tried = candidates
                    .Select(target => Ram.Into(vehicle, target, speed))
                    .FirstOrDefault(ram => ram.IsClean);
                if (tried is null)
                {
                    report.Row("nothing of the kind could be reached", name, $"{speed}", "", "", "");
                    continue;
                }
                report.Row(
                    tried.Shortfall,
                    name,
                    $"{speed}",
                    $"{tried.Lost:F0} ({tried.Lost / speed:P0})",
                    tried.Outcome,
                    $"{tried.Target.Point.X:F0}, {tried.Target.Point.Z:F0}"
                );
            }
        }
        DriveOn(vehicle, targets.Where(kind => kind.Candidates.Any(target => target.Give is not null)), report);
    }

    /// <summary>Each kind that gives way, clipped at speed with the throttle held, and at a town speed braking.</summary>
    private static void DriveOn(string vehicle, IEnumerable<(string Name, Target[] Candidates)> kinds, Report report)
    {
        report.Table(
            "kind    ",
            $"km/h {Props.DriveOn.After:F0} s on from {Props.DriveOn.Speed}",
            $"m inside the car, stopped from {Props.DriveOn.Braking}",
            "m inside on a second pass (km/h met at, least after)",
            "where                  "
        );
        foreach (var (name, candidates) in kinds)
        {
            var runs = candidates.SelectMany(Props.DriveOn.Runs).ToArray();
            var on = runs.Select(run => Props.DriveOn.Into(vehicle, run, brake: false))
                .FirstOrDefault(run => run is not null);
            SecondPass? again = null;
            var stopped = runs.Select(run =>
                    Props.DriveOn.Into(
                        vehicle,
                        run,
                        brake: true,
                        (player, lying) => again = SecondPass.Drive(player, lying)
                    )
                )
                .Where(run => run is not null)
                .FirstOrDefault(_ => again!.IsClean);
            if (on is null || stopped is null || again is null)
            {
                report.Row(
                    again is null ? "nothing of the kind could be reached" : "every second pass met something firm",
                    name,
                    "",
                    "",
                    "",
                    ""
                );
                continue;
            }
            report.Row(
                on.Kmh < LeastKmh ? $"held to under {LeastKmh} km/h"
                    : MathF.Max(on.Inside, stopped.Inside) > 0 ? "it lies inside the car"
                    : !again.Over ? "the second pass never reached it"
                    : again.Inside > 0 ? "the car drove through it"
                    : again.Held ? "it held the car"
                    : null,
                name,
                $"{on.Kmh:F0} ({on.Inside:F2} m inside)",
                $"{stopped.Inside:F2}",
                $"{again.Inside:F2} ({again.Met:F0}, {again.Least:F0})",
                $"{on.Target.Point.X:F0}, {on.Target.Point.Z:F0}"
            );
        }
    }
}
