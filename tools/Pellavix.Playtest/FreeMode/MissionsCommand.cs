using Pellavix.Game.Core;

namespace Pellavix.Playtest.FreeMode;

/// <summary>Plays all that free mode has to offer.</summary>
internal static class MissionsCommand
{
    public const string Usage = "[--vehicle ID] [--seed N]";

    /// <summary>Each prints a table of its own.</summary>
    private static readonly Action<Outing, Report>[] Stages = [MissionTrials.Run, TreasureHunt.Run];

    public static void Run(Arguments arguments, Report report)
    {
        var outing = new Outing((arguments.Vehicle() ?? VehicleTable.First).Id.Text, arguments.Number("--seed") ?? 1);
        foreach (var stage in Stages)
            stage(outing, report);
    }
}

internal sealed record Outing(string Vehicle, int Seed)
{
    /// <summary>Free mode, on a fresh profile.</summary>
    public Player Launch() => Player.LaunchDriving(LevelNumbers.FreeMode, Vehicle, new Setup { Seed = Seed });
}
