using Pellavix.Engine.Physics.Colliders;

namespace Pellavix.Engine.Physics.Wheels;

/// <param name="Force">The load on the tyre, in newtons.</param>
/// <param name="ForwardSlip">Positive in wheelspin, negative under braking.</param>
/// <param name="SidewaysSlip">Positive when the tyre slides to its right.</param>
public readonly record struct WheelHit(
    Vector3 Point,
    Vector3 Normal,
    float Force,
    float ForwardSlip,
    float SidewaysSlip,
    Collider? Collider,
    Surface? Surface
);
