using Pellavix.Game.Vehicle.Ai;

namespace Pellavix.Game.Inert;

/// <summary>
/// Lists a route's brake zones for whoever lays the route out. Nothing reads the list while the game runs: a computer
/// driver meets each zone by driving into it.
/// </summary>
public sealed class Dovrin_AIBrakeZonesContainer : Component
{
    public readonly List<Dovrin_AIBrakeZone> brakeZones = [];
}
