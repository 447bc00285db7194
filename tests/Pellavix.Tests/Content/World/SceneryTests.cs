/*
 * Checks the scenery in two ways: by asking WorldScenery whether a spot is free, and by casting
 * rays and balls through the physics of a scene it was added to. The guard rail is tested by a car
 * thrown at it in a test drive instead, and the shop rows by reading their data with no scene at
 * all. Where a test expects nothing to be hit, look for its counterpart that expects a hit, since
 * a cast that misses everything would pass as well.
 */
using Pellavix.Content.World;
using Pellavix.Content.World.Layout;
using Pellavix.Content.World.Scenery;
using Pellavix.Content.World.Scenery.Props;
using Pellavix.Content.World.Scenery.Sites;
using Pellavix.Engine.Physics;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;
using Pellavix.Playtest.Driving;

namespace Pellavix.Tests.Content.World;

public class SceneryTests
{
    private static Land Land => Land.Shared;
    private static WorldScenery Scenery => GameWorld.Shared.Scenery;

    [Fact]
    public void NothingStandsOnARoadOrWithinHalfAMetreOfItsEdge()
    {
        const float Step = 2;
        using var player = Player.Launch(Scenery.AddTo);
        foreach (var road in Land.Roads.Roads)
        {
            var reach = road.Kind.HalfWidth + 0.5f;
            for (var along = 0f; along < road.Length; along += Step)
            {
                // At this height the ball cast below has its lowest point 0.3 m above the road's
                // centre, so it passes over anything lower.
                var pose = road.Centre.PoseAt(along).Moved(Vectors.Up * 0.8f);
                // The box is as long as the step, so successive boxes leave no gap along the
                // centre line.
                Assert.True(
                    Scenery.IsFree(pose, new Vector2(road.Kind.Width, Step)),
                    $"{road} is built on at {along} m"
                );
                // The ball's centre travels 0.5 m less than the reach because its radius covers
                // the rest: with a half width of 4 m it moves 4 m and touches as far as 4.5 m.
                foreach (var side in new[] { pose.Right, -pose.Right })
                    Assert.False(
                        player.Scene.Physics.SphereCast(pose.Position, 0.5f, side, reach - 0.5f, out _),
                        $"{road} is blocked at {along} m"
                    );
            }
        }
    }

    [Fact]
    public void TheHousesGatewayAndEveryParkingBayAreOpenButTheGardenWallIsNot()
    {
        using var player = Player.Launch(Scenery.AddTo);

        // The ball's centre is 0.7 m inside the gateway's edge and its radius 0.5 m, so it must
        // pass with 0.2 m to spare on either side.
        Assert.False(IsBlocked(Houses.GatewayWidth / 2 - 0.7f));
        Assert.False(IsBlocked(0.7f - Houses.GatewayWidth / 2));
        // A whole width aside is half a width beyond the opening, where the wall must stop the
        // ball. This shows that the casts above could have hit something.
        Assert.True(IsBlocked(Houses.GatewayWidth));
        Assert.False(Scenery.IsFree(Land.PoseOf(Places.House).Position, 1));
        Assert.All(CarPark.Bays, bay => Assert.True(Scenery.IsFree(bay, CarPark.BaySize)));

        bool IsBlocked(float aside)
        {
            // The ball starts 9 m out from the gate and travels 25 m back through it, ending 16 m
            // behind.
            var street = Scenery.HouseGate.Moved(new Vector3(aside, 0.8f, 9));
            return player.Scene.Physics.SphereCast(street.Position, 0.5f, -street.Forward, 25, out _);
        }
    }

