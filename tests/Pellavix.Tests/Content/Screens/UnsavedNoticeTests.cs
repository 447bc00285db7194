/*
 * Makes saving fail by putting a folder where the store wants its temporary file, then removes it
 * and expects the save to go through. The test plays on in between, comparing the store's values
 * in memory with the text on disk. The temporary folder belongs to the test instance and is
 * disposed of with it.
 */
using Pellavix.Content.Scenes;
using Pellavix.Engine.Storage;
using Pellavix.Game.Core;

namespace Pellavix.Tests.Content.Screens;

public sealed class UnsavedNoticeTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    private string SavePath => folder["preferences.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void WhileTheSaveFailsTheScreenSaysSoTheGameGoesOnAndTheOldFileStaysWhole()
    {
        // The store is disposed of before the file is read, so that the text kept for comparison
        // is a finished save.
        using (var earlier = new PreferenceStore(folder.Path, new RecordedLog()))
            earlier.SetInt(Keys.Cash, 4321);
        var saved = File.ReadAllText(SavePath);
        // Permissions would not stop a test run as root; a folder in the temporary file's place does.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        var store = new PreferenceStore(folder.Path, new RecordedLog());
        using var player = Player.Launch(new Setup { Store = store, Scenes = [MenuScene.Build, _ => { }] });
        Assert.False(player.Sees("UnsavedNotice"));

        player.Click("NextCar");
        WaitFor(player, () => player.Sees("UnsavedNotice"));
        var second = store.GetInt(Keys.CarSelView);
        player.Click("NextCar");
        var third = store.GetInt(Keys.CarSelView);
        Assert.NotEqual(second, third);
        Assert.Equal(saved, File.ReadAllText(SavePath));

        obstacle.Delete();
        WaitFor(player, () => !player.Sees("UnsavedNotice"));
        // This value was chosen while saving failed, so finding it on disk shows that the change
        // was kept and written later.
        Assert.Contains($"\"carselview\": {third}", File.ReadAllText(SavePath));
    }

    /// <summary>In real time, since the save has a thread of its own.</summary>
    private static void WaitFor(Player player, Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // The game moves only when stepped, so each poll steps it once; the wait fails
                    // after 10 seconds.
                    player.Step();
                    return condition();
                },
                10_000
            )
        );
}
