/*
 * Checks that WindowLayout survives a round trip through its file and that a bad file or folder
 * never stops the game from getting a layout. Each test works in its own temporary folder and
 * reads the RecordedLog to see whether a problem was reported.
 */
using Pellavix.Desktop;

namespace Pellavix.Tests.Desktop;

public class WindowLayoutTests
{
    [Fact]
    public void ALayoutComesBackAsItWasLeftInAFileOfItsOwn()
    {
        using var folder = new TemporaryFolder();
        var log = new RecordedLog();
        new WindowLayout(1600, 900, FullScreen: true).Save(folder.Path, log);

        Assert.Equal(new WindowLayout(1600, 900, true), WindowLayout.Load(folder.Path, log));
        Assert.Equal([WindowLayout.FileName], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Null stands for no file at all, as on a first start, which is no fault to report. The other
    /// two are JSON that breaks off and JSON that is valid but not an object.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("{ \"Width\": 1280,", true)]
    [InlineData("[]", true)]
    public void AMissingOrBrokenFileOpensTheFirstWindowAndOnlyABrokenOneIsLogged(string? text, bool logged)
    {
        using var folder = new TemporaryFolder();
        if (text is not null)
            File.WriteAllText(folder[WindowLayout.FileName], text);
        var log = new RecordedLog();

        Assert.Equal(WindowLayout.First, WindowLayout.Load(folder.Path, log));
        Assert.Equal(logged, log.Lines.Count == 1);
    }

    [Fact]
    public void ASizeTooSmallToReadIsMadeReadable()
    {
        using var folder = new TemporaryFolder();
        // Width 0 is raised to 640, while a height of 5000 is kept as it is.
        File.WriteAllText(folder[WindowLayout.FileName], """{ "Width": 0, "Height": 5000, "FullScreen": false }""");

        Assert.Equal(new WindowLayout(640, 5000, false), WindowLayout.Load(folder.Path, new RecordedLog()));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenCostsOnlyTheLayout()
    {
        using var folder = new TemporaryFolder();
        // A plain file where the folder should be makes the save fail; it must then log one line
        // and not throw.
        File.WriteAllText(folder["blocked"], "");
        var log = new RecordedLog();

        WindowLayout.First.Save(folder["blocked"], log);

        Assert.Single(log.Lines);
    }
}
