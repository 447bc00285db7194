/*
 * Checks posts that give way when a cart hits them: who is told, what speed the blow costs and
 * what stays solid. AddPosts lays the terrain, builds the posts and has each knock added to the
 * shared list, so it is called once, before the player runs. Roll then sends a cart from the
 * origin towards the posts at z = 10.
 */
using Pellavix.Engine.Physics;
using Pellavix.Engine.Physics.Colliders;

namespace Pellavix.Tests.Engine.Physics;

public sealed class YieldingTests : IDisposable
{
    // Newton seconds: 2.2 m/s from the 1,350 kg cart.
    private const float Strength = 3000;

    private readonly Yard yard = new();
    private readonly List<Knock> knocks = [];

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(80)]
    public void APostIsKnockedDownOnceAndTakesOnlyItsShareOfTheSpeed(float kilometresAnHour)
    {
        var (post, cart) = (AddPosts(0), Roll(kilometresAnHour / 3.6f));
        // Proves that the post blocks this ray while it stands, which gives the same ray at the
        // end its meaning.
        Assert.True(yard.Scene.Physics.Raycast(new Vector3(-5, 1, 10), Vectors.Right, 10, out _));

        yard.Player.Wait(1.5f);

        Assert.InRange(cart.Object.Position.Z, 10.5f, 60);
        var knock = Assert.Single(knocks);
        Assert.Equal(0, knock.Index);
        Assert.True(post.IsDown(0));
        // The change of velocity points against the motion, hence the minus sign: 3000 / 1350 =
        // 2.22.
        Assert.Equal(Strength / cart.Mass, -knock.Change.Z, 0.05f);
        // What fell is told where the cart's box was, and how far it reached to each side, to lie clear of it.
        Assert.Equal(0.9f, knock.HalfWidth, 0.01f);
        Assert.Equal(0, knock.Middle.X, 0.05f);
        // The box reaches 2.1 ahead of its middle and the post's face is at 9.875, so they touch
        // with the middle at 7.775.
        Assert.InRange(knock.Middle.Z, 10 - 2.1f - 0.2f - 0.5f, 10 - 2.1f);
        Assert.InRange(cart.Velocity.Z, kilometresAnHour / 3.6f - 2.6f, kilometresAnHour / 3.6f - 2);
        Assert.False(yard.Scene.Physics.Raycast(new Vector3(-5, 1, 10), Vectors.Right, 10, out _, ignored: cart));
    }

    [Fact]
    public void ABodyTooSlowToKnockItDownIsStoppedAsByAWall()
    {
        var post = AddPosts(0);
        var cart = Roll(1.5f);

        yard.Player.Wait(3);

        Assert.Empty(knocks);
        Assert.False(post.IsDown(0));
        Assert.InRange(cart.Object.Position.Z, 0, 8.5f);
    }

    [Fact]
    public void TheWheelsRollOverWhatHasFallenAndTheCarFeelsTheBlow()
    {
        // The cart reaches 0.9 to each side and so strikes both posts, which also stand in the
        // path of its wheels at 0.8.
        AddPosts(-0.7f, 0.7f);
        var cart = Roll(15);
        var witness = cart.Object.Add(new Witness());

        yard.Player.Wait(1);

        // Sorted, because the two may be reported in either order.
        Assert.Equal([0, 1], knocks.Select(knock => knock.Index).Order());
        var blow = Assert.Single(witness.Collisions);
        // Two posts still make one collision, with a speed between one share, 2.22, and both,
        // 4.44.
        Assert.InRange(blow.RelativeVelocity.Z, -2 * Strength / cart.Mass - 0.1f, -Strength / cart.Mass + 0.1f);
        Assert.InRange(cart.Object.Position.Y, -0.1f, 0.1f);
    }

    private YieldingCollider AddPosts(params float[] xs)
    {
        yard.AddTerrain();
        var builder = new StaticShapesBuilder();
        foreach (var x in xs)
            builder.AddBox(new Pose(new Vector3(x, 1, 10), 0), new Vector3(0.25f, 2, 0.25f), Yard.Stone);
        // Strengths holds one entry for each box, in the same order, and a knock's index counts in
        // that order too.
        var posts = yard.Add(
            new YieldingCollider { Shapes = builder.Build(), Strengths = [.. xs.Select(_ => Strength)] }
        );
        posts.Knocked = knocks.Add;
        return posts;
    }

    private Body Roll(float speed)
    {
        var cart = yard.AddCart(Pose.Origin);
        Yard.Roll(cart, speed);
        return cart;
    }
}
