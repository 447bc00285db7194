namespace Pellavix.Engine.Physics.Wheels;

/// <param name="TargetPosition">Where the wheel rests under its share of the weight: 0 is fully extended, 1 fully compressed.</param>
public readonly record struct Suspension(float Spring, float Damper, float TargetPosition);
