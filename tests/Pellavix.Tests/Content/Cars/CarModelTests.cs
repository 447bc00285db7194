/*
 * Builds the car of each vehicle and checks its geometry, lamps, view from the cockpit, texture
 * mapping and triangle counts, and then which materials cars share. The tests use one CarModels
 * fixture, which matters to the sharing test because it compares materials between separate
 * builds. Area underlies both the texture check and the line-of-sight check, and in both the order
 * of a triangle's corners carries meaning.
 */
using Pellavix.Content.Cars.Models;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;

namespace Pellavix.Tests.Content.Cars;

public sealed class CarModelTests(CarModels models) : IClassFixture<CarModels>
{
    public static TheoryData<string> Vehicles => [.. VehicleTable.All.Select(entry => entry.Id.Text)];

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void TheBodyHasItsMeasurementsAndLeavesRoomForWheelsThatRunTrue(string id)
    {
        var car = models.Build(id);
        var size = car.Dimensions;
        var body = car.Deformable.Select(part => part.Bounds).Aggregate((all, next) => all.Union(next));
        Assert.InRange(body.Size.Z - size.Length, -0.1f, 0.3f);
        // Size plus minimum is the top of the body above the ground: 1.2 high from 0.2 up gives
        // 1.4.
        Assert.InRange(body.Size.Y + body.Min.Y - size.Height, -0.1f, 0.25f);
        Assert.InRange(body.Min.Y, 0.05f, size.Clearance + 0.01f);
        Assert.Equal(size.Length, Bounds.Of(car.Hull).Size.Z, 0.01f);

        // Zip pairs by position, so wheels and centres must be listed in the same order.
        foreach (var (wheel, hub) in car.Wheels.Zip(size.WheelCentres))
        {
            // A wheel is spun about the middle of its bounds, so anywhere else it would wobble.
            var tyre = wheel.FindBelow<MeshRenderer>().Select(part => part.Bounds).Aggregate((a, b) => a.Union(b));
            Assert.True(Vector3.Distance(hub, tyre.Centre) < 0.005f);
            Assert.Equal(0, tyre.Min.Y, 0.012f);
            // No corner of the paint may lie in a cylinder about the axle, as wide as the wheel
            // and 0.02 larger in radius. Dropping X leaves the distance from the axle.
            Assert.DoesNotContain(
                Paint(car).Positions.Select(point => point - hub),
                offset =>
                    MathF.Abs(offset.X) < size.WheelWidth / 2
                    && (offset with { X = 0 }).Length() < size.WheelRadius + 0.02f
            );
        }
    }

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void EveryLampIsAtItsOwnCorners(string id)
    {
        var car = models.Build(id);

        // The corners are sorted within a lamp, but the lamps themselves must come in this order.
        Assert.Equal(
            ["Head FL FR", "Brake RL RR", "Reverse RL RR", "LeftIndicator FL RL", "RightIndicator FR RR"],
            car.Lamps.Select(lamp => $"{lamp.Kind} {string.Join(' ', lamp.Positions.Select(Corner).Order())}")
        );

        // A lamp between the axles gets a question mark, which matches no expected text.
        string Corner(Vector3 place) =>
            (
                place.Z > car.Dimensions.FrontAxle ? "F"
                : place.Z < car.Dimensions.RearAxle ? "R"
                : "?"
            ) + (place.X < 0 ? "L" : "R");
    }

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void TheDriverSeesTheRoadAndBothDials(string id)
    {
        var car = models.Build(id);
        var eye = car.Cockpit.HoodAnchor.Position;
        // The driver's own object is left out, as the eye may lie within it.
        var solid = car
            .Chassis.FindBelow<MeshRenderer>()
            .Where(part => part.Object != car.Cockpit.Driver)
            .SelectMany(Triangles)
            .ToArray();

        Vector3[] road = [new(0, 0, 20), new(-8, 1, 50), new(10, 1, 50), new(0, 6, 50)];
        Assert.All(road, point => Assert.False(IsHidden(point), $"{point}"));
        // The line stops at 98% of the way, so that the face of the dial does not count as hiding
        // itself.
        Assert.All(
            [car.Cockpit.SpeedNeedle, car.Cockpit.RevNeedle, car.Cockpit.DigitalSpeed.Object],
            dial => Assert.False(IsHidden(Vector3.Lerp(eye, dial.Position, 0.98f)), dial.Name)
        );

        bool IsHidden(Vector3 point) => solid.Any(triangle => Blocks(triangle, eye, point));
    }

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void APaintJobIsNeitherStretchedNorMirroredAndTheCarIsWithinItsBudget(string id)
    {
        var car = models.Build(id);
        var paint = Paint(car);
        // Texture area per surface area, with a sign that turns negative where the texture is
        // mirrored. A negative minimum always fails the check below, whatever the maximum is.
        // Slivers are dropped because dividing by almost nothing gives a meaningless ratio.
        var densities = paint
            .Indices.Chunk(3)
            .Select(corners =>
                (
                    Surface: Area(corners.Select(i => paint.Positions[i])).Length(),
                    Texture: Area(corners.Select(i => new Vector3(paint.Uvs[i], 0))).Z
                )
            )
            .Where(area => area.Surface > 1e-4f)
            .Select(area => area.Texture / area.Surface)
            .ToArray();
        // With a maximum of 1, a minimum of 0.6 passes and 0.5 fails.
        Assert.True(densities.Min() > densities.Max() * 0.55f);

        // Detail levels have a budget of their own below and are not part of this sum.
        var parts = car.Root.FindBelow<MeshRenderer>().Where(part => part.IsEnabled).ToArray();
        Assert.InRange(parts.Sum(part => part.Mesh.TriangleCount), 6_000, 13_500);
        Assert.InRange(
            parts.SelectMany(part => part.DetailLevels).Sum(level => level.Mesh.TriangleCount),
            1_000,
            3_500
        );
    }

