/*
 * Tests computer-driven cars and the road finding of PathAgent in a test drive. AddRacer lays out
 * a route and puts a racer at its start, and a lap count of 1 tells that it has come to the end.
 * The hunter is given no route, just a distance of sight. The walker has no car at all: the test
 * itself moves it as the agent asks.
 */
using Pellavix.Content.Cars;
using Pellavix.Content.World;
using Pellavix.Engine.Navigation;
using Pellavix.Game.Vehicle.Ai;
using Pellavix.Game.Vehicle.Management;
using Pellavix.Playtest.Driving;

namespace Pellavix.Tests.Game.Vehicle.Ai;

public sealed class ComputerDriverTests : IDisposable
{
    private readonly TestDrive drive = TestDrive.Start();

    public void Dispose() => drive.Dispose();

    [Fact]
    public void ARacerKeepsToTheRoadThroughTheHairpins()
    {
        var pass = Land.Shared.Roads.RouteThrough(["Pass Foot", "Summit", "Lakeside"], lane: 0);
        // Flattened, the route keeps the bends of the pass without its climb.
        var route = new Route(pass.Points.ToArray().Select(point => point.Flat()));
        var driver = AddRacer(route);
        var stray = 0f;

        drive.Player.WaitUntil(
            () =>
            {
                var position = driver.Object.Position;
                // Keeps the worst distance of the whole run, measured to the route at the point
                // the car has got to, so a single cut corner is enough to fail.
                stray = MathF.Max(stray, Vector3.Distance(position, route.PositionAt(route.Project(position))));
                return driver.lap == 1;
            },
            300
        );

        Assert.InRange(stray, 0, 3);
        var manager = Dovrin_SceneManager.Instance(drive.Scene);
        // A new rival must join the list of vehicles without taking the player's place as the
        // active one.
        Assert.Same(drive.Car, manager.activePlayerVehicle);
        Assert.Contains(driver.carController, manager.allVehicles);
    }

    [Fact]
    public void ARacerThatIsStuckBacksOutAndGoesOn()
    {
        // The block spans x from 47.7 to 50.7 and z from 2.7 to 3.7. It lies across the route at x
        // = 50, just ahead of the start, and leaves more room on one side than on the other.
        TestDrive.AddBlock(drive.Scene, new Pose(new Vector3(49.2f, 0, 3.2f), 0), new Vector3(3, 3, 1));
        var driver = AddRacer(new Route([new(50, 0, 0), new(50, 0, 200)]));

        drive.Player.WaitUntil(() => driver.carController.direction == -1, 5);
        drive.Player.WaitUntil(() => driver.lap == 1, 40);
    }

    [Fact]
    public void AHunterWaitsUntilThePlayerIsInSightAndThenRunsItDown()
    {
        var hunter = ComputerDrivers.AddHunter(AddCar(new Pose(new Vector3(80, 0, 0), 0)), sight: 60);
        drive.Player.Wait(1);
        Assert.Null(hunter.targetChase);

        // Now about 45 m from where the hunter was put, and so within its sight of 60.
        drive.Car.Object.Position = new Vector3(40, 0, -20);

        drive.Player.WaitUntil(() => Vector3.Distance(hunter.Object.Position, drive.Car.Object.Position) < 6, 20);
    }

    [Fact]
    public void AFarDestinationIsReachedByRoad()
    {
        var roads = Land.Shared.Roads;
        var walker = drive.Scene.Add(new SceneObject("Walker") { LocalPosition = roads["Pier"].Position });
        var agent = walker.Add(new PathAgent(roads) { Destination = roads["Orchard"].Position });

        drive.Player.WaitUntil(
            () =>
            {
                // The agent just states a velocity. Checking the distance to the nearest road
                // after each move catches a short cut across country.
                walker.Position += agent.DesiredVelocity;
                Assert.InRange(roads.Nearest(walker.Position).Away, 0, 10);
                return (walker.Position - roads["Orchard"].Position).Flat().Length() < 3;
            },
            60
        );
    }

    private Dovrin_AICarController AddRacer(Route route)
    {
        // The marks have to exist before the racer, which is made from them. Both are given the
        // same top speed.
        var marks = ComputerDrivers.AddRoute(drive.Scene.Add("Course"), route, new DrivingStyle { TopSpeed = 160 });
        return AddCar(route.PoseAt(0)).Add(ComputerDrivers.Racer(marks, 160));
    }

    private SceneObject AddCar(Pose pose) =>
        drive.Scene.Clone(drive.Player.Run.Services.Get<CarTemplates>().Rival("8", Rgba.White), pose);
}
