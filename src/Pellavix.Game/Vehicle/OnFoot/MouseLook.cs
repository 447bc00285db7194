using Pellavix.Engine.Input;

namespace Pellavix.Game.Vehicle.OnFoot;

/// <summary>Turns the walker's eyes with the mouse or the right stick. The body never turns: that would teleport it.</summary>
public sealed class MouseLook
{
    /// <summary>What a fully pushed stick is worth in units of the mouse axes, a second.</summary>
    private const float StickRate = 70;

    public float XSensitivity = 2;
    public float YSensitivity = 2;
    public bool clampVerticalRotation = true;
    public float MinimumX = -90;
    public float MaximumX = 90;
    public bool smooth;
    public float smoothTime = 5;
    public bool lockCursor = true;

    private float yaw;
    private float pitch;
    private bool pointerLocked = true;

    internal void Reset(SceneObject eyes) =>
        (yaw, pitch, pointerLocked, eyes.LocalRotation) = (0, 0, true, Quaternion.Identity);

    /// <summary>Returns the degrees turned to the right.</summary>
    internal float Look(InputState input, SceneObject eyes, float frameTime)
    {
        var stick = StickRate * frameTime;
        var turn = (input.Axis("Mouse X") + input.Read(Analog.RightStickX) * stick) * XSensitivity;
        yaw += turn;
        pitch -= (input.Axis("Mouse Y") + input.Read(Analog.RightStickY) * stick) * YSensitivity;
        if (clampVerticalRotation)
            pitch = Scalar.Clamp(pitch, MinimumX, MaximumX);
        var target = Rotations.Euler(pitch, yaw, 0);
        eyes.LocalRotation = Rotations.Slerp(eyes.LocalRotation, target, smooth ? smoothTime * frameTime : 1);
        return turn;
    }

    /// <summary>Escape frees the pointer and a click takes it again. It is always free while it is needed elsewhere.</summary>
    internal void UpdatePointerLock(InputState input, bool needed)
    {
        pointerLocked = !input.Released(Key.Escape) && (pointerLocked || input.Released(Key.MouseLeft));
        input.PointerLocked = lockCursor && pointerLocked && !needed;
    }
}
