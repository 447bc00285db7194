/*
 * Fills a store with the same absurd values under every key it can gather, then plays from the
 * menu through the daily reward and the tuning screens to a moving car. Reaching the speed at the
 * end is the main proof, since a screen that failed on a bad value would stop the run before it.
 */
using Pellavix.Engine.Input;
using Pellavix.Engine.Storage;
using Pellavix.Game.Core;

namespace Pellavix.Tests.Content;

public class AbsurdSaveTests
{
    // csharpier-ignore
    private static readonly string[] TuningSuffixes =
    [
        "_FrontCamber", "_RearCamber", "_FrontSuspensionsDistance", "_RearSuspensionsDistance",
        "_FrontSuspensionsSpring", "_RearSuspensionsSpring", "_FrontSuspensionsDamper", "_RearSuspensionsDamper",
        "_MaximumSpeed", "_MaximumBrake", "_MaximumTorque", "_DrivetrainMode", "_GearShiftingThreshold",
        "_ClutchingThreshold", "_CounterSteering", "_HeadlightsColor", "_WheelsSmokeColor", "_ABS", "_ESP", "_TCS",
        "_SH", "NOS", "Turbo", "ExhaustFlame", "RevLimiter", "ClutchMargin",
    ];

    /// <summary>
    /// Reflection picks up a new public constant in Keys by itself, but the looks and tuning
    /// suffixes are listed by hand. The range starts at 2 and has 24 entries, so it ends at 25.
    /// </summary>
    private static IEnumerable<string> EveryKey =>
        [
            .. typeof(Keys).GetFields().Select(constant => (string)constant.GetValue(null)!),
            .. Enumerable.Range(2, 24).Select(Keys.LevelUnlocked),
            .. VehicleTable.All.Select(vehicle => vehicle.OwnershipKey),
            .. ((string[])["color", "wheels", "led", "paintjob"]).Select(look => $"vehicle1{look}"),
            .. TuningSuffixes.Select(suffix => $"Vehicle1{suffix}"),
        ];

    [Theory]
    [InlineData(-7, -1e30f, 0)]
    [InlineData(int.MinValue, 0, 3)]
    [InlineData(int.MaxValue, float.MaxValue, 1 << 20)]
    public void WithEveryKeyAbsurdTheGameCanStillBePlayed(int whole, float number, int textLength)
    {
        var store = new PreferenceStore();
        var text = new string('9', textLength);
        foreach (var key in EveryKey)
        {
            // Each key is written as all three types, so the test need not know which one the game
            // reads.
            store.SetInt(key, whole);
            store.SetFloat(key, number);
            store.SetString(key, text);
        }
        using var player = Player.Launch(
            new Setup { Store = store, Prepare = fresh => fresh.Log.ExpectError("Color") }
        );

        player.Click("DailyRewards");
        // Whether a reward can be claimed depends on the absurd values, so the button may be
        // missing.
        if (player.Buttons.Contains("Claim"))
            player.Click("Claim");
        player.Press(Key.Escape);
        player.Click("Tune", "StanceTab", "PlateTab", "CloseTuning", "Select", "FreeMode");
        player.WaitForNextScene();
        player.Hold(Key.Up);

        player.WaitUntil(() => player.Car.speed > 8);
        // At int.MaxValue only that one value passes, so a reward that wrapped round to a negative
        // would fail.
        Assert.InRange(store.GetInt(Keys.Cash), whole, int.MaxValue);
    }
}
