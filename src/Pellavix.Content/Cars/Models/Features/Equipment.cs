/*
 * Adds working gear to a car in two ways: flat marks through Draw on a view, and solid parts
 * through One for a single piece or Pair for a piece on both sides. Positions come from the car's
 * own size, tub, body and cabin, so the same feature fits different vehicles. Z grows towards the
 * nose and Y upwards. Most features stand alone, but SpareWheel reads RearPlate and so depends on
 * a bumper having run.
 */
using Pellavix.Content.Cars.Models.Bodies;
using Pellavix.Content.Cars.Models.Shaping;
using static Pellavix.Content.Cars.Models.Bodies.Finish;
using static Pellavix.Content.Cars.Models.Bodies.Mark;

namespace Pellavix.Content.Cars.Models.Features;

/// <summary>What makes a car look useful.</summary>
internal static class Equipment
{
    public static void RoofRails(Bodywork car)
    {
        // The two ends rest on the roof while the three points between are lifted by 0.055, so the
        // rail rises from its feet and then follows the roof's curve.
        var (front, rear) = (OnRoof(car, 0.14f), OnRoof(car, 0.94f));
        var lift = new Vector3(0, 0.055f, 0);
        car.Pair(Alloy)
            .Pipe(0.018f, front, OnRoof(car, 0.22f) + lift, OnRoof(car, 0.55f) + lift, OnRoof(car, 0.88f) + lift, rear);
    }

    public static void RoofRack(Bodywork car)
    {
        // Replaces the roof's own height with one fixed height, so the rack stays level above a
        // curved roof.
        var (front, rear) = (
            OnRoof(car, 0.12f) with
            {
                Y = car.Size.Height + 0.11f,
            },
            OnRoof(car, 0.95f) with
            {
                Y = car.Size.Height + 0.11f,
            }
        );
        var rack = car.Pair(Plastic);
        // Runs from the centre line out to the side, back, and in again; the mirrored half closes
        // the frame. Each leg below drops 0.16 from a frame only 0.11 above the car's height, so
        // its foot ends inside the roof.
        rack.Pipe(0.02f, front with { X = 0 }, front, rear, rear with { X = 0 });
        foreach (var share in new[] { 0.05f, 0.35f, 0.65f, 0.95f })
        {
            var joint = Vector3.Lerp(front, rear, share);
            rack.Pipe(0.015f, joint - Vectors.Up * 0.16f, joint, joint with { X = 0 });
        }
    }

    /// <summary>The load bed of a pick-up.</summary>
    public static void Bed(Bodywork car)
    {
        var (front, rear, half) = (car.Cabin.Rear.X - 0.16f, car.Size.Tail + 0.17f, car.Tub.TopHalfWidth - 0.05f);
        // Just above the wheel arches, so that they do not come up through the floor.
        var floor = car.Tub.ArchTop + 0.01f;
        // Cuts the rectangle out of the top and sends each point of it down to the floor height,
        // facing up.
        car.Hollow(
            car.Top.Through(Outline.Rectangle(-half, rear, half, front)),
            Plastic,
            ShadedPaint,
            point => new SkinPoint(point.Position with { Y = floor }, Vectors.Up)
        );
        car.Draw(car.Side, Box(Soot, front + 0.085f, 0, front + 0.105f, car.Style.Body.BeltHeight + 0.01f));
        // Starting at half the 0.18 spacing keeps the ribs even across the middle: 0.09 and its
        // mirror image are also 0.18 apart.
        for (var x = 0.09f; x < half; x += 0.18f)
            car.Pair(Slate).Box(new Vector3(x, floor, (front + rear) / 2), new Vector3(0.05f, 0.025f, front - rear));
    }

