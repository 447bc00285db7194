using Pellavix.Engine.Physics.Colliders;

namespace Pellavix.Game.Core;

/// <summary>Tells who has entered a volume. It is the body that carries the tag, and not each of its colliders.</summary>
public static class Visitors
{
    public static bool IsPlayer(this Collider visitor) => visitor.Body?.Object.Tag == Tags.Player;

    public static bool IsRival(this Collider visitor) => visitor.Body?.Object.Tag == Tags.AI;
}
