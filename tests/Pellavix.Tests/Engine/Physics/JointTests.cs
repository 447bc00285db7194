/*
 * Checks that a joint holds two bodies together at its anchors, keeps their turning within limits,
 * springs back and can be released. One test tows a trailer behind a driven car, the other twists
 * a crate that is joined to a frozen one. Both let the player run and then compare the poses of
 * the two bodies.
 */
using Pellavix.Engine.Physics;

namespace Pellavix.Tests.Engine.Physics;

public sealed class JointTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void ATrailerFollowsThroughABendUntilItIsReleased()
    {
        yard.AddTerrain();
        var (car, trailer) = (yard.AddCart(Pose.Origin), yard.AddCart(new Pose(new Vector3(0, 0, -5.4f), 0), -0.3f));
        trailer.Mass = 400;
        // The anchors start apart, at z = -5.4 + 2.8 = -2.6 and z = -2.3, so the joint first has
        // to close a gap of 0.3.
        var hitch = trailer.Object.Add(
            new Joint
            {
                ConnectedBody = car,
                Anchor = new Vector3(0, 0.4f, 2.8f),
                ConnectedAnchor = new Vector3(0, 0.4f, -2.3f),
                AngularMotionX = JointMotion.Free,
                AngularMotionY = JointMotion.Free,
                AngularMotionZ = JointMotion.Limited,
                AngularLimits = new Vector3(10),
            }
        );
        // Fetched before the trailer is put below the car, so the array holds just the car's own
        // four wheels.
        var wheels = Yard.WheelsOf(car);
        trailer.Object.Reparent(car.Object);
        Array.ForEach(wheels, wheel => wheel.MotorTorque = 300);
        wheels[0].SteerAngle = wheels[1].SteerAngle = 1.5f;

        yard.Player.WaitUntil(() => car.Velocity.Length() > 80 / 3.6f, 20);
        Assert.InRange(Gap(), 0, 0.01f);
        Assert.InRange(Vectors.Angle(car.Object.Forward, trailer.Object.Forward), 0.1f, 10);

        // Clearing the connected body releases the trailer. The joint keeps its anchors, so Gap
        // still works, and the car drives away under its torque.
        hitch.ConnectedBody = null;
        yard.Player.Wait(2);
        Assert.True(Gap() > 2);

        float Gap() =>
            Vector3.Distance(trailer.Object.ToWorld(hitch.Anchor), car.Object.ToWorld(hitch.ConnectedAnchor));
    }

    [Fact]
    public void ASprungJointLeansNoFurtherThanItsLimitAndComesBack()
    {
        var (stand, crate) = (yard.AddCrate(default), yard.AddCrate(default));
        stand.Freeze();
        crate.Object.Add(
            new Joint
            {
                ConnectedBody = stand,
                AngularMotionZ = JointMotion.Limited,
                AngularLimits = new Vector3(5),
                AngularSpring = 10,
                AngularDamper = 2,
            }
        );

        for (var frame = 0; frame < 60; frame++)
        {
            // The torque acts about three axes, but the joint may give way about Z alone. The
            // forward direction therefore has to stay put while the lean stops at 5 degrees.
            crate.AddTorque(new Vector3(5));
            yard.Player.Step();
        }
        Assert.Equal(5, crate.Object.Rotation.ToEuler().Z, 0.1f);
        Assert.InRange(Vectors.Angle(Vectors.Forward, crate.Object.Forward), 0, 0.1f);

        yard.Player.Wait(2);
        // With no more torque, the spring has pulled the crate upright again.
        Assert.InRange(Vectors.Angle(Vectors.Up, crate.Object.Up), 0, 0.1f);
    }
}
