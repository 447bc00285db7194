using Pellavix.Engine.Physics.Colliders;
using Pellavix.Game.Core;

namespace Pellavix.Game.Economy.Collectibles;

/// <summary>A letter in the world, which whatever touches it collects.</summary>
public sealed class CollectLetter : Component
{
    public required Letter Letter;

    private SceneObject? LetterGbj;

    protected override void TriggerEntered(Collider other)
    {
        LetterGbj = Scene.GetTagged(Tags.CanvasDovrin);
        LetterGbj.Get<Letters>().Destroy(Letter);
    }
}
