using Pellavix.Content.World;
using Pellavix.Content.World.Layout;
using Pellavix.Content.World.Scenery.Kit;
using Pellavix.Content.World.Scenery.Sites;
using Pellavix.Engine.Input;
using Pellavix.Engine.Navigation;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Ai;
using Pellavix.Game.Vehicle.Cameras;
using Pellavix.Playtest.Props;

namespace Pellavix.Playtest.Driving;

/// <summary>
/// One drive that the camera is watched through, from a fresh launch, in one view: the clean tour of town, and what a
/// new player does, who scrapes walls, mounts pavements and backs out of corners. Only the keys drive; between goes
/// the car is stood at the next place, as a player would have driven there.
/// </summary>
internal sealed record CameraDrive(
    string Name,
    Dovrin_Camera.CameraMode View,
    Action<Player> Drive,
    int Level = LevelNumbers.FreeMode
)
{
    /// <summary>Metres along the tour between two runs onto the pavement.</summary>
    private const float PavementSpacing = 35;

    /// <summary>Metres kept clear of each junction by the drives along one street.</summary>
    private const float JunctionClearance = 22;

    /// <summary>How far a car's side lies from its middle, give or take: set this far from a wall, it scrapes along.</summary>
    private const float Scraping = 0.85f;

    /// <summary>Goes at each kind of thing that gives way, since the first may stand where it is hard to reach.</summary>
    private const int KnocksPerKind = 2;

    /// <summary>Goes at walls, hedges and parked cars.</summary>
    private const int Noses = 20;

    private const int DensestBlocks = 10;

    /// <summary>What a car meets, and what it drives through: cars, the unseen walls and the leaves that only screen the eye.</summary>
    private static readonly LayerMask Solid = LayerMask.AllBut(Layers.Vehicle, Layers.Boundary, Layers.Screens);

    public static IReadOnlyList<CameraDrive> All { get; } =
    [
        new("town, TPS", Dovrin_Camera.CameraMode.TPS, Tour),
        new("town, TOP", Dovrin_Camera.CameraMode.TOP, Tour),
        new("onto the pavement", Dovrin_Camera.CameraMode.TPS, OntoThePavement),
        new("along shop fronts", Dovrin_Camera.CameraMode.TPS, AlongShopFronts),
        new("under crowns, awnings", Dovrin_Camera.CameraMode.TPS, UnderCover),
        new("into walls, hedges", Dovrin_Camera.CameraMode.TPS, IntoWallsAndHedges),
        new("into parked cars", Dovrin_Camera.CameraMode.TPS, IntoParkedCars, LevelNumbers.Parking),
        new("knocking things over", Dovrin_Camera.CameraMode.TPS, KnockEachKind),
        new("dense blocks, TOP", Dovrin_Camera.CameraMode.TOP, RoundDenseBlocks),
    ];

    /// <summary>Drives it from a fresh launch, watching the view; <paramref name="sampled"/> is told of each frame watched.</summary>
    public CameraProbe Measure(string vehicle, Action<Player, CameraProbe>? sampled = null)
    {
        using var player = Player.LaunchDriving(Level, vehicle);
        if (Level is > LevelNumbers.FreeMode and <= LevelNumbers.LastCareer)
            player.Click("StartLevel");
        CameraCommand.Choose(player, View);
        var probe = new CameraProbe(player);
        void Sample()
        {
            var counted = probe.Frames;
            probe.Sample();
            if (probe.Frames > counted)
                sampled?.Invoke(player, probe);
        }
        player.Stepped += Sample;
        Drive(player);
        player.Stepped -= Sample;
        return probe;
    }

    private static void Tour(Player player) => new HumanDriver(player).Drive(CameraCommand.Tour(player));

    /// <summary>
    /// As a new player does at every other corner: from the road, turned towards the kerb, drives into whatever
    /// stands on the pavement and backs out again, along the whole tour.
    /// </summary>
    private static void OntoThePavement(Player player)
    {
        var route = Land.Shared.Roads.RouteThrough(CameraCommand.TownTour);
        for (var (along, side) = (30f, 1); along < route.Length; (along, side) = (along + PavementSpacing, -side))
        {
            var road = route.PoseAt(along);
            player.PutCarAt(road with { Rotation = road.Rotation * Rotations.Yaw(side * 50) });
            Push(player, Key.Up, 3);
            Push(player, Key.Down, 2.5f);
            player.Wait(1);
        }
    }

    /// <summary>Downtown, a street at a time, on the pavement with one side of the car rubbing along the shop fronts.</summary>
    private static void AlongShopFronts(Player player)
    {
        var side = 1;
        foreach (var road in DowntownStreets().Where((_, i) => i % 5 == 0))
        {
            Along(player, Line(player, road, side, front => front - Scraping), 35);
            side = -side;
        }
    }

    /// <summary>On the pavements that trees and awnings hang over most, a car's width out from the shop fronts.</summary>
    private static void UnderCover(Player player)
    {
        var covered = DowntownStreets()
            .SelectMany(road => new[] { 1, -1 }.Select(side => Line(player, road, side, front => front - 2 * Scraping)))
            .OrderByDescending(line => Cover(player, line))
            .Take(8);
        foreach (var line in covered)
            Along(player, line, 38);
    }

    /// <summary>Noses into a shop front and into a hedge in turn, and backs off for one to two seconds each time.</summary>
    private static void IntoWallsAndHedges(Player player)
    {
        var walls = DowntownStreets()
            .Where((_, i) => i % 4 == 1)
            .Select(road => road.Centre.PoseAt(road.Length / 2))
            .Select(middle => middle with { Rotation = middle.Rotation * Rotations.Yaw(90) });
        // Along the car park's south hedge, between its lamps.
        var lot = Lots.CarPark;
        var hedges = Enumerable
            .Range(0, Noses)
            .Select(i => new Pose(new Vector3(lot.Centre.X - 44 + i % 11 * 8, lot.Level, lot.South + 6), 180));
        foreach (
            var (go, start) in walls
                .Zip(hedges)
                .SelectMany(pair => new[] { pair.First, pair.Second })
                .Index()
                .Take(Noses)
        )
            NoseInAndBack(player, start, go);
    }

    /// <summary>From the aisle into the back of each parked car far from the course, and out again.</summary>
    private static void IntoParkedCars(Player player)
    {
        var parked = player
            .Scene.All<HullCollider>()
            .Where(hull => hull.Body is null && Lots.CarPark.Contains(hull.Object.Position.X, hull.Object.Position.Z))
            .Select(hull => hull.Object.Pose)
            .Where(pose => Vector3.Distance(pose.Position, ParkingCourseEnd) > 20)
            .ToArray();
        if (parked.Length == 0)
            throw new PlaytestException("The car park holds no parked car to drive into.");
        for (var go = 0; go < Noses; go++)
        {
            var target = parked[go % parked.Length];
            NoseInAndBack(player, target.Moved(Vectors.Forward * -9), go);
        }
    }

    private static Vector3 ParkingCourseEnd => CarPark.Bays[^16].Position;

    /// <summary>Drives at a few of each kind of thing that gives way, and on over what fell.</summary>
    private static void KnockEachKind(Player player)
    {
        foreach (var (_, targets) in Target.Find(Give.Kinds, standing: false))
        {
            foreach (var target in targets.Take(KnocksPerKind))
            {
                player.PutCarAt(target.Start);
                player.Hold(Key.Up);
                var car = player.Car;
                float Past(Vector3 point) => Vector3.Dot(point - target.Point, target.Start.Forward);
                for (var time = 0f; time < 8 && Past(car.Object.Position) < 8; time += Player.FrameTime)
                    player.Step();
                player.Release(Key.Up);
                Push(player, Key.Space, 1.5f);
            }
        }
    }

    /// <summary>Round each of the downtown blocks that are built up most, in the top view.</summary>
    private static void RoundDenseBlocks(Player player)
    {
        var town = Towns.All.Single(town => town.District == District.Downtown);
        var blocks =
            from sides in town.Avenues.Zip(town.Avenues.Skip(1))
            from ends in town.Streets.Zip(town.Streets.Skip(1))
            let area = new Area(sides.First.X, ends.First.Z, sides.Second.X, ends.Second.Z, town.Level)
            orderby BuiltUp(player, area.Grown(-town.Kind.Reach)) descending
            select new[]
            {
                $"{sides.First.Name} & {ends.First.Name}",
                $"{sides.Second.Name} & {ends.First.Name}",
                $"{sides.Second.Name} & {ends.Second.Name}",
                $"{sides.First.Name} & {ends.Second.Name}",
                $"{sides.First.Name} & {ends.First.Name}",
            };
        foreach (var corners in blocks.Take(DensestBlocks))
        {
            var round = Land.Shared.Roads.RouteThrough(corners);
            player.PutCarAt(round.PoseAt(8));
            new Autopilot(player, new DrivingStyle { TopSpeed = 50 }).Drive(round.Slice(8, round.Length));
        }
    }

    /// <summary>Cubic metres built on a block, from rays that fall on it every few metres.</summary>
    private static float BuiltUp(Player player, Area area)
    {
        const float step = 6;
        const float sky = 300;
        var built = 0f;
        for (var x = area.West; x < area.East; x += step)
        {
            for (var z = area.South; z < area.North; z += step)
            {
                var top = new Vector3(x, area.Level + sky, z);
                if (player.Scene.Physics.Raycast(top, -Vectors.Up, sky, out var hit, Solid))
                    built += (hit.Point.Y - area.Level) * step * step;
            }
        }
        return built;
    }

    private static IEnumerable<Road> DowntownStreets()
    {
        var area = Towns.All.Single(town => town.District == District.Downtown).Area;
        return Land.Shared.Roads.Roads.Where(road =>
            area.Contains(road.From.Position.X, road.From.Position.Z)
            && area.Contains(road.To.Position.X, road.To.Position.Z)
        );
    }

    /// <summary>
    /// Points along one side of a street, in its own direction, away from its junctions, set off from the middle by what the first solid thing
    /// beside the road, such as a shop front, leaves: <paramref name="offset"/> is given its distance.
    /// </summary>
    private static Vector3[] Line(Player player, Road road, int side, Func<float, float> offset)
    {
        var points = new List<Vector3>();
        for (var along = JunctionClearance; along < road.Length - JunctionClearance; along += 4)
        {
            var pose = road.Centre.PoseAt(along);
            var aside = pose.Right * side;
            var reach = road.Kind.Reach + 3;
            var front = player.Scene.Physics.Raycast(pose.Position + Vectors.Up, aside, reach, out var hit, Solid)
                ? hit.Distance
                : road.Kind.Reach;
            points.Add(pose.Position + aside * MathF.Max(offset(front), road.Kind.HalfWidth - 1));
        }
        return [.. points];
    }

    /// <summary>How many points of a line have leaves or an awning over them.</summary>
    private static int Cover(Player player, Vector3[] line) =>
        line.Count(point =>
            player.Scene.Physics.Raycast(point + Vectors.Up, Vectors.Up, 10, out _, LayerMask.Of(Layers.Screens))
        );

    /// <summary>From a standstill at the line's start, along it at up to the speed, in km/h.</summary>
    private static void Along(Player player, Vector3[] line, float kmh)
    {
        if (line.Length < 2)
            return;
        player.PutCarAt(new Pose(line[0], (line[1] - line[0]).Heading()));
        new Autopilot(player, new DrivingStyle { TopSpeed = kmh }).Drive(new Route(line));
    }

    /// <summary>Stands a few metres short, drives in until it is stopped, and backs off for 1, 1.5 or 2 seconds.</summary>
    private static void NoseInAndBack(Player player, Pose start, int go)
    {
        player.PutCarAt(start);
        Push(player, Key.Up, 3);
        Push(player, Key.Down, 1 + go % 3 * 0.5f);
        player.Wait(1);
    }

    private static void Push(Player player, Key key, float seconds)
    {
        player.Hold(key);
        player.Wait(seconds);
        player.Release(key);
    }
}
