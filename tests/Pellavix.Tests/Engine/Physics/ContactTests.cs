/*
 * Checks what happens when moving bodies meet solid shapes: whether they are stopped, slide on or
 * pass through, and which collisions are reported. Each test puts shapes into a Yard, gives a body
 * its speed and lets the player run. It then reads the body's motion, or the collisions that a
 * Witness on the body has written down.
 */
using Pellavix.Engine.Physics.Colliders;

namespace Pellavix.Tests.Engine.Physics;

public sealed class ContactTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData("collider")]
    [InlineData("prebuilt box")]
    [InlineData("triangles")]
    [InlineData("post")]
    public void NothingThinIsPassedAt300KilometresAnHour(string kind)
    {
        yard.AddTerrain();
        var (centre, size) = (new Vector3(0, 1.5f, 20), new Vector3(60, 3, 0.2f));
        if (kind == "collider")
            yard.Add(new BoxCollider { Size = size }, centre);
        else if (kind == "prebuilt box")
            yard.AddShapes(shapes => shapes.AddBox(new Pose(centre, 0), size, Yard.Stone));
        else if (kind == "post")
            yard.AddShapes(shapes => shapes.AddBox(new Pose(centre, 0), size with { X = 0.2f }, Yard.Stone));
        else
            yard.AddShapes(shapes =>
                AddQuad(shapes, new Vector3(-30, 0, 20), new Vector3(60, 0, 0), new Vector3(0, 3, 0))
            );

        // The starts are spread over 19 * 0.083 = 1.58 m, so that the cart's steps fall
        // differently about the wall each time. A wall that is missed at some offsets would
        // otherwise go unnoticed.
        for (var attempt = 0; attempt < 20; attempt++)
        {
            var cart = yard.AddCart(new Pose(new Vector3(0, 0, attempt * 0.083f), 0));
            Yard.Roll(cart, 300 / 3.6f);
            yard.Player.Wait(0.5f);
            // At 83.3 m/s half a second is worth over 41 m, so a cart that got through would be
            // far beyond 20.
            Assert.InRange(cart.Object.Position.Z, 10, 20);
            // Clears the way for the next cart, which starts behind this one.
            cart.Object.Hide();
        }
    }

    [Fact]
    public void AHullSlidesOverTheSeamsOfAFloorAndAlongThoseOfARail()
    {
        yard.AddShapes(shapes =>
        {
            // The floor's seams lie at even z and the rail's at odd z, since a box reaches 1 to
            // either side of its centre. The floor at -0.5 and the rail's face at 0.5 just touch
            // the crate.
            for (var z = -4; z < 200; z += 2)
            {
                AddQuad(shapes, new Vector3(-3, -0.5f, z), new Vector3(6, 0, 0), new Vector3(0, 0, 2));
                shapes.AddBox(new Pose(new Vector3(0.6f, 0, z), 0), new Vector3(0.2f, 1, 2), Yard.Stone);
            }
        });
        var crate = yard.AddCrate(default, new Vector3(0, 0, 31));
        crate.Friction = 0;

        for (var frame = 0; frame < 300; frame++)
        {
            // Presses the crate against both the rail and the floor. As it has no friction, lost
            // speed would mean that it caught on a seam.
            crate.AddForce(new Vector3(5, -10, 0));
            yard.Player.Step();
        }

        Assert.InRange(crate.Velocity.Z, 30, 31.1f);
    }

    [Fact]
    public void BothSidesHearOfACrashOnceWithItsSpeedAndPlace()
    {
        var (first, second) = (
            yard.AddCrate(default, new Vector3(0, 0, 10)),
            yard.AddCrate(new Vector3(0, 0, 3), new Vector3(0, 0, -10))
        );
        var (hitting, hit) = (first.Object.Add(new Witness()), second.Object.Add(new Witness()));

        yard.Player.Wait(1);

        var crash = Assert.Single(hitting.Collisions);
        Assert.Same(second, crash.Other.Body);
        // The velocity is the other body's less one's own: -10 - 10 = -20 for the first crate and
        // 20 for the second. The normal points from the other body towards the one that is told.
        Assert.Equal(-20, crash.RelativeVelocity.Z, 0.01f);
        Assert.Equal(-1, crash.Contacts[0].Normal.Z, 0.01f);
        Assert.InRange(Vector3.Distance(new Vector3(0, 0, 1.5f), crash.Contacts[0].Point), 0, 0.1f);
        Assert.Equal(20, Assert.Single(hit.Collisions).RelativeVelocity.Z, 0.01f);
    }

    [Fact]
    public void RestingOnAColliderDoesNotHideAHitOnAnotherOfItsShapes()
    {
        yard.AddShapes(shapes =>
        {
            // One call makes one collider, so the floor and the wall share it. The crate rests on
            // the floor, top at -0.5, before it reaches the wall's face at 9.5.
            shapes.AddBox(new Pose(new Vector3(0, -1, 0), 0), new Vector3(50, 1, 50), Yard.Stone);
            shapes.AddBox(new Pose(new Vector3(0, 0, 10), 0), new Vector3(5, 5, 1), Yard.Stone);
        });
        var crate = yard.AddCrate(default, new Vector3(0, 0, 12));
        crate.UsesGravity = true;
        var witness = crate.Object.Add(new Witness());

        yard.Player.Wait(2);

        Assert.Equal(
            [Vectors.Up, -Vectors.Forward],
            witness.Collisions.Select(hit => Vector3.Round(hit.Contacts[0].Normal))
        );
    }

    [Fact]
    public void AScreenStopsNoBodyThoughCastsMeetIt()
    {
        var wall = new StaticShapesBuilder();
        wall.AddBox(new Pose(new Vector3(0, 0, 5), 0), new Vector3(4, 4, 0.2f), Yard.Stone);
        yard.Add(new StaticCollider { Shapes = wall.Build(), IsScreen = true });
        var crate = yard.AddCrate(default, new Vector3(0, 0, 10));

        // The crate at the origin stands between the ray's start and the screen, so it has to be
        // ignored for the hit to prove anything.
        Assert.True(yard.Scene.Physics.Raycast(new Vector3(0, 0, -2), Vectors.Forward, 10, out _, ignored: crate));
        yard.Player.Wait(1);

        Assert.Equal(10, crate.Object.Position.Z, 0.1f);
    }

    /// <summary>
    /// The two triangles share the diagonal from the corner but are wound in opposite directions,
    /// so the tests that use them need triangles to be solid from both sides.
    /// </summary>
    private static void AddQuad(StaticShapesBuilder shapes, Vector3 corner, Vector3 side, Vector3 otherSide)
    {
        shapes.AddTriangle(corner, corner + side, corner + side + otherSide, Yard.Stone);
        shapes.AddTriangle(corner, corner + otherSide, corner + side + otherSide, Yard.Stone);
    }
}
