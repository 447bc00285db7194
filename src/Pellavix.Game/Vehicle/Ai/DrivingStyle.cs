namespace Pellavix.Game.Vehicle.Ai;

/// <summary>How hard a route is driven. The default is brisk, and within reach of every vehicle.</summary>
public sealed record DrivingStyle
{
    /// <summary>In km/h.</summary>
    public float TopSpeed { get; init; } = 200;

    /// <summary>In g.</summary>
    public float Cornering { get; init; } = 0.6f;

    /// <summary>In g.</summary>
    public float Braking { get; init; } = 0.55f;

    /// <summary>Arrives at walking pace, instead of crossing the end at speed.</summary>
    public bool StopsAtEnd { get; init; }
}
