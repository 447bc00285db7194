using Pellavix.Content.Cars.Models.Shaping;

namespace Pellavix.Content.Cars.Models.Bodies;

/// <summary>
/// The right half of a body below the windows. Its outline from above is stacked level on level, each drawn in by
/// the contours, and then closed towards the centre line to make the bonnet and the boot lid.
/// </summary>
internal sealed class Tub(CarDimensions size, BodyShape shape, CabinShape cabin)
{
    private const float Centimetre = 0.01f;
    private const float BonnetBulge = 0.016f;

    /// <summary>The metal that must be left above a wheel arch.</summary>
    private const float WingDepth = 0.1f;

    /// <summary>The rings of the top, as shares of its width. The bonnet's bulge rises between the close pair.</summary>
    private static readonly float[] TopRings = [0.84f, 0.62f, 0.54f, 0.28f, 0];

    public float ArchRadius => size.WheelRadius + shape.ArchGap;
    public float ArchTop => size.WheelRadius + ArchRadius;

    /// <summary>Half the width of the top, between the wheels.</summary>
    public float TopHalfWidth => size.Width / 2 - shape.Flare - shape.Waist - shape.Flank[^1] * Centimetre;

    /// <summary>How far along the car a rear corner reaches.</summary>
    public float TailCorner => Plan(TailRoundness, 1)[^1].Y;

    private float TailRoundness => shape.Roundness * 0.62f;
    private float Crown => 0.02f + 0.035f * shape.Roundness;

    public Skin Loft(bool coarse)
    {
        var nose = Plan(shape.Roundness, coarse ? 2 : 4)
            .Select(point => point with { Y = size.Nose - point.Y })
            .ToArray();
        var tail = Plan(TailRoundness, coarse ? 2 : 4)
            .Select(point => point with { Y = size.Tail + point.Y })
            .ToArray();
        var steps = coarse ? 6 : 14;
        var flank = Enumerable.Range(1, steps - 1).Select(i => Vector2.Lerp(nose[^1], tail[^1], (float)i / steps));
        Vector2[] outline = [.. nose, .. flank, .. tail.Reverse()];
        var sections = outline.Select(Section);
        if (coarse)
            sections = sections.Select(section =>
                section.Where((_, row) => row is not (2 or 4 or 6 or 8 or 11 or 13)).ToArray()
            );
        return Skin.Loft([.. sections]);
    }

    public float HalfWidth(float z)
    {
        var (front, rear) = (size.FrontAxle, size.Axles[^1]);
        var overhang = Scalar.InverseLerp(front, size.Nose, z) + Scalar.InverseLerp(rear, size.Tail, z);
        var atWheel = MathF.Max(Swell(z, front), Swell(z, rear));
        var waist = z < front && z > rear ? shape.Waist * (1 - atWheel) : 0;
        return size.Width / 2 - shape.Flare - waist - (0.015f + 0.06f * shape.Roundness) * overhang * overhang;
    }

    /// <summary>The height of the bottom edge, which rises towards both ends.</summary>
    public float Sill(float z) =>
        size.Clearance
        + Scalar.InverseLerp(size.FrontAxle, size.Nose, z) * size.Clearance * 0.3f
        + Scalar.InverseLerp(size.RearAxle + 0.4f, size.Tail + 0.3f, z) * 0.14f;

    /// <summary>The height of the top at a point.</summary>
    public float Top(float x, float z)
    {
        var across = x / TopHalfWidth;
        var front = Rise(size.FrontAxle, 0) * Swell(z, size.FrontAxle);
        var rear = Rise(size.RearAxle, shape.Haunch) * Swell(z, size.RearAxle);
        return Deck(z) + Crown * (1 - across * across) + (front + rear) * Scalar.SmoothStep(0.5f, 0.98f, across);

        float Rise(float axle, float least) => MathF.Max(least, ArchTop + WingDepth - Deck(axle));
    }

    /// <summary>The line of the top edge from nose to tail, without the swellings over the wheels.</summary>
    public float Deck(float z)
    {
        var (cowl, belt) = (size.Nose - cabin.Front, size.Nose - cabin.Rear);
        var bonnet = Scalar.InverseLerp(cowl, size.Nose - shape.Nose[^1] * Centimetre, z);
        var boot = Scalar.InverseLerp(belt, size.Tail, z);
        return Scalar.Lerp(shape.CowlHeight, shape.BeltHeight, Scalar.InverseLerp(cowl, belt, z))
            + (shape.NoseHeight - shape.CowlHeight) * (0.4f * bonnet + 0.6f * bonnet * bonnet * bonnet)
            + (shape.TailHeight - shape.BeltHeight) * boot * boot;
    }

    private static float Swell(float z, float axle) => Scalar.SmoothStep(1.15f, 0, MathF.Abs(z - axle));

    /// <summary>One end from above, from the centre line round the corner: (share of the width, metres from the end).</summary>
    private static Vector2[] Plan(float roundness, int steps)
    {
        var (bow, corner) = (0.015f + 0.1f * roundness, 0.08f + 0.32f * roundness);
        var shoulder = new Vector2(1 - corner, bow);
        var apex = new Vector2(1, bow + 2 * bow / shoulder.X * corner);
        var end = apex with { Y = apex.Y + corner * 0.85f };
        return
        [
            .. Outline.Bend(Vector2.Zero, new Vector2(shoulder.X / 2, 0), shoulder, steps - 1),
            .. Outline.Bend(shoulder, apex, end, steps),
            end,
        ];
    }

    private Vector3[] Section(Vector2 plan)
    {
        var along = (plan.Y - size.Tail) / size.Length;
        var edge = Place(Contours.Levels.Length - 1, 1);
        var wall = Contours.Levels.Select(
            (level, row) => Place(row, 1) with { Y = float.Lerp(Sill(plan.Y), Top(edge.X, edge.Z), level) }
        );
        return [.. wall, .. TopRings.Select(OnTop)];

        Vector3 OnTop(float ring)
        {
            var point = Place(Contours.Levels.Length - 1, ring);
            var bulge = ring < 0.6f ? BonnetBulge * Scalar.SmoothStep(-0.3f, 0, point.Z - size.Nose + cabin.Front) : 0;
            return point with { Y = Top(point.X, point.Z) + bulge };
        }

        Vector3 Place(int row, float ring)
        {
            var inward = (1 - ring) * 0.45f;
            var z = float.Lerp(
                size.Tail + shape.Tail[row] * Centimetre + inward,
                size.Nose - shape.Nose[row] * Centimetre - inward,
                along
            );
            return new Vector3(plan.X * ring * (HalfWidth(z) - shape.Flank[row] * Centimetre), 0, z);
        }
    }
}
