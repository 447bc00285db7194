namespace Pellavix.Game.Vehicle.Management;

/// <summary>The recordings of this run. They are not saved.</summary>
public sealed class Dovrin_Records
{
    public readonly List<Recorded> records = [];
}