    [Fact]
    public void CarsOfOneVehicleShareItsPaintButNotTheirLampsAndRivalsShareNeither()
    {
        var (first, second, rival) = (models.Build("4"), models.Build("4"), models.Build("4", Rgba.Hex(0x00FF00)));
        var shop = models.MaterialsOf("4");
        Material[] recoloured = [shop.Body, shop.Wheels, shop.Underglow];

        // An empty Except means that the car uses all three shared materials; an empty Intersect
        // below means that it uses none.
        Assert.All([first, second], car => Assert.Empty(recoloured.Except(Materials(car))));
        Assert.All(
            [rival, models.BuildPolice(), models.Build("5")],
            car => Assert.Empty(recoloured.Intersect(Materials(car)))
        );
        Assert.Equal(Rgba.Hex(0x00FF00), rival.Deformable[0].Material.Colour);
        // A lens material in common would make a change to one car's lamp show on the other.
        Assert.Empty(first.Lamps.Select(lamp => lamp.Lens.Material).Intersect(Materials(second)));

        static IEnumerable<Material> Materials(CarModel car) =>
            car.Root.FindBelow<MeshRenderer>().Select(part => part.Material);
    }

    /// <summary>
    /// Relies on the painted body being the first deformable part.
    /// </summary>
    private static Mesh Paint(CarModel car) => car.Deformable[0].Mesh;

    /// <summary>
    /// Keeps the corners in mesh order, from which Blocks tells front from back.
    /// </summary>
    private static IEnumerable<Vector3[]> Triangles(MeshRenderer part) =>
        part.Mesh.Indices.Select(i => part.Object.ToWorld(part.Mesh.Positions[i])).Chunk(3);

    /// <summary>
    /// The length of the result is the area, and its direction shows which way the corners wind.
    /// Corners (0,0), (1,0), (0,1) give a Z of 0.5, and the reverse order gives -0.5.
    /// </summary>
    private static Vector3 Area(IEnumerable<Vector3> corners) =>
        corners.ToArray() is [var a, var b, var c] ? Vector3.Cross(b - a, c - a) / 2 : default;

    /// <summary>Only the front of a triangle is drawn, so only that can be in the way.</summary>
    private static bool Blocks(Vector3[] triangle, Vector3 from, Vector3 to)
    {
        var facing = Area(triangle);
        // The eye must be in front of the plane and the target behind it. The line then passes
        // inside the triangle if the three triangles that the eye makes with its edges all face
        // back along the line; zero, a hit right on an edge, also blocks.
        return Vector3.Dot(facing, from - triangle[0]) > 0
            && Vector3.Dot(facing, to - triangle[0]) < 0
            && Enumerable
                .Range(0, 3)
                .All(i => Vector3.Dot(Area([from, triangle[i], triangle[(i + 1) % 3]]), to - from) <= 0);
    }
}
