using Pellavix.Engine.Physics;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Game.Core;
using Pellavix.Game.Economy;

namespace Pellavix.Tests;

/// <summary>Short cuts to the things that lie about the world.</summary>
internal static class FreeRoam
{
    /// <summary>The balance, which must also be what is saved.</summary>
    public static int Cash(this Player player)
    {
        var cash = player.Scene.Get<Money>().Cash;
        Assert.Equal(cash, player.Store.GetInt(Keys.Cash, Money.StartingCash));
        return cash;
    }

    public static void Visit(this Player player, Component thing) => player.PutCarAt(thing.Object.Pose);

    /// <summary>Touches a spot for a moment with a moving body that is not the player's car.</summary>
    public static void Prod(this Player player, Vector3 spot)
    {
        var ball = new SceneObject("Ball") { Position = spot };
        ball.Add(new Body { UsesGravity = false });
        ball.Add(new SphereCollider { Radius = 0.2f });
        player.Scene.Add(ball);
        player.Step(2);
        ball.Hide();
    }

    public static void Reload(this Player player)
    {
        player.Run.LoadScene(SceneIndices.Driving);
        player.Step(3);
    }
}
