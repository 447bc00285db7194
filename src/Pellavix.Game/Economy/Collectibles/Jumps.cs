using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Timing;
using Pellavix.Game.Core;

namespace Pellavix.Game.Economy.Collectibles;

/// <summary>The air beyond a ramp, which pays each time that the player's car flies through it.</summary>
public sealed class Jumps : Component
{
    private const float TextSeconds = 2;

    public required SceneObject CanvasDovrin;
    public required SceneObject Textplus100;

    protected override void TriggerEntered(Collider other)
    {
        if (!other.IsPlayer())
            return;
        CanvasDovrin.Get<Money>().Add100Cash();
        Start(Briefly.Show(TextSeconds, Textplus100));
    }
}
