/*
 * Checks the lamps of the player's car and the siren of a police car by reading the intensity,
 * range and colour of their lights. Most tests press the driver's keys and wait a few tenths of a
 * second before they look, while the colour test goes through saving and loading instead. Lamp
 * picks the first lamp of a type on the car, and each test has a drive of its own.
 */
using Pellavix.Content.Cars;
using Pellavix.Engine.Input;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Vehicle.Management;
using Pellavix.Game.Vehicle.Visuals;
using Pellavix.Playtest.Driving;

namespace Pellavix.Tests.Game.Vehicle.Visuals;

public sealed class LampTests : IDisposable
{
    private readonly TestDrive drive = TestDrive.Start();

    private Player Player => drive.Player;

    public void Dispose() => drive.Dispose();

    [Fact]
    public void TheHeadlightsDipReachFartherOnHighBeamAndFlareOnlyFromAhead()
    {
        var lamp = Lamp(LightType.HeadLight);
        var camera = drive.Scene.Add(new SceneObject("Camera") { Position = new(0, 1, 10) });
        camera.Add(new Camera());
        Player.Press(Key.L);
        Player.Wait(0.3f);
        Assert.True(lamp._light is { Intensity: > 0.49f, Range: 50, SpotAngle: 90, LightsSurfaces: true });
        Assert.True(lamp.Object.Forward.Y < -0.1f && lamp.lensFlare!.Brightness > 0);
        Assert.True(lamp.Object.Get<Dovrin_LightEmission>().lightRenderer.Material.Emission.R > 1);

        // From behind the car the flare must vanish. The high beam is tested in the same step:
        // twice the range, half the angle, and a lamp that no longer points down.
        camera.Position = new(0, 1, -10);
        Player.Hold(Key.K);
        Player.Wait(0.3f);
        Assert.True(lamp._light is { Range: 100, SpotAngle: 45 });
        Assert.True(lamp.Object.Forward.Y > -0.05f && lamp.lensFlare.Brightness == 0);
    }

    [Fact]
    public void TheRearLampsShowTailLightBrakeAndReverse()
    {
        var (brake, reverse) = (Lamp(LightType.BrakeLight)._light, Lamp(LightType.ReverseLight)._light);
        Assert.True(brake.Object.Forward.Z < -0.9f);
        drive.RollAt(40);
        Player.Press(Key.L);
        Player.Wait(0.3f);
        Assert.Equal(0.25f, brake.Intensity, 0.01f);

        // One key does both jobs. While the car still rolls forward it brakes, with the reverse
        // lamp dark; once it backs up, the brake lamp falls back to the 0.25 of the tail light.
        Player.Hold(Key.S);
        Player.Wait(0.4f);
        Assert.True(brake.Intensity > 0.99f && reverse.Intensity == 0);
        Player.WaitUntil(() => reverse.Intensity > 0.99f && brake.Intensity < 0.26f);
    }

    [Theory]
    [InlineData(Key.Q, true, false)]
    [InlineData(Key.E, false, true)]
    [InlineData(Key.Z, true, true)]
    public void IndicatorsBlinkOnTheirSideOnceASecondWithATick(Key key, bool left, bool right)
    {
        var lamps = drive
            .Car.Object.FindBelow<Dovrin_Light>()
            .Where(lamp => lamp.lightType == LightType.Indicator)
            .ToList();
        Player.Wait(0.7f);
        Player.Press(key);
        for (var blink = 0; blink < 3; blink++)
        {
            // Each round looks 0.05 s in for the tick, 0.3 s in for the light and 0.8 s in for the
            // dark half.
            Player.Wait(0.05f);
            Assert.True(lamps[0].indicatorSound!.IsPlaying);
            Player.Wait(0.25f);
            Assert.All(
                lamps,
                lamp => Assert.Equal(lamp.Object.Position.X < 0 ? left : right, lamp._light.Intensity > 0.9f)
            );
            Player.Wait(0.5f);
            Assert.All(lamps, lamp => Assert.True(lamp._light.Intensity < 0.1f));
            // Waits for the timer to start over, so that small errors in timing do not add up from
            // one blink to the next.
            Player.WaitUntil(() => drive.Car.indicatorTimer < 0.5f, patience: 0.25f);
        }
    }

    [Fact]
    public void ASavedHeadlightColourComesBackWithTheLowBeamOn()
    {
        var (tuning, light) = (Dovrin_Customization.Of(Player.Run, drive.Car)!, Lamp(LightType.HeadLight)._light);
        light.Colour = new Rgba(0, 1, 0);
        tuning.SaveStats();
        // White overwrites the green, so only the saved value can bring it back. No key has
        // switched the headlights on either; loading does that.
        light.Colour = Rgba.White;

        tuning.LoadStats();

        Assert.Equal((new Rgba(0, 1, 0), true), (light.Colour, drive.Car.lowBeamHeadLightsOn));
    }

    [Fact]
    public void TheSirenFlashesRedInEvenSecondsAndBlueInOddOnesWhileTheDriverChases()
    {
        var police = drive.Scene.Clone(Player.Run.Services.Get<CarTemplates>().Police(), new Pose(new(9, 0, 0), 0));
        var siren = police.FindBelow<Dovrin_PoliceSiren>().Single();
        var driver = ComputerDrivers.AddHunter(police, sight: 100);

        Player.WaitUntil(() => siren.redLights[0].Intensity > 0.9f);
        // The cast drops the fraction: red has to light before 1 s on the scene's clock, and blue
        // from 1 s up to 2 s.
        Assert.Equal(0, (int)drive.Scene.Clock.Time);
        Player.WaitUntil(() => siren.blueLights[0].Intensity > 0.9f);
        Assert.Equal(1, (int)drive.Scene.Clock.Time);
        Assert.True(siren.wail!.IsPlaying);

        driver.IsEnabled = false;
        Player.Wait(0.2f);
        Assert.True(siren.blueLights[0].Intensity < 0.01f && !siren.wail.IsPlaying);
    }

    private Dovrin_Light Lamp(LightType type) =>
        drive.Car.Object.FindBelow<Dovrin_Light>().First(lamp => lamp.lightType == type);
}
