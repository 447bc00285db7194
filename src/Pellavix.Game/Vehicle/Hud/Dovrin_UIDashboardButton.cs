/*
 * Turns a click, or a move of the gear lever, into a change to the active car, the display
 * quality, the clock or the recorder. OnClicked looks the car up afresh, asks ActionOn for the
 * matching delegate and runs it. A Gear button goes another way: ActionOn has nothing for it, and
 * its slider's Changed event leads to ChangeGear. The colour of the image is not set by the click
 * but read back from the car by Check after each frame.
 */
using Pellavix.Engine.Ui;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Game.Vehicle.Hud;

/// <summary>One of the dashboard's switches. It acts on whichever car is active, and does nothing without one.</summary>
public sealed class Dovrin_UIDashboardButton : Component
{
    /// <summary>
    /// Picks the arm in ActionOn and, for the four aids and the headlights, the one in IsOn. A new
    /// value without an arm in ActionOn falls through to null, and its click does nothing.
    /// </summary>
    public enum ButtonType
    {
        Start,
        ABS,
        ESP,
        TCS,
        Headlights,
        LeftIndicator,
        RightIndicator,

        /// <summary>A lever with three positions: drive, neutral and reverse.</summary>
        Gear,
        Low,
        Med,
        High,

        /// <summary>The steering helper.</summary>
        SH,
        GearUp,
        GearDown,
        HazardLights,
        SlowMo,
        Record,
        Replay,

        /// <summary>Stops a recording or a replay.</summary>
        Neutral,
        ChangeCamera,
    }

    private static readonly Rgba Grey = new(0.25f, 0.25f, 0.25f);

    public required ButtonType _buttonType;

    /// <summary>Shows the state of an aid or of the headlights.</summary>
    public Image? image;

    /// <summary>
    /// The lever position last passed on to a car: 0 is drive, 1 neutral, 2 reverse.
    /// </summary>
    private int gearDirection;

    /// <summary>Null where the button has no switch of the car behind it.</summary>
    public bool? IsOn =>
        (_buttonType, Scene.ActiveVehicle()) switch
        {
            (ButtonType.ABS, { } car) => car.ABS,
            (ButtonType.ESP, { } car) => car.ESP,
            (ButtonType.TCS, { } car) => car.TCS,
            (ButtonType.SH, { } car) => car.steeringHelper,
            (ButtonType.Headlights, { } car) => car.lowBeamHeadLightsOn || car.highBeamHeadLightsOn,
            _ => null,
        };

    /// <summary>
    /// First throws if there is no slider below, so this may be read only on a Gear button.
    /// </summary>
    private Slider gearSlider => Object.FindBelow<Slider>().First();

    public void OnClicked()
    {
        // The car is looked for before the action is chosen, so even the quality, slow motion and
        // camera buttons need an active car.
        if (Scene.ActiveVehicle() is { } car)
            ActionOn(car)?.Invoke();
    }

    protected override void FirstRun()
    {
        if (_buttonType == ButtonType.Gear)
            gearSlider.Changed += ChangeGear;
    }

    // In every frame, because keys and handling presets throw the same switches.
    protected override void AfterFrame() => Check();

    private void Check()
    {
        // Where IsOn is null, for want of a car or a switch, the image keeps the colour it had.
        if (image is not null && IsOn is { } isOn)
            image.Colour = isOn ? Rgba.White : Grey;
    }

    private Action? ActionOn(Dovrin_CarControllerV3 car) =>
        _buttonType switch
        {
            ButtonType.Start => car.KillOrStartEngine,
            ButtonType.ABS => () => car.ABS ^= true,
            ButtonType.ESP => () => car.ESP ^= true,
            ButtonType.TCS => () => car.TCS ^= true,
            ButtonType.SH => () => car.steeringHelper ^= true,
            ButtonType.Headlights => () => CycleHeadlights(car),
            ButtonType.LeftIndicator => () => car.ToggleIndicators(IndicatorsOn.Left),
            ButtonType.RightIndicator => () => car.ToggleIndicators(IndicatorsOn.Right),
            ButtonType.HazardLights => () => car.ToggleIndicators(IndicatorsOn.All),
            ButtonType.Low => () => Run.Display.QualityLevel = 1,
            ButtonType.Med => () => Run.Display.QualityLevel = 3,
            ButtonType.High => () => Run.Display.QualityLevel = 5,
            ButtonType.GearUp => car.GearShiftUp,
            ButtonType.GearDown => car.GearShiftDown,
            ButtonType.SlowMo => ToggleSlowMotion,
            ButtonType.Record => () => Dovrin.StartStopRecord(Scene),
            ButtonType.Replay => () => Dovrin.StartStopReplay(Scene),
            ButtonType.Neutral => () => Dovrin.StopRecordReplay(Scene),
            ButtonType.ChangeCamera => () => Dovrin.ChangeCamera(Scene),
            _ => null,
        };

    /// <summary>Off, low beam, both beams, and off again.</summary>
    private static void CycleHeadlights(Dovrin_CarControllerV3 car) =>
        (car.lowBeamHeadLightsOn, car.highBeamHeadLightsOn) = car.highBeamHeadLightsOn
            ? (false, false)
            : (true, car.lowBeamHeadLightsOn);

    /// <summary>
    /// Any scale other than the slow one leads to slow motion; only the slow one leads back to 1.
    /// </summary>
    private void ToggleSlowMotion() =>
        Clock.Scale = Clock.Scale == Dovrin_SceneManager.SlowMotionScale ? 1 : Dovrin_SceneManager.SlowMotionScale;

    private void ChangeGear(float sliderValue)
    {
        // Splits a slider running from 0 to 1 into three positions: 0 gives 0, 0.3 and 0.5 give 1,
        // and 0.6 gives 2. Drive is therefore met only at the very end of the slider.
        var position = (int)MathF.Ceiling(2 * sliderValue);
        // A drag raises many changes within one position, and only the first may shift the gear.
        // Without a car the position is not remembered, so a later move can still take it up.
        if (Scene.ActiveVehicle() is not { } car || position == gearDirection)
            return;
        gearDirection = position;
        car.semiAutomaticGear = true;
        car.NGear = position == 1;
        // Neutral is only the NGear flag and leaves the chosen gear alone. Drive asks for gear 0,
        // reverse for ReverseGear.
        if (!car.NGear)
            car.ChangeGear(position == 2 ? Dovrin_CarControllerV3.ReverseGear : 0);
    }
}
