/*
 * Turns the cabin's dome into glass, frames, pillars and lining, and hands the remaining paint
 * back to the Bodywork constructor, which joins it to the tub. One dome is passed from step to
 * step and each cut takes faces out of it, so the order matters: windows first, then the lining,
 * then a roof in another finish. The window outlines are regions worked out from the cabin's rail
 * and the tub's deck. A distant body gets dark panes and no frames or lining.
 */
using Pellavix.Content.Cars.Models.Interiors;
using Pellavix.Content.Cars.Models.Shaping;

namespace Pellavix.Content.Cars.Models.Bodies;

/// <summary>Cuts the windows out of a cabin's dome, and frames, glazes and lines it.</summary>
internal static class Glazing
{
    private const float FrameWidth = 0.018f;
    private const float PillarWidth = 0.075f;

    /// <summary>Returns what is left of the dome to be painted.</summary>
    public static Skin Build(Bodywork car)
    {
        var (cabin, shape) = (car.Cabin, car.Style.Cabin);
        var rail = cabin.Rail(car.IsDistant ? 2 : 4);
        var dome = cabin.Loft(rail);
        // GlassHeight is in metres and the screen wants a share of its slope. With 0.5 m between
        // foot and roof, a GlassHeight of 0.3 gives 0.6, while the default of 1 gives 2 and the
        // first limit wins.
        var header = MathF.Min(0.9f - 0.06f * shape.Softness, shape.GlassHeight / (cabin.RoofFront.Y - cabin.Front.Y));
        // Starting at -0.6, well below the foot, leaves no strip of paint under the glass.
        Glaze(car, dome, Screen(car, cabin.Front, cabin.RoofFront, -0.6f, header), Finish.Piano);
        if (shape.IsOpen)
        {
            // This must follow the glazing, as the frame around the screen is taken from the full
            // dome. All that is painted or lined later comes from this remnant.
            dome = dome.Within(ScreenFrame(cabin));
            var inset = cabin.Edge * 0.6f;
            // The rail runs from front to rear with falling z, so this takes just the points up
            // the pillar. The tube is then set inwards, rearwards and down from them.
            var pillar = rail.TakeWhile(point => point.X > cabin.RoofFront.X + 0.05f);
            car.Pair(Finish.Plastic)
                .Pipe(
                    0.024f,
                    [
                        .. pillar.Select(point =>
                            Outline.Beside(cabin.HalfWidth(point) - inset, point - new Vector2(inset * 0.7f))
                        ),
                    ]
                );
        }
        else
        {
            // The pillars are cut from the pane that Glaze returns, so they follow the glass
            // exactly.
            AddPillars(car, Glaze(car, dome, SideWindows(car, rail, cabin.Edge + FrameWidth), shape.Frames));
            if (shape.RearGlass > 0)
                Glaze(car, dome, Screen(car, cabin.Rear, cabin.RoofRear, 1 - shape.RearGlass, 0.86f), Finish.Piano);
        }
        // The lining copies the dome as it is now: with the window holes, but still with the roof
        // that the next step may take away.
        if (!car.IsDistant)
            AddLining(car, dome, rail);
        if (shape.Roof != Finish.Paint)
            dome.CutOut(new Region([new Plane(Vectors.Up, shape.RoofDepth - cabin.RoofRear.Y)]))
                .AddTo(car.Pair(shape.Roof));
        return dome;
    }

    /// <summary>
    /// Paint cannot be seen from inside, so the lining is free to leave more open than the windows do. With pillars
    /// and a roof as thick as they look from outside, a low car would be driven through a letterbox.
    /// </summary>
    private static void AddLining(Bodywork car, Skin dome, Vector2[] rail)
    {
        var cabin = car.Cabin;
        var lining = dome.Flipped();
        if (!car.Style.Cabin.IsOpen)
        {
            var (foot, top) = (Corner(cabin.Front), Corner(cabin.RoofFront));
            // Running the pillar lines on by 40 per cent lifts the top of this outline above the
            // roof's front corner, leaving the upper limit to the other region.
            top = Vector2.Lerp(foot, top, 1.4f);
            var seating = Seating.Of(car);
            var ahead = new View(Vectors.Forward * seating.Eye.Z, Vectors.Right, Vectors.Up, Vectors.Forward);
            var betweenPillars = ahead.Through([foot, top, top with { X = -top.X }, foot with { X = -foot.X }]);
            var opening = betweenPillars.And(seating.Sight);
            lining.CutOut(opening);
            // The opening is already gone, so growing it by 8 mm catches only a thin rim, which
            // gets the dashboard's colour. In the reverse order the whole opening would be filled
            // with it.
            lining.CutOut(opening.Shrunk(-0.008f)).AddTo(car.Pair(Finish.Dashboard));
            // A smaller distance below the rail than the glass has makes this hole reach higher
            // than the window. The piece cut out is dropped.
            lining.CutOut(SideWindows(car, rail, cabin.Edge * 0.85f));
        }
        lining.AddTo(car.Pair(Finish.Lining));

        Vector2 Corner(Vector2 onRail) => new(cabin.HalfWidth(onRail) - cabin.Edge * 0.75f, onRail.Y);
    }

