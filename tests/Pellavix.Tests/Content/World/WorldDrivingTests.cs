/*
 * Drives cars over the shared world's roads and probes its edges, so that a rough seam, a blocked
 * road or a gap in the walls fails a test. Road tests build a Route from the road graph and hand
 * it to AssertDrives, which lets an Autopilot follow it while Watch checks the car's motion on the
 * way. The wall and lake tests work without a planned route and pass the points they reach to
 * AssertInside, which holds the limits on water depth and distance from the centre.
 */
using Pellavix.Content.World;
using Pellavix.Content.World.Layout;
using Pellavix.Engine.Input;
using Pellavix.Engine.Navigation;
using Pellavix.Playtest.Driving;

namespace Pellavix.Tests.Content.World;

public class WorldDrivingTests
{
    private const float DeepestWater = 0.6f;

    private static Land Land => Land.Shared;

    /// <summary>
    /// Distinct leaves one test case for each kind name, and the test then loops over the roads of
    /// that kind.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Land.Roads.Roads.Select(road => road.Kind.Name).Distinct()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void TheAutopilotDrivesEveryRoadWithoutStickingOrBeingThrown(string kind)
    {
        foreach (var road in Land.Roads.Roads.Where(road => road.Kind.Name == kind))
        {
            // From one road into the next, so that the seams of both junctions are crossed too.
            var (before, after) = (Beyond(road, road.From), Beyond(road, road.To));
            // Planning by way of the middle forces the route onto this road; planned straight from
            // before to after, it could take a cheaper way round.
            var middle = road.Centre.PositionAt(road.Length / 2);
            var route = new Route([
                .. Land.Roads.RouteBetween(before, middle).Points,
                .. Land.Roads.RouteBetween(middle, after).Points,
            ]);
            AssertDrives("1", route, road.ToString());
        }

        // Gives a point 30 m along another road at that junction. At a dead end no other road is
        // found, so the route stops at the junction itself.
        static Vector3 Beyond(Road road, Junction end) =>
            end.Roads.FirstOrDefault(other => other != road)?.Leaving(end).PositionAt(30) ?? end.Position;
    }

    [Theory]
    [InlineData("11")]
    [InlineData("19")]
    public void TheVanAndTheTruckGetOverThePass(string vehicle) =>
        AssertDrives(vehicle, Land.Roads.RouteThrough(Tours.OverThePass), "The pass");

    [Fact]
    public void WallsCloseTheLandOnEverySideBeforeTheWaterGetsDeep()
    {
        using var player = Player.Launch(GameWorld.Shared.AddTo);
        foreach (
            var start in new[] { "Pier", "Orchard", "Summit", "North Shore", "Temple Gate", "Salt Flats", "Welcome" }
        )
        {
            // Quarter-degree steps cast 1440 rays from each start, fine enough to find narrow gaps
            // between walls.
            for (var heading = 0f; heading < 360; heading += 0.25f)
            {
                // Above the highest peak, where only the walls are left to meet.
                var from = new Pose(Land.Roads[start].Position with { Y = 900 }, heading);
                Assert.True(
                    player.Scene.Physics.Raycast(from.Position, from.Forward, 6000, out var hit),
                    $"A gap from {from}"
                );
                // The ray hits at a height of 900, so the ground height below the hit is put in
                // before the water depth is judged.
                AssertInside(hit.Point with { Y = Land.HeightAt(hit.Point.X, hit.Point.Z) });
            }
        }
    }

    [Fact]
    public void ACarThatIsDrivenIntoTheLakeAtFullSpeedStaysInTheShallowsAndGetsOutAgain()
    {
        var start = Land.PoseOf(new Address("Salt Flats", "Lakeside", 130, Turned: 90));
        using var drive = TestDrive.InTheWorld("23", start);
        var (player, car) = (drive.Player, drive.Car.Object);

        player.Hold(Key.Up);
        player.WaitUntil(() => Geography.IsWater(car.Position.X, car.Position.Z), 20);
        // Three more seconds at full throttle give the car time to go too deep if nothing stops
        // it.
        player.Wait(3);
        AssertInside(car.Position);

        new Autopilot(player).DriveThrough([start.Position], patience: 40);
    }

    private static void AssertDrives(string vehicle, Route route, string what)
    {
        using var drive = TestDrive.InTheWorld(vehicle, route.PoseAt(0));
        drive.Player.Wait(0.5f);
        // The half second before this lets the car settle, so a climb of 0 is a fair first value
        // to measure a jolt against.
        var (pilot, car, climb) = (new Autopilot(drive.Player), drive.Car, 0f);

        pilot.Drive(route, until: Watch);

        Assert.True(
            pilot.Recoveries == 0 && pilot.WorstStray < 4,
            $"{what}: {pilot.Recoveries} stops, {pilot.WorstStray} m astray"
        );

        // Returning false means that Watch never ends the drive; it only fails the test from
        // inside, while the place of the jolt is still known.
        bool Watch()
        {
            // A jolt is the change in vertical speed since the last call, so a steady slope gives
            // none, while going from 0.1 to 0.4 m/s gives 0.3 and fails.
            var jolt = MathF.Abs(car.rigid.Velocity.Y - climb);
            climb = car.rigid.Velocity.Y;
            var wheelsDown = car.allWheelColliders.Count(wheel => wheel.wheelCollider.IsGrounded);
            if (jolt > 0.25f || wheelsDown < 3)
                Assert.Fail($"{what}: a jolt of {jolt} m/s on {wheelsDown} wheels at {car.Object.Position}");
            return false;
        }
    }

    private static void AssertInside(Vector3 point)
    {
        // A negative distance from the lake means inside it, where the water stands at its own
        // level and not at that of the sea.
        var water = Geography.FromLake(point.X, point.Z) < 0 ? Geography.LakeLevel : Geography.SeaLevel;
        Assert.True(point.Y > water - DeepestWater, $"{point} is in deep water");
        Assert.InRange(MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)), 0, Geography.Limit + 1);
    }
}