    /// <summary>
    /// The sharper the angle, the less speed the car must keep: at 12 it is 0.65 × 35 = 22.75, and
    /// at 80 it may stop dead but still must not get through.
    /// </summary>
    [Theory]
    [InlineData("1", 260, 12, 0.65f)]
    [InlineData("23", 700, 25, 0.55f)]
    [InlineData("19", 260, 80, 0)]
    public void AGuardRailHoldsACarAndLetsItSlideOn(string vehicle, float along, float angle, float speedKept)
    {
        const float Speed = 35;
        var start = Land.PoseOf(new Address("Pass Foot", "Summit", along, Right: 1, Turned: angle));
        using var drive = TestDrive.InTheWorld(vehicle, start);
        var car = drive.Car.Object;
        var body = car.Get<Body>();
        body.Velocity = start.Forward * Speed;

        drive.Player.Wait(1.5f);

        // The clearance from the nearest road shows which side of the rail the car is on, so the
        // upper bound is what fails if it breaks through.
        Assert.InRange(Land.Roads.Nearest(car.Position).Clearance, -RoadKinds.Pass.Width, 1.8f);
        // The upper bound also fails a rail that throws the car back faster than it came.
        Assert.InRange(body.Velocity.Length(), Speed * speedKept, Speed);
    }

    [Fact]
    public void HidingTheGasStationsLeavesNothingOfThemToHit()
    {
        using var player = Player.Launch(Scenery.AddTo);
        var stations = player.Scene.GetTagged(Tags.GasStations);
        // Of their textured parts, only the shop windows are not signs.
        var kiosk = stations
            .FindBelow<MeshRenderer>()
            .First(part => part is { CastsShadow: true, Material.MainTexture: not null });
        // Taken before the stations are hidden. A ray of 30 m from here ends 10 m below the
        // kiosk's centre, and the hit before hiding gives the later miss its meaning.
        var above = kiosk.Bounds.Centre + Vectors.Up * 20;
        Assert.True(player.Scene.Physics.Raycast(above, -Vectors.Up, 30, out _));

        stations.Hide();

        Assert.False(player.Scene.Physics.Raycast(above, -Vectors.Up, 30, out _));
    }

    /// <summary>Blocks of three streets' breadth or less apart are seen from one crossing or from the next.</summary>
    [Fact]
    public void DowntownBlocksNearEachOtherHaveNoShopNameOrAwningInCommon()
    {
        var downtown = Towns.Blocks.Where(block => block.District == District.Downtown).ToArray();
        Assert.Equal(20, downtown.Length);
        var rows = Array.ConvertAll(downtown, block => ShopRows.At(block.Area.Centre)!);
        foreach (var (one, first) in downtown.Zip(rows))
        foreach (var (other, second) in downtown.Zip(rows))
        {
            // The larger of the two offsets counts, not the straight distance: blocks 200 m apart
            // both ways are compared, though 283 m lie between them.
            var apart = Vector3.Abs(one.Area.Centre - other.Area.Centre);
            if (one == other || MathF.Max(apart.X, apart.Z) > 250)
                continue;
            Assert.NotEqual(first.Awning, second.Awning);
            Assert.Empty(first.Names.Select(sign => sign.Text).Intersect(second.Names.Select(sign => sign.Text)));
        }
        // A point on the street itself belongs to no row of shops, so the lookup must give null
        // there.
        var street = Land.PoseOf(new Address("Hope & 2nd", "Hope & 3rd", 60)).Position;
        Assert.Null(ShopRows.At(street));
    }

    [Fact]
    public void ItIsTheSameEveryTimeThoughManyThreadsBuildIt()
    {
        using var first = Player.Launch(Scenery.AddTo);
        // Built anew from the same land, not taken from the shared world, so that two separate
        // builds are compared.
        using var second = Player.Launch(new WorldScenery(Land).AddTo);

        // Sequences are compared item by item, so the order in which the renderers were added must
        // match too.
        Assert.Equal(Shapes(first), Shapes(second));

        static IEnumerable<(Bounds, int)> Shapes(Player player) =>
            player.Scene.All<MeshRenderer>().Select(renderer => (renderer.Bounds, renderer.Mesh.TriangleCount));
    }
}
