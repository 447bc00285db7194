namespace Pellavix.Game.Vehicle.Ai;

/// <summary>On a trigger volume over the road, in which computer drivers slow down.</summary>
public sealed class Dovrin_AIBrakeZone : Component
{
    /// <summary>In km/h. The throttle closes towards it, and the brake only starts above it.</summary>
    public float targetSpeed = 50;
}
