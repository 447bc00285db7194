namespace Pellavix.Game.Core;

/// <summary>Names one of the vehicles: "1" to "23", and the tuned variants such as "2_01".</summary>
public readonly record struct VehicleId(string Text)
{
    /// <summary>The stored form of the id: 7 for "7", 201 for "2_01".</summary>
    public int VehicleCode => int.Parse(Text.Replace("_", ""));

    public static implicit operator VehicleId(string text) => new(text);

    public override string ToString() => Text;
}
