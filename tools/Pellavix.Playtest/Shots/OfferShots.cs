/*
 * Walks two games through their offer screens, photographing each stop. The garage game comes
 * first and runs on one screen state: each Show clicks on from whatever the previous one left
 * open, and the setup's calendar is moved by hand between claims. The second game starts driving
 * with the tutorial marked unfinished.
 */
using Pellavix.Game.Core;
using Pellavix.Game.Economy.Offers;

namespace Pellavix.Playtest.Shots;

/// <summary>A returning player's week of offers, and a new player's tutorial.</summary>
internal static class OfferShots
{
    public static void Take(Studio studio)
    {
        TakeGarage(studio);
        var setup = new Setup();
        setup.Store.SetInt(Keys.TutorialFin, 0);
        using var player = Player.LaunchDriving(setup: setup);
        Show(studio, player, "tutorial");
        Show(studio, player, "tutorial-finished", "FinishTutorial");
    }

    private static void TakeGarage(Studio studio)
    {
        var setup = new Setup();
        setup.Store.SetInt(Keys.RateGame, 3);
        using var player = Player.Launch(setup);
        Show(studio, player, "rating");
        Show(studio, player, "links", "Later", "Links");
        Show(studio, player, "calendar-first-day", "CloseLinks", "DailyRewards");
        Show(studio, player, "calendar-claimed", "Claim");
        setup.Calendar.Advance(TimeSpan.FromDays(1));
        Show(studio, player, "toast", "CloseCalendar");
        player.Click("DailyRewards");
        // Day 1 is claimed above, so this claims day 2 up to the day before VehicleDay. Were that
        // 7, days 2 to 6 would be claimed and day 7 photographed unclaimed.
        for (var day = 2; day < DailyRewardScript.VehicleDay; day++)
        {
            player.Click("Claim");
            setup.Calendar.Advance(TimeSpan.FromDays(1));
            player.Wait(2);
        }
        Show(studio, player, "calendar-car-day");
    }

    private static void Show(Studio studio, Player player, string name, params string[] clicks)
    {
        player.Click(clicks);
        player.Wait(1);
        studio.Shoot(player, $"offers-{name}");
    }
}
