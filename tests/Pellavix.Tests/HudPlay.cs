using Pellavix.Engine.Ui;

namespace Pellavix.Tests;

/// <summary>Free mode, for tests of what is on screen there.</summary>
internal static class HudPlay
{
    public static Player Launch(string vehicle = "1", params (string Key, int Value)[] saved)
    {
        var player = Player.LaunchDriving(vehicle: vehicle, setup: new Setup().Saved(saved));
        player.Step(2);
        return player;
    }

    /// <summary>Opens a tab of the options, clicks, and goes back to driving.</summary>
    public static void Choose(this Player player, string tab, params string[] buttons)
    {
        player.Click(["Options", $"{tab}Tab", .. buttons]);
        if (player.Sees("CloseOptions"))
            player.Click("CloseOptions");
    }

    public static void Restart(this Player player)
    {
        player.Click("Options", "Restart");
        player.Step(3);
    }

    public static Rgba ColourOf(this Player player, string name) => player.Element(name).Object.Get<Graphic>().Colour;
}
