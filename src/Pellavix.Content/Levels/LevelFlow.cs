using Pellavix.Content.Cars;
using Pellavix.Content.Scenes;
using Pellavix.Content.Screens.Driving;
using Pellavix.Content.Screens.Kit;
using Pellavix.Content.Sounds;
using Pellavix.Content.World;
using Pellavix.Content.World.Layout;
using Pellavix.Engine.Audio;
using Pellavix.Game.Levels;

namespace Pellavix.Content.Levels;

/// <summary>Wires up the component that puts the player's car into the world and runs the levels.</summary>
internal static class LevelFlow
{
    public static void AddTo(DrivingStage stage)
    {
        var timerPanel = stage.UI.AddArea("TimerPanel").Hidden();
        stage.Canvas.Add(
            new LoadCarSelected
            {
                Vehicle = stage.Scene.Run.Services.Get<CarTemplates>().Player,
                SpawnCar = Land.Shared.PoseOf(Places.FreeModeStart),
                SpawnCarLevel = CareerCourse.Start,
                ArrowsLevel = level => () => CareerCourse.Build(level),
                ArrowPointer = GuideArrow.Build,
                SpawnCarLevelParking1 = Land.Shared.PoseOf(Places.CarPark),
                ParkingObj1 = () => CareerCourse.Build(1),
                SpeedCamTriggers = stage.SpeedCamTriggers,
                DiscoveredTriggers = stage.DiscoveredTriggers,
                MapIcon = stage.MapIcon,
                MapCam = stage.MapCam,
                Dovrin_Cam = stage.Camera.Object,
                UI = stage.UI,
                TimerPanel = timerPanel,
                TimerText = LevelClock.AddTo(timerPanel),
                Panels = new LevelSheets(stage).Build(),
                ChestSound = stage.Scene.Add("ChestSound").Add(new AudioSource { Clip = GameSounds.Chest }),
                LoadingScreen = stage.Loading.Screen,
                BlackFade = stage.Loading.BlackFade,
            }
        );
    }
}
