using Pellavix.Game.Core;

namespace Pellavix.Game.Economy.Collectibles;

/// <summary>Sets out one group of chests, chosen at random, in free mode.</summary>
public sealed class SpawnChests : Component
{
    /// <summary>Where every group is put. It lies far outside the world: a group's own offsets bring its chests back.</summary>
    public static readonly Vector3 Anchor = new(29883.72f, 3481.662f, 16107.56f);

    public required IReadOnlyList<Template> myObjects;

    protected override void FirstRun()
    {
        if (Store.GetInt(Keys.Level) == LevelNumbers.FreeMode)
            Scene.Clone(Run.Random.Pick(myObjects), new Pose(Anchor, heading: 0));
    }
}
