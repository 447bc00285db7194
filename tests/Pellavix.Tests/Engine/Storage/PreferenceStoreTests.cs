/*
 * Exercises the preference file through real files in a temporary folder: round trips, damage, odd
 * entries and failed writes. Disposing a store writes its changes, so a test can close one and
 * read the result straight away. A store that belongs to a player saves after a frame instead and
 * in the background, which is why those tests poll with WaitFor.
 */
using Pellavix.Engine.Storage;

namespace Pellavix.Tests.Engine.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly RecordedLog log = new();

    private string SavePath => folder["preferences.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesComeBackOnTheNextLaunch()
    {
        using (var store = Open())
        {
            store.SetInt("Cash", int.MaxValue);
            store.SetFloat("camber", -1.1f);
            // JSON has no number for NaN, so the value must not spoil the file; reading it back
            // gives the caller's default of 7.
            store.SetFloat("broken", float.NaN);
            store.SetString("plate", "\"Ünï\"\n");
        }

        using var reopened = Open();
        Assert.Equal(int.MaxValue, reopened.GetInt("Cash"));
        Assert.Equal(-1.1f, reopened.GetFloat("camber"));
        Assert.Equal(7, reopened.GetFloat("broken", 7));
        Assert.Equal("\"Ünï\"\n", reopened.GetString("plate"));
    }

    [Fact]
    public void AFramesChangesReachTheDiskTogetherWithoutBeingAsked()
    {
        using var player = Player.Launch(new Setup { Store = Open(), Scenes = [_ => { }] });
        player.Store.SetInt("Cash", 0);
        // No frame has ended yet, so even a long wait must leave the disk alone. The step then
        // releases both changes together.
        Thread.Sleep(600);
        Assert.False(File.Exists(SavePath));

        player.Store.SetInt("locked3", 1);
        player.Step();

        WaitFor(() => File.Exists(SavePath));
        Assert.Matches("(?s)Cash.*locked3", File.ReadAllText(SavePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{ "ints": { "Cash": 20""")]
    [InlineData("\0\u0001garbage")]
    [InlineData("[1]")]
    public void ADamagedFileIsKeptAndTheBackupTakesOver(string damaged)
    {
        // After two saves the file holds 200 and the backup 100, so reading 100 proves that the
        // backup was used.
        SaveCash(100);
        SaveCash(200);
        // With this name taken, the damaged file has to move to "corrupt2" and not overwrite the
        // earlier one.
        File.WriteAllText(folder["preferences.json.corrupt"], "an earlier one");
        File.WriteAllText(SavePath, damaged);

        using var store = Open();

        Assert.Equal(100, store.GetInt("Cash"));
        Assert.Contains("100", File.ReadAllText(SavePath));
        Assert.Equal("an earlier one", File.ReadAllText(folder["preferences.json.corrupt"]));
        Assert.Equal(damaged, File.ReadAllText(folder["preferences.json.corrupt2"]));
    }

    [Fact]
    public void AnEntryOfTheWrongTypeReadsAsAbsentAndUnknownKeysSurvive()
    {
        File.WriteAllText(
            SavePath,
            """
            { "ints": { "a": "1", "b": 1.5, "c": 99999999999, "d": null, "good": 4, "unknown": 5 },
              "floats": 3, "strings": { "e": "text" }, "later": [1] }
            """
        );

        using (var store = Open())
        {
            // These are text, a fraction, a number too large for an int, null, and a key that
            // exists only among the strings. Each gives the default of -1.
            Assert.All(["a", "b", "c", "d", "e"], key => Assert.Equal(-1, store.GetInt(key, -1)));
            Assert.Equal(4, store.GetInt("good"));
            store.SetInt("good", 6);
        }

        // Changing one value must carry along keys and sections that the store was never asked
        // for, in their old order.
        Assert.Matches("(?s)\"good\": 6.*\"unknown\": 5.*\"later\"", File.ReadAllText(SavePath));
    }

    [Fact]
    public void AFailedWriteIsLoggedLeavesTheOldFileAndIsTriedAgain()
    {
        SaveCash(100);
        // Permissions would not stop a test run as root; a folder in the temporary file's place does.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        using var player = Player.Launch(new Setup { Store = Open(), Scenes = [_ => { }] });
        player.Store.SetInt("Cash", 200);
        player.Step();

        WaitFor(() => log.Lines.Any(line => line.StartsWith("Could not save")));
        Assert.Contains("100", File.ReadAllText(SavePath));

        // No value is set and no frame is stepped after this, so the store has to try again by
        // itself.
        obstacle.Delete();
        WaitFor(() => File.ReadAllText(SavePath).Contains("200"));
    }

    private PreferenceStore Open() => new(folder.Path, log);

    private void SaveCash(int cash)
    {
        using var store = Open();
        store.SetInt("Cash", cash);
    }

    /// <summary>
    /// Gives the background write up to ten seconds, and returns as soon as the condition holds.
    /// </summary>
    private static void WaitFor(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, 10_000));
}
