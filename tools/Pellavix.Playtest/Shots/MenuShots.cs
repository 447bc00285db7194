/*
 * Clicks through the menu in one long session and shoots each screen on the way. Show applies its
 * clicks to whatever screen the previous call left, so the calls cannot be reordered or dropped
 * singly. Cash and an unlocked second level are stored before the launch.
 */
using Pellavix.Game.Core;

namespace Pellavix.Playtest.Shots;

/// <summary>Every screen of the menu scene.</summary>
internal static class MenuShots
{
    public static void Take(Studio studio)
    {
        var setup = new Setup();
        setup.Store.SetInt(Keys.Cash, 12_500);
        setup.Store.SetInt(Keys.LevelUnlocked(2), 1);
        using var player = Player.Launch(setup);

        player.Wait(2);
        Show("garage");
        Show("garage-advert-car", "NextCar");
        Show("advert", "Buy");
        // Counts of NextCar go on from the car in view: one click, then three, makes this the
        // fourth after the first.
        Show("garage-cash-car", ["SkipAdvert", .. Times(3, "NextCar")]);
        Show("buy", "Buy");
        Show("short-of-cash", "ConfirmBuy", "NextCar", "Buy");
        Show("garage-reward-car", ["CloseShop", .. Times(7, "NextCar")]);
        Show("garage-truck", Times(10, "NextCar"));
        Show("modes", "NextCar", "Select");
        Show("levels", "Career");
        Show("levels-last", Times(8, "NextLevels"));
        Show("loading", "Back", "FreeMode");

        void Show(string name, params string[] clicks)
        {
            player.Click(clicks);
            player.Wait(0.7f);
            studio.Shoot(player, $"menu-{name}");
        }
    }

    private static string[] Times(int count, string button) => [.. Enumerable.Repeat(button, count)];
}
