/*
 * Furnishes the cabin by cutting into the tub and adding solids to the car's meshes. Fit works out
 * the Seating first, because the well, dashboard and seats are all placed from the driver's eyes
 * or head. A near car has its indoor area cut from the tub and a well sunk into it before the
 * dashboard, map and seats go in. A distant car gets at most a plain patch of colour.
 */
using Pellavix.Content.Cars.Models.Bodies;
using Pellavix.Content.Cars.Models.Shaping;
using static Pellavix.Content.Cars.Models.Bodies.Finish;

namespace Pellavix.Content.Cars.Models.Interiors;

/// <summary>The fixed parts inside a cabin: floor, dashboard and seats.</summary>
internal static class Interior
{
    private static readonly Finish Leather = new(BodyPart.Interior, Rgba.Hex(0x8A5A3A));
    private static readonly Finish Metal = new(BodyPart.Interior, Rgba.Hex(0xA4AAB2));
    private static readonly Finish Recess = new(BodyPart.Interior, Rgba.Hex(0x0E0F12));
    private static readonly Finish Display = new(BodyPart.Interior, Rgba.Hex(0x16263A));
    private static readonly Finish Route = new(BodyPart.Interior, Rgba.Hex(0x58C8FF));

    /// <summary>
    /// CutOut changes the tub it is called on, so the caller's tub lacks its indoor part
    /// afterwards. Only a distant car with a closed cabin keeps it whole.
    /// </summary>
    public static void Fit(Bodywork car, Skin tub)
    {
        var seating = Seating.Of(car);
        if (car.IsDistant)
        {
            if (car.Style.Cabin.IsOpen)
                tub.CutOut(Footprint(car, seating)).AddTo(car.Pair(Plastic));
            return;
        }
        OpenTub(car, tub, seating);
        AddDashboard(car, seating);
        AddSeats(car, seating);
    }

    /// <summary>The top of the tub that lies indoors.</summary>
    private static Region Footprint(Bodywork car, Seating seating)
    {
        var cabin = car.Cabin;
        var (front, half) = (cabin.Front.X, car.Tub.TopHalfWidth + 0.012f);
        // Side-view points hold z in X. The glass share may take Lerp past the cabin's end: with
        // the roof ending at -0.6, the cabin at -1.4 and RearGlass 0.9, it gives -1.48, and Max
        // holds the edge at -1.3.
        var rear = car.Style.Cabin.IsOpen
            ? seating.Eye.Z - 0.36f
            : MathF.Max(
                cabin.Rear.X + 0.1f,
                float.Lerp(cabin.RoofRear.X, cabin.Rear.X, car.Style.Cabin.RearGlass + 0.2f)
            );
        var (bow, narrow) = (
            cabin.FrontBow,
            MathF.Min(half - 0.01f, cabin.HalfWidth(new Vector2(rear, car.Tub.Top(half, rear))) - 0.03f)
        );
        // The outline has to stay convex, because Through turns each edge into a plane and keeps
        // what is inside them all. The Min above keeps the rear corner narrower than the point
        // after it.
        Vector2[] side =
        [
            new(narrow, rear),
            new(half - 0.002f, float.Lerp(rear, front, 0.55f)),
            new(half, front - 0.06f),
            new(half * 0.68f, front + bow * 0.48f),
            new(half * 0.3f, front + bow * 0.88f),
        ];
        return car.Top.Through([.. side, .. side.Reverse().Select(point => point with { X = -point.X })]);
    }

    private static void OpenTub(Bodywork car, Skin tub, Seating seating)
    {
        var indoors = tub.CutOut(Footprint(car, seating));
        var half = car.Tub.TopHalfWidth - 0.09f;
        var rear = car.Style.Cabin.IsOpen
            ? seating.Eye.Z - 0.33f
            : MathF.Max(car.Cabin.Rear.X + 0.14f, seating.Eye.Z - 0.5f);
        var well = car.Top.Through(Outline.Rectangle(-half, rear, half, seating.Instruments.Z + 0.16f));
        var floor = MathF.Max(car.Size.Clearance + 0.06f, seating.Eye.Y - 0.85f);
        // The well is cut from indoors while the arguments are evaluated, so the ledge added below
        // has a hole there. Points drop straight down: with clearance 0.15 and eyes at 1.1, the
        // floor is at Max(0.21, 0.25) = 0.25.
        car.Shift(
            indoors.CutOut(well),
            well,
            Recess,
            Dashboard,
            point => new SkinPoint(point.Position with { Y = floor }, Vectors.Up)
        );
        indoors.AddTo(car.Pair(Dashboard));
    }

