/*
 * Checks the ray, line and ball queries of the physics world against colliders, prebuilt shapes
 * and terrain. Each test fills its own Yard and queries it at once, with no step of the player
 * between, so what is added or hidden has to count straight away. The expected distances follow
 * from the places and sizes of the shapes.
 */
using Pellavix.Engine.Physics;
using Pellavix.Engine.Physics.Colliders;

namespace Pellavix.Tests.Engine.Physics;

public sealed class CastTests : IDisposable
{
    private readonly Yard yard = new();

    private PhysicsWorld Physics => yard.Scene.Physics;

    public void Dispose() => yard.Dispose();

    [Fact]
    public void FindsTheNearestSolidThatIsNotFilteredOut()
    {
        yard.Add(new SphereCollider { IsTrigger = true }, new Vector3(0, 0, 2));
        yard.Add(new BoxCollider(), default);
        var crate = yard.AddCrate(new Vector3(0, 0, 5));
        yard.Add(new SphereCollider(), new Vector3(0, 0, 10)).Object.Layer = 3;
        yard.AddShapes(shapes => shapes.AddBox(new Pose(new Vector3(0, 0, 20), 0), new Vector3(2), Yard.Stone));

        // The ray starts inside the box at the origin and crosses the trigger at 2, and neither
        // may count. The crate's near face is at 5 - 0.5 = 4.5.
        Assert.True(Physics.Raycast(default, Vectors.Forward, float.PositiveInfinity, out var hit));
        Assert.Equal((4.5f, -Vectors.Forward, crate), (hit.Distance, hit.Normal, hit.Collider.Body));
        Assert.True(Physics.Raycast(default, Vectors.Forward, 50, out hit, ignored: crate));
        Assert.Equal(9.5f, hit.Distance, 0.01f);
        // Without layer 3 the sphere drops out too, which leaves the prebuilt box, whose near face
        // is at 20 - 1 = 19.
        Assert.True(Physics.Raycast(default, Vectors.Forward, 50, out hit, LayerMask.AllBut(3), crate));
        Assert.Equal(19, hit.Distance, 0.01f);
        Assert.Same(Yard.Stone, hit.Surface);
        // The line ends 0.1 short of the crate's face at 4.5.
        Assert.False(Physics.Linecast(default, new Vector3(0, 0, 4.4f), out _));
        crate.Object.Hide();
        // With the crate hidden, the next solid is the sphere, whose near side at 9.5 lies beyond
        // the end of the line.
        Assert.False(Physics.Linecast(default, new Vector3(0, 0, 9), out _));
    }

    [Fact]
    public void ABallCheckFindsTheSolidThatItStartsInOrTouches()
    {
        yard.Add(new SphereCollider { IsTrigger = true }, new Vector3(0, 0, 10));
        yard.AddShapes(shapes => shapes.AddBox(new Pose(default, 0), new Vector3(2), Yard.Stone));
        var crate = yard.AddCrate(new Vector3(0, 0, 5));

        // This ball is 0.99 from the nearest face, so the inside of a box must count as solid
        // here, unlike for a ray that starts in one.
        Assert.True(Physics.CheckSphere(default, 0.01f), "deep inside");
        // The box ends at x = 1: a ball of 0.4 at 1.3 overlaps it by 0.1, and one at 1.5 misses it
        // by 0.1.
        Assert.True(Physics.CheckSphere(new Vector3(1.3f, 0, 0), 0.4f), "touching");
        Assert.False(Physics.CheckSphere(new Vector3(1.5f, 0, 0), 0.4f), "clear");
        Assert.False(Physics.CheckSphere(new Vector3(0, 0, 10), 0.1f), "in a trigger");
        Assert.True(Physics.CheckSphere(new Vector3(0, 0, 5), 0.1f));
        Assert.False(Physics.CheckSphere(new Vector3(0, 0, 5), 0.1f, ignored: crate));
        Assert.False(Physics.CheckSphere(default, 0.1f, LayerMask.AllBut(0)));
    }

    [Fact]
    public void RaysAndBallsFromAnyDirectionMeetTheTerrainAtItsHeight()
    {
        var field = yard.AddTerrain((x, z) => 3 * MathF.Sin(x / 9) * MathF.Cos(z / 13)).Heights;
        var random = new Random(1);

        for (var i = 0; i < 300; i++)
        {
            var origin = new Vector3(random.Next(-200, 200), 10, random.Next(-200, 200));
            var direction = i % 3 == 0 ? -Vectors.Up : new Vector3(random.Range(-8, 8), -1, random.Range(-8, 8));
            // Odd rounds cast a ball of radius 0.5 and even ones a radius of 0, which is a plain
            // ray. Either way the hit point must lie on the ground, not at the ball's centre.
            Assert.True(Physics.SphereCast(origin, i % 2 * 0.5f, direction, 300, out var hit));
            Assert.Equal(field.HeightAt(hit.Point.X, hit.Point.Z), hit.Point.Y, 0.02f);
            // The steepest slope is 3 / 9, which gives a normal with Y = 0.95.
            Assert.InRange(hit.Normal.Y, 0.9f, 1.001f);
        }
        Assert.False(Physics.Raycast(new Vector3(401, 10, 0), -Vectors.Up, 50, out _));
    }

    [Fact]
    public void FindsEachOfThousandsOfPrebuiltShapes()
    {
        var places = Enumerable
            .Range(0, 5000)
            .Select(i => new Vector3(i % 70 * 50 - 1800, i % 9, i / 70 * 50 - 1800))
            .ToList();
        yard.AddShapes(shapes =>
            places.ForEach(place => shapes.AddBox(new Pose(place, place.X), new Vector3(2), Yard.Stone))
        );

        foreach (var place in places)
        {
            // The highest top is at 8 + 1 = 9, so a start at 20 is above every box.
            Assert.True(Physics.Raycast(place with { Y = 20 }, -Vectors.Up, 30, out var hit));
            Assert.Equal(place.Y + 1, hit.Point.Y, 0.001f);
        }
    }
}
