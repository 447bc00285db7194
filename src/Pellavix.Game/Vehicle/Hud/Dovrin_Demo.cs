using Pellavix.Engine.Audio;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Management;
using Pellavix.Game.Vehicle.OnFoot;

namespace Pellavix.Game.Vehicle.Hud;

/// <summary>What the options panel does beyond the driving aids: graphics, handling, seatbelt, controls and a change of cars.</summary>
public sealed class Dovrin_Demo : Component
{
    /// <summary>Places in the settings' list of handling presets.</summary>
    private const int DriftPreset = 2;
    private const int GripPreset = 3;

    /// <summary>How far the camera sees at each quality level. The saved choice is the level plus 1.</summary>
    private static readonly float[] FarDistances = [600, 700, 800];

    public required IReadOnlyList<Template> selectableVehicles;
    public required Camera Camera;
    public required SceneObject DriftModeButton;
    public required SceneObject GripModeButton;
    public required SceneObject SeatbeltONButton;
    public required SceneObject SeatbeltOFFButton;
    public required AudioSource Seatbeltonaudio;
    public required AudioSource Seatbeltoffaudio;

    private int selectedVehicleIndex;
    private int selectedBehaviorIndex;

    public void SetQualityLow() => ChooseGraphics(1);

    public void SetQualityMedium() => ChooseGraphics(2);

    public void SetQualityHigh() => ChooseGraphics(3);

    public void SetDriftMode() => SetMode(drift: true);

    public void SetGripMode() => SetMode(drift: false);

    public void SeatbeltON() => SetSeatbelt(fastened: true);

    public void SeatbeltOFF() => SetSeatbelt(fastened: false);

    public void SetBehavior(int index) => selectedBehaviorIndex = index;

    public void InitBehavior() => Dovrin.SetBehavior(Scene, selectedBehaviorIndex);

    public void SetController(int index) => Dovrin.SetController(Scene, index);

    public void SetMobileController(int index)
    {
        if (Enum.IsDefined((MobileController)index))
            Dovrin.SetMobileController(Scene, (MobileController)index);
    }

    public void RestartScene() => Run.LoadScene(Scene.BuildIndex);

    public void Quit() => Run.Quit();

    public void SelectVehicle(int index) => selectedVehicleIndex = index;

    /// <summary>Puts the selected vehicle, upright, in place of the active one.</summary>
    public void Spawn()
    {
        var manager = Dovrin_SceneManager.Instance(Scene);
        if (manager.IsRacing)
            return;
        var old = manager.activePlayerVehicle;
        var place = old is null
            ? manager.activePlayerCamera?.Object.Pose ?? Pose.Origin
            : new Pose(old.Object.Position, old.Object.Forward.Heading());
        if (old is not null)
            Scrap(old, manager);
        var car = Dovrin.SpawnDovrin(
            Scene,
            selectableVehicles[selectedVehicleIndex],
            place,
            registerAsPlayerVehicle: true,
            isControllable: true,
            isEngineRunning: true
        );
        Scene.Find<Zelqa_EnterExitManager>()?.ChangeCars(car.Object.Get<Zelqa_EnterExitVehicle>());
    }

    protected override void Created()
    {
        ApplyGraphics(Store.GetInt(Keys.Graphics));
        SetGripMode();
    }

    private static void Scrap(Dovrin_CarControllerV3 car, Dovrin_SceneManager manager)
    {
        // It lasts until the end of the frame. Hidden, it is neither hit by the new car nor taken for it;
        // but the camera and the trailer may hang under it.
        manager.DeRegisterPlayer();
        car.DetachTrailer();
        car.Object.Hide();
        car.Object.Destroy();
    }

    private void ChooseGraphics(int graphics)
    {
        Store.SetInt(Keys.Graphics, graphics);
        ApplyGraphics(graphics);
    }

    private void ApplyGraphics(int graphics)
    {
        if (graphics >= 1 && graphics <= FarDistances.Length)
            (Run.Display.QualityLevel, Camera.Far) = (graphics - 1, FarDistances[graphics - 1]);
    }

    private void SetMode(bool drift)
    {
        SetBehavior(drift ? DriftPreset : GripPreset);
        InitBehavior();
        (DriftModeButton.IsHidden, GripModeButton.IsHidden) = (drift, !drift);
    }

    private void SetSeatbelt(bool fastened)
    {
        (fastened ? Seatbeltonaudio : Seatbeltoffaudio).Play();
        (SeatbeltONButton.IsHidden, SeatbeltOFFButton.IsHidden) = (fastened, !fastened);
    }
}