    private static void AddDashboard(Bodywork car, Seating seating)
    {
        var (dials, width) = (seating.Instruments, car.Tub.TopHalfWidth * 2 - 0.12f);
        var top = MathF.Max(car.Style.Body.CowlHeight + 0.02f, dials.Y - 0.02f);
        // Lies on the dashboard's surface towards the driver, and the trim is measured from it.
        // The clamps keep it 0.06 to 0.13 below the dials at any cowl height.
        var face = new Vector3(0, MathF.Min(top, dials.Y + 0.05f) - 0.11f, dials.Z + 0.012f);
        car.One(Dashboard).Cushion(face + new Vector3(0, -0.05f, 0.15f), new Vector3(width, 0.34f, 0.3f), 0.05f);
        car.One(Metal).Box(face - Vectors.Up * 0.012f, new Vector3(width - 0.1f, 0.008f, 0.012f));
        car.One(Leather).Box(face - Vectors.Up * 0.08f, new Vector3(width - 0.1f, 0.12f, 0.008f));
        car.Pair(Recess).Box(face + new Vector3(width / 2 - 0.11f, 0.03f, 0), new Vector3(0.1f, 0.045f, 0.012f));
        car.One(Recess).Cushion(face + new Vector3(0.02f, 0.05f, -0.01f), new Vector3(0.25f, 0.14f, 0.03f), 0.012f);
        AddMap(car, face + new Vector3(0.02f, 0.05f, -0.027f));
        car.One(Dashboard).Cushion(face + new Vector3(0, -0.36f, -0.4f), new Vector3(0.22f, 0.3f, 1), 0.04f);

        car.One(Dashboard).Cushion(dials + new Vector3(0, -0.02f, 0.085f), new Vector3(0.39f, 0.21f, 0.16f), 0.035f);
        var hub = seating.Eye + Seating.WheelFromEye.Position;
        car.One(Recess).Tube(hub, hub + Seating.WheelFromEye.Forward * 0.22f, 0.03f, 0.035f, 6, capped: false);
    }

    private static void AddMap(Bodywork car, Vector3 screen)
    {
        car.One(Display).Screen(screen, 0.22f, 0.11f);
        // Roads and route each stand 2 mm nearer the driver than the layer behind, since surfaces
        // in one plane would flicker.
        var roads = screen - Vectors.Forward * 0.002f;
        car.One(Lining).Screen(roads + new Vector3(-0.065f, 0, 0), 0.005f, 0.11f);
        car.One(Lining).Screen(roads + new Vector3(0, -0.025f, 0), 0.22f, 0.005f);
        var route = screen - Vectors.Forward * 0.004f;
        car.One(Route).Screen(route + new Vector3(0, -0.015f, 0), 0.009f, 0.08f);
        car.One(Route).Screen(route + new Vector3(0.05f, 0.025f, 0), 0.109f, 0.009f);
    }

    private static void AddSeats(Bodywork car, Seating seating)
    {
        // The driver's x is negative, so negating it puts this seat on the right. A negative pitch
        // leans the backrest and headrest backwards.
        var head = seating.Head with { X = -seating.Eye.X };
        var seats = car.Pair(Leather);
        seats.Cushion(head + new Vector3(0, -0.05f, -0.24f), new Vector3(0.22f, 0.17f, 0.09f), 0.04f, pitch: -8);
        seats.Cushion(head + new Vector3(0, -0.43f, -0.17f), new Vector3(0.46f, 0.6f, 0.14f), 0.06f, pitch: -14);
        seats.Cushion(head + new Vector3(0, -0.72f, 0.15f), new Vector3(0.46f, 0.14f, 0.5f), 0.06f);
    }
}
