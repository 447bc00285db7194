using Pellavix.Engine.Rendering;
using Pellavix.Game.Vehicle.Mobile;

namespace Pellavix.Game.Vehicle.Cameras;

/// <summary>Zooms the camera on its object with a pinch or the scroll wheel.</summary>
public sealed class PanZoom : Component
{
    public const string ScrollAxis = "Mouse ScrollWheel";

    /// <summary>The limits of the field of view, in degrees.</summary>
    public float zoomOutMin = 1;
    public float zoomOutMax = 8;

    /// <summary>Off while a touch control is held, when two fingers are two pedals and not a pinch.</summary>
    public bool canzoom = true;

    protected override void Frame()
    {
        if (Input.Touches is [var first, var second])
        {
            var spread = Vector2.Distance(first.Position, second.Position);
            var previous = Vector2.Distance(first.Position - first.Movement, second.Position - second.Movement);
            zoom((spread - previous) * 0.01f);
        }
        // Over a menu or the map the wheel is theirs, and the view behind must not zoom. The screen-wide areas that
        // turn the view with a drag are the view's own, though, and lie under the pointer whenever it is on the world.
        if (Scene.Ui.Hovered is not { } hovered || hovered.Find<Dovrin_UIDrag>() is not null)
            zoom(Input.Axis(ScrollAxis));
    }

    private void zoom(float increment)
    {
        var camera = Object.Get<Camera>();
        if (canzoom)
            camera.FieldOfView = Scalar.Clamp(camera.FieldOfView - increment, zoomOutMin, zoomOutMax);
    }
}
