using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Cameras;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Game.Levels;

/// <summary>
/// Prepares the driving scene for the saved level and vehicle, and then runs that level from its start to the way out.
/// It sits on the scene's canvas, beside the wallet.
/// </summary>
public sealed partial class LoadCarSelected : Component
{
    public required Func<VehicleId, Template> Vehicle;
    public required Pose SpawnCar;
    public required Func<int, Pose> SpawnCarLevel;

    /// <summary>By level: its route arrows, finish point, confetti and finish camera, already in their places.</summary>
    public required Func<int, Template> ArrowsLevel;
    public required Template ArrowPointer;

    public required SceneObject SpeedCamTriggers;
    public required SceneObject DiscoveredTriggers;
    public required SceneObject MapIcon;
    public required SceneObject MapCam;
    public required SceneObject Dovrin_Cam;
    public required SceneObject UI;
    public required LevelPanels Panels;

    private SceneObject? arrowobj;
    private SceneObject? FinishCam;

    /// <summary>Looked up each time, because the player can change cars on the way.</summary>
    public Dovrin_CarControllerV3 theCar => Scene.GetTagged(Tags.Player).Get<Dovrin_CarControllerV3>();

    private SceneObject ArrowSpawn => Scene.GetTagged(Tags.ArrowSpawn);

    protected override void Created()
    {
        var vehicle = VehicleTable.ToDrive(Store);
        switch (Store.GetInt(Keys.Level))
        {
            case LevelNumbers.FreeMode:
                PrepareFreeMode(Vehicle(vehicle.Id));
                break;
            case >= LevelNumbers.FirstCareer and <= LevelNumbers.LastCareer and var level:
                PrepareCareer(Vehicle(vehicle.Id), level);
                break;
            case LevelNumbers.Parking when vehicle == VehicleTable.First:
                PrepareParking(Vehicle(vehicle.Id));
                break;
            default:
                Run.LoadScene(SceneIndices.Menu);
                break;
        }
    }

    private void PrepareFreeMode(Template car)
    {
        Scene.Clone(car, SpawnCar);
        SpeedCamTriggers.Show();
        DiscoveredTriggers.Show();
        theCar.useFuelConsumption = false;
    }

    private void PrepareCareer(Template car, int level)
    {
        // The car comes first: it looks for parts of the HUD, which must still be shown.
        Scene.Clone(car, SpawnCarLevel(level));
        // Or else it could be driven to the finish behind the start panel, with the clock stopped.
        theCar.canControl = false;
        Panels.CarScreenBackground.Show();
        UI.Hide();
        Panels.StartLevelButton.Clicked += StartLevel;
        Panels.StartLevelPanel.Show();
        SetOutCourse(ArrowsLevel(level));
        arrowobj = Scene.Clone(ArrowPointer, ArrowSpawn.Pose);
        TimerPanel.Show();
    }

    private void SetOutCourse(Template course)
    {
        Scene.Clone(course);
        MapIcon.Hide();
        MapCam.Hide();
        FinishCam = Scene.GetTagged(Tags.FinishCam);
        FinishCam.Hide();
    }

    private void ReadyToDrive()
    {
        Dovrin_Cam.Get<Dovrin_Camera>().CarDash();
        (theCar.canControl, theCar.useFuelConsumption) = (true, false);
    }
}
