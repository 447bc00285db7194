using Pellavix.Engine.Timing;

namespace Pellavix.Game.Levels.WorldObjects;

/// <summary>Marks the places that the player can travel to.</summary>
public sealed class VisitPlaces : Component;

/// <summary>Waits a moment after the scene has begun, and leaves its camera as it is.</summary>
public sealed class Bexo_Deactivatebool : Component
{
    public required SceneObject Cam;

    protected override void FirstRun() => Start([Wait.Seconds(2)]);
}
