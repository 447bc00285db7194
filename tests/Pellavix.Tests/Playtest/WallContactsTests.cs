/*
 * Rolls a cart through a breakable fence panel into a solid wall and checks what the contact
 * counter made of the two.
 */
using Pellavix.Engine.Physics;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Playtest.Driving;
using Pellavix.Tests.Engine.Physics;

namespace Pellavix.Tests.Playtest;

public sealed class WallContactsTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void AFencePanelKnockedDownOnTheWayIsNoWallButTheWallBeyondItIs()
    {
        yard.AddTerrain();
        var panel = new StaticShapesBuilder();
        panel.AddBox(new Pose(new Vector3(0, 0.5f, 8), 0), new Vector3(2, 1, 0.1f), Yard.Stone);
        var fence = yard.Add(new YieldingCollider { Shapes = panel.Build(), Strengths = [1000] });
        yard.AddShapes(wall => wall.AddBox(new Pose(new Vector3(0, 1, 20), 0), new Vector3(6, 2, 1), Yard.Stone));
        var cart = yard.AddCart(Pose.Origin);
        // Attached before the cart moves, so that it also witnesses the hit on the panel.
        var contacts = WallContacts.On(cart.Object);
        Yard.Roll(cart, 8);

        yard.Player.Wait(4);

        Assert.True(fence.IsDown(0));
        // The cart has met both obstacles by now. If the fallen panel passed for a wall, Count
        // would be 2.
        Assert.Equal((1, 1), (contacts.Knocks, contacts.Count));
    }
}
