namespace Pellavix.Game.Vehicle.Ai;

/// <summary>A route for computer drivers. After its last point it starts again at the first.</summary>
public sealed class Dovrin_AIWaypointsContainer : Component
{
    public required IReadOnlyList<Vector3> waypoints;
}

/// <summary>On a trigger volume over the road, in which computer drivers slow down.</summary>
public sealed class Dovrin_AIBrakeZone : Component
{
    /// <summary>In km/h. The throttle closes towards it, and the brake only starts above it.</summary>
    public float targetSpeed = 50;
}

/// <summary>The brake zones of one route.</summary>
public sealed class Dovrin_AIBrakeZonesContainer : Component
{
    public readonly List<Dovrin_AIBrakeZone> brakeZones = [];
}
