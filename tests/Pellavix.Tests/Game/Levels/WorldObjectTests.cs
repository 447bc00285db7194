/*
 * Tries the things that stand in the open world: the house barrier, the portals, a balloon and
 * turning props. The tests place the car or another body at an object, let time run and measure
 * where things end up. Distances are taken along or from the object's own pose, so they hold
 * wherever it stands.
 */
using Pellavix.Content.Finds;
using Pellavix.Content.World;
using Pellavix.Engine.Input;
using Pellavix.Game.Economy;
using Pellavix.Game.Levels.WorldObjects;
using Pellavix.Game.Races;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.OnFoot;

namespace Pellavix.Tests.Game.Levels;

public class WorldObjectTests
{
    [Fact]
    public void TheBarrierOpensOnlyForTheOwnerOfAHouseThatCostsNothing()
    {
        using var player = Player.LaunchDriving();
        var gate = GameWorld.Shared.Scenery.HouseGate;
        // Starts 11 units outside the gate, slightly above the ground and facing it.
        var street = new Pose(gate.Moved(new Vector3(0, 0.2f, 11)).Position, (-gate.Forward).Heading());
        // The result is the distance past the gate, so a negative value means that the closed
        // barrier stopped the car short of it.
        Assert.InRange(DriveIn(), -4, 0);

        player.PutCarAt(street);
        player.Click("BuyHouse");
        Assert.False(player.Sees("BuyHouse"));
        Assert.InRange(DriveIn(), 8, 30);
        // The house is bought through a button, yet the cash must not change.
        Assert.Equal(Money.StartingCash, player.Cash());

        var (boom, parked) = (
            player.Scene.Get<BarrierAnim>().TheBarrier.Object,
            player.Scene.Get<SelfActivate>().Object
        );
        player.PutCarAt(street);
        player.Wait(2);
        Assert.Equal(1, boom.Up.Y, tolerance: 0.001f);
        Assert.True(parked.Get<Dovrin_CarControllerV3>().IsEnabled);

        // The icon stays hidden after a reload, which shows that the ownership was saved.
        player.Reload();
        Assert.False(player.Scene.Get<MyHouse>().HouseIcon.IsShown);

        float DriveIn()
        {
            player.PutCarAt(street);
            player.Hold(Key.Up);
            player.Wait(3.6f);
            player.Release(Key.Up);
            // Projects the way from the gate to the car onto the driving direction: about -11 at
            // the start, 0 in line with the gate and positive beyond it.
            return Vector3.Dot(player.Car.Object.Position - gate.Position, street.Forward);
        }
    }

    [Fact]
    public void EveryPortalLetsTheCarOutAtSpeedWithRoomToDriveOn()
    {
        using var player = Player.LaunchDriving();
        foreach (var teleport in Spots.Teleports)
        {
            var (portal, exit) = (Spots.PoseOf(teleport.Portal), Spots.PoseOf(teleport.Exit));
            // A run-up of 18 units lets the car enter the portal under its own power, so its speed
            // at the exit is a real one.
            player.PutCarAt(portal.Moved(new Vector3(0, 0.5f, -18)));
            player.Hold(Key.Up);
            player.WaitUntil(() => Vector3.Distance(player.Car.Object.Position, exit.Position) < 2, 6, $"{teleport}");
            Assert.InRange(player.Car.speed, 25, 80);
            player.Wait(3);
            // Three more seconds of driving must take it well clear, which fails if an exit faces
            // an obstacle.
            Assert.True(
                Vector3.Distance(player.Car.Object.Position, exit.Position) > 35 && player.Car.speed > 50,
                $"{teleport}"
            );
        }
    }

    [Fact]
    public void AnyBodyInAPortalMovesThePlayerUnturnedButNotDuringAMission()
    {
        using var player = Player.LaunchDriving();
        var (portal, car) = (player.Scene.Get<TeleportLocation>(), player.Car.Object);
        // The car is turned to 90 degrees first, so a portal that imposed its own heading would
        // show.
        player.PutCarAt(new Pose(car.Position, heading: 90));

        // The touch comes from a loose body at the portal, yet it is the player's car that moves.
        player.Prod(portal.Object.Position + Vectors.Up);
        Assert.InRange(Vector3.Distance(car.Position, portal.TeleportLoc.Position), 0, 0.1f);
        Assert.Equal(90, car.Forward.Heading(), tolerance: 1f);

        var missions = player.Scene.Get<Missions>();
        missions.Accept(missions.All[0]);
        player.Step(2);
        Assert.Empty(player.Scene.All<TeleportLocation>());
    }

    [Fact]
    public void APortalDoesNotTakeTheCarFromAPlayerOnFoot()
    {
        using var player = Player.LaunchDriving();
        player.Wait(1.5f);
        player.Click("GetOut");
        var (portal, parked) = (player.Scene.Get<TeleportLocation>().Object, player.Car.Object.Position);

        // Only the person on foot is put into the portal; the parked car must stay within a unit
        // of its place.
        player.Scene.Get<Zelqa_EnterExitPlayer>().Object.Position = portal.Position + Vectors.Up * 0.2f;
        player.Wait(0.2f);

        Assert.InRange(Vector3.Distance(player.Car.Object.Position, parked), 0, 1);
    }

    [Fact]
    public void TheBalloonRisesForFiftySecondsAndPropsTurnByTheFrameEvenWhilePaused()
    {
        using var player = Player.LaunchDriving(level: 1);
        var balloon = player.Scene.Get<Baloon>();
        var (low, prop) = (balloon.Object.Position.Y, player.Scene.Add("Prop").Add(new Rotate()).Object);

        // Frames are advanced one by one so that their number is exact: ten frames at 3.6 degrees
        // give 36.
        for (var frame = 0; frame < 10; frame++)
            player.Run.Advance(0.1f);
        Assert.Equal(36, prop.Forward.Heading(), tolerance: 0.01f);
        player.Scene.Clock.Scale = 0;
        // Five more frames with the clock stopped still add 18 degrees, so the turn depends on
        // frames and not on game time.
        for (var frame = 0; frame < 5; frame++)
            player.Run.Advance(0.1f);
        Assert.Equal(54, prop.Forward.Heading(), tolerance: 0.01f);
        player.Scene.Clock.Scale = 1;

        // One second of game time has already passed above, so about 49 of the balloon's 50
        // remain; the paused frames do not count.
        Assert.InRange(player.WaitUntil(() => !balloon.IsEnabled, 60), 48.8f, 49.1f);
        Assert.True(balloon.Object.Position.Y > low + 50);
    }
}
