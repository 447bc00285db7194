/*
 * Copies the state of the dashboard inputs, the recorder and the active car to the screen. Frame
 * shows or hides the panels by displayType, with or without a car. AfterFrame then writes the
 * figures, the recording label and the lamps, but only while a car is active; without one they
 * keep what they last showed. Apart from this, CheckController sets the touch layout choices at
 * the first run and whenever the main controller changes while this component is enabled.
 */
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Game.Vehicle.Hud;

/// <summary>Shows the HUD's panels, figures and lamps. It sits beside the <see cref="Dovrin_DashboardInputs"/> that it reads.</summary>
public sealed class Dovrin_UIDashboardDisplay : Component
{
    /// <summary>
    /// Full shows the top buttons, controls and gauges, TopButtonsOnly the first of these,
    /// Customization only the tuning menu, and Off none of them.
    /// </summary>
    public enum DisplayType
    {
        Full,
        Customization,
        TopButtonsOnly,
        Off,
    }

    private const float HotEngine = 100;
    private const float LowFuel = 10;
    /// <summary>
    /// With a limit of 7000 the lamp lights from 6500 revs upwards.
    /// </summary>
    private const float RevsBelowLimit = 500;

    private static readonly Rgba Red = new(1, 0, 0);
    /// <summary>
    /// The unlit state of the heat, fuel and rev lamps; the other warning lamps go white instead.
    /// </summary>
    private static readonly Rgba DarkRed = new(0.1f, 0, 0);
    private static readonly Rgba Green = new(0, 1, 0);
    private static readonly Rgba Yellow = new(1, 0.9216f, 0.0157f);
    private static readonly Rgba LitArrow = new(1, 0.5f, 0);
    private static readonly Rgba DimArrow = new(0.5f, 0.25f, 0);

    /// <summary>Made once, because the readout in the car takes a string and changes in most frames.</summary>
    private static readonly string[] Numbers = [.. Enumerable.Range(0, 1000).Select(number => $"{number}")];

    public DisplayType displayType;
    public required SceneObject topButtons;
    public required SceneObject controllerButtons;
    public required SceneObject gauges;
    public SceneObject? customizationMenu;

    public required Label RPMLabel;
    public required Label KMHLabel;
    public required Label GearLabel;
    public required Label recordingLabel;

    public required Graphic ABS;
    public required Graphic ESP;
    public required Graphic Park;
    public required Graphic Headlights;
    public required Graphic leftIndicator;
    public required Graphic rightIndicator;
    public required Graphic heatIndicator;
    public required Graphic fuelIndicator;
    public required Graphic rpmIndicator;

    /// <summary>The choices of touch layout.</summary>
    public IReadOnlyList<Control> mobileControllers = [];

    /// <summary>
    /// Looked up at the first read and kept, so the inputs component must stay the same for the
    /// life of this one.
    /// </summary>
    private Dovrin_DashboardInputs inputs => field ??= Object.Get<Dovrin_DashboardInputs>();
    /// <summary>
    /// Searched for at each use and null where the scene has no such readout, which WriteFigures
    /// allows for.
    /// </summary>
    private WorldText? SpeedText => Scene.FindTagged(Tags.DigitalSpeed)?.Find<WorldText>();

    /// <summary>
    /// Only stores the choice. The panels follow in the next Frame, so nothing changes on screen
    /// while this component is disabled.
    /// </summary>
    public void SetDisplayType(DisplayType type) => displayType = type;

    /// <summary>
    /// Must stay paired with the removal in Disabled, or each hiding and showing of the HUD would
    /// add one more call per event.
    /// </summary>
    protected override void Enabled() => Scene.Shared<VehicleEvents>().OnMainControllerChanged += CheckController;

    protected override void FirstRun() => CheckController();

    protected override void Frame()
    {
        topButtons.IsHidden = displayType is not (DisplayType.Full or DisplayType.TopButtonsOnly);
        controllerButtons.IsHidden = gauges.IsHidden = displayType != DisplayType.Full;
        customizationMenu?.IsHidden = displayType != DisplayType.Customization;
    }

    protected override void AfterFrame()
    {
        if (Scene.ActiveVehicle() is not { } car)
            return;
        WriteFigures();
        WriteRecordState();
        LightLamps(car);
    }

    protected override void Disabled() => Scene.Shared<VehicleEvents>().OnMainControllerChanged -= CheckController;

    private void CheckController()
    {
        var type = Dovrin_Settings.Instance(Run).controllerType;
        // A custom controller leaves the choices as they were, neither unlocked nor locked.
        if (type == ControllerType.Custom)
            return;
        foreach (var choice in mobileControllers)
            choice.Interactable = type == ControllerType.Mobile;
    }

    private void WriteFigures()
    {
        RPMLabel.Write($"{inputs.RPM:0}");
        // Adding a half before the cast rounds to the nearest number: 99.6 becomes 100. The clamp
        // keeps the index inside the table, so -3 shows 0 and 1200 shows 999.
        KMHLabel.Text = Numbers[Math.Clamp((int)(inputs.ShownSpeed + 0.5f), 0, Numbers.Length - 1)];
        SpeedText?.Text = KMHLabel.Text;
        // N also stands while a gear change is under way. Forward gears count from 0, so gear 0
        // shows as 1; any direction other than 1 shows R.
        GearLabel.Text =
            inputs.NGear || inputs.changingGear ? "N"
            : inputs.direction == 1 ? Numbers[(int)inputs.Gear + 1]
            : "R";
    }

    private void WriteRecordState()
    {
        var mode = Dovrin_SceneManager.Instance(Scene).recordMode;
        // The label's object is hidden in neutral, so the last arm below need only clear the text
        // and can keep the colour.
        recordingLabel.Object.IsHidden = mode == Dovrin_Recorder.Mode.Neutral;
        (recordingLabel.Text, recordingLabel.Colour) = mode switch
        {
            Dovrin_Recorder.Mode.Record => ("Recording", Red),
            Dovrin_Recorder.Mode.Play => ("Playing", Green),
            _ => ("", recordingLabel.Colour),
        };
    }

    private void LightLamps(Dovrin_CarControllerV3 car)
    {
        ABS.Colour = inputs.ABS ? Yellow : Rgba.White;
        ESP.Colour = inputs.ESP ? Yellow : Rgba.White;
        Park.Colour = inputs.Park ? Red : Rgba.White;
        Headlights.Colour = inputs.Headlights ? Green : Rgba.White;
        // Heat, fuel and revs are judged here from the car itself, while the other lamps follow
        // the inputs component. Heat lights at exactly 100, but fuel only below 10.
        heatIndicator.Colour = car.engineHeat >= HotEngine ? Red : DarkRed;
        fuelIndicator.Colour = car.fuelTank < LowFuel ? Red : DarkRed;
        rpmIndicator.Colour = car.engineRPM >= car.maxEngineRPM - RevsBelowLimit ? Red : DarkRed;
        // Hazard lights arrive as All, which has to light both arrows.
        leftIndicator.Colour = inputs.indicators is IndicatorsOn.Left or IndicatorsOn.All ? LitArrow : DimArrow;
        rightIndicator.Colour = inputs.indicators is IndicatorsOn.Right or IndicatorsOn.All ? LitArrow : DimArrow;
    }
}
