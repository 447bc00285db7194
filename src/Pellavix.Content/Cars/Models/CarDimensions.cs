using Pellavix.Game.Core;

namespace Pellavix.Content.Cars.Models;

/// <summary>A car's measurements in metres, at rest. The origin is on the ground, midway between the axles.</summary>
/// <param name="Overhang">From the front axle to the nose.</param>
/// <param name="Track">Between the middles of two tyres of one axle.</param>
/// <param name="ExtraAxle">How far a third axle lies behind the rear one; 0 without one.</param>
public sealed record CarDimensions(
    float Length,
    float Width,
    float Height,
    float Wheelbase,
    float Overhang,
    float Track,
    float WheelRadius,
    float WheelWidth,
    float Clearance,
    float ExtraAxle = 0
)
{
    // csharpier-ignore
    private static readonly Dictionary<VehicleId, CarDimensions> Table = new()
    {
        //              length width  height base   nose   track  radius  tyre   clearance
        ["1"]     = new(4.15f, 1.78f, 1.29f, 2.50f, 0.86f, 1.53f, 0.325f, 0.23f, 0.14f),
        ["2"]     = new(4.45f, 1.74f, 1.28f, 2.52f, 0.96f, 1.49f, 0.315f, 0.22f, 0.14f),
        ["2_01"]  = new(4.48f, 1.76f, 1.26f, 2.52f, 0.98f, 1.52f, 0.320f, 0.24f, 0.12f),
        ["2_02"]  = new(4.50f, 1.92f, 1.25f, 2.52f, 1.00f, 1.66f, 0.325f, 0.27f, 0.11f),
        ["3"]     = new(3.50f, 1.62f, 1.48f, 2.30f, 0.68f, 1.42f, 0.290f, 0.18f, 0.16f),
        ["4"]     = new(4.70f, 1.83f, 1.44f, 2.78f, 0.90f, 1.58f, 0.335f, 0.22f, 0.16f),
        ["5"]     = new(4.80f, 1.85f, 1.50f, 2.85f, 0.88f, 1.60f, 0.345f, 0.23f, 0.18f),
        ["6"]     = new(4.80f, 1.88f, 1.31f, 2.80f, 0.90f, 1.60f, 0.345f, 0.26f, 0.16f),
        ["7"]     = new(4.65f, 1.92f, 1.69f, 2.78f, 0.90f, 1.65f, 0.385f, 0.25f, 0.24f),
        ["8"]     = new(4.62f, 1.88f, 1.34f, 2.72f, 0.95f, 1.60f, 0.350f, 0.27f, 0.13f),
        ["8_01"]  = new(4.68f, 2.00f, 1.29f, 2.72f, 0.99f, 1.71f, 0.350f, 0.30f, 0.11f),
        ["9"]     = new(3.92f, 1.72f, 1.20f, 2.32f, 0.80f, 1.49f, 0.310f, 0.21f, 0.14f),
        ["10"]    = new(4.15f, 1.80f, 1.44f, 2.58f, 0.86f, 1.55f, 0.330f, 0.23f, 0.15f),
        ["10_01"] = new(4.20f, 1.90f, 1.47f, 2.58f, 0.88f, 1.65f, 0.335f, 0.24f, 0.19f),
        ["11"]    = new(5.20f, 2.00f, 2.30f, 3.25f, 0.92f, 1.73f, 0.360f, 0.23f, 0.22f),
        ["12"]    = new(5.35f, 1.95f, 1.52f, 3.25f, 0.90f, 1.67f, 0.375f, 0.26f, 0.17f),
        ["13"]    = new(4.95f, 1.86f, 1.72f, 2.98f, 0.82f, 1.60f, 0.375f, 0.24f, 0.27f),
        ["14"]    = new(4.55f, 1.70f, 1.42f, 2.62f, 0.86f, 1.46f, 0.310f, 0.19f, 0.17f),
        ["15"]    = new(4.25f, 1.98f, 1.10f, 2.50f, 1.00f, 1.66f, 0.325f, 0.29f, 0.12f),
        ["16"]    = new(4.60f, 1.94f, 1.96f, 2.85f, 0.78f, 1.65f, 0.410f, 0.28f, 0.30f),
        ["17"]    = new(4.92f, 1.95f, 1.40f, 2.96f, 0.92f, 1.68f, 0.365f, 0.26f, 0.14f),
        ["18"]    = new(4.92f, 1.94f, 1.38f, 2.88f, 0.95f, 1.65f, 0.365f, 0.28f, 0.14f),
        ["19"]    = new(6.60f, 2.30f, 2.65f, 3.30f, 1.05f, 1.92f, 0.520f, 0.36f, 0.42f, ExtraAxle: 1.25f),
        ["20"]    = new(3.70f, 1.70f, 1.53f, 2.45f, 0.66f, 1.49f, 0.315f, 0.19f, 0.16f),
        ["21"]    = new(5.60f, 2.10f, 2.00f, 3.50f, 0.92f, 1.78f, 0.460f, 0.32f, 0.38f),
        ["22"]    = new(4.52f, 1.98f, 1.17f, 2.65f, 1.08f, 1.68f, 0.350f, 0.29f, 0.12f),
        ["23"]    = new(4.70f, 2.04f, 1.12f, 2.75f, 1.10f, 1.72f, 0.360f, 0.31f, 0.11f),
    };

    public float FrontAxle => Wheelbase / 2;
    public float RearAxle => -Wheelbase / 2;
    public float Nose => FrontAxle + Overhang;
    public float Tail => Nose - Length;

    /// <summary>The z of each axle, front first.</summary>
    public float[] Axles => ExtraAxle > 0 ? [FrontAxle, RearAxle, RearAxle - ExtraAxle] : [FrontAxle, RearAxle];

    /// <summary>Left then right of each axle, front first.</summary>
    public Vector3[] WheelCentres =>
        [.. Axles.SelectMany(z => new Vector3[] { new(-Track / 2, WheelRadius, z), new(Track / 2, WheelRadius, z) })];

    public static CarDimensions Of(VehicleId id) => Table[id];
}
