using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Cameras;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Playtest.Driving;

/// <summary>
/// Watches the views that follow the car from outside, the chase view and the top view, as the player sees them, one
/// frame at a time: whether the eye has gone into the car or into something else, and whether scenery stands between it
/// and the car. Call <see cref="Sample"/> once a frame.
/// </summary>
internal sealed class CameraProbe(Player player)
{
    /// <summary>Metres: a ball this size at the eye that touches a collider is inside it.</summary>
    private const float EyeRadius = 0.02f;

    /// <summary>
    /// The solids that the eye must not be in. The boxes that only screen the camera from crowns and awnings are left
    /// out: what of them is drawn, the awning and the leaves beyond the fade, is judged by what the eye meets.
    /// </summary>
    private static readonly LayerMask Solids = new(Layers.Sight.Bits & ~LayerMask.Of(Layers.Screens).Bits);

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

    /// <summary>
    /// Metres between the eye and the followed car's box within which the view is all car: a bonnet or a roof across
    /// the picture, which a player takes for the eye being in the car.
    /// </summary>
    private const float AtCarDistance = 1.5f;

    private SceneObject? measured;
    private Bounds carBox;

    /// <summary>Frames seen in those views.</summary>
    public int Frames { get; private set; }

    /// <summary>
    /// Frames in which the eye was inside a collider or a drawn mesh, another car among them, or so close that the lens
    /// cut into one.
    /// </summary>
    public int Inside { get; private set; }

    /// <summary>Frames in which the near plane cut into the followed car's own shape, or the eye was inside it.</summary>
    public int InsideCar { get; private set; }

    /// <summary>Frames in which the eye was within <see cref="AtCarDistance"/> of the car's box.</summary>
    public int AtCar { get; private set; }

    public float AtCarShare => Frames == 0 ? 0 : (float)AtCar / Frames;

    /// <summary>Frames in which scenery hid the car from the eye.</summary>
    public int Hidden { get; private set; }

    public float HiddenShare => Frames == 0 ? 0 : (float)Hidden / Frames;

    /// <summary>The frame, counted from one, that looked worst: inside the car, then inside something, then the car most hidden.</summary>
    public int WorstFrame { get; private set; }

    private float worstScore = -1;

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
        // A point in some car's shape that is in no other car's is in the followed car's.
        var (inCar, inOther) = (false, false);
        foreach (var point in NearPlane(lens))
        {
            var other = scene.Physics.CheckSphere(point, EyeRadius, LayerMask.Of(Layers.Vehicle), car.rigid);
            inCar |= !other && scene.Physics.CheckSphere(point, EyeRadius, LayerMask.Of(Layers.Vehicle));
            inOther |= other;
        }
        var inside =
            scene.Physics.CheckSphere(eye, EyeRadius, Solids, car.rigid)
            || toMiddle.NearestIsBack
            || cutOpen
            || inOther;
        InsideCar += inCar ? 1 : 0;
        AtCar += DistanceToBox(car.Object.ToLocal(eye)) < AtCarDistance ? 1 : 0;
        Inside += inside ? 1 : 0;

        var unseen = toMiddle.Hides ? 1 : 0;
        foreach (var mark in marks.AsSpan(1))
        {
            if (scenery.Along(eye, mark).Hides)
                unseen++;
        }
        if (unseen >= HiddenMarks)
            Hidden++;

        // Between frames alike, the one with the scenery closest to the eye.
        var closeness = 1 / (1 + toMiddle.Nearest * Vector3.Distance(eye, marks[0]));
        var score = (inCar ? 20 : 0) + (inside ? 10 : 0) + unseen + closeness;
        if (score > worstScore)
            (worstScore, WorstFrame) = (score, Frames);
    }

    /// <summary>The eye, and the corners, the middles of the sides and the middle of the near plane, where it cuts.</summary>
    private IEnumerable<Vector3> NearPlane(Camera lens)
    {
        var size = player.Run.Display.Size;
        var eye = lens.Object;
        var up = lens.Near * MathF.Tan(lens.FieldOfView / 2 * Scalar.DegreesToRadians);
        var across = up * size.X / size.Y;
        yield return eye.Position;
        for (var x = -1; x <= 1; x++)
        {
            for (var y = -1; y <= 1; y++)
                yield return eye.Position + eye.Forward * lens.Near + eye.Right * (x * across) + eye.Up * (y * up);
        }
    }

    private float DistanceToBox(Vector3 local) => Vector3.Distance(local, Vector3.Clamp(local, carBox.Min, carBox.Max));

    private Vector3[] CarMarks(Dovrin_CarControllerV3 car)
    {
        var body = car.Object;
        if (measured != body)
            (measured, carBox) = (body, DrawnScenery.BoxOf(body));
        return Array.ConvertAll(Marks, mark => body.ToWorld(carBox.Centre + mark * carBox.Size / 2));
    }
}