    /// <summary>A roll bar in the bed, with lamps on top.</summary>
    public static void SportsBar(Bodywork car)
    {
        var foot = new Vector3(car.Tub.TopHalfWidth - 0.03f, car.Style.Body.BeltHeight, car.Cabin.Rear.X - 0.2f);
        var top = new Vector3(foot.X - 0.16f, car.Size.Height + 0.02f, foot.Z);
        car.Pair(Piano).Pipe(0.04f, foot, top, top with { X = 0 });
        car.Pair(Piano).Pipe(0.04f, top, foot - Vectors.Forward * 0.95f);
        // Quarter and three-quarter points of the half bar give four evenly spaced lamps once
        // mirrored.
        foreach (var share in new[] { 0.25f, 0.75f })
        {
            var lens = new Vector3(top.X * share, top.Y + 0.1f, top.Z + 0.06f);
            car.Pair(Plastic).Tube(lens - Vectors.Forward * 0.1f, lens, 0.05f, 0.08f, 8);
            car.Pair(Ivory).Disc(lens + Vectors.Forward * 0.003f, Vectors.Forward, 0.07f, 8);
        }
    }

    /// <summary>A lorry's drop-sided bed, under canvas.</summary>
    public static void Canopy(Bodywork car)
    {
        var (front, rear) = (car.Cabin.Rear.X - 0.28f, car.Size.Tail + 0.12f);
        var (bottom, top) = (car.Style.Body.BeltHeight - 0.12f, car.Size.Height + 0.02f);
        var centre = new Vector3(0, (bottom + top) / 2, (front + rear) / 2);
        var size = new Vector3(car.Tub.TopHalfWidth * 2 + 0.04f, top - bottom, front - rear);
        var deck = car.Tub.ArchTop + 0.13f;
        car.Draw(
            car.Side,
            Box(Soot, front + 0.02f, 0, front + 0.24f, bottom + 0.14f),
            Box(Plastic, car.Size.Tail, 0, front + 0.02f, deck)
        );
        // Boards 0.64 long at steps of 0.76 leave gaps of 0.12, running rearwards from behind the
        // cab.
        car.Draw(
            car.Side,
            Box(ShadedPaint, front - 0.72f, deck + 0.06f, front - 0.08f, bottom - 0.02f).Repeated(4, -0.76f, 0)
        );
        car.One(Matte(0xC9B48A)).Cushion(centre, size, 0.14f);
        foreach (var share in new[] { -0.36f, -0.12f, 0.12f, 0.36f })
        {
            // Size is multiplied axis by axis, so this is a point on the canvas's top side edge at
            // a share of its length. The hoop leaves out that corner by 0.14 both ways, the same
            // figure the cushion is given.
            var corner = centre + size * new Vector3(0.5f, 0.5f, share);
            car.Pair(Matte(0x7A6444))
                .Pipe(
                    0.02f,
                    corner with
                    {
                        Y = bottom + 0.12f,
                    },
                    corner - Vectors.Up * 0.14f,
                    corner - Vectors.Right * 0.14f,
                    corner with
                    {
                        X = 0,
                    }
                );
        }
        car.Pair(Matte(0x7A6444)).Box(new Vector3(0.45f, centre.Y, rear), new Vector3(0.05f, size.Y - 0.28f, 0.016f));
    }

    public static void BullBar(Bodywork car)
    {
        // Starts from the sill at the nose, and the pipe begins 0.15 further back so that the bar
        // appears to be mounted in the body.
        var low = new Vector3(0.42f, car.Tub.Sill(car.Size.Nose) + 0.05f, car.Size.Nose + 0.03f);
        var high = low with { Y = car.Style.Body.NoseHeight - 0.08f, Z = low.Z + 0.03f };
        var middle = Vector3.Lerp(low, high, 0.68f);
        car.Pair(Piano).Pipe(0.032f, low - Vectors.Forward * 0.15f, low, high, high with { X = 0 });
        car.Pair(Piano).Pipe(0.024f, middle with { X = 0 }, middle);
    }

    public static void Steps(Bodywork car)
    {
        var size = car.Size;
        // Centred on z = 0, with a length that stops 0.1 short of each wheel arch.
        var centre = new Vector3(size.Width / 2 - 0.09f, size.Clearance + 0.01f, 0);
        car.Pair(Slate)
            .Cushion(centre, new Vector3(0.2f, 0.05f, size.Wheelbase - 2 * car.Tub.ArchRadius - 0.2f), 0.02f);
    }

