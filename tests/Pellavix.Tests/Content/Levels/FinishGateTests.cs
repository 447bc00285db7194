using Pellavix.Content.Levels;
using Pellavix.Engine.Input;
using Pellavix.Playtest.Driving;

namespace Pellavix.Tests.Content.Levels;

public sealed class FinishGateTests
{
    [Fact]
    public void ACarDrivesUnderTheBannerThatAViewRisingOverTheCarWouldMeet()
    {
        using var drive = TestDrive.Start(furnish: scene =>
            scene.Add(FinishGate.Build(reach: 6)).Position = new Vector3(0, 0, 15)
        );

        // Along the banner from pillar to pillar, as high as a view swung up over a car can stand.
        for (var x = -4.5f; x <= 4.5f; x += 1.5f)
            Assert.True(drive.Scene.Physics.CheckSphere(new Vector3(x, 7, 15), 0.2f));
        drive.Player.Hold(Key.Up);
        drive.Player.Wait(4);

        Assert.InRange(drive.Car.Object.Position.Z, 25, 200);
    }
}
