namespace Pellavix.Game.Vehicle.Visuals;

/// <summary>A needle in the cockpit, turned about its own z.</summary>
public sealed class DialNeedle : CarPart
{
    /// <summary>In degrees.</summary>
    public required Func<float> Angle { get; init; }

    protected override void Frame() => Object.LocalRotation = Rotations.About(Vectors.Forward, Angle());
}
