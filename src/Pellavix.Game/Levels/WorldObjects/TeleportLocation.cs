using Pellavix.Engine.Physics.Colliders;
using Pellavix.Game.Core;

namespace Pellavix.Game.Levels.WorldObjects;

/// <summary>Moves the player's car, whatever has entered. The car keeps its heading and its speed.</summary>
public sealed class TeleportLocation : Component
{
    public required SceneObject TeleportLoc;

    private SceneObject? theCar;

    protected override void TriggerEntered(Collider other)
    {
        theCar = Scene.GetTagged(Tags.Player);
        theCar.Position = TeleportLoc.Position;
    }
}
