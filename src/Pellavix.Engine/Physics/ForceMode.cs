namespace Pellavix.Engine.Physics;

public enum ForceMode
{
    /// <summary>Acts throughout the next step.</summary>
    Force,

    /// <summary>Acts throughout the next step, whatever the body's mass.</summary>
    Acceleration,

    /// <summary>Acts at once.</summary>
    Impulse,

    /// <summary>Acts at once, whatever the body's mass.</summary>
    VelocityChange,
}
