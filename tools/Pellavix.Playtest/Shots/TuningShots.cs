/*
 * Works the garage's tuning sheet by clicking, dragging and typing as a player would, and shoots
 * the results. TakePages goes through the tabs in a single game, so its changes pile up on one car
 * and are all seen together on the road at the end. The paint jobs each get a game of their own.
 * Both open the sheet through OpenSheet and shoot through Show.
 */
using Pellavix.Engine.Input;
using Pellavix.Game.Core;

namespace Pellavix.Playtest.Shots;

/// <summary>Every page of the tuning sheet, the result on the road, and the eight paint jobs on eight different bodies.</summary>
internal static class TuningShots
{
    private static readonly VehicleId[] Canvases = ["22", "3", "7", "19", "15", "11", "2_02", "21"];

    public static void Take(Studio studio)
    {
        TakePages(studio);
        // Skip(1) leaves out the paint job with the lowest value. Zip stops at the shorter list,
        // so a job added without another entry in Canvases gets no picture.
        foreach (var (job, vehicle) in Enum.GetValues<PaintJobCode>().Skip(1).Zip(Canvases))
        {
            using var player = OpenSheet(vehicle);
            Show(studio, player, $"job-{job}".ToLowerInvariant(), "PaintjobTab", $"PaintJob{job}");
        }
    }

    private static void TakePages(Studio studio)
    {
        using var player = OpenSheet("8");
        Show(studio, player, "colours", "ColoursTab", "BodyBlue", "WheelsYellow");
        Show(studio, player, "underglow", "UnderglowTab", "UnderglowPink");
        Show(studio, player, "nitrous", "NitrousTab", "FitNitrous");
        Show(studio, player, "engine", "EngineTab");
        Show(studio, player, "engine-fitted", "FitEngine");
        player.Click("StanceTab");
        foreach (var axle in (string[])["Front", "Rear"])
        {
            player.Drag($"{axle}Camber", new Vector2(150, 0));
            player.Drag($"{axle}Height", new Vector2(-400, 0));
        }
        Show(studio, player, "stance", "SaveStance");
        player.Click("PlateTab");
        player.Type("FAST 1");
        player.Press(Key.Enter);
        Show(studio, player, "plate");

        // Leaves the sheet and starts free mode with the tuned car; the picture has to wait for
        // the driving scene to replace the garage.
        player.Click("CloseTuning", "Select", "FreeMode");
        player.WaitForNextScene();
        Show(studio, player, "on-the-road");
    }

    private static Player OpenSheet(VehicleId vehicle)
    {
        var setup = new Setup();
        // The store is filled before the launch so that the garage opens on this car, owned and
        // with the tutorial over. The caller disposes the player.
        setup.Store.SetInt(Keys.CarSelView, vehicle.VehicleCode);
        setup.Store.SetInt(VehicleTable.Get(vehicle).OwnershipKey, 1);
        setup.Store.SetInt(Keys.TutorialFin, 1);
        var player = Player.Launch(setup);
        player.Wait(0.5f);
        player.Click("Tune");
        return player;
    }

    private static void Show(Studio studio, Player player, string name, params string[] clicks)
    {
        player.Click(clicks);
        player.Wait(1.5f);
        studio.Shoot(player, $"tuning-{name}");
    }
}
