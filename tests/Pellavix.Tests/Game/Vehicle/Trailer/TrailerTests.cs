/*
 * Plays a car and a trailer in a live scene and checks that the trailer hooks on, follows, lets go
 * and outlives its car. Each test has StartBeforeTrailer set the trailer behind the car, then
 * works the keys through the drive's player and reads the attached flag and the positions. The gap
 * decides how the two meet: at 0 they hook up with no key pressed, at 3 the car has to back up
 * first.
 */
using Pellavix.Content.Cars;
using Pellavix.Content.Cars.Towing;
using Pellavix.Engine.Input;
using Pellavix.Game.Vehicle.Trailer;
using Pellavix.Playtest.Driving;

namespace Pellavix.Tests.Game.Vehicle.Trailer;

public class TrailerTests
{
    [Theory]
    [InlineData("13")]
    [InlineData("14")]
    [InlineData("19")]
    public void ACarBacksOntoItTowsItThroughSwervesAndLetsItGo(string vehicle)
    {
        using var drive = StartBeforeTrailer(vehicle, gap: 3);
        var (player, trailer) = (drive.Player, drive.Scene.Get<Dovrin_TruckTrailer>());
        player.Wait(2);

        player.Hold(Key.Down);
        player.WaitUntil(() => trailer.attached);
        player.Release(Key.Down);
        player.Hold(Key.Up);
        player.WaitUntil(() => drive.Car.speed > 80, 30);

        var worstAngle = 0f;
        // In each 120 frames, Left is down for frames 0 to 34 and Right for frames 60 to 94, which
        // makes four swerves to each side.
        for (var frame = 0; frame < 480; frame++)
        {
            player.Hold(Key.Up, drive.Car.speed < 80);
            player.Hold(Key.Left, frame % 120 < 35);
            player.Hold(Key.Right, (frame + 60) % 120 < 35);
            player.Step();
            worstAngle = MathF.Max(worstAngle, Vectors.Angle(drive.Car.Object.Forward, trailer.Object.Forward));
        }
        // The lower limit proves that the trailer swung at all, the upper one that it did not fold
        // up behind the car.
        Assert.InRange(worstAngle, 1, 20);
        Assert.InRange(Vector3.Distance(drive.Car.Object.Position, trailer.Object.Position), 4, 8);

        player.Press(Key.T);
        var left = trailer.Object.Position;
        player.Wait(2);
        Assert.Equal(left, trailer.Object.Position);
        Assert.True(Vector3.Distance(drive.Car.Object.Position, left) > 30);
    }

    [Fact]
    public void HookedBeforeItHasSettledItDoesNotAnchorTheCar()
    {
        using var drive = StartBeforeTrailer("13", gap: 0);
        drive.Player.WaitUntil(() => drive.Scene.Get<Dovrin_TruckTrailer>().attached, 1);
        drive.Player.Wait(2);

        drive.Player.Hold(Key.Up);

        drive.Player.WaitUntil(() => drive.Car.speed > 30);
    }

    [Fact]
    public void ItOutlivesTheCarThatTowsItAndHooksOntoTheNext()
    {
        using var drive = StartBeforeTrailer("13", gap: 0);
        var (player, trailer) = (drive.Player, drive.Scene.Get<Dovrin_TruckTrailer>());
        player.WaitUntil(() => trailer.attached, 1);

        drive.Car.Object.Destroy();
        player.Step(2);
        Assert.True(trailer is { attached: false, Object.IsShown: true });

        drive.Scene.Clone(
            player.Run.Services.Get<CarTemplates>().Player("14"),
            new Pose(Vectors.Forward * 3, heading: 0)
        );
        player.Hold(Key.Down);
        player.WaitUntil(() => trailer.attached);
    }

    /// <summary>
    /// Subtracting the coupling's offset puts the coupling itself, not the trailer's origin, the
    /// gap behind the car's ball. Flat then drops the height that the ball brought in.
    /// </summary>
    private static TestDrive StartBeforeTrailer(string vehicle, float gap)
    {
        var drive = TestDrive.Start(vehicle);
        var ball = drive.Scene.Get<Dovrin_TrailerAttachPoint>().Object.Position;
        drive.Scene.Clone(
            Caravan.Build,
            new Pose((ball - Caravan.Coupling - Vectors.Forward * gap).Flat(), heading: 0)
        );
        return drive;
    }
}
