using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;
using Pellavix.Game.Economy;
using Pellavix.Game.Inert;
using Pellavix.Game.Vehicle.Cameras;
using Pellavix.Game.Vehicle.Management;
using Pellavix.Game.Vehicle.Mobile;

namespace Pellavix.Content.Scenes;

/// <summary>What the areas of the driving scene share.</summary>
/// <param name="Canvas">Carries the scene's controllers, and is never hidden.</param>
/// <param name="UI">The HUD. It is hidden before a level starts and during its finish.</param>
/// <param name="DrivingControls">The part of the HUD that is of no use without a car. It is hidden while the player walks.</param>
/// <param name="Panels">Lies over the HUD, and is never hidden. What is added later covers what was added earlier.</param>
/// <param name="SpeedCamTriggers">Shown in free mode only.</param>
/// <param name="DiscoveredTriggers">All else in the world that is there in free mode only.</param>
/// <param name="MapIcon">The part of the HUD that holds the map. Levels hide it, and <paramref name="MapCam"/> too.</param>
/// <param name="Level">The saved level that the scene is being built for.</param>
internal sealed record DrivingStage(
    Scene Scene,
    SceneObject Canvas,
    SceneObject UI,
    SceneObject DrivingControls,
    SceneObject Panels,
    Money Money,
    Dovrin_Camera Camera,
    SceneObject SpeedCamTriggers,
    SceneObject DiscoveredTriggers,
    SceneObject MapIcon,
    SceneObject MapCam,
    LoadingScreen Loading,
    int Level
)
{
    public static readonly Place BesidePause = Place.TopLeft(92, Theme.Margin - 4, 52, 52);

    /// <summary>A row of round buttons in <see cref="DrivingControls"/>, which begins beside the pause button.</summary>
    public SceneObject TopButtons { get; } = DrivingControls.AddRow(BesidePause, cellWidth: BesidePause.Size.X);

    /// <summary>The handbrake of the touch controls. With another controller it is hidden, and holding it does nothing.</summary>
    public Dovrin_UIController Handbrake { get; } = new();

    public static DrivingStage AddTo(Scene scene)
    {
        Dovrin_SceneManager.Instance(scene);
        var canvas = scene.AddCanvas();
        canvas.Tag = Tags.CanvasDovrin;
        canvas.Add(new SimpleAds());
        var ui = canvas.AddArea("UI");
        return new DrivingStage(
            scene,
            canvas,
            ui,
            ui.AddArea("DrivingControls"),
            canvas.AddArea("Panels"),
            canvas.Add(new Money { Cashtext = ui.AddCashPill() }),
            CameraRigs.AddDriving(scene),
            scene.Add("SpeedCamTriggers").Hidden(),
            scene.Add("DiscoveredTriggers").Hidden(),
            ui.AddArea("MapIcon"),
            scene.Add("MapCam"),
            LoadingScreen.AddTo(scene),
            scene.Run.Store.GetInt(Keys.Level)
        );
    }
}
