using Pellavix.Engine.Audio;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Game.Core;

namespace Pellavix.Game.Economy.Collectibles;

/// <summary>A chest that the player's car takes by driving into it. It is back when the scene is next loaded.</summary>
public sealed class CollectChest : Component
{
    /// <summary>It pays each of them.</summary>
    public required IReadOnlyList<ChestKind> Kinds;

    private SceneObject? ChestSound;

    protected override void FirstRun() => ChestSound = Scene.GetTagged(Tags.ChestSound);

    protected override void TriggerEntered(Collider other)
    {
        if (!other.IsPlayer())
            return;
        foreach (var kind in ChestKind.All.Intersect(Kinds))
        {
            ChestSound!.Get<AudioSource>().Play();
            Scene.Get<Money>().Chest(kind);
            Object.Hide();
        }
    }
}
