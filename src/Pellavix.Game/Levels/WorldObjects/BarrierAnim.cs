using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Timing;
using Pellavix.Game.Core;

namespace Pellavix.Game.Levels.WorldObjects;

/// <summary>Raises the barrier for whatever comes near, once the house is the player's.</summary>
public sealed class BarrierAnim : Component
{
    public const string Up = "Barrier";
    public const string Down = "BarrierDown";

    public required Animation TheBarrier;

    protected override void TriggerEntered(Collider other) => PlayIfOwned(Up);

    protected override void TriggerLeft(Collider other) => PlayIfOwned(Down);

    private void PlayIfOwned(string clip)
    {
        if (Store.GetInt(Keys.House) == 1)
            TheBarrier.Play(clip);
    }
}
