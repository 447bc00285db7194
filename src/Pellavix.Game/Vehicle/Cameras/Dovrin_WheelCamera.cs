namespace Pellavix.Game.Vehicle.Cameras;

/// <summary>The seat low beside a wheel.</summary>
public sealed class Dovrin_WheelCamera : CameraAnchor;
