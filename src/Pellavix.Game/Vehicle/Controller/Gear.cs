namespace Pellavix.Game.Vehicle.Controller;

/// <summary>One forward gear; reverse borrows the first. Speeds are in km/h.</summary>
public sealed class Gear
{
    public float maxRatio;
    public int maxSpeed;

    /// <summary>The automatic gearbox shifts up a little below this speed.</summary>
    public int targetSpeedForNextGear;
    public Curve? torqueCurve;

    public void SetGear(float ratio, int speed, int targetSpeed) =>
        (maxRatio, maxSpeed, targetSpeedForNextGear) = (ratio, speed, targetSpeed);
}
