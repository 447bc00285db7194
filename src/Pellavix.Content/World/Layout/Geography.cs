namespace Pellavix.Content.World.Layout;

/// <summary>Where the sea, the lake, the desert and the highlands lie. Each function takes x and z.</summary>
public static class Geography
{
    /// <summary>The land reaches this far from the origin each way.</summary>
    public const float HalfSize = 2048;

    /// <summary>No car gets farther from the origin than this, north, east or south.</summary>
    public const float Limit = 1900;

    /// <summary>How far a car can wade into the sea or the lake.</summary>
    public const float Shallows = 12;

    public const float SeaLevel = 0;
    public const float LakeLevel = 55;
    public const float SaltFlatsLevel = 57;

    public static readonly Vector3 LakeCentre = new(70, LakeLevel, 1130);
    public static readonly Area SaltFlats = new(-230, 570, 370, 790, SaltFlatsLevel);

    /// <summary>Their sides lie on multiples of 8 m, where the ground's colour can change sharply.</summary>
    // csharpier-ignore
    private static readonly (float West, float South, float East, float North)[] FarmFields =
    [
        (-272, -192, -160, -128), (-128, -208, -32, -80), (-272, -320, -160, -224), (-128, -352, -48, -240),
        (-240, -528, -96, -384), (-256, -16, -160, 112), (-128, 48, -16, 160), (16, 80, 160, 176),
        (-160, 192, -16, 304), (16, 208, 176, 304), (-448, -256, -304, -128), (64, -560, 192, -416),
        (64, -384, 192, -288), (0, -144, 128, -16), (-480, 0, -336, 112),
    ];

    /// <summary>The x of the waterline.</summary>
    public static float Coast(float z) =>
        -1622 + 9 * MathF.Sin(z / 170) + 4 * MathF.Sin(z / 61 + 1) - 60 * Scalar.SmoothStep(500, 1000, z);

    /// <summary>From the lake's centre to its waterline, at a bearing in radians to the right of north.</summary>
    public static float LakeRadius(float bearing) =>
        310 - 42 * MathF.Cos(2 * bearing) + 18 * MathF.Sin(3 * bearing + 1) + 9 * MathF.Sin(7 * bearing);

    /// <summary>Metres from the waterline; negative on the water.</summary>
    public static float FromSea(float x, float z) => x - Coast(z);

    /// <inheritdoc cref="FromSea"/>
    public static float FromLake(float x, float z)
    {
        var offset = new Vector2(x - LakeCentre.X, z - LakeCentre.Z);
        return offset.Length() - LakeRadius(MathF.Atan2(offset.X, offset.Y));
    }

    public static bool IsWater(float x, float z) => FromSea(x, z) < 0 || FromLake(x, z) < 0;

    /// <summary>The number of the field in the valley that a point lies in, if any.</summary>
    public static int? FarmFieldAt(float x, float z)
    {
        for (var i = 0; i < FarmFields.Length; i++)
        {
            var (west, south, east, north) = FarmFields[i];
            if (x >= west && x <= east && z >= south && z <= north)
                return i;
        }
        return null;
    }

    /// <summary>1 in the desert, fading to 0 outside it.</summary>
    public static float Desert(float x, float z)
    {
        var fray = Fray(x, z, 260) * 260;
        return Scalar.SmoothStep(260, 460, x + fray - 0.12f * MathF.Max(z, -600))
            * Scalar.SmoothStep(640, 420, z + fray);
    }

    /// <summary>1 in the cool, wooded north, fading to 0 in the south.</summary>
    public static float Highland(float x, float z) => Scalar.SmoothStep(150, 550, z + Fray(x, z, 300) * 300);

    /// <summary>1 on the salt flats, which run on down to the lake, fading to 0 around them.</summary>
    public static float Salt(float x, float z) =>
        (SaltFlats with { North = 900 }).DistanceTo(x, z) is var away and < 150
            ? Scalar.SmoothStep(85, 55, away + Fray(x, z, 110) * 110)
            : 0;

    /// <summary>In -0.5..0.5, to keep borders from being straight.</summary>
    private static float Fray(float x, float z, float size) => Noise.Fractal(x / size, z / size, 2, seed: 11) - 0.5f;
}
