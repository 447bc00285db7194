using Pellavix.Content.Sounds;
using Pellavix.Engine.Audio;

namespace Pellavix.Content.World.Scenery.Kit;

/// <summary>How a kind of roadside thing gives way to a car: it takes some of its speed, and falls or bends.</summary>
/// <param name="Strength">
/// The momentum that it takes, in newton seconds: a car of 1,300 kg loses this ÷ 1,300 m/s. A car too slow to bring
/// that much is stopped by it.
/// </param>
/// <param name="Lean">Degrees from upright at which it comes to rest.</param>
/// <param name="Seconds">That it takes to get there.</param>
/// <param name="Kept">
/// The share of its height that is left once it is down: a bush is flattened rather than tipped, and what lies as thick
/// as a crown or a shelter is deep is crushed against the ground, or the camera that follows the car would pass into it.
/// </param>
public sealed record Give(string Name, float Strength, float Lean, float Seconds, AudioClip Sound, float Kept = 1)
{
    /// <summary>Lamps, masts and poles.</summary>
    public static readonly Give Post = new("post", 3600, 86, 1.1f, KnockSounds.Metal);

    /// <summary>Plates on posts, boards and shelters.</summary>
    public static readonly Give Sign = new("sign", 2000, 84, 0.8f, KnockSounds.Metal, Kept: 0.5f);

    /// <summary>Hydrants, marker posts, parasols and the like: light, and knocked flat at once.</summary>
    public static readonly Give Bin = new("bin", 900, 90, 0.45f, KnockSounds.Metal);

    public static readonly Give Bench = new("bench", 1500, 90, 0.5f, KnockSounds.Wood);

    /// <summary>One panel of a fence.</summary>
    public static readonly Give Fence = new("fence", 1000, 80, 0.5f, KnockSounds.Wood);

    public static readonly Give Bush = new("bush", 1000, 8, 0.35f, KnockSounds.Leaves, Kept: 0.3f);

    /// <summary>
    /// A young tree, whose trunk is thinner than a wheel: it snaps at the foot. Left bent over, it would stand through
    /// the car that runs on over its foot.
    /// </summary>
    public static readonly Give Sapling = new("tree", 5000, 82, 1.5f, KnockSounds.Leaves, Kept: 0.35f);

    /// <summary>Snaps as a young tree does, but stands up to twice as tall, so it reaches farther as it falls.</summary>
    public static readonly Give Palm = Sapling with { Name = "palm" };

    /// <summary>Every kind, in the order in which trials tell of them.</summary>
    public static readonly Give[] Kinds = [Post, Sign, Bin, Bench, Fence, Bush, Sapling, Palm];
}
