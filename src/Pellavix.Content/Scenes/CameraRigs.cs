using Pellavix.Content.Cars.Models;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Cameras;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Content.Scenes;

public static class CameraRigs
{
    /// <summary>The player camera with all six views, and the two free-standing rigs that it sits on for two of them.</summary>
    public static Dovrin_Camera AddDriving(Scene scene)
    {
        scene.Add("Fixed Camera").Add(new Dovrin_FixedCamera());
        scene
            .Add(new SceneObject("Cinematic Camera") { LocalRotation = Rotations.Euler(6, 0, 0) })
            .Add(new Dovrin_CinematicCamera());

        var camera = AddRig(scene, fieldOfView: 61);
        camera.pivot.Children[0].Add(new PanZoom { zoomOutMin = 35, zoomOutMax = 75 });
        camera.Object.Add(new OverTheRoof(camera));
        // The view closes in with speed, and would lose the rear bumper.
        camera.AutoFocusMargin = 0.5f;
        camera.TPSDistance = 7.4f;
        camera.TPSHeight = 1.6f;
        camera.TPSTiltMaximum = 6;
        camera.minOrbitY = -10;
        camera.occlusionLayerMask = Layers.Sight;
        camera.useTopCameraMode = true;
        // Steep enough to see the car between downtown's towers, whose roofs would otherwise hide it.
        camera.topCameraAngle = new Vector3(80, 45, 0);
        camera.topCameraDistance = 32;
        // Any further ahead, and a fast car is under the gauges.
        camera.maximumZDistanceOffset = 5;
        return camera;
    }

    /// <summary>The chase view alone, which the player can turn around the car on show.</summary>
    public static Dovrin_Camera AddShowroom(Scene scene)
    {
        var camera = AddRig(scene, fieldOfView: 36);
        camera.MenuCam = true;
        camera.useHoodCameraMode = camera.useWheelCameraMode = camera.useOcclusion = false;
        camera.TPSPitchAngle = 1;
        camera.TPSOffsetY = 0;
        camera.minOrbitY = -8;
        return camera;
    }

    /// <summary>Gives a car the seats of the hood and wheel views, and marks what the hood view switches on.</summary>
    public static void Fit(CarModel model)
    {
        var cockpit = model.Cockpit;
        cockpit.HoodAnchor.Add(new Dovrin_HoodCamera { Driver = cockpit.Driver });
        cockpit.SteeringWheel.AddChild(new SceneObject("Grip") { Tag = Tags.Hands }).AddChild(cockpit.Hands.Object);
        cockpit.Hands.Object.Tag = Tags.Hand;
        cockpit.DigitalSpeed.Object.Tag = Tags.DigitalSpeed;
        model.WheelAnchor.Add(new Dovrin_WheelCamera());
        model.Root.Add(new Dovrin_CameraConfig());
    }

    private static Dovrin_Camera AddRig(Scene scene, float fieldOfView)
    {
        var rig = scene.Add("Player Camera");
        var pivot = rig.AddChild("Pivot");
        var lens = pivot.AddChild(new SceneObject("Lens") { Tag = Tags.MainCamera });
        lens.Add(new Camera { FieldOfView = fieldOfView, Layers = LayerMask.AllBut(Layers.Map, Layers.MapNames) });
        return rig.Add(new Dovrin_Camera { pivot = pivot });
    }

    /// <summary>Lifts the chase view for a tall vehicle, whose back would otherwise hide the road ahead.</summary>
    private sealed class OverTheRoof(Dovrin_Camera camera) : Component
    {
        /// <summary>In metres above the road: where the driver of a low car has their eyes.</summary>
        private const float LowEyes = 1.1f;

        protected override void Created() => Scene.Shared<VehicleEvents>().OnVehicleChanged += Fit;

        private void Fit()
        {
            var car = Dovrin_SceneManager.Instance(Scene).activePlayerVehicle!.Object;
            var eyes = car.ToLocal(car.FindBelow<Dovrin_HoodCamera>().First().Object.Position);
            var tallness = MathF.Max(eyes.Y - LowEyes, 0);
            camera.TPSOffsetY = 0.15f + 1.6f * tallness;
            // Up from a low car's nose, so that the road ahead has the middle of the screen.
            camera.TPSPitchAngle = -2.5f + 9 * tallness;
        }
    }
}
