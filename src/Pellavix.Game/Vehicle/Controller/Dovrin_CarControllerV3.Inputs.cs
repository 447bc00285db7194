/*
 * Turns the chosen device's state into the raw inputs and switches that the rest of the car reads.
 * GatherInputs decides whether the driver may act, Inputs picks the device, and the two readers
 * write the same fields and call the same engine, trailer and gear methods. Pedal values are
 * stored unclamped where the device gives them so, since the effective inputs clamp them on
 * reading.
 */
using Pellavix.Game.Vehicle.Trailer;

namespace Pellavix.Game.Vehicle.Controller;

public enum IndicatorsOn
{
    Off,
    Right,
    Left,
    All,
}

// The keyboard and the gamepad. With the other controller types, the inputs are written from outside.
public sealed partial class Dovrin_CarControllerV3
{
    public bool lowBeamHeadLightsOn;
    public bool highBeamHeadLightsOn;
    public IndicatorsOn indicatorsOn;

    /// <summary>Seconds, by which the indicators blink.</summary>
    public float indicatorTimer;

    /// <summary>The trailer that was hooked on last.</summary>
    public Dovrin_TruckTrailer? attachedTrailer;

    public void DetachTrailer()
    {
        // The field still names a trailer after it has been let go, so the trailer itself must
        // confirm that this car is pulling it.
        if (attachedTrailer?.carController == this)
            attachedTrailer.DetachTrailer();
    }

    /// <summary>Switches these indicators on, or off if they are on.</summary>
    public void ToggleIndicators(IndicatorsOn which) => indicatorsOn = indicatorsOn == which ? IndicatorsOn.Off : which;

    private void GatherInputs()
    {
        // In a pause the keys and the pad work a menu, and must not throw the car's switches as well.
        if (externalController || Clock.Scale == 0)
            return;
        // Without control the pedals are released and the handbrake is set, while steering, lights
        // and indicators keep their last values.
        if (canControl)
            Inputs();
        else
            (gasInput, brakeInput, handbrakeInput, boostInput) = (0, 0, 1, 0);
    }

    private void Inputs()
    {
        if (DovrinSettings.controllerType == ControllerType.Keyboard)
            ReadKeyboard(DovrinSettings);
        else if (DovrinSettings.controllerType == ControllerType.XBox360One)
            ReadGamepad(DovrinSettings);
        // This comes after the device is read, so it overrides the throttle of either one.
        if (permanentGas)
            gasInput = 1;
    }

    private void ReadKeyboard(Dovrin_Settings keys)
    {
        gasInput = Input.Axis(keys.verticalInput);
        // One axis serves both pedals: 0.6 is throttle alone, and -0.6 gives brake 0.6 with a
        // throttle that _gasInput clamps to 0.
        brakeInput = Scalar.Clamp01(-gasInput);
        steerInput = Input.Axis(keys.horizontalInput);
        handbrakeInput = Input.Held(keys.handbrakeKB) ? 1 : 0;
        boostInput = Input.Held(keys.boostKB) ? 1 : 0;
        // The exclusive or flips the lights on a press and leaves them alone otherwise.
        lowBeamHeadLightsOn ^= Input.Pressed(keys.lowBeamHeadlightsKB);
        Hold(
            ref highBeamHeadLightsOn,
            Input.Pressed(keys.highBeamHeadlightsKB),
            Input.Released(keys.highBeamHeadlightsKB)
        );
        if (Input.Pressed(keys.startEngineKB))
            KillOrStartEngine();
        if (Input.Pressed(keys.trailerAttachDetach))
            DetachTrailer();
        if (Input.Pressed(keys.rightIndicatorKB))
            ToggleIndicators(IndicatorsOn.Right);
        if (Input.Pressed(keys.leftIndicatorKB))
            ToggleIndicators(IndicatorsOn.Left);
        if (Input.Pressed(keys.hazardIndicatorKB))
            ToggleIndicators(IndicatorsOn.All);
        // Neutral opens the clutch as soon as Clutch runs, but direction becomes 0 only when a
        // Shift finishes while it is held.
        Hold(ref NGear, Input.Pressed(keys.NGear), Input.Released(keys.NGear));
        ShiftByHand(Input.Pressed(keys.shiftGearUp), Input.Pressed(keys.shiftGearDown));
    }

    private void ReadGamepad(Dovrin_Settings pad)
    {
        // Each trigger has its own axis, so throttle and brake can be pressed together here.
        gasInput = Input.Axis(pad.Xbox_triggerRightInput);
        brakeInput = Input.Axis(pad.Xbox_triggerLeftInput);
        steerInput = Input.Axis(pad.Xbox_horizontalInput);
        handbrakeInput = Input.Held(pad.Xbox_handbrakeKB) ? 1 : 0;
        boostInput = Input.Held(pad.Xbox_boostKB) ? 1 : 0;
        lowBeamHeadLightsOn ^= Input.Pressed(pad.Xbox_lowBeamHeadlightsKB);
        var highBeam = pad.Xbox_highBeamHeadlightsKB;
        Hold(ref highBeamHeadLightsOn, Input.Pressed(highBeam), Input.Released(highBeam));
        if (Input.Pressed(pad.Xbox_startEngineKB))
            KillOrStartEngine();
        if (Input.Pressed(pad.Xbox_trailerAttachDetach))
            DetachTrailer();
        // The state is rewritten at each reading, so an indicator lasts only while its axis is
        // held, unlike the keyboard's toggles. Hazard is tested first and wins over a side.
        indicatorsOn = (Input.Axis(pad.Xbox_hazardIndicatorKB), Input.Axis(pad.Xbox_indicatorKB)) switch
        {
            (>= 0.5f, _) => IndicatorsOn.All,
            (_, >= 0.5f) => IndicatorsOn.Right,
            (_, <= -0.5f) => IndicatorsOn.Left,
            _ => IndicatorsOn.Off,
        };
        ShiftByHand(Input.Pressed(pad.Xbox_shiftGearUp), Input.Pressed(pad.Xbox_shiftGearDown));
    }

    /// <summary>Follows a key's edges only, so that the HUD can set the same switch.</summary>
    private static void Hold(ref bool state, bool pressed, bool released) => state = pressed || (state && !released);

    private void ShiftByHand(bool up, bool down)
    {
        // This also covers the semi-automatic gearbox, because automaticGear is true there too.
        if (automaticGear)
            return;
        if (up)
            GearShiftUp();
        // From first gear this asks for -1, which is reverse; GearShiftUp leads from reverse back
        // to first.
        if (down)
            GearShiftDown();
    }
}
