/*
 * Fills a LoadCarSelected with the poses, panels, cameras and sounds it works with, and adds it to
 * the driving stage's canvas. The courses and the guide arrow go in as delegates, so none of them
 * is built until its delegate is called, whereas the timer text, the level sheets and the chest
 * sound are made on the spot. The stage must therefore have its scene, canvas, UI, camera and
 * loading screen before AddTo runs.
 */
using Pellavix.Content.Cars;
using Pellavix.Content.Cars.Models;
using Pellavix.Content.Scenes;
using Pellavix.Content.Screens.Driving;
using Pellavix.Content.Screens.Kit;
using Pellavix.Content.Sounds;
using Pellavix.Content.World;
using Pellavix.Content.World.Layout;
using Pellavix.Engine.Audio;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;
using Pellavix.Game.Levels;

namespace Pellavix.Content.Levels;

/// <summary>Wires up the component that puts the player's car into the world and runs the levels.</summary>
internal static class LevelFlow
{
    /// <summary>
    /// The comparison with levelseconds is strict: 19 meets the timer's condition, 20 does not.
    /// </summary>
    private const float HurrySeconds = 20;

    public static void AddTo(DrivingStage stage)
    {
        var services = stage.Scene.Run.Services;
        if (stage.Level == LevelNumbers.Parking)
            AddParkingHint(stage.UI);
        var timerPanel = stage.UI.AddArea("TimerPanel").Hidden();
        // LevelClock.AddTo runs while this component is still being filled in and is not yet on
        // the canvas. That is why its condition is a lambda that looks the component up later.
        stage.Canvas.Add(
            new LoadCarSelected
            {
                Vehicle = services.Get<CarTemplates>().Player,
                SpawnCar = Land.Shared.PoseOf(Places.FreeModeStart),
                SpawnCarLevel = CareerCourse.Start,
                ArrowsLevel = level => () => CareerCourse.Build(level),
                ArrowPointer = GuideArrow.Build,
                SpawnCarLevelParking1 = ParkingCourse.Path.PoseAt(0),
                ParkingObj1 = () => ParkingCourse.Build(services.Get<CarModels>()),
                SpeedCamTriggers = stage.SpeedCamTriggers,
                DiscoveredTriggers = stage.DiscoveredTriggers,
                MapIcon = stage.MapIcon,
                MapCam = stage.MapCam,
                Dovrin_Cam = stage.Camera.Object,
                UI = stage.UI,
                TimerPanel = timerPanel,
                TimerText = LevelClock.AddTo(
                    timerPanel,
                    width: 150,
                    () => stage.Canvas.Get<LoadCarSelected>().levelseconds < HurrySeconds
                ),
                Panels = new LevelSheets(stage).Build(),
                ChestSound = stage
                    .Scene.Add(new SceneObject("ChestSound") { Tag = Tags.ChestSound })
                    .Add(new AudioSource { Clip = GameSounds.Chest }),
                LoadingScreen = stage.Loading.Screen,
                BlackFade = stage.Loading.BlackFade,
            }
        );
    }

    private static void AddParkingHint(SceneObject hud)
    {
        var hint = hud.AddCard("Hint", Place.Top(0, Theme.Margin, 440, 44), Image.Round);
        hint.AddText("Stop in the green bay. Don't touch a cone.", Theme.Body);
        hint.Destroy(delaySeconds: 12);
    }
}
