namespace Pellavix.Engine.Ui;

/// <summary>A stretch of the largest ring that fits its element, for gauges and timers.</summary>
public sealed class Arc : Graphic
{
    /// <summary>Degrees clockwise from the top.</summary>
    public float From { get; set; }

    /// <summary>Degrees clockwise; negative runs the other way.</summary>
    public float Sweep { get; set; } = 360;
    public float Thickness { get; set; } = 4;
}
