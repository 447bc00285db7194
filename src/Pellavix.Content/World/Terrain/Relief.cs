/*
 * Gives the height of the land at a point, by adding layers of relief to the sheet that Lowland
 * stretches between the roads. HeightAt fades in hills, crags, mountains and mesas with Lowland's
 * Remoteness, so that ground near a road keeps the height of the sheet. Shore then bends the sum
 * to the lake and to the sea.
 */
using Pellavix.Content.World.Layout;

namespace Pellavix.Content.World.Terrain;

/// <summary>The shape of the land before it is graded for the roads. It goes on beyond the edge of the world.</summary>
internal sealed class Relief(Lowland lowland)
{
    private const float BeachSlope = 0.06f;
    private const float ShallowsSlope = 0.03f;
    private const float Deepest = 8;

    private static readonly Vector3 PassCentre = new(-950, 0, 740);

    // csharpier-ignore
    private static readonly (float X, float Z, float Radius, float Height)[] Peaks =
    [
        (-930, 1240, 480, 270), (-880, 640, 230, 60), (-800, 260, 380, 120), (-1200, 150, 300, 70),
        (-680, -450, 220, 35), (1240, 560, 300, 110), (560, 380, 240, 45), (-720, -1230, 260, 40),
    ];

    // csharpier-ignore
    private static readonly (float X, float Z, float Radius, float Height)[] Mesas =
    [
        (800, -110, 105, 70), (1300, -130, 85, 85), (1320, 270, 70, 55), (640, -560, 36, 48), (900, 290, 42, 60),
        (330, -1290, 100, 55), (1330, -1350, 34, 42), (1730, -900, 110, 110), (1740, 60, 120, 120),
        (1640, -1560, 110, 95), (900, -1720, 120, 100),
    ];

    public float HeightAt(float x, float z)
    {
        var remoteness = lowland.Remoteness.At(x, z);
        var height = lowland.Height.At(x, z);
        // The layers' fades start at 15 or 20, so skipping them all up to 15 saves the noise and
        // leaves no step in the ground.
        if (remoteness > 15)
        {
            var desert = Geography.Desert(x, z);
            // The hills die away towards the sea, to leave it in view of the coast road.
            var hilliness = (1 - 0.65f * desert) * Scalar.SmoothStep(90, 350, Geography.FromSea(x, z));
            height += Hills(x, z) * hilliness * Scalar.SmoothStep(15, 190, remoteness);
            height += Crags(x, z) * Scalar.SmoothStep(15, 50, remoteness);
            height += Mountains(x, z, desert) * Scalar.SmoothStep(15, 260, remoteness);
            if (desert > 0)
                height += Tablelands(x, z) * Scalar.SmoothStep(20, 60, remoteness);
        }
        // The sea comes last and so has the final say. Its blend widens with the height: land 100
        // high is eased down over 165 instead of 55, or it would end in a wall behind the beach.
        height = Shore(height, Geography.LakeLevel, Geography.FromLake(x, z), width: 110);
        return Shore(height, Geography.SeaLevel, Geography.FromSea(x, z), width: 55 + 1.1f * height);
    }

    private static float Hills(float x, float z) => 44 * (Noise.Fractal(x / 300, z / 300, 3, seed: 21) - 0.2f);

    /// <summary>The broken ground that the pass winds through.</summary>
    private static float Crags(float x, float z)
    {
        var near = Scalar.SmoothStep(560, 330, new Vector2(x - PassCentre.X, z - PassCentre.Z).Length());
        return near > 0 ? near * 42 * (Ridges(x / 150, z / 150) - 0.12f) : 0;
    }

    /// <summary>The peaks inside the ring, and the range that closes the world on three sides.</summary>
    private static float Mountains(float x, float z, float desert)
    {
        // A square with rounded corners.
        var outward = 1200 + Vector2.Max(new Vector2(x, MathF.Abs(z)) - new Vector2(1200), Vector2.Zero).Length();
        // Only z is folded by Abs above, so (2000, 0) lies 2000 outward but (-2000, 0) only 1200,
        // which is short of 1560: no range rises in the west.
        var range = float.Lerp(230, 440, Scalar.SmoothStep(200, 1300, z)) * (1 - 0.2f * desert);
        var rise = Scalar.SmoothStep(1560, 2250, outward) + 0.55f * Scalar.SmoothStep(2200, 3300, outward);
        var height = rise > 0 ? range * rise * (0.25f + 1.15f * Ridges(x / 1000, z / 1000)) : 0;
        var bulk = 0f;
        foreach (var peak in Peaks)
            bulk += peak.Height * Scalar.SmoothStep(peak.Radius, 0, new Vector2(x - peak.X, z - peak.Z).Length());
        return bulk > 0 ? height + bulk * (0.35f + Ridges(x / 520, z / 520)) : height;
    }

    /// <summary>Noise in 0..1 with sharp crests.</summary>
    private static float Ridges(float x, float z)
    {
        // The five strengths add up to about 0.993, which keeps the square below 1. Each turn is
        // by about 37 degrees and also doubles the frequency, as (1.6, 1.2) has a length of 2.
        var (sum, strength) = (0f, 0.53f);
        for (var octave = 0; octave < 5; octave++)
        {
            sum += strength * (1 - MathF.Abs(2 * Noise.Smooth(x, z, 31 + octave) - 1));
            // Turning each layer hides the lattice that the noise is made on.
            (x, z, strength) = (1.6f * x + 1.2f * z, 1.6f * z - 1.2f * x, strength * 0.48f);
        }
        return sum * sum;
    }

    /// <summary>Flat tops over sheer cliffs, over slopes of rubble.</summary>
    private static float Tablelands(float x, float z)
    {
        var height = 0f;
        foreach (var mesa in Mesas)
        {
            var outside = new Vector2(x - mesa.X, z - mesa.Z).Length() - mesa.Radius;
            // This is tested before the noise shifts the edge by up to 0.35 of the radius, so it
            // must leave room beyond the rubble's foot: 140 against 77 for a mesa 70 high.
            if (outside > 2 * mesa.Height)
                continue;
            outside += (Noise.Fractal(x / 60, z / 60, 2, seed: 41) - 0.5f) * mesa.Radius * 0.7f;
            var rubble = Scalar.InverseLerp(mesa.Height * 1.1f, 0, outside);
            // The two shares add up to the full height: a mesa 70 high has 29.4 of rubble, then
            // 40.6 of cliff within a band 16 wide.
            height += mesa.Height * (0.42f * rubble * rubble + 0.58f * Scalar.SmoothStep(4, -12, outside));
        }
        return height;
    }

    /// <summary>
    /// A negative inland means water. On land the beach slope holds for the first quarter of the
    /// width, and the given height is back at the full width. Under water the given height is
    /// ignored.
    /// </summary>
    private static float Shore(float height, float waterLevel, float inland, float width)
    {
        if (inland >= 0)
            return float.Lerp(
                waterLevel + inland * BeachSlope,
                height,
                Scalar.SmoothStep(width * 0.25f, width, inland)
            );
        var depth = -inland * ShallowsSlope + Deepest * Scalar.SmoothStep(Geography.Shallows + 4, 80, -inland);
        return waterLevel - MathF.Min(depth, Deepest);
    }
}
