/*
 * Plays a short level with a real log file and preference store in a temporary folder, then checks
 * what the log tells of it. Opening a second LogFile on the same folder moves the first launch's
 * lines to LastLaunchName, so one test can read a normal ending and a crash from two files.
 * AssertInOrder does the comparing, and the folder is removed on Dispose.
 */
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging.Abstractions;
using Pellavix.Desktop;
using Pellavix.Engine.Input;
using Pellavix.Engine.Storage;
using Pellavix.Game.Core;
using Pellavix.Tests.Game.Levels;

namespace Pellavix.Tests.Desktop;

public sealed class LaunchReportTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheLogOfAShortRunTellsWhatItRanOnWhatWentWrongWhatItLoadedAndSavedAndHowItEnded()
    {
        // The JSON is cut off on purpose and must be there before the store opens, since the
        // damage warning comes from loading it.
        File.WriteAllText(folder["preferences.json"], "{ \"ints\": ");
        using (var log = new LogFile(folder.Path, NullLogger.Instance))
        {
            var report = new LaunchReport(log, folder.Path);
            var setup = new Setup { Store = new PreferenceStore(folder.Path, log), Log = log }.Saved((Keys.Cash, 1500));
            // The player is disposed before the report is ended, and the log is closed last, so
            // that the ending is the final line expected of this launch.
            using (var player = Player.LaunchDriving(level: 1, setup: setup))
            {
                player.Click("StartLevel");
                player.JumpToFinish();
                player.WaitFor("FinishPanel");
                player.Press(Key.Enter);
                player.WaitForNextScene();
            }
            report.Ended("quit from the menu");
        }
        // The next launch crashes.
        using (var log = new LogFile(folder.Path, NullLogger.Instance))
            new LaunchReport(log, folder.Path).Crashed(new InvalidOperationException("No shown object has a Money."));

        // Only the fixed part of each line is listed: times are cut off after "0:00:", which holds
        // for a run under a minute. Cash goes from the 1500 set up here to 2500 at the finish.
        AssertInOrder(
            File.ReadAllLines(folder[LogFile.LastLaunchName]),
            $"Information: Pellavix {LaunchReport.Version} on {RuntimeInformation.OSDescription}",
            RuntimeInformation.FrameworkDescription,
            $"Information: The save and this log are in {folder.Path}",
            "Warning: ",
            "preferences.json is damaged",
            "Information: Loaded scene 1 in ",
            "Information: Saved Cash: unset → 1500",
            "Information: Saved level2unlocked: unset → 1",
            "Information: Saved Cash: 1500 → 2500",
            "Information: Saved level: 1 → 2",
            "Information: Loaded scene 1 in ",
            "Information: Ended: quit from the menu, after 0:00:"
        );
        AssertInOrder(
            File.ReadAllLines(folder[LogFile.Name]),
            "Critical: Crashed after 0:00:",
            "System.InvalidOperationException: No shown object has a Money."
        );
    }

    /// <summary>Each text is found on a line, after the one before it, or on the same line further on.</summary>
    private static void AssertInOrder(string[] lines, params string[] texts)
    {
        // Joining the lines lets one position run through the whole log, across line ends.
        var all = string.Join('\n', lines);
        var from = 0;
        foreach (var text in texts)
        {
            var at = all.IndexOf(text, from, StringComparison.Ordinal);
            Assert.True(at >= 0, $"No \"{text}\" after position {from} in:\n{all}");
            // Moving past the match makes a text that is listed twice, such as the loading of
            // scene 1, need two occurrences.
            from = at + text.Length;
        }
    }
}
