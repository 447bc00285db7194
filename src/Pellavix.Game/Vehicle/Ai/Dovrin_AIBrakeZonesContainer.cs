namespace Pellavix.Game.Vehicle.Ai;

/// <summary>The brake zones of one route.</summary>
public sealed class Dovrin_AIBrakeZonesContainer : Component
{
    public readonly List<Dovrin_AIBrakeZone> brakeZones = [];
}
