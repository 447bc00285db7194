using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Cars.Models;

public enum LampKind
{
    Head,
    Brake,
    Reverse,
    LeftIndicator,
    RightIndicator,
    SirenRed,
    SirenBlue,
}

/// <summary>All of a car's lamps of one kind.</summary>
/// <param name="Lens">Its material is this car's own: give it an emission to light the lamps.</param>
/// <param name="Positions">The middle of each lamp, in the chassis' space.</param>
public sealed record CarLamp(LampKind Kind, MeshRenderer Lens, IReadOnlyList<Vector3> Positions);
