using Pellavix.Engine.Input;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Game.Vehicle.Mobile;

/// <summary>Lays out the touch controls, and drives the active car with them while the controller type is touch.</summary>
public sealed class Dovrin_MobileButtons : Component
{
    /// <summary>By their saved number, which counts from 1. The joystick is not saved.</summary>
    private static readonly MobileController[] SavedLayouts =
    [
        MobileController.TouchScreen,
        MobileController.SteeringWheel,
        MobileController.Gyro,
    ];

    public required Dovrin_UIController gasButton;
    public required Dovrin_UIController gradualGasButton;
    public required Dovrin_UIController gradualClutchButton;
    public required Dovrin_UIController brakeButton;
    public required Dovrin_UIController leftButton;
    public required Dovrin_UIController rightButton;
    public required Dovrin_UISteeringWheelController steeringWheel;
    public required Dovrin_UIController handbrakeButton;
    public required Dovrin_UIController NOSButton;
    public required Dovrin_UIController NOSButtonSteeringWheel;
    public required Dovrin_UIJoystick joystick;

    private bool canUseNos;
    private Place orgBrakeButtonPos;

    /// <summary>The pointer's x in pixels when the mouse button went down; none while it is up.</summary>
    private float? pressedAt;

    /// <summary>After the controls that it reads, and before the car.</summary>
    protected override int Order => 5;

    private Dovrin_Settings DovrinSettings => field ??= Dovrin_Settings.Instance(Run);
    private VehicleEvents Events => Scene.Shared<VehicleEvents>();
    private bool IsInUse => DovrinSettings.controllerType == ControllerType.Mobile;

    /// <summary>
    /// A desktop cannot be tilted: the pad's left stick stands in, or else the pointer's offset from the centre. The
    /// pedals sit at the window's edges, so a pointer that rests on a control does not tilt, and one that holds the
    /// button down tilts by how far it has moved since: holding the gas drives straight on, and a drag steers.
    /// </summary>
    private float Tilt
    {
        get
        {
            if (Input.Devices.PadConnected)
                return Input.Read(Analog.LeftStickX);
            var (x, width) = (Input.Pointer.X, Run.Display.Size.X);
            var level = pressedAt ?? (IsOnControl ? x : width / 2);
            return Scalar.Clamp(2 * (x - level) / width, -1, 1);
        }
    }

    /// <summary>A button or a pedal, not the open road where a drag turns the camera.</summary>
    private bool IsOnControl => Scene.Ui.Hovered?.Find<PointerListener>() is not (null or Dovrin_UIDrag);

    public void SetButtons() => Choose(MobileController.TouchScreen);

    public void SetSteeringWheel() => Choose(MobileController.SteeringWheel);

    public void SetAccelerometer() => Choose(MobileController.Gyro);

    protected override void Created()
    {
        var mobilecontroller = Store.GetInt(Keys.MobileController);
        if (mobilecontroller >= 1 && mobilecontroller <= SavedLayouts.Length)
            Dovrin.SetMobileController(Scene, SavedLayouts[mobilecontroller - 1]);
    }

    protected override void Enabled()
    {
        Events.OnMainControllerChanged += CheckController;
        Events.OnVehicleChanged += CheckController;
    }

    protected override void FirstRun()
    {
        orgBrakeButtonPos = brakeButton.Element.Place;
        CheckController();
    }

    protected override void Frame()
    {
        if (!IsInUse)
            return;
        pressedAt = Input.Held(Key.MouseLeft) ? pressedAt ?? Input.Pointer.X : null;
        EnableButtons();
        FeedDovrin();
    }

    protected override void Disabled()
    {
        Events.OnMainControllerChanged -= CheckController;
        Events.OnVehicleChanged -= CheckController;
    }

    private void Choose(MobileController layout)
    {
        Dovrin.SetMobileController(Scene, layout);
        Store.SetInt(Keys.MobileController, Array.IndexOf(SavedLayouts, layout) + 1);
    }

    private void CheckController()
    {
        if (Scene.ActiveVehicle() is null)
            return;

        if (IsInUse)
            EnableButtons();
        else
            DisableButtons();
    }

    private void EnableButtons() => Arrange(DovrinSettings.mobileController);

    private void DisableButtons() => Arrange(layout: null);

    /// <summary>Shows the controls of a layout, or none at all.</summary>
    private void Arrange(MobileController? layout)
    {
        ShowIf(layout is not null, gasButton, gradualGasButton, brakeButton, handbrakeButton);
        ShowIf(layout is MobileController.TouchScreen, leftButton, rightButton);
        ShowIf(layout is MobileController.SteeringWheel, steeringWheel);
        ShowIf(layout is MobileController.Joystick, joystick);
        ShowIf(canUseNos && layout is not (null or MobileController.SteeringWheel), NOSButton);
        ShowIf(canUseNos && layout is MobileController.SteeringWheel, NOSButtonSteeringWheel);
        // Tilting leaves the left thumb free for the brake.
        brakeButton.Element.Place = layout is MobileController.Gyro ? leftButton.Element.Place : orgBrakeButtonPos;
    }

    private static void ShowIf(bool shown, params ReadOnlySpan<Component> controls)
    {
        foreach (var control in controls)
            control.Object.IsHidden = !shown;
    }

    private void FeedDovrin()
    {
        if (Scene.ActiveVehicle() is not { } car)
            return;
        canUseNos = car.useNOS;
        if (!car.canControl || car.externalController)
            return;
        var gyroInput =
            DovrinSettings.mobileController == MobileController.Gyro ? Tilt * DovrinSettings.gyroSensitivity : 0;
        car.gasInput = gasButton.input + gradualGasButton.input;
        car.clutchInput = gradualClutchButton.input;
        car.brakeInput = brakeButton.input;
        car.steerInput =
            rightButton.input - leftButton.input + steeringWheel.input + gyroInput + joystick.inputHorizontal;
        car.handbrakeInput = handbrakeButton.input;
        car.boostInput = Scalar.Clamp01(NOSButton.input + NOSButtonSteeringWheel.input);
    }
}
