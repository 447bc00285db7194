using Pellavix.Content.Cars.Models;
using Pellavix.Content.Screens.Tuning;
using Pellavix.Engine.Ui;
using Pellavix.Game.Garage;
using Pellavix.Game.Vehicle.Cameras;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Content.Screens.Menu;

/// <summary>
/// Presents the car on show: the view drifts round it until the player drags it, and the lens keeps a car of any size
/// whole in the room that the interface leaves free.
/// </summary>
internal sealed class ShowroomView(Dovrin_Camera rig, CarSelectMenu garage) : PointerListener
{
    private const float DriftDegreesPerSecond = -5;
    private const float RestAfterDragSeconds = 6;
    private const float DragGain = 3;

    /// <summary>The share of the free room that the car's length may fill, and the share that its height may.</summary>
    private const float LengthShare = 0.6f;
    private const float HeightShare = 0.37f;

    /// <summary>The lens backs away from a long vehicle, whose near end would otherwise loom out of the window.</summary>
    private const float DistanceInLengths = 1.75f;

    private Dovrin_CarControllerV3? car;
    private Vector2 orbit;
    private double driftsFrom;

    /// <summary>How much of the window's width, at its right, a tuning panel covers. Eased.</summary>
    private float covered;

    /// <summary>After the rig, whose aim it corrects.</summary>
    protected override int Order => 100;

    /// <summary>Swings the view to a bearing, in degrees round from the car's nose, and rests there a while.</summary>
    public void TurnTo(float bearing) => (rig.orbitX, driftsFrom) = (bearing, Clock.RealTime + RestAfterDragSeconds);

    protected override void Dragged(PointerEvent pointer)
    {
        rig.OnDrag(pointer.Movement * new Vector2(1, -1) * DragGain / Scene.Get<Canvas>().ScaleFactor);
        driftsFrom = Clock.RealTime + RestAfterDragSeconds;
    }

    protected override void Frame()
    {
        // Taking a new car clears the rig's orbit, which would swing the view round at every turn of the page.
        if (car != rig.playerCar)
            (car, rig.orbitX, rig.orbitY) = (rig.playerCar, orbit.X, orbit.Y);
        if (Clock.RealTime >= driftsFrom)
            rig.orbitX += DriftDegreesPerSecond * Clock.FrameTime;
        orbit = new Vector2(rig.orbitX, rig.orbitY);
    }

    protected override void AfterFrame()
    {
        var tuning = garage.Pages[garage.OnShow.Id].TuningPanel.IsShown;
        var canvas = Element.Layout.Size;
        covered = Scalar.Lerp(covered, tuning ? TuningSheet.Width / canvas.X : 0, 10 * Clock.RealFrameTime);

        var size = CarDimensions.Of(garage.OnShow.Id);
        var lens = rig.thisCam;
        lens.Object.LocalPosition = -Vectors.Forward * MathF.Max(0, DistanceInLengths * size.Length - rig.TPSDistance);
        var middle = new Vector3(0, 0.36f * size.Height, (size.Nose + size.Tail) / 2);
        var aspect = canvas.X / canvas.Y;
        // In metres at the car. Small cars are given some room, so that they still look small.
        var length = 0.7f * size.Length + 1.5f;
        // The sheet takes the place of the arrows at either side, and the car gets some of their room.
        var lengthShare = LengthShare * (1 - covered) + 0.1f * covered;
        var viewHeight = MathF.Max(length / (lengthShare * aspect), size.Height / HeightShare);
        var distance = Vector3.Distance(lens.Object.Position, middle);
        // Seen from above, the car's length may lie up the screen.
        var steepness = (lens.Object.Position.Y - middle.Y) / MathF.Max(distance, 1);
        viewHeight = MathF.Max(viewHeight, (size.Height + size.Length * steepness) / LengthShare);
        lens.FieldOfView = 2 * MathF.Atan2(viewHeight / 2, distance) * Scalar.RadiansToDegrees;
        lens.Object.LookAt(middle);
        lens.Object.LookAt(middle + lens.Object.Right * viewHeight * aspect * covered / 2);
    }
}
