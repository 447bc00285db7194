using Pellavix.Engine.Physics;
using Pellavix.Game.Vehicle.Ai;

namespace Pellavix.Game.Vehicle.Controller;

/// <summary>What any car of a scene may tell, or be told. Reach it through <see cref="Scene.Shared{T}"/>.</summary>
public sealed class VehicleEvents
{
    public Action<Dovrin_CarControllerV3>? OnDovrinPlayerSpawned { get; set; }
    public Action<Dovrin_CarControllerV3>? OnDovrinPlayerDestroyed { get; set; }

    /// <summary>A hard hit, of the active player vehicle only.</summary>
    public Action<Dovrin_CarControllerV3, Collision>? OnDovrinPlayerCollision { get; set; }

    public Action<Dovrin_AICarController>? OnDovrinAISpawned { get; set; }
    public Action<Dovrin_AICarController>? OnDovrinAIDestroyed { get; set; }

    /// <summary>A player camera has been switched on; it hands over its rig.</summary>
    public Action<SceneObject>? OnZelqaCameraSpawned { get; set; }

    public Action? OnMainControllerChanged { get; set; }
    public Action? OnBehaviorChanged { get; set; }
    public Action? OnVehicleChanged { get; set; }
}