    private static Skin Glaze(Bodywork car, Skin dome, Region window, Finish frame)
    {
        var pane = dome.CutOut(window);
        pane.AddTo(car.Pair(car.IsDistant ? Finish.DarkGlass : Finish.Glass));
        // With the pane already cut out, the grown window finds only the ring around it. The ring
        // lies over the paint, raised by the layer gap so that the two do not coincide.
        if (!car.IsDistant)
            dome.Within(window.Shrunk(-FrameWidth)).AddTo(car.Pair(frame), car.LayerGap);
        return pane;
    }

    /// <summary>The windscreen or the rear window, between two shares of the way from its foot to the roof.</summary>
    private static Region Screen(Bodywork car, Vector2 foot, Vector2 roof, float from, float to)
    {
        var cabin = car.Cabin;
        var isFront = foot == cabin.Front;
        // OutwardOf expects its points from front to rear, so the rear window has to swap foot and
        // roof, or its normal would point into the cabin.
        var outward = Outline.Beside(0, isFront ? Cabin.OutwardOf(foot, roof) : Cabin.OutwardOf(roof, foot));
        var slope = Outline.Beside(0, roof - foot);
        var view = new View(Outline.Beside(0, foot) - outward * 0.1f, Vectors.Right, slope.Normalized(), outward);
        var margin = cabin.Edge + (isFront ? 0.012f : 0.045f);

        // The bow carries the middle of a screen down its own slope, and the glass has to follow.
        var sag = (isFront ? cabin.FrontBow : cabin.RearBow) * MathF.Abs(view.Up.Z) * 0.4f;
        var (bottom, top) = (Corner(from), Corner(to));
        Vector2[] corners = [bottom with { X = -bottom.X }, bottom, top, top with { X = -top.X }];
        return view.Through(car.IsDistant ? corners : corners.Rounded(0.03f + 0.07f * car.Style.Cabin.Softness));

        // X is metres from the centre line and y is metres up the slope. The sag is full at the
        // foot and fades towards the roof: at a share of 0.9 a tenth of it is left.
        Vector2 Corner(float share) =>
            new(cabin.HalfWidth(Vector2.Lerp(foot, roof, share)) - margin, share * slope.Length() - sag * (1 - share));
    }

    private static Region SideWindows(Bodywork car, Vector2[] rail, float belowRail)
    {
        var (cabin, shape) = (car.Cabin, car.Style.Cabin);
        var end = car.Size.Nose - shape.GlassEnd;
        var (front, rear) = (OnBelt(cabin.Front.X), OnBelt(end + 0.1f * shape.Softness + 0.01f));
        // The first limit lies above the roof, so with a large GlassHeight the silhouette decides
        // where the glass ends.
        var top = MathF.Min(cabin.RoofFront.Y + 0.1f, front.Y + shape.GlassHeight - 0.05f);
        var rake = (cabin.RoofRear.X - cabin.Rear.X) * 0.62f;
        Vector2[] band = [front, rear, new(end, rear.Y + 0.07f), new(end + rake, top), front with { Y = top }];
        Vector2[] silhouette =
        [
            .. rail.Where((_, i) => car.IsDistant || i is not (1 or 2)),
            cabin.Rear with
            {
                Y = 0,
            },
            cabin.Front with
            {
                Y = 0,
            },
        ];
        // The band sets the belt line and the rear end, while the shrunken silhouette keeps the
        // glass parallel to the roof. Its base at height 0 is too low for the shrinking to touch
        // the belt.
        return View.Side(0).Through(band).And(View.Side(0).Through(silhouette).Shrunk(belowRail));

        Vector2 OnBelt(float z) =>
            new(z, car.Tub.Deck(z) + 0.035f + (z < cabin.Front.X ? car.Style.Body.Haunch * 0.7f : 0));
    }

    private static void AddPillars(Bodywork car, Skin sideGlass)
    {
        var shape = car.Style.Cabin;
        // A door that ends within 0.2 m of the glass's end gets no pillar. With GlassEnd at 3 and
        // doors ending at 2 and 2.9, only the first has one.
        foreach (var z in shape.DoorEnds.Where(end => end < shape.GlassEnd - 0.2f).Select(end => car.Size.Nose - end))
        {
            var (foot, top) = (car.Tub.Deck(z), car.Size.Height);
            var (left, rake) = (z - PillarWidth / 2, 0.12f * shape.Softness);
            Vector2[] strip =
            [
                new(left, foot),
                new(left + PillarWidth, foot),
                new(left + PillarWidth - rake, top),
                new(left - rake, top),
            ];
            // The strip runs from the deck to the car's full height, and the glass trims it. The
            // flipped copy below shows the pillar from inside.
            var pillar = sideGlass.Within(View.Side(0).Through(strip));
            pillar.AddTo(car.Pair(shape.Pillars), car.LayerGap);
            pillar.Flipped().AddTo(car.Pair(Finish.Lining));
        }
    }

    /// <summary>What an open car keeps of the dome.</summary>
    private static Region ScreenFrame(Cabin cabin)
    {
        var outward = Outline.Beside(0, Cabin.OutwardOf(cabin.Front, cabin.RoofFront));
        var upward = Outline.Beside(0, cabin.RoofFront - cabin.Front).Normalized();
        // A region holds what is in front of its planes: here, a layer one Edge deep behind the
        // screen's slope, ending 0.03 m short of the roof corner.
        return new Region([
            new Plane(outward, cabin.Edge - Vector3.Dot(outward, Outline.Beside(0, cabin.Front))),
            new Plane(-upward, Vector3.Dot(upward, Outline.Beside(0, cabin.RoofFront)) - 0.03f),
        ]);
    }
}
