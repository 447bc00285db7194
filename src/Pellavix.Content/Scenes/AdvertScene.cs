/*
 * Builds a full-screen advert for one garage car: the model on the showroom's turntable, a camera
 * that circles it, and two bars with the countdown, the name and the price. One AdvertCountdown
 * ties the screen together: it is added to the panel as a component, the dial reads it after each
 * frame, and the Skip button calls it. The camera goes by the scene clock instead, scaled to the
 * countdown's full length.
 */
using Pellavix.Content.Cars.Models;
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;
using Pellavix.Game.Economy;
using Pellavix.Game.Platform;

namespace Pellavix.Content.Scenes;

/// <summary>The spot for one of the garage's cars: a slow sweep round it between two black bars.</summary>
public static class AdvertScene
{
    private const float BarHeight = 92;

    public static void Build(Scene scene, VehicleEntry vehicle, AdvertCountdown countdown)
    {
        var model = scene.Run.Services.Get<CarModels>().Build(vehicle.Id);
        // The reflection goes on the car's root, because it looks for the meshes to mirror below
        // its own object.
        scene.Add(model.Root).Add(new FloorReflection());
        var camera = scene.Add("Camera");
        camera.Add(new Camera { FieldOfView = 36 });
        camera.Add(new CameraSweep(model.Dimensions));
        Showroom.AddTo(scene, camera);

        var screen = scene.AddCanvas().AddPanel("Advert");
        screen.Add(countdown);
        AddCountdown(AddBar(screen, Place.AcrossTop(0, BarHeight)), countdown);
        var bottom = AddBar(screen, Place.AcrossBottom(0, BarHeight));
        bottom.AddTitle(vehicle.Name, Place.Left(Theme.Margin, 0, 640, 56), Theme.Title);
        bottom.AddText("Waiting in your garage", Theme.Caption.AtRight(), Place.Right(Theme.Margin, -18, 400, 18));
        bottom.AddText(
            Money.Format(vehicle.Price),
            Theme.Heading.AtRight().In(Theme.Accent),
            Place.Right(Theme.Margin, 10, 400, 34)
        );
    }

    private static SceneObject AddBar(SceneObject screen, Place place) =>
        screen.AddImage("Bar", new Image { Colour = Rgba.Black }, place).Object;

    private static void AddCountdown(SceneObject bar, AdvertCountdown countdown)
    {
        var dial = bar.AddArea("Countdown", Place.Left(Theme.Margin, 0, 52, 52));
        dial.Add(new Arc { Colour = Theme.Hairline });
        dial.Add(
            new CountdownDial(countdown, dial.Add(new Arc { Colour = Theme.Accent }), dial.AddText("", Theme.Number))
        );
        bar.AddText("Advertisement", Theme.Caption.AtLeft(), Place.Left(96, -12, 400, 18));
        bar.AddText("Watch to the end for your reward", Theme.Body.AtLeft(), Place.Left(96, 10, 500, 24));
        bar.AddButton("SkipAdvert", "Skip", countdown.Skip, Place.Right(Theme.Margin, 0, 150, 46), Icons.Skip).WayOut();
    }

    private sealed class CountdownDial(AdvertCountdown countdown, Arc ring, Label seconds) : Component
    {
        protected override void AfterFrame()
        {
            ring.Sweep = 360 * countdown.SecondsLeft / AdvertCountdown.Seconds;
            // Rounded up, so 4.2 seconds left reads 5, and 0 appears only once no time is left.
            seconds.Write($"{MathF.Ceiling(countdown.SecondsLeft)}");
        }
    }

    /// <summary>From low behind the car round to its nose.</summary>
    private sealed class CameraSweep(CarDimensions car) : Component
    {
        protected override void AfterFrame()
        {
            // The ease spans one second more than the countdown at either end, so the camera is
            // already moving in the first frame and has not yet stopped in the last.
            var progress = Scalar.SmoothStep(-1, AdvertCountdown.Seconds + 1, (float)Clock.Time);
            var away = Rotations.Yaw(Scalar.Lerp(150, 15, progress)).Rotate(Vectors.Forward);
            // The distance grows with the car: one 4.5 m long and 1.2 m high is seen from 4.725 +
            // 2.16 = 6.885 m, measured level.
            Object.Position =
                away * (1.05f * car.Length + 1.8f * car.Height) + Vectors.Up * Scalar.Lerp(0.6f, 1.5f, progress);
            Object.LookAt(Vectors.Up * 0.42f * car.Height);
        }
    }
}
