namespace Pellavix.Game.Inert;

/// <summary>
/// Marks the teleports as the places that the player can travel to. Nothing looks for the mark: each teleport is
/// wired to its own destination.
/// </summary>
public sealed class VisitPlaces : Component;
