namespace Pellavix.Engine.Input;

/// <summary>What moves a named axis. Of its keys and its analog source, the one that is further out counts.</summary>
public sealed record AxisBinding
{
    public Key[] Negative { get; init; } = [];
    public Key[] Positive { get; init; } = [];

    /// <summary>Units a second by which a held key moves the axis, so that a tap moves it a little.</summary>
    public float Rise { get; init; } = float.PositiveInfinity;

    /// <summary>Units a second by which the axis returns to the centre.</summary>
    public float Fall { get; init; } = float.PositiveInfinity;

    public Analog? Source { get; init; }
    public float SourceScale { get; init; } = 1;
}
