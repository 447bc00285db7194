/*
 * Checks which messages LogFile writes to disk, which it passes on to the logger behind it, and
 * how it shortens repeats. Launch stands for one run of the game by opening a log, writing to it
 * and closing it, so two calls in a test give a current file and a last one. The RecordedLog is
 * shared by both launches and therefore holds their messages in a single sequence.
 */
using Microsoft.Extensions.Logging;
using Pellavix.Desktop;

namespace Pellavix.Tests.Desktop;

public sealed class LogFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly RecordedLog next = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheFileKeepsInformationUpCountsRunsOfRepeatsKeepsQuietLinesToItselfAndTheLastLaunchBesideIt()
    {
        Launch(log =>
        {
            log.LogDebug("Contact");
            log.LogInformation("BOOST");
            log.LogInformation("BOOST");
            log.LogInformation("BOOST");
            log.LogWarning("Continuing from {Backup}", "preferences.json.bak");
            // A quiet line is expected in the file but not in the next log, the reverse of the
            // debug line above.
            log.Quietly.LogWarning("GLFW: Error: 65550");
        });
        // The run of repeats that the file is closed on is counted too.
        Launch(log =>
        {
            log.LogInformation("Shifted to: {Gear}", 2);
            log.LogInformation("Shifted to: {Gear}", 2);
        });

        // The count leaves out the first line, which is written in full: two equal messages are
        // "repeated once" and three are "repeated 2 times".
        Assert.Equal(
            ["Information: Shifted to: 2", "Information: Shifted to: 2 … (repeated once)"],
            Lines(LogFile.Name)
        );
        Assert.Equal(
            [
                "Information: BOOST",
                "Information: BOOST … (repeated 2 times)",
                "Warning: Continuing from preferences.json.bak",
                "Warning: GLFW: Error: 65550",
            ],
            Lines(LogFile.LastLaunchName)
        );
        // Repeats are shortened only in the file; the next log gets all three BOOST lines one by
        // one.
        Assert.Equal(
            [
                "Contact",
                "BOOST",
                "BOOST",
                "BOOST",
                "Continuing from preferences.json.bak",
                "Shifted to: 2",
                "Shifted to: 2",
            ],
            next.Lines
        );
    }

    [Fact]
    public void AFileThatCannotBeWrittenCostsOnlyTheFile()
    {
        // A folder that already has the log's name keeps the file from being opened.
        Directory.CreateDirectory(folder[LogFile.Name]);

        Launch(log => log.LogInformation("BOOST"));

        // The notice about the missing file comes first, and the message still reaches the next
        // log after it.
        Assert.Equal(2, next.Lines.Count);
        Assert.StartsWith("The log is not kept in a file", next.Lines[0]);
        Assert.Equal("BOOST", next.Lines[1]);
    }

    private void Launch(Action<LogFile> play)
    {
        using var log = new LogFile(folder.Path, next);
        play(log);
    }

    /// <summary>Without the time of day that begins each.</summary>
    private string[] Lines(string name) =>
        [.. File.ReadAllLines(folder[name]).Select(line => line[(line.IndexOf(' ') + 1)..])];
}
