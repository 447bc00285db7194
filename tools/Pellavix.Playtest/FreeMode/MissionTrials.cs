/*
 * Plays every mission in the table in two separate games: one wins at the first try, the other
 * dawdles to a loss and then tries again. Run starts all these games as parallel tasks, then
 * collects them in table order and reports one row per mission. Each row carries the first
 * complaint found, or null when there is none.
 */
using Pellavix.Content.Races;
using Pellavix.Game.Core;
using Pellavix.Game.Races;

namespace Pellavix.Playtest.FreeMode;

/// <summary>Wins each mission; then, in another game, loses it and wins the second try.</summary>
internal static class MissionTrials
{
    /// <summary>
    /// A timed mission of 90 s fails if the better win took about 60 s or less.
    /// </summary>
    private const float MostClockLeft = 1 / 3f;
    /// <summary>
    /// With a best win of 80 s, a rival arriving after more than 100 s is too slow.
    /// </summary>
    private const float MostRivalLag = 1.25f;
    private const float SecondsToBeCaught = 30;

    /// <param name="Seconds">From the go to the result; in a lost race, to the rival's arrival.</param>
    /// <param name="ClockUnseen">Seconds in which the clock was due on the screen but not there.</param>
    private sealed record Attempt(bool Won, float Seconds, float ClockUnseen);

    public static void Run(Outing outing, Report report)
    {
        // ToArray starts every task at once; left lazy, the query would start each mission only
        // when the loop below reached it.
        var trials = MissionTable
            .All.Select(plan =>
                (plan, First: Task.Run(() => Win(outing, plan)), Second: Task.Run(() => LoseThenWin(outing, plan)))
            )
            .ToArray();
        report.Table("mission".PadRight(22), "km ", "clock s", "won in s", "lost in s", "rival s", "again in s");
        foreach (var (plan, first, second) in trials)
        {
            // GetResult rethrows a task's own exception, not an AggregateException, so a failed
            // game ends the report at its row.
            var (win, (loss, again)) = (first.GetAwaiter().GetResult(), second.GetAwaiter().GetResult());
            var hasRival = plan.Rival is not null;
            report.Row(
                Shortfall(plan.Terms, win, loss, again)
                    ?? (
                        outing.Vehicle == VehicleTable.First.Id.Text
                            ? NoContest(plan.Terms, MathF.Min(win.Seconds, again.Seconds), loss)
                            : null
                    ),
                plan.Terms.Title,
                plan.Terms.Kind == MissionKind.PoliceChase ? "-" : $"{plan.Length / 1000:F1}",
                hasRival ? "-" : $"{plan.Terms.Seconds}",
                $"{win.Seconds:F1}",
                hasRival ? "-" : $"{loss.Seconds:F1}",
                hasRival ? $"{loss.Seconds:F1}" : "-",
                $"{again.Seconds:F1}"
            );
        }
    }

    /// <summary>
    /// The first match wins, so the order matters. The second game's driver keeps adding to one
    /// ClockUnseen, so the figure in again already includes the losing run.
    /// </summary>
    private static string? Shortfall(MissionTerms terms, Attempt win, Attempt loss, Attempt again) =>
        !win.Won ? "not won"
        : win.ClockUnseen + again.ClockUnseen > 0 ? "the clock was off the screen"
        : loss.Won ? "won by dawdling"
        : !again.Won ? "the second try was not won"
        : terms.Kind == MissionKind.PoliceChase && loss.Seconds > SecondsToBeCaught ? "the police took too long"
        : null;

    /// <summary>The races are measured against the first vehicle. A faster one may well walk away with them.</summary>
    private static string? NoContest(MissionTerms terms, float bestWin, Attempt loss) =>
        terms.Kind switch
        {
            MissionKind.Timed when bestWin <= terms.Seconds * (1 - MostClockLeft) => "too much time was left",
            MissionKind.HeadToHead when loss.Seconds > bestWin * MostRivalLag => "the rival is too slow",
            _ => null,
        };

    /// <summary>Taken on the way past, as a person does.</summary>
    private static Attempt Win(Outing outing, MissionPlan plan)
    {
        using var player = outing.Launch();
        var driver = new MissionDriver(player, plan);
        driver.RollIn();
        return Finish(driver, driver.Race());
    }

    private static (Attempt Loss, Attempt Again) LoseThenWin(Outing outing, MissionPlan plan)
    {
        using var player = outing.Launch();
        var driver = Accepted(player, plan);
        var loss = Finish(driver, driver.Dawdle());
        // A win leaves nothing to try again, so the same attempt fills both places.
        if (loss.Won)
            return (loss, loss);
        driver.TryAgain();
        return (loss, Finish(driver, driver.Race()));
    }

    private static MissionDriver Accepted(Player player, MissionPlan plan)
    {
        var driver = new MissionDriver(player, plan);
        driver.Approach();
        driver.Accept();
        return driver;
    }

    /// <summary>
    /// The seconds are measured before this call; the wait is only for the result panel, without
    /// which HasWon would read false too early.
    /// </summary>
    private static Attempt Finish(MissionDriver driver, float seconds)
    {
        driver.WaitForResult();
        return new Attempt(driver.HasWon, seconds, driver.ClockUnseen);
    }
}
