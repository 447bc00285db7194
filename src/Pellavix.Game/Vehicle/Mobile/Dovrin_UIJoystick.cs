using Pellavix.Engine.Ui;

namespace Pellavix.Game.Vehicle.Mobile;

/// <summary>A thumb stick, whose base is the element that it sits on.</summary>
public sealed class Dovrin_UIJoystick : PointerListener
{
    public required Element handleSprite;

    /// <summary>No longer than 1, with y down.</summary>
    private Vector2 inputVector;

    public float inputHorizontal => inputVector.X;
    public float inputVertical => -inputVector.Y;

    private float Radius => Element.Layout.Size.X / 2;

    protected override void Dragged(PointerEvent pointer)
    {
        var layout = Element.Layout;
        var reach = layout.ToLocal(pointer.Position) - layout.Size / 2;
        inputVector = reach / MathF.Max(Radius, reach.Length());
        handleSprite.Offset = inputVector * Radius;
    }

    protected override void PointerUp(PointerEvent pointer) => handleSprite.Offset = inputVector = Vector2.Zero;
}
