using Pellavix.Engine.Rendering;
using Pellavix.Engine.Timing;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Wheels;

namespace Pellavix.Game.Vehicle.Cameras;

/// <summary>
/// The rig that shows the player's car. The views move the rig's own object; under it the <see cref="pivot"/>
/// carries the shake, and under that sits the lens.
/// </summary>
public sealed partial class Dovrin_Camera : Component
{
    private const float AutoChangeSeconds = 10;
    private const float AutoFocusSeconds = 5;

    public required SceneObject pivot;

    /// <summary>The showroom's camera, which faces the car from the front.</summary>
    public bool MenuCam;
    public bool isRendering = true;
    public bool useAutoChangeCamera;

    /// <summary>Fits the chase view's distance and height to each car that it is given.</summary>
    public bool TPSAutoFocus = true;

    /// <summary>Metres of room around whatever the chase view is fitted to.</summary>
    public float AutoFocusMargin;

    private float autoChangeCameraTimer;
    private Routine? focusing;

    /// <summary>In km/h, smoothed.</summary>
    private float playerSpeed;

    /// <summary>In the car's own axes.</summary>
    private Vector3 playerVelocity;

    public Dovrin_CarControllerV3? playerCar { get; private set; }
    public Camera thisCam { get; private set; } = null!;
    public SceneObject? Hands { get; private set; }
    public SceneObject? CarDashboard { get; private set; }
    public SceneObject? DigitalSpeed { get; private set; }

    private Dovrin_Settings Settings => Dovrin_Settings.Instance(Run);
    private VehicleEvents Events => Scene.Shared<VehicleEvents>();

    public void SetTarget(SceneObject target)
    {
        playerCar = target.Get<Dovrin_CarControllerV3>();
        GetTarget(target);
    }

    public void RemoveTarget()
    {
        Object.Reparent(null);
        playerCar = null;
    }

    public void ToggleCamera(bool state) => isRendering = state;

    public void CarDash() => CarDashboard = Scene.FindTagged(Tags.CarDash);

    public void SetCam() => Start(orbitt());

    public IEnumerable<Wait> AutoFocus() => AutoFocus(playerCar!.Object);

    /// <summary>Eases the chase view out or in until it frames the objects together. The caller starts it.</summary>
    public IEnumerable<Wait> AutoFocus(params SceneObject[] framed)
    {
        var extent = framed.Sum(Dovrin_GetBounds.MaxBoundsExtent) + AutoFocusMargin;
        for (var timer = AutoFocusSeconds; timer > 0; timer -= Clock.FrameTime)
        {
            TPSDistance = Scalar.Lerp(TPSDistance, extent * Dovrin_CameraConfig.DistancePerExtent, Clock.FrameTime);
            TPSHeight = Scalar.Lerp(TPSHeight, extent * Dovrin_CameraConfig.HeightPerExtent, Clock.FrameTime);
            yield return Wait.NextFrame;
        }
    }

    protected override void Created() => (thisCam, createdAt) = (Object.FindBelow<Camera>().First(), Clock.Time);

    protected override void Enabled()
    {
        Events.OnZelqaCameraSpawned?.Invoke(Object);
        Events.OnDovrinPlayerCollision += Shake;
    }

    protected override void Disabled() => Events.OnDovrinPlayerCollision -= Shake;

    protected override void FirstRun()
    {
        if (MenuCam)
        {
            (TPSAutoFocus, direction, TPSDistance, TPSHeight) = (false, -1, 7, 1);
            SetCam();
        }
        Hands = Scene.FindTagged(Tags.Hands);
        CarDash();
        SwitchOffDigitalSpeed();
    }

    protected override void Frame()
    {
        thisCam.Object.IsHidden = !isRendering;
        if (!isRendering || playerCar is not { Object.IsDestroyed: false } car)
            return;
        ReadInputs();
        playerSpeed = Scalar.Lerp(playerSpeed, car.speed, Clock.FrameTime * 5);
        playerVelocity = car.Object.Rotation.Unrotate(car.rigid.Velocity);
    }

    protected override void AfterFrame()
    {
        if (playerCar is not { Object.IsShown: true } car)
            return;
        if (cameraMode != lastCameraMode)
            ResetCamera();
        StepView(car);

        autoChangeCameraTimer += Clock.FrameTime;
        if (useAutoChangeCamera && autoChangeCameraTimer > AutoChangeSeconds)
        {
            autoChangeCameraTimer = 0;
            ChangeCamera();
        }
    }

    private void GetTarget(SceneObject car)
    {
        focusing?.Cancel();
        if (TPSAutoFocus)
            focusing = Start(AutoFocus());
        hoodCam?.SetOccupied(false);
        hoodCam = car.FindBelow<Dovrin_HoodCamera>().FirstOrDefault();
        wheelCam = car.FindBelow<Dovrin_WheelCamera>().FirstOrDefault();
        fixedCam = Scene.Find<Dovrin_FixedCamera>();
        cinematicCam = Scene.Find<Dovrin_CinematicCamera>();
        ResetCamera();
    }

    private void ReadInputs()
    {
        var settings = Settings;
        switch (settings.controllerType)
        {
            case ControllerType.Keyboard:
                if (Input.Pressed(settings.changeCameraKB))
                    ChangeCamera();
                TurnOrbit(new Vector2(Input.Axis(settings.mouseXInput), Input.Axis(settings.mouseYInput)) * 0.02f);
                break;
            case ControllerType.XBox360One:
                if (Input.Pressed(settings.Xbox_changeCameraKB))
                    ChangeCamera();
                TurnOrbit(
                    new Vector2(Input.Axis(settings.Xbox_mouseXInput), Input.Axis(settings.Xbox_mouseYInput)) * 0.01f
                );
                break;
        }
    }

    private IEnumerable<Wait> orbitt()
    {
        // The showroom's car is announced at the end of the frame, and taking it as the target clears the orbit.
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(0.05f);
        SwitchOffDigitalSpeed();
        orbitX = -20;
    }

    private void SwitchOffDigitalSpeed()
    {
        DigitalSpeed = Scene.FindTagged(Tags.DigitalSpeed);
        DigitalSpeed?.Get<WorldText>().IsEnabled = false;
    }
}
