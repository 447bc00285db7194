using Pellavix.Engine.Rendering;

namespace Pellavix.Game.Vehicle.Visuals;

/// <summary>Runs the backward camera on its object, whose picture a mirror's glass shows left for right.</summary>
public sealed class Dovrin_Mirror : CarPart
{
    private const float SeatRadius = 0.7f;

    /// <summary>The driver's eyes. The picture is a second drawing of the world, which only a view from there repays.</summary>
    public required SceneObject seat;

    public Camera cam => field ??= Object.Get<Camera>();

    protected override void Frame() =>
        cam.IsEnabled =
            carController.canControl
            && Camera.MainOf(Scene) is { } eyes
            && Vector3.Distance(eyes.Object.Position, seat.Position) < SeatRadius;
}
