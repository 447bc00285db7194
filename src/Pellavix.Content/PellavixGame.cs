using Pellavix.Content.Cars;
using Pellavix.Content.Cars.Models;
using Pellavix.Content.Scenes;
using Pellavix.Content.Screens.Offers;
using Pellavix.Content.World;
using Pellavix.Content.World.Grounds;
using Pellavix.Game.Platform;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Management;
using Pellavix.Game.Vehicle.OnFoot;

namespace Pellavix.Content;

/// <summary>Puts the game together: its scenes, its services and its shared assets.</summary>
public static class PellavixGame
{
    public static GameRun Launch(RunOptions options) => Launch(options, [MenuScene.Build, DrivingScene.Build]);

    /// <summary>The game's services and assets around other scenes, such as a test's.</summary>
    public static GameRun Launch(RunOptions options, IReadOnlyList<Action<Scene>> scenes)
    {
        var run = new GameRun(options, scenes);
        run.Services.Provide(() => new PlatformSettings());
        // Readied once for the whole run, when first asked for: by then the settings file has been read.
        run.Services.Provide<IAdvertService>(() =>
        {
            var adverts = new HouseAdverts(run, AdvertScene.Build);
            adverts.Initialise(run.Services.Get<PlatformSettings>().GameId, testMode: false);
            return adverts;
        });
        run.Services.Provide(() => new DailyRewardCalendar(run, CalendarDialog.Week));
        run.Services.Provide(() => new NotificationService(run));
        run.Services.Provide(() => new CarModels());
        run.Services.Provide(() => new CarTemplates(run));
        run.Services.Provide(() => new Dovrin_Records());
        run.Services.Provide(() => Land.Shared.Roads);
        run.Services.Provide(() => new Zelqa_EnterExitSettings());
        run.Services.Provide(GroundTable.Create);
        run.Services.Provide(ShippedSettings.Create);
        InputBindings.Bind(run.Input, Dovrin_Settings.Instance(run));
        return run;
    }
}
