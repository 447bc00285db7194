/*
 * Checks what the driving scene contains on arrival, depending on the stored level and car. Level
 * 0 is free mode, 26 is parking and a career level lies between, and each gets its own set of
 * visible parts. A bad car falls back to the first vehicle, whereas a level that cannot be played
 * sends the player back to the menu.
 */
using Pellavix.Content.Levels;
using Pellavix.Engine.Input;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Tests.Game.Levels;

public class SceneSetUpTests
{
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(7, false, true)]
    [InlineData(26, false, false)]
    public void EachModeShowsItsOwnThings(int level, bool isFree, bool isCareer)
    {
        using var player = Player.LaunchDriving(level);
        var flow = player.Flow();

        // These four belong to free mode alone, so they must be visible there and hidden in both
        // other modes.
        Assert.All(
            [flow.SpeedCamTriggers, flow.DiscoveredTriggers, flow.MapIcon, flow.MapCam],
            part => Assert.Equal(isFree, !part.IsHidden)
        );
        // A career level opens with its start panel in place of the driving display; the other two
        // modes show the display at once.
        Assert.Equal((isCareer, !isCareer), (player.Sees("StartLevelPanel"), player.Sees("UI")));
        Assert.Equal(isFree, player.Scene.FindTagged(Tags.FinishPoint) is null);
        Assert.Null(player.Scene.FindTagged(Tags.FinishCam));
        Assert.Same(player.Car, Dovrin_SceneManager.Instance(player.Scene).activePlayerVehicle);
        Assert.True(flow.stop);
    }

    [Fact]
    public void TheChosenCarWaitsAtTheLevelsStartUntilTheClockRuns()
    {
        using var player = Player.LaunchDriving(level: 7, vehicle: "8_01");
        var start = Career.Level(7).Route().PositionAt(0);

        // The key is held before the start and never released, so the car must stay put for three
        // seconds and then pull away once Enter starts the level.
        player.Hold(Key.W);
        player.Wait(3);
        Assert.Equal("Vehicle8_01", player.Car.Object.Name);
        Assert.InRange(Vector3.Distance(start, player.Car.Object.Position), 0, 0.3f);

        player.Press(Key.Enter);
        player.WaitUntil(() => player.Car.speed > 30);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(24)]
    [InlineData(802)]
    public void WithoutAValidSelectionTheFirstVehicleIsDriven(int? code)
    {
        // Launched in the menu and moved on by hand, so that in the null case no car is stored at
        // all.
        using var player = Player.Launch();
        if (code is not null)
            player.Store.SetInt(Keys.SelectCar, code.Value);

        player.Run.LoadScene(SceneIndices.Driving);
        player.WaitForNextScene();

        Assert.Equal((SceneIndices.Driving, "Vehicle1"), (player.Scene.BuildIndex, player.Car.Object.Name));
    }

    [Theory]
    [InlineData(26, "3")]
    [InlineData(27, "1")]
    [InlineData(-1, "1")]
    [InlineData(int.MaxValue, "1")]
    public void ALevelForWhichNothingIsPreparedLeadsBackToTheMenu(int level, string vehicle)
    {
        using var player = Player.LaunchDriving(level, vehicle);

        Assert.Equal(SceneIndices.Menu, player.Scene.BuildIndex);
    }
}
