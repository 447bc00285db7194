/*
 * Walks one player through the HUD's views, options, map and touch layouts. The game is never
 * reset between them, so each step starts from the screen and settings the last one left: every
 * Shoot method closes what it opened, and the touch layouts come late because their settings stay
 * on for the last two shots. Nitro is put in the store before the launch.
 */
using Pellavix.Engine.Input;
using Pellavix.Game.Core;

namespace Pellavix.Playtest.Shots;

/// <summary>The HUD in every view and touch layout, and all that the options lead to.</summary>
internal static class HudShots
{
    public static void Take(Studio studio)
    {
        var setup = new Setup();
        setup.Store.SetInt(Keys.Nitro, 1);
        using var player = Player.LaunchDriving(vehicle: "8", setup: setup);
        player.Press(Key.L);
        player.Press(Key.Q);
        // Held through all the views, so the instruments are shot with the car driving.
        player.Hold(Key.Up);
        player.Wait(2.5f);
        ShootViews(studio, player);
        player.Release(Key.Up);
        ShootOptions(studio, player);
        ShootMaps(studio, player);
        ShootTouchLayouts(studio, player);

        player.Click("Options", "CarTab", "Spawn20");
        player.Wait(1);
        studio.Shoot(player, "hud-electric");
        player.Click("Options", "ViewTab", "PhotoMode");
        player.Drag("PhotoScreen", new Vector2(1400, 0));
        player.Wait(1);
        studio.Shoot(player, "hud-photo");
    }

    private static void ShootViews(Studio studio, Player player)
    {
        // The names only label the pictures. C moves on to the next view after each shot, so this
        // list must keep the game's own order, beginning with the view in use at launch.
        foreach (var view in (string[])["chase", "hood", "wheel", "fixed", "cinematic", "top"])
        {
            player.Wait(0.4f);
            studio.Shoot(player, $"hud-view-{view}");
            player.Press(Key.C);
        }
    }

    private static void ShootOptions(Studio studio, Player player)
    {
        player.Click("Options");
        foreach (var tab in (string[])["Driving", "Car", "Controls", "View", "Display"])
        {
            // One word makes both names: "Car" clicks CarTab and saves hud-options-car.
            player.Click($"{tab}Tab");
            player.Wait(0.3f);
            studio.Shoot(player, $"hud-options-{tab.ToLowerInvariant()}");
        }
        player.Click("CloseOptions");
    }

    private static void ShootMaps(Studio studio, Player player)
    {
        player.Click("OpenMap");
        studio.Shoot(player, "hud-map");
        // Well past each edge of the land, and back: the view is 4 km high and 7 km wide.
        (string Way, string Back, int Steps)[] pasts =
        [
            ("East", "West", 3),
            ("West", "East", 3),
            ("North", "South", 6),
            ("South", "North", 6),
        ];
        foreach (var (way, back, steps) in pasts)
        {
            player.Click([.. Enumerable.Repeat($"Map{way}", steps)]);
            studio.Shoot(player, $"hud-map-{way.ToLowerInvariant()}");
            // Answers each way with as many clicks in the opposite direction before the next way
            // is tried.
            player.Click([.. Enumerable.Repeat($"Map{back}", steps)]);
        }
        player.Click([.. Enumerable.Repeat("MapZoomIn", 9), "MapWest", "MapSouth", "MapSouth"]);
        studio.Shoot(player, "hud-map-close");
        player.Click("CloseMap", "MapZoom");
    }

    private static void ShootTouchLayouts(Studio studio, Player player)
    {
        // Touch must be chosen first; the loop then only switches between its layouts.
        player.Click("Options", "ControlsTab", "UseTouch", "CloseOptions");
        foreach (var layout in (string[])["Buttons", "Tilt", "Joystick", "Wheel"])
        {
            player.Click("Options");
            // The wheel is shot with manual driving. It is last in the list, so the other layouts
            // are taken before this setting changes.
            if (layout == "Wheel")
                player.Click("DrivingTab", "Manual");
            player.Click("ControlsTab", $"Use{layout}", "CloseOptions");
            // Keeps a finger on the brake so that the picture shows it pressed. It must be lifted
            // before the next round clicks the options.
            player.PressOn("Brake");
            player.Wait(0.3f);
            studio.Shoot(player, $"hud-touch-{layout.ToLowerInvariant()}");
            player.Lift();
        }
    }
}
