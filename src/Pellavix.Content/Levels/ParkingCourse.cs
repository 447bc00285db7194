/*
 * Lays out the parking level around Path, a curve through hand-placed poses that starts where
 * LevelFlow spawns the car and ends in the middle of the bay. Build gathers the cones, the parked
 * cars, the celebration and the marked bay under one root. The cones are derived from Path: Edge
 * traces each side of it and ConeSpots spaces them around the joined outline, so moving a pose
 * moves the cones too. Static members initialise in the order written, so Bay must stay above
 * Path, which reads it.
 */
using Pellavix.Content.Cars.Models;
using Pellavix.Content.Screens.Kit;
using Pellavix.Content.Textures;
using Pellavix.Content.World.Layout;
using Pellavix.Content.World.Scenery.Sites;
using Pellavix.Engine.Navigation;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;
using Pellavix.Game.Levels;

namespace Pellavix.Content.Levels;

/// <summary>A lane of cones that winds through the car park and ends in a bay.</summary>
public static class ParkingCourse
{
    /// <summary>Too little for a car to slip through.</summary>
    private const float ConeSpacing = 2;
    private const float ConeHeight = 0.75f;
    private const float LaneReach = 3;
    private const float BayReach = 1.9f;

    /// <summary>How far the lane runs on behind the start and beyond the middle of the bay.</summary>
    private const float Overrun = 3.8f;

    /// <summary>In the northernmost row. <see cref="Parked"/> counts from it.</summary>
    private static readonly int Bay = CarPark.Bays.Count - 16;

    // csharpier-ignore
    private static readonly (int BaysAway, VehicleId Vehicle, Rgba Paint)[] Parked =
    [
        (-3, "11", Palette.Chalk), (-2, "3", Palette.Teal), (2, "4", Palette.Blue), (4, "7", Palette.Slate),
        (-30, "13", Palette.Butter), (-57, "14", Palette.Green), (-62, "20", Palette.Rose), (-93, "6", Palette.Orange),
    ];

    /// <summary>From the start to the middle of the bay.</summary>
    public static Route Path { get; } =
        Through([
            At(-36, 0, 90),
            At(-28, 0, 90),
            At(-12, 4.5f, 90),
            At(5, -4.5f, 90),
            At(28, 14, 0),
            At(15, 28, 270),
            At(5, 28, 270),
            CarPark.Bays[Bay].Moved(Vectors.Forward * -5),
            CarPark.Bays[Bay],
        ]);

    internal static SceneObject Build(CarModels models)
    {
        var course = new SceneObject("ParkingObj1");
        // One mesh and one material serve all the cones, so ConeMesh runs once however many spots
        // there are.
        var (mesh, material) = (ConeMesh(), new Material { Emission = Rgba.White * 0.15f });
        foreach (var spot in ConeSpots())
            AddCone(course, spot).Add(new MeshRenderer(mesh, material));
        // Bay is Count - 16, so the offsets from -93 to 4 reach from index Count - 109 to Count -
        // 12. The car park needs at least 109 bays.
        foreach (var (baysAway, vehicle, paint) in Parked)
        {
            var car = models.Build(vehicle, paint);
            course.AddChild(car.Root).Pose = CarPark.Bays[Bay + baysAway];
            car.Root.Add(new HullCollider { Points = car.Hull });
        }

        var spotInBay = course.AddChild(new SceneObject("Bay") { Pose = CarPark.Bays[Bay] });
        Celebration.AddTo(spotInBay, reach: 3, camera: new Pose(new Vector3(9, 2.6f, -11), heading: -70));
        AddMarker(spotInBay.AddChild(new SceneObject("FinishPoint") { Tag = Tags.FinishPoint }));
        return course;
    }

    /// <summary>
    /// Headings run clockwise from north: 90 faces east, 270 west.
    /// </summary>
    private static Pose At(float east, float north, float heading) =>
        new(Lots.CarPark.Centre + new Vector3(east, 0, north), heading);

