using Pellavix.Content.World.Scenery.Kit;

namespace Pellavix.Playtest.Props;

/// <summary>Drives into one roadside thing of each kind, at a town speed and a highway one, and tells what it did.</summary>
internal static class PropsCommand
{
    public const string Usage = "[--vehicle ID]";

    private static readonly float[] Speeds = [30, 80];
    private static readonly Give[] Kinds =
    [
        Give.Post,
        Give.Sign,
        Give.Bin,
        Give.Bench,
        Give.Fence,
        Give.Bush,
        Give.Sapling,
    ];

    public static void Run(Arguments arguments, Report report)
    {
        var vehicle = arguments.Vehicle()?.Id.Text ?? "1";
        var targets = Target.Find(Kinds);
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
    }
}
