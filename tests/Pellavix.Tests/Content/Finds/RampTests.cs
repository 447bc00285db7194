/*
 * Drives three vehicles over every ramp, each at its own speed, and checks the flight, the reward
 * text and the landing. One player serves all the ramps of a case, so the car is put back and the
 * measurements start afresh for each.
 */
using Pellavix.Content.Finds;
using Pellavix.Engine.Navigation;
using Pellavix.Playtest.Driving;

namespace Pellavix.Tests.Content.Finds;

public class RampTests
{
    [Theory]
    [InlineData("1", 70)]
    [InlineData("19", 80)]
    [InlineData("23", 150)]
    public void EveryRampThrowsACarThroughItsHoopAndItLandsOnItsWheels(string vehicle, float kmh)
    {
        using var player = Player.LaunchDriving(vehicle: vehicle);
        foreach (var ramp in Spots.Ramps)
        {
            var (car, foot) = (player.Car, Spots.PoseOf(ramp));
            // 30 before the ramp, and slightly raised so that it settles on its wheels during the
            // wait.
            player.PutCarAt(Spots.PoseOf(ramp with { Along = ramp.Along - 30 }).Moved(Vectors.Up * 0.1f));
            player.Wait(2.1f);
            player.RollAt(kmh);
            var (airborne, leastUpright, paid) = (0f, 1f, false);
            new Autopilot(player, new() { TopSpeed = kmh }).Drive(
                new Route([car.Object.Position, foot.Moved(Vectors.Forward * Spots.RunOut).Position]),
                Watch,
                patience: 12
            );

            Assert.True(paid && airborne > 0.9f, $"{ramp}: {airborne} s in the air");
            // An upright value of 0.9 is a lean of about 26 degrees.
            Assert.True(leastUpright > 0.9f && car.speed > 0.85f * kmh, $"{ramp}: a bad landing");

            bool Watch()
            {
                // Time counts only while no wheel touches the ground, and is summed over the whole
                // drive.
                airborne += car.allWheelColliders.Any(wheel => wheel.wheelCollider.IsGrounded) ? 0 : Player.FrameTime;
                (leastUpright, paid) = (MathF.Min(leastUpright, car.Object.Up.Y), paid || player.Sees("JumpText"));
                return false;
            }
        }
    }
}