    /// <summary>
    /// Each pair of neighbouring poses becomes a curve of 21 points that leaves and arrives along
    /// their headings, which keeps the joints smooth. A joint comes twice, as step 20 of one leg
    /// and step 0 of the next.
    /// </summary>
    private static Route Through(Pose[] poses) =>
        new(
            from leg in poses.Zip(poses.Skip(1))
            from step in Enumerable.Range(0, 21)
            select Bezier.Between(
                leg.First.Position,
                leg.First.Forward,
                leg.Second.Position,
                leg.Second.Forward,
                step / 20f
            )
        );

    /// <summary>All the way round the lane, which narrows into the bay.</summary>
    private static IEnumerable<Vector3> ConeSpots()
    {
        Vector3[] left = [.. Edge(-1)];
        // Up the left edge, back down the right and home to the first point, which closes the lane
        // at both ends.
        var fence = new Route([.. left, .. Edge(1).Reverse(), left[0]]);
        // Rounded down, so the gaps are never under ConeSpacing: 101 m gives 50 cones, 2.02 m
        // apart. The closing point gets none, as it is the first cone's spot.
        var count = (int)(fence.Length / ConeSpacing);
        return Enumerable.Range(0, count).Select(i => fence.PositionAt(i * fence.Length / count));
    }

    private static IEnumerable<Vector3> Edge(float side)
    {
        for (var along = -Overrun; along < Path.Length + Overrun; along += 0.2f)
        {
            // With 9 m or more to go the lane reaches 3 m to each side, at 5.5 m 2.45 m, and from
            // 2 m on 1.9 m.
            var reach = float.Lerp(BayReach, LaneReach, Scalar.SmoothStep(2, 9, Path.Length - along));
            // Signed distance past either end: -3 when along is -3, 0 on the path, 1 a metre
            // beyond the bay's middle.
            var beyond = along - Scalar.Clamp(along, 0, Path.Length);
            yield return Path.PoseAt(along).Moved(new Vector3(side * reach, 0, beyond)).Position;
        }
    }

    private static SceneObject AddCone(SceneObject course, Vector3 spot)
    {
        var cone = course.AddChild("Cone", spot);
        cone.Add(Box(isTrigger: true));
        return cone.Add(new ParkingCone { Solid = cone.Add(Box(isTrigger: false)) }).Object;

        // The solid box starts disabled, so a car drives into the trigger rather than against the
        // cone. ParkingCone holds the solid one.
        static BoxCollider Box(bool isTrigger) =>
            new()
            {
                Centre = Vectors.Up * ConeHeight / 2,
                Size = new Vector3(0.3f, ConeHeight, 0.3f),
                IsTrigger = isTrigger,
                IsEnabled = isTrigger,
            };
    }

    private static Mesh ConeMesh()
    {
        var (pen, orange) = (new MeshBuilder(), Rgba.Hex(0xFF6417));
        pen.Colour = Palette.Charcoal;
        pen.Box(Vectors.Up * 0.025f, new Vector3(0.46f, 0.05f, 0.46f));
        ReadOnlySpan<(float, float, Rgba)> bands = [(0, 0.42f, orange), (0.42f, 0.68f, Rgba.White), (0.68f, 1, orange)];
        foreach (var (from, to, colour) in bands)
        {
            pen.Colour = colour;
            pen.Lathe([Outline(from), Outline(to)], sides: 8);
        }
        return pen.Build();

        // Share runs from 0 at the foot to 1 at the tip: 0.42 gives a radius of about 0.12 at a
        // height of 0.315. Each band starts at the share where the last ended, which leaves no
        // gap.
        static Vector2 Outline(float share) => new(float.Lerp(0.19f, 0.02f, share), share * ConeHeight);
    }

    private static void AddMarker(SceneObject bay)
    {
        bay.Add(new ParkingBay());
        var pen = new MeshBuilder { Colour = Theme.Good with { A = 0.6f } };
        pen.Box(Vectors.Up * 0.02f, new Vector3(CarPark.BaySize.X - 0.3f, 0.01f, CarPark.BaySize.Y - 0.3f));
        var paint = new Material
        {
            Unlit = true,
            Blending = Blending.Translucent,
            DecalLayer = 5,
        };
        bay.Add(new MeshRenderer(pen.Build(), paint) { CastsShadow = false });
        bay.Add(Beacon.Build(Theme.Good with { A = 0.5f }, height: 30, footRadius: 1.3f, topRadius: 2));
    }
}
