using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Cameras;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Playtest.Driving;

/// <summary>
/// Watches the views that follow the car from outside, the chase view and the top view, as the player sees them, one
/// frame at a time: whether the eye has gone into something, and whether scenery stands between it and the car. Call
/// <see cref="Sample"/> once a frame.
/// </summary>
internal sealed class CameraProbe(Player player)
{
    /// <summary>Metres: a ball this size at the eye that touches a collider is inside it.</summary>
    private const float EyeRadius = 0.02f;

    /// <summary>The car is out of sight when this many of its <see cref="Marks"/> are: a nose in a hedge is still seen.</summary>
    private const int HiddenMarks = 4;

    /// <summary>The middle of the car's box, and four points towards its upper corners, in halves of its size.</summary>
    private static readonly Vector3[] Marks =
    [
        Vector3.Zero,
        new(-0.6f, 0.6f, -0.6f),
        new(0.6f, 0.6f, -0.6f),
        new(-0.6f, 0.6f, 0.6f),
        new(0.6f, 0.6f, 0.6f),
    ];

    private SceneObject? measured;
    private Bounds carBox;

    /// <summary>Frames seen in those views.</summary>
    public int Frames { get; private set; }

    /// <summary>Frames in which the eye was inside a collider or a drawn mesh, or so close that the lens cut into one.</summary>
    public int Inside { get; private set; }

    /// <summary>Frames in which scenery hid the car from the eye.</summary>
    public int Hidden { get; private set; }

    public float HiddenShare => Frames == 0 ? 0 : (float)Hidden / Frames;

    public void Sample()
    {
        var scene = player.Scene;
        if (
            scene.BuildIndex != SceneIndices.Driving
            || scene.Find<Dovrin_Camera>()
                is not {
                    isRendering: true,
                    cameraMode: Dovrin_Camera.CameraMode.TPS or Dovrin_Camera.CameraMode.TOP,
                    playerCar: { Object.IsShown: true } car,
                } camera
        )
            return;
        Frames++;
        var lens = camera.thisCam;
        var eye = lens.Object.Position;
        var scenery = new DrawnScenery(scene, lens.Layers);
        var marks = CarMarks(car);

        var toMiddle = scenery.Along(eye, marks[0]);
        var cutOpen = toMiddle.Nearest * Vector3.Distance(eye, marks[0]) < lens.Near;
        if (scene.Physics.CheckSphere(eye, EyeRadius, Layers.Sight, car.rigid) || toMiddle.NearestIsBack || cutOpen)
            Inside++;

        var unseen = toMiddle.Hides ? 1 : 0;
        foreach (var mark in marks.AsSpan(1))
        {
            if (scenery.Along(eye, mark).Hides)
                unseen++;
        }
        if (unseen >= HiddenMarks)
            Hidden++;
    }

    private Vector3[] CarMarks(Dovrin_CarControllerV3 car)
    {
        var body = car.Object;
        if (measured != body)
            (measured, carBox) = (body, DrawnScenery.BoxOf(body));
        return Array.ConvertAll(Marks, mark => body.ToWorld(carBox.Centre + mark * carBox.Size / 2));
    }
}
