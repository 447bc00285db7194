namespace Pellavix.Engine.Ui;

/// <summary>
/// A rectangle of the interface, placed in the nearest element above it. The graphics on its object are drawn in it,
/// and later objects cover earlier ones.
/// </summary>
public class Element : Component
{
    public Place Place { get; set; } = Place.Fill();

    /// <summary>The pivot's distance from the anchors, in canvas units with y down.</summary>
    public Vector2 Offset
    {
        get => Place.Offset;
        set => Place = Place with { Offset = value };
    }

    /// <summary>Degrees clockwise about the pivot.</summary>
    public float Angle { get; set; }
    public float Scale { get; set; } = 1;

    /// <summary>Keeps the pointer from what lies under it. An object with a <see cref="PointerListener"/> always does.</summary>
    public bool IsSolid { get; set; }

    /// <summary>Worked out when it is asked for, so it is never stale.</summary>
    public virtual Layout Layout
    {
        get
        {
            var parent = Parent;
            var outer = parent.Layout;
            var area = Place.Within(parent.AreaFor(this, outer.Size));
            var pivot = area.Size * Place.Pivot;
            var local =
                Matrix3x2.CreateScale(Scale, pivot)
                * Matrix3x2.CreateRotation(Angle * Scalar.DegreesToRadians, pivot)
                * Matrix3x2.CreateTranslation(area.Corner);
            return new Layout(area.Size, local * outer.ToScreen);
        }
    }

    /// <summary>The centre, in the window's pixels. Setting it changes <see cref="Offset"/>.</summary>
    public Vector2 ScreenPosition
    {
        get => Layout.Centre;
        set
        {
            var outer = Parent.Layout;
            Offset += outer.ToLocal(value) - outer.ToLocal(ScreenPosition);
        }
    }

    protected internal override int Order => EngineOrder;

    private Element Parent =>
        Object.Parent?.FindAbove<Element>() ?? throw new InvalidOperationException($"{Object} is not on a canvas.");

    /// <summary>The room that a child is placed in.</summary>
    internal virtual Area AreaFor(Element child, Vector2 size) => new(Vector2.Zero, size);
}
