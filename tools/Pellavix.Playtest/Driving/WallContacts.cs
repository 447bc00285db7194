using Pellavix.Engine.Physics;

namespace Pellavix.Playtest.Driving;

/// <summary>
/// Counts a car's runs into scenery: what has no body, or a frozen one. A prop that is knocked over, or another car,
/// is not a wall. A scrape that goes on counts once.
/// </summary>
internal sealed class WallContacts : Component
{
    public int Count { get; private set; }

    public static WallContacts On(SceneObject car) => car.Find<WallContacts>() ?? car.Add(new WallContacts());

    protected override void Collided(Collision collision)
    {
        if (collision.Other.Body is not { IsFrozen: false })
            Count++;
    }
}
