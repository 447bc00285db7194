/*
 * Checks what the wheels do with torque, ground, skid marks and their models. Most tests drive a
 * car and read its wheel colliders or the strips of the skidmarks manager, which has one strip for
 * each kind of ground; the terrain test calls the ground table directly with a hit made by hand.
 * The tests share no state, since each one builds its own drive or terrain.
 */
using Pellavix.Content.World.Grounds;
using Pellavix.Engine.Input;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Physics.Wheels;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Management;
using Pellavix.Game.Vehicle.Wheels;
using Pellavix.Playtest.Driving;

namespace Pellavix.Tests.Game.Vehicle.Wheels;

public sealed class WheelTests
{
    [Theory]
    [InlineData(WheelType.FWD, 1, 0)]
    [InlineData(WheelType.RWD, 0, 1)]
    [InlineData(WheelType.AWD, 1, 1)]
    [InlineData(WheelType.BIASED, 0.3f, 0.7f)]
    public void TheLayoutSharesOutTheTorqueAndExtraWheelsGetAllOfIt(WheelType layout, float front, float rear)
    {
        using var drive = TestDrive.Start("19");
        var car = drive.Car;
        drive.RollAt(70);
        drive.Player.Hold(Key.Up);
        drive.Player.Wait(0.3f);
        (car.wheelTypeChoise, car.biasedWheelTorque, car.TCS) = (layout, 70, false);
        drive.Player.Step(3);

        // The extra rear wheels get the whole torque in every layout. Dividing by theirs leaves
        // the share alone, whatever the engine gives at that moment: a bias of 70 means 0.7 at the
        // rear and 0.3 in front.
        var whole = car.ExtraRearWheelsCollider[0].wheelCollider.MotorTorque;
        Assert.Equal(front, car.FrontRightWheelCollider.wheelCollider.MotorTorque / whole, 0.03f);
        Assert.Equal(rear, car.RearLeftWheelCollider.wheelCollider.MotorTorque / whole, 0.03f);
    }

    [Theory]
    [InlineData(10, "Grass")]
    [InlineData(75, "Sand")]
    [InlineData(100, "Sand")]
    public void OnTerrainTheLastLayerWithAnyWeightCountsUpToTheFarEdge(float x, string expected)
    {
        var terrain = new TerrainCollider
        {
            Heights = new HeightField(Vector3.Zero, 100, 2, 2, new float[4]),
            Splat = new SplatMap(2, 1, 4, [255, 0, 0, 0, 200, 54, 1, 0]),
        };
        var grounds = GroundTable.Create();
        var row = grounds.GetGroundMaterialIndex(
            new WheelHit { Collider = terrain, Surface = Surfaces.Terrain },
            new Vector3(x, 0, 100)
        );
        Assert.Equal(expected, grounds.frictions[row].groundMaterial.Name);
    }

    [Fact]
    public void ASkidOntoSandStartsANewStripAndRaisesSand()
    {
        // The block is 200 long around Z 115 and so begins at Z 15, with its top 1 mm above zero.
        // The wait below ends 10 m into the sand.
        var sand = new Pose(new Vector3(0, -0.999f, 115), heading: 0);
        using var drive = TestDrive.Start(furnish: scene =>
            TestDrive.AddBlock(scene, sand, new Vector3(50, 2, 200), Surfaces.Sand)
        );
        var wheel = drive.Car.RearLeftWheelCollider;
        drive.RollAt(80);
        drive.Player.Hold(Key.Space);
        drive.Player.WaitUntil(() => wheel.Object.Position.Z > 25);

        Assert.Equal([false, false, true, false], wheel.allWheelParticles.Select(dust => dust.Emitting));
        var strips = drive.Scene.Get<Dovrin_SkidmarksManager>().skidmarks;
        // A mark on sand joined to an index from the other strip would stretch one quad far beyond
        // 1 m. Max also throws if a strip shows no quads.
        Assert.All([strips[0], strips[2]], strip => Assert.InRange(SkidmarksTests.QuadLengths(strip).Max(), 0.3f, 1));
    }

    [Fact]
    public void AWheelThatLeavesTheGroundLaysNoMark()
    {
        using var drive = TestDrive.Start();
        drive.RollAt(80);
        drive.Player.Hold(Key.Space);
        drive.Player.Wait(1);
        drive.Car.Object.Position += Vectors.Up * 20;
        // Lets the wheels notice that they are in the air before the marks are counted.
        drive.Player.Step(3);
        var strip = drive.Scene.Get<Dovrin_SkidmarksManager>().skidmarks[0];
        var laid = strip.numMarks;

        drive.Player.Wait(0.5f);
        // Without this, a car that never skidded would pass the comparison.
        Assert.True(laid > 0);
        Assert.Equal(laid, strip.numMarks);
    }

    [Fact]
    public void ModelsStandOnTheGroundAndShowANewCamberAlsoOnACarAtRest()
    {
        using var drive = TestDrive.Start();
        var car = drive.Car;
        drive.Player.WaitUntil(() => car.isSleeping);
        Dovrin_Customization.Of(car.Run, car)!.SetFrontCambers(10);
        drive.Player.Wait(1);

        // The sine of 10 degrees is 0.17. The two sides lean as mirror images, hence the opposite
        // signs.
        Assert.Equal(0.17f, car.FrontLeftWheelTransform.Right.Y * -1, 0.01f);
        Assert.Equal(0.17f, car.FrontRightWheelTransform.Right.Y, 0.01f);
        Assert.Equal(car.RearLeftWheelCollider.wheelCollider.Radius, car.RearLeftWheelTransform.Position.Y, 0.01f);
    }
}
