namespace Pellavix.Game.Vehicle.Ai;

/// <summary>A route for computer drivers. After its last point it starts again at the first.</summary>
public sealed class Dovrin_AIWaypointsContainer : Component
{
    public required IReadOnlyList<Vector3> waypoints;
}
