namespace Pellavix.Engine.Ui;

/// <summary>
/// The root of an interface. It covers the window and is never less than <see cref="LeastSize"/> in its own units: a
/// window of another shape only adds room, so what fits at 16:9 fits everywhere.
/// </summary>
public sealed class Canvas : Element
{
    public static Vector2 LeastSize => new(1280, 720);

    /// <summary>A canvas covers those of lower depth.</summary>
    public int Depth { get; init; }

    /// <summary>Pixels per canvas unit.</summary>
    public float ScaleFactor => ScaleFactorOf(Run.Display.Size);

    public override Layout Layout => new(Run.Display.Size / ScaleFactor, Matrix3x2.CreateScale(ScaleFactor));

    public static float ScaleFactorOf(Vector2 window)
    {
        // A minimised window has no size.
        var ratio = Vector2.Max(window, Vector2.One) / LeastSize;
        return MathF.Min(ratio.X, ratio.Y);
    }
}
