namespace Pellavix.Engine.Ui;

/// <summary>A value that is set by a touch along the element, or by the direction keys.</summary>
public sealed class Slider : Control
{
    private const int KeyStepsOfSmoothSlider = 20;

    public event Action<float>? Changed;

    public float Min { get; init; }
    public float Max { get; init; } = 1;

    /// <summary>When above 0, the value snaps to the ends of this many equal steps.</summary>
    public int Steps { get; init; }

    /// <summary>An upright slider has its least value at the bottom.</summary>
    public bool IsUpright { get; init; }

    public float Value
    {
        get => Scalar.Clamp(field, Min, Max);
        set
        {
            var (before, fraction) = (Value, Scalar.InverseLerp(Min, Max, value));
            field = Steps > 0 ? Scalar.Lerp(Min, Max, MathF.Round(fraction * Steps) / Steps) : value;
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>The value as 0..1.</summary>
    public float Fraction => Scalar.InverseLerp(Min, Max, Value);

    protected internal override void PointerDown(PointerEvent pointer)
    {
        base.PointerDown(pointer);
        Dragged(pointer);
    }

    protected internal override void Dragged(PointerEvent pointer)
    {
        var layout = Element.Layout;
        var touched = layout.ToLocal(pointer.Position) / layout.Size;
        if (Interactable)
            Value = Scalar.Lerp(Min, Max, IsUpright ? 1 - touched.Y : touched.X);
    }

    internal override bool Nudge(Vector2 direction)
    {
        var along = IsUpright ? -direction.Y : direction.X;
        Value += along * (Max - Min) / (Steps > 0 ? Steps : KeyStepsOfSmoothSlider);
        return along != 0;
    }
}
