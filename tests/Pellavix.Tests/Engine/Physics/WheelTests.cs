/*
 * Checks the wheels' suspension, drive, brakes, steering and grip by running whole carts on
 * terrain. A test places a cart from Yard, sets torques, angles or a rolling speed on its wheels,
 * lets the player run and then reads the cart's motion and each wheel's last ground contact. The
 * tests pick wheels by index, in the order in which AddCart makes them: front left, front right,
 * rear left, rear right.
 */
using Pellavix.Engine.Physics;
using Pellavix.Engine.Physics.Colliders;

namespace Pellavix.Tests.Engine.Physics;

public sealed class WheelTests : IDisposable
{
    private readonly Yard yard = new();

    private Player Player => yard.Player;

    public void Dispose() => yard.Dispose();

    [Fact]
    public void ADroppedCartSettlesLevelAtItsTargetPosition()
    {
        var terrain = yard.AddTerrain();
        var cart = yard.AddCart(new Pose(new Vector3(300, 1, 300), 30));
        var wheels = Yard.WheelsOf(cart);
        Player.Step(3);
        // Three frames are too few to fall from a height of 1, so the wheel has no contact yet.
        Assert.Equal(default, wheels[0].Hit);

        Player.Wait(3);

        Assert.InRange(cart.Velocity.Length() + cart.AngularVelocity.Length(), 0, 0.005f);
        // The axles hang 0.43 above the cart's origin, so this height puts the origin on the
        // ground.
        Assert.All(wheels, wheel => Assert.Equal(0.43f, wheel.Object.Position.Y - wheel.Hit.Point.Y, 0.002f));
        Assert.Equal(cart.Mass * PhysicsWorld.Gravity, wheels.Sum(wheel => wheel.Hit.Force), 20f);
        Assert.Same(terrain, wheels[0].Hit.Collider);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(215)]
    public void BrakedRearWheelsHoldOnASlopeWithoutCreeping(float heading)
    {
        yard.AddTerrain((_, z) => z * 0.2f);
        // The ground rises 0.2 per metre, and atan(0.2) is 11.3 degrees. The cart is turned to its
        // heading first and tilted after, so it lies flat on the slope whichever way it points.
        var cart = yard.AddCart(new Pose(default, Rotations.Euler(-11.3f, 0, 0) * Rotations.Yaw(heading)));
        Array.ForEach(Yard.WheelsOf(cart)[2..], wheel => wheel.BrakeTorque = 3000);
        Player.Wait(2);
        // Measured after two seconds of settling, so that what follows is creeping alone.
        var parkedAt = cart.Object.Position;

        Player.Wait(30);

        Assert.InRange(Vector3.Distance(parkedAt, cart.Object.Position), 0, 0.005f);
    }

    [Fact]
    public void TorqueDrivesItAndTheBrakesStopItWithoutReversing()
    {
        yard.AddTerrain();
        var cart = yard.AddCart(Pose.Origin);
        var wheels = Yard.WheelsOf(cart);

        Array.ForEach(wheels, wheel => wheel.MotorTorque = 400);
        Player.Wait(5);
        Assert.Equal(17.2f, cart.Velocity.Z, 0.4f);
        // Speed over the radius of 0.33 gives radians a second: 17.2 / 0.33 = 52.1, or about 498
        // turns a minute. The tolerance leaves room for slip.
        Assert.Equal(cart.Velocity.Z / 0.33f * 60 / MathF.Tau, wheels[2].Rpm, 25f);

        Array.ForEach(wheels, wheel => (wheel.MotorTorque, wheel.BrakeTorque) = (0, 3000));
        Player.Wait(0.5f);
        // A forward slip of -1 is a locked wheel on a cart that still moves.
        Assert.Equal(-1, wheels[0].Hit.ForwardSlip, 0.01f);
        Player.Wait(4);
        Assert.InRange(cart.Velocity.Length(), 0, 0.005f);
        Assert.Equal(0, wheels[0].Rpm, 0.1f);
    }

    [Fact]
    public void SteeringRightTurnsRightWithTheTyresSlippingLeft()
    {
        yard.AddTerrain();
        var cart = yard.AddCart(Pose.Origin);
        var wheels = Yard.WheelsOf(cart);
        Yard.Roll(cart, 20);

        wheels[0].SteerAngle = wheels[1].SteerAngle = 2;
        Player.Wait(2);

        // Without slip, the turn rate would be 20 * tan(2°) / 2.6 = 0.27 radians a second, with
        // 2.6 the distance between the axles.
        Assert.InRange(cart.AngularVelocity.Y, 0.2f, 0.33f);
        Assert.All(wheels, wheel => Assert.InRange(wheel.Hit.SidewaysSlip, -0.15f, -0.01f));
    }

    [Fact]
    public void TheWheelsOfAFrozenBodySpinOnTheSpot()
    {
        yard.AddTerrain();
        var cart = yard.AddCart(Pose.Origin);
        var wheel = Yard.WheelsOf(cart)[2];

        cart.Freeze();
        wheel.MotorTorque = 2000;
        Player.Wait(1);

        Assert.True(wheel.Hit.ForwardSlip > 1);
        // The pose must match exactly: the spinning wheel may not move the frozen body at all.
        Assert.Equal(Pose.Origin, cart.Object.Pose);
    }

    [Fact]
    public void ARampTakenAtSpeedLaunchesTheCart()
    {
        yard.AddTerrain();
        // The ramp's lower end is sunk below the ground, so the cart meets no step. Its upper end
        // is near z = 36, so the cart is in the air at 40.
        var ramp = new Pose(new Vector3(0, 0.8f, 30), Rotations.Euler(-15, 0, 0));
        yard.AddShapes(shapes => shapes.AddBox(ramp, new Vector3(6, 0.5f, 12), Yard.Stone));
        var cart = yard.AddCart(Pose.Origin);
        Yard.Roll(cart, 35);

        Player.WaitUntil(() => cart.Object.Position.Z > 40);

        Assert.InRange(cart.Velocity.Z, 30, 35);
        // Following a slope of 15 degrees at 35 m/s means rising at 35 * sin(15°) = 9.
        Assert.InRange(cart.Velocity.Y, 6, 11);
        Assert.InRange(cart.AngularVelocity.Length(), 0, 1);
    }

    [Fact]
    public void DrivingAllocatesNothing()
    {
        yard.AddTerrain((x, z) => MathF.Sin(x / 30) + MathF.Sin(z / 30));
        yard.Add(new SphereCollider { Radius = 30, IsTrigger = true });
        yard.AddCrate(new Vector3(9, 2, 0)).UsesGravity = true;
        Yard.Roll(yard.AddCart(Pose.Origin), 20);
        // Lets what is allocated once, at the start, happen before the counting begins.
        Player.Wait(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Player.Wait(3);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
