using Pellavix.Engine.Physics;
using Pellavix.Engine.Physics.Colliders;

namespace Pellavix.Playtest.Driving;

/// <summary>
/// Counts a car's runs into scenery: what has no body, or a frozen one. What gives way (a fence panel, a lamp, a young
/// tree) is no wall, and is counted apart; so is another car, which is not counted at all. A scrape that goes on counts
/// once.
/// </summary>
public sealed class WallContacts : Component
{
    /// <summary>Runs into what stood firm.</summary>
    public int Count { get; private set; }

    /// <summary>Runs into what gives way, whether it fell or the car was too slow to knock it down.</summary>
    public int Knocks { get; private set; }

    public static WallContacts On(SceneObject car) => car.Find<WallContacts>() ?? car.Add(new WallContacts());

    protected override void Collided(Collision collision)
    {
        if (collision.Other is YieldingCollider)
            Knocks++;
        else if (collision.Other.Body is not { IsFrozen: false })
            Count++;
    }
}
