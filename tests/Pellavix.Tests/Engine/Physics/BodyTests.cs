/*
 * Tests how bodies move, collide and come to rest, mostly with crates in a Yard that owns the
 * player and is disposed after each test. Frames last 1/60 s while physics advances in steps of
 * 0.02 s, so tests that check every frame also check how poses are carried between steps. Expected
 * values follow from simple mechanics, and the last test compares whole runs with each other.
 */
using Pellavix.Engine.Physics;
using Pellavix.Engine.Physics.Colliders;

namespace Pellavix.Tests.Engine.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly Yard yard = new();

    private Player Player => yard.Player;

    public void Dispose() => yard.Dispose();

    [Fact]
    public void IsDrawnMovingEvenlyThoughStepsAndFramesDiffer()
    {
        var crate = yard.AddCrate(default, new Vector3(0, 0, 30));
        var passenger = yard.AddCrate(new Vector3(5, 0, 0), new Vector3(0, 0, 12));
        // The parent moves at 12 m/s itself. That must not be added to the crate's own 30 m/s,
        // which is 0.5 m per frame.
        crate.Object.Reparent(passenger.Object);
        Player.Step(3);

        for (var frame = 0; frame < 30; frame++)
        {
            var before = crate.Object.Position.Z;
            Player.Step();
            Assert.Equal(0.5f, crate.Object.Position.Z - before, 0.002f);
        }
    }

    [Fact]
    public void MovingTheObjectTeleportsItButTurningItDoesNotHoldItBack()
    {
        var crate = yard.AddCrate(default, new Vector3(0, 0, 10));
        Player.Step(7);

        crate.Object.Position = new Vector3(500, 0, 0);
        for (var frame = 0; frame < 60; frame++)
        {
            // The rotation is set on every frame; if that counted as a teleport too, the crate
            // would be held back from the 10 m it should travel in a second.
            crate.Object.Rotation = Rotations.Yaw(frame);
            Player.Step();
            Assert.Equal(500, crate.Object.Position.X, 0.001f);
        }

        Assert.Equal(10, crate.Object.Position.Z, 0.25f);
        Assert.Equal(59, crate.Object.Forward.Heading(), 0.01f);
    }

    [Fact]
    public void FreezingClearsItsVelocityAndMakesItAnObstacle()
    {
        var crate = yard.AddCrate(default, new Vector3(0, 0, 10));
        Player.Step(10);
        crate.Freeze();
        var frozenAt = crate.Object.Position;
        // The second crate starts 3 m behind and runs into the frozen one, which must neither be
        // pushed nor move off with its old speed once it is unfrozen.
        var other = yard.AddCrate(frozenAt - new Vector3(0, 0, 3), new Vector3(0, 0, 10));

        Player.Wait(1);
        crate.Unfreeze();
        Player.Wait(1);

        Assert.True(Vector3.Distance(frozenAt, crate.Object.Position) < 0.001f);
        Assert.True(other.Object.Position.Z < frozenAt.Z - 0.9f);
    }

    /// <summary>
    /// A push lasts one step of 0.02 s. Force gives 12 / 12 × 0.02 = 0.02 m/s and Acceleration 12 ×
    /// 0.02 = 0.24, while Impulse divides by the mass only and VelocityChange is taken as it is.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.02f)]
    [InlineData(ForceMode.Acceleration, 0.24f)]
    [InlineData(ForceMode.Impulse, 1)]
    [InlineData(ForceMode.VelocityChange, 12)]
    public void APushOffCentreMovesAndTurnsItOnce(ForceMode mode, float speed)
    {
        var crate = yard.AddCrate(default);
        (crate.Mass, crate.AngularDrag, crate.MaxAngularSpeed) = (12, 0, 100);

        crate.AddForceAt(new Vector3(0, 0, 12), new Vector3(-0.5f, 0, 0), mode);
        Player.Step(10);

        Assert.Equal(speed, crate.Velocity.Z, speed / 100);
        // The push acts 0.5 m off centre. For Impulse that is a turning impulse of 6 on an inertia
        // of 12 / 6 = 2 for a 1 m cube, so 3 rad/s for 1 m/s.
        Assert.Equal(3 * speed, crate.AngularVelocity.Y, speed / 100);
    }

    [Theory]
    [InlineData("velocity")]
    [InlineData("spin")]
    [InlineData("force")]
    [InlineData("torque")]
    public void ANonFiniteValueIsDroppedBeforeItReachesThePose(string source)
    {
        var crate = yard.AddCrate(default, new Vector3(0, 0, 10));
        // The neighbour stands close by, so that a bad value spreading through contacts would show
        // in it.
        var neighbour = yard.AddCrate(new Vector3(0, 0, 1.2f));
        Player.Step(2);
        var broken = new Vector3(float.NaN, 0, float.PositiveInfinity);
        switch (source)
        {
            case "velocity":
                crate.Velocity = broken;
                break;
            case "spin":
                crate.AngularVelocity = broken;
                break;
            case "force":
                crate.AddForce(broken);
                break;
            case "torque":
                crate.AddTorque(broken);
                break;
        }

        // The bad value is reported once, on the next step; the ten steps after it must run
        // without another report.
        Assert.Contains("not finite", Assert.Throws<PlaytestException>(() => Player.Step()).Message);
        Player.Step(10);

        // The velocity is cleared as a whole, including the 10 m/s that the crate had before.
        Assert.Equal(Vector3.Zero, crate.Velocity);
        Assert.True(crate.Object.Position.IsFinite() && crate.Object.Forward.IsFinite());
        Assert.True(neighbour.Object.Position.IsFinite() && neighbour.Velocity.IsFinite());
    }

    [Fact]
    public void EveryShapeComesToRestOnTerrain()
    {
        yard.AddTerrain((_, _) => 7);
        // The base lies 0.5 below the pyramid's origin, as with the other three shapes, so all of
        // them should rest at 7 + 0.5 = 7.5.
        Vector3[] pyramid = [new(-1, -0.5f, -1), new(1, -0.5f, -1), new(1, -0.5f, 1), new(-1, -0.5f, 1), new(0, 1, 0)];
        Collider[] shapes =
        [
            new BoxCollider(),
            new SphereCollider(),
            new CapsuleCollider { Radius = 0.2f, Height = 1 },
            new HullCollider { Points = pyramid },
        ];
        var bodies = shapes
            .Select(
                (shape, i) =>
                    yard.Add(shape, new Vector3(300 + 4 * i, 10, 300))
                        .Object.Add(new Body { KeepsRotation = shape is CapsuleCollider })
            )
            .ToList();

        Player.Wait(4);

        Assert.All(bodies, body => Assert.Equal(7.5f, body.Object.Position.Y, 0.02f));
        Assert.All(bodies, body => Assert.InRange(body.Velocity.Length(), 0, 0.02f));
    }

    [Fact]
    public void APileUpPlaysOutTheSameEveryTimeOnAnyThread()
    {
        var outcomes = Enumerable.Range(0, 4).AsParallel().Select(_ => PileUp()).ToList();

        // Poses are compared exactly, without a tolerance, so even a rounding difference between
        // threads fails.
        Assert.All(outcomes, poses => Assert.Equal(outcomes[0], poses));

        static List<Pose> PileUp()
        {
            using var own = new Yard();
            own.AddTerrain((x, z) => MathF.Sin(x / 5) * MathF.Cos(z / 7));
            // Five carts stand 15 m from the middle at headings 70° apart, all facing inwards, so
            // at 20 m/s they meet there in under a second.
            var carts = Enumerable
                .Range(0, 5)
                .Select(i => own.AddCart(new Pose(Vectors.Up, 70 * i).Moved(new Vector3(0, 0, -15))))
                .ToList();
            carts.ForEach(cart => Yard.Roll(cart, 20));
            own.Player.Wait(3);
            return carts.ConvertAll(cart => cart.Object.Pose);
        }
    }
}