    public static void MudFlaps(Bodywork car)
    {
        var size = car.Size;
        // Uses the last axle in the list rather than RearAxle, so a vehicle with several rear
        // axles gets its flaps behind the final one. Each hangs 0.01 behind the arch.
        foreach (var z in new[] { size.FrontAxle, size.Axles[^1] }.Select(axle => axle - car.Tub.ArchRadius - 0.01f))
            car.Pair(Plastic)
                .Box(
                    new Vector3(size.Track / 2, size.Clearance + 0.04f, z),
                    new Vector3(size.WheelWidth + 0.04f, size.WheelRadius * 0.8f, 0.015f)
                );
    }

    /// <summary>Above the number plate, so it comes after the bumpers.</summary>
    public static void SpareWheel(Bodywork car)
    {
        var radius = car.Size.WheelRadius * 0.82f;
        // Puts the tyre's lowest point 0.09 above the plate's middle. The plate's backing reaches
        // up 0.0625, so the two stay apart.
        var hub = car.RearPlate + new Vector3(0, radius + 0.09f, 0.03f);
        car.One(Plastic).Tube(hub, hub - Vectors.Forward * 0.2f, radius, radius, 20, capped: false);
        car.One(Chrome)
            .Tube(
                hub - Vectors.Forward * 0.2f,
                hub - Vectors.Forward * 0.23f,
                radius,
                radius - 0.04f,
                20,
                capped: false
            );
        car.One(Paint).Disc(hub - Vectors.Forward * 0.23f, -Vectors.Forward, radius - 0.04f, 20);
    }

    /// <summary>A rubbing strip between the wheels.</summary>
    public static Feature SideStrip(Finish finish, float height) =>
        car =>
        {
            // Worked out when the feature runs, not when the row is built, so it suits the car it
            // is given. With a clearance of 0.2 and a cowl at 1.2 the strip is centred at 0.62.
            var y = float.Lerp(car.Size.Clearance, car.Style.Body.CowlHeight, 0.42f);
            car.Draw(car.Side, Box(finish, car.Size.RearAxle, y - height / 2, car.Size.FrontAxle, y + height / 2));
        };

    /// <summary>A van's sliding door, pressed panels and split rear doors.</summary>
    public static void VanPanels(Bodywork car)
    {
        var (size, belt) = (car.Size, car.Style.Body.BeltHeight);
        // Panels begin 0.2 behind the end of the side glass and stop 0.4 below the roof. They are
        // 1.15 long at steps of 1.35, and the door seam passes 0.1 outside the first one on each
        // side.
        var (front, top) = (size.Nose - car.Style.Cabin.GlassEnd - 0.2f, size.Height - 0.4f);
        car.Draw(
            car.Side,
            Box(ShadedPaint, front - 1.15f, belt + 0.14f, front, top).Round(0.08f).Repeated(2, -1.35f, 0)
        );
        car.Draw(
            car.Side,
            Line(
                Seam,
                0.012f,
                (front - 1.25f, size.Clearance + 0.1f),
                (front - 1.25f, top + 0.1f),
                (front + 0.1f, top + 0.1f)
            )
        );
        car.Draw(
            car.Back,
            [.. Line(Seam, 1.2f, (0, -36), (0, 108)), Box(Piano, 6, 26, 62, 76).Round(6), Box(Brake, -16, 96, 16, 100)]
        );
    }

    /// <summary>
    /// Share runs from 0 at the front of the roof to 1 at its rear. The result lies on the surface,
    /// 0.1 inside the cabin's edge at that point.
    /// </summary>
    private static Vector3 OnRoof(Bodywork car, float share)
    {
        var point = Vector2.Lerp(car.Cabin.RoofFront, car.Cabin.RoofRear, share);
        return car.At(car.Top, car.Cabin.HalfWidth(point) - 0.1f, point.X);
    }
}
