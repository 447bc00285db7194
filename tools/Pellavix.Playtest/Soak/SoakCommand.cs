/*
 * Runs one RandomPlayer for the given game minutes and reports a single row, in which a caught
 * exception becomes the fault.
 */
namespace Pellavix.Playtest.Soak;

/// <summary>Lets a random player loose on the game, and fails on anything that a person would call broken.</summary>
internal static class SoakCommand
{
    public const string Usage = "[--seed N] [--minutes M]";

    public static void Run(Arguments arguments, Report report)
    {
        var (seed, minutes) = (arguments.Number("--seed") ?? 1, arguments.Number("--minutes") ?? 5);
        using var player = new RandomPlayer(seed);
        string? fault = null;
        try
        {
            // The row is written after the catch, so a run that breaks off still shows how far it
            // got.
            player.Play(minutes * 60);
        }
        catch (Exception error)
        {
            // A PlaytestException explains itself by its message; any other error is printed
            // whole, with its stack trace.
            var reason = error is PlaytestException ? error.Message : error.ToString();
            fault = string.Join("\n  ", [reason, "The last actions:", .. player.LastActions]);
        }
        report.Table("seed", "minutes", "actions", "buttons met", "scenes", "launches");
        report.Row(
            fault,
            $"{seed}",
            $"{player.Seconds / 60:F1}",
            $"{player.Actions}",
            $"{player.ButtonsMet}",
            $"{player.Scenes}",
            $"{player.Launches}"
        );
    }
}
