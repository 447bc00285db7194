using Pellavix.Engine.Ui;

namespace Pellavix.Game.Vehicle.Mobile;

/// <summary>A steering wheel that one finger turns, and that springs back when it is let go. Angles are degrees clockwise.</summary>
public sealed class Dovrin_UISteeringWheelController : PointerListener
{
    /// <summary>The picture that turns.</summary>
    public required Element steeringWheelRect;
    public float steeringWheelMaximumsteerAngle = 270;

    /// <summary>For each frame, however long.</summary>
    public float steeringWheelResetPosSpeed = 20;

    /// <summary>In pixels.</summary>
    public float steeringWheelCenterDeadZoneRadius = 5;

    private float steeringWheelTempAngle;
    private Vector2 steeringWheelTouchPos;
    private bool steeringWheelPressed;

    /// <summary>-1..1.</summary>
    public float input { get; private set; }
    public float steeringWheelAngle { get; private set; }

    /// <summary>From the wheel's centre to the finger.</summary>
    private Vector2 Spoke => steeringWheelTouchPos - Element.ScreenPosition;

    /// <summary>0 at the top and 180 at the bottom, on either side.</summary>
    private float FingerAngle => MathF.Atan2(MathF.Abs(Spoke.X), -Spoke.Y) * Scalar.RadiansToDegrees;

    public bool isSteeringWheelPressed() => steeringWheelPressed;

    public float GetSteeringWheelInput() => MathF.Round(steeringWheelAngle / steeringWheelMaximumsteerAngle, 2);

    protected override void PointerDown(PointerEvent pointer)
    {
        (steeringWheelPressed, steeringWheelTouchPos) = (true, pointer.Position);
        steeringWheelTempAngle = FingerAngle;
    }

    protected override void Dragged(PointerEvent pointer) => steeringWheelTouchPos = pointer.Position;

    protected override void PointerUp(PointerEvent pointer) => steeringWheelPressed = false;

    protected override void Frame()
    {
        if (steeringWheelPressed)
            FollowFinger();
        else
            steeringWheelAngle = Scalar.MoveTowards(steeringWheelAngle, 0, steeringWheelResetPosSpeed);
        steeringWheelRect.Angle = steeringWheelAngle;
        input = GetSteeringWheelInput();
    }

    protected override void Disabled() => (steeringWheelPressed, input) = (false, 0);

    private void FollowFinger()
    {
        var (turn, lockAngle) = (FingerAngle - steeringWheelTempAngle, steeringWheelMaximumsteerAngle);
        if (Spoke.Length() > steeringWheelCenterDeadZoneRadius)
            steeringWheelAngle = Scalar.Clamp(steeringWheelAngle + (Spoke.X > 0 ? turn : -turn), -lockAngle, lockAngle);
        steeringWheelTempAngle = FingerAngle;
    }
}
