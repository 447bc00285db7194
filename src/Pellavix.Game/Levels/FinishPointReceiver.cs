using Pellavix.Engine.Physics.Colliders;
using Pellavix.Game.Core;

namespace Pellavix.Game.Levels;

/// <summary>Finishes its level when any moving body enters its volume.</summary>
public sealed class FinishPointReceiver : Component
{
    public required int Level;

    protected override void TriggerEntered(Collider other)
    {
        var flow = Scene.GetTagged(Tags.CanvasDovrin).Get<LoadCarSelected>();
        flow.FinishLevel(Level);
        flow.DoubleLvl();
    }
}
