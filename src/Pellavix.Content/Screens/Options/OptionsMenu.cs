using Pellavix.Content.Cars;
using Pellavix.Content.Scenes;
using Pellavix.Content.Screens.Hud;
using Pellavix.Content.Screens.Kit;
using Pellavix.Content.Sounds;
using Pellavix.Engine.Audio;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Aids;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Hud;
using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Content.Screens.Options;

/// <summary>
/// Fills the options panel; the other files have one tab each. The rules behind it sit on the canvas, so that they apply
/// what is saved whether or not the panel is ever opened.
/// </summary>
internal sealed partial class OptionsMenu
{
    private readonly DrivingStage stage;
    private readonly DrivingHud hud;

    public OptionsMenu(DrivingStage stage, DrivingHud hud)
    {
        (this.stage, this.hud) = (stage, hud);
        Panel = new OptionsPanel(stage);
        hud.OptionsButton.Clicked += Open;

        var driving = AddDrivingTab();
        AddCarTab();
        AddControlsTab();
        AddViewTab();
        var display = AddDisplayTab();
        Panel.Footer.AddButton("Restart", "Restart", Leaving(() => Demo.RestartScene()), icon: Icons.Retry);
        Panel.Footer.AddButton("Quit", "Quit the game", () => Demo.Quit(), icon: Icons.Power);

        AddDemo(driving);
        AddUnits(driving, display);
    }

    private OptionsPanel Panel { get; }

    private Dovrin_Demo Demo => stage.Canvas.Get<Dovrin_Demo>();
    private Dovrin_Settings Settings => Dovrin_Settings.Instance(stage.Scene.Run);
    private Dovrin_CarControllerV3? Car => stage.Scene.ActiveVehicle();

    /// <summary>Brings a hidden HUD back too: a pad has no other way to it.</summary>
    public void Open()
    {
        hud.Hider.ShowCanvas();
        Panel.Open();
    }

    /// <summary>For what is to be seen at once: the panel gets out of the way first.</summary>
    private Action Leaving(Action action) => Panel.Close + action;

    private void AddDemo(DrivingChoices choices)
    {
        var templates = stage.Scene.Run.Services.Get<CarTemplates>();
        var demo = stage.Canvas.Add(
            new Dovrin_Demo
            {
                selectableVehicles = [.. SpareCars.Select(car => templates.Player(car.Id))],
                Camera = stage.Camera.Object.FindBelow<Camera>().First(),
                DriftModeButton = choices.Drift.Object,
                GripModeButton = choices.Grip.Object,
                SeatbeltONButton = choices.Fasten.Object,
                SeatbeltOFFButton = choices.Unfasten.Object,
                Seatbeltonaudio = AddSound("Seatbeltonaudio", GameSounds.SeatbeltOn),
                Seatbeltoffaudio = AddSound("Seatbeltoffaudio", GameSounds.SeatbeltOff),
            }
        );
        choices.Drift.Clicked += demo.SetDriftMode;
        choices.Grip.Clicked += demo.SetGripMode;
        choices.Fasten.Clicked += demo.SeatbeltON;
        choices.Unfasten.Clicked += demo.SeatbeltOFF;
    }

    private void AddUnits(DrivingChoices driving, (Button Kilometres, Button Miles) display)
    {
        var units = stage.Canvas.Add(
            new SetUnits
            {
                KMHText = hud.Gauges.KMHText,
                MPHText = hud.Gauges.MPHText,
                ManualGearboxModeBut = driving.Manual.Object,
                ManualGearbox = hud.ManualGearbox,
                GearLever = hud.GearLever,
                setKMHBut = display.Kilometres.Object,
                setMPHBut = display.Miles.Object,
            }
        );
        driving.Automatic.Clicked += units.AutoMode;
        driving.Manual.Clicked += units.ManualMode;
        display.Kilometres.Clicked += units.SetKMH;
        display.Miles.Clicked += units.SetMPH;
        // Against the clock there is no time to work a lever.
        if (stage.Level != LevelNumbers.FreeMode)
            stage.Canvas.Add(new ElectricCarGear { GearLever = hud.GearLever, ManualGearbox = hud.ManualGearbox });
    }

    private AudioSource AddSound(string name, AudioClip clip) =>
        stage.Scene.Add(name).Add(new AudioSource { Clip = clip, IgnoresPause = true });
}
