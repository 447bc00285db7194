namespace Pellavix.Content.Cars.Models.Bodies;

/// <summary>How far a body's wall stands in from its outermost point, in centimetres, at each of the levels.</summary>
internal static class Contours
{
    // csharpier-ignore-start
    /// <summary>From the sill, 0, to the top edge, 1. The close pairs are the bumper's ledge and the shoulder.</summary>
    public static readonly float[] Levels        = [0, 0.10f, 0.28f, 0.46f, 0.50f, 0.76f, 0.79f, 0.91f, 0.98f, 1];

    public static readonly float[] SculptedFlank = [5,    1.5f,  3.8f,  2.4f,  2,     0,     0.3f,  4,     8.5f,  14];
    public static readonly float[] RoundFlank    = [7,    3.5f,  1,     0,     0,     1,     1.3f,  4,     8,     13];
    public static readonly float[] WedgeFlank    = [8,    6,     3,     0.3f,  0,     1,     1.6f,  6,     10,    13];
    public static readonly float[] SlabFlank     = [4,    2,     0.8f,  0,     0,     0,     1.2f,  2,     3.8f,  7];

    public static readonly float[] RoundNose     = [5,    1.5f,  1,     0,     0,     3.5f,  4.5f,  10,    18,    27];
    public static readonly float[] BluffNose     = [7,    2.5f,  0.5f,  0,     1.5f,  2.5f,  2.8f,  5,     10,    18];
    public static readonly float[] SharkNose     = [20,   14,    8,     6,     6,     2,     1.5f,  0,     2,     8];
    public static readonly float[] PointedNose   = [2,    3,     4,     0.5f,  0,     8,     10,    19,    28,    35];
    public static readonly float[] UprightEnd    = [7,    5,     4,     4,     4,     4,     4,     4.5f,  6,     10];

    public static readonly float[] DuckTail      = [10,   4,     0.5f,  0,     3,     6,     6,     4.5f,  2.5f,  7];
    public static readonly float[] RoundTail     = [10,   4,     0.5f,  0,     2.5f,  4.5f,  5,     8,     13,    21];
    public static readonly float[] HatchTail     = [7,    2.5f,  0,     0,     3,     3.5f,  3.8f,  6,     8.5f,  12];
    public static readonly float[] CutTail       = [20,   14,    8,     4,     4,     3,     3,     1,     0,     4];
    // csharpier-ignore-end
}
