namespace Pellavix.Engine.Input;

/// <summary>The inputs that have a value. Right and up are positive.</summary>
public enum Analog
{
    /// <summary>Sticks read -1..1.</summary>
    LeftStickX,
    LeftStickY,
    RightStickX,
    RightStickY,

    /// <summary>Triggers read 0..1.</summary>
    LeftTrigger,
    RightTrigger,

    /// <summary>The right trigger less the left: two pedals on one axis.</summary>
    Triggers,

    /// <summary>This frame's mouse movement in pixels, while the right button is held or the pointer is locked.</summary>
    MouseX,
    MouseY,

    /// <summary>This frame's notches of the scroll wheel.</summary>
    Scroll,
}
