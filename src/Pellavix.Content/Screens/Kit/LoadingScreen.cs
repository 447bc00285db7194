/*
 * Builds a canvas with a loading screen and, added after it, a black sheet that fades in. AddTo
 * hands both back hidden, so its caller has to see that they are shown; the sheet's delay runs
 * from then, and Spin turns the wheel a little each frame.
 */
using Pellavix.Engine.Ui;

namespace Pellavix.Content.Screens.Kit;

/// <summary>The two hidden objects that are shown for the two seconds before a scene changes.</summary>
/// <param name="BlackFade">Darkens the last of those seconds.</param>
public sealed record LoadingScreen(SceneObject Screen, SceneObject BlackFade)
{
    /// <summary>Above every other canvas.</summary>
    private const int Depth = 100;

    public static LoadingScreen AddTo(Scene scene)
    {
        var canvas = scene.AddCanvas("LoadingCanvas", Depth);
        var screen = canvas.AddScreen("LoadingScreen", darkness: 1);
        screen.Get<Image>().FadesTo = Rgba.Hex(0x1F2940);
        screen.AddTitle("Pellavix", Place.Centre(0, -20, 560, 120), Theme.Title with { Size = 96 });
        screen.AddText(
            "Buy it · Paint it · Drive it",
            Theme.Caption with
            {
                Size = 16,
                Tracking = 0.4f,
            },
            Place.Centre(0, 56, 560, 24)
        );
        screen.AddText("Loading", Theme.ButtonText.AtRight(), Place.BottomRight(96, 40, 200, 44));
        screen
            .AddIcon(Icons.Wheel, Place.BottomRight(62, 62, 44, 44) with { Pivot = new Vector2(0.5f) }, Theme.Accent)
            .Object.Add(new Spin());

        var fade = canvas.AddImage("BlackFade", new Image { Colour = Rgba.Black }).Object;
        // Fully black 1.55 + 0.4 = 1.95 seconds after it is shown, just inside the two seconds.
        return new LoadingScreen(screen, fade.Appearing(seconds: 0.4f, delay: 1.55f).Hidden());
    }

    private sealed class Spin : Component
    {
        private const float DegreesPerSecond = 420;

        /// <summary>
        /// Scaled by the frame's length, so the speed does not hang on the frame rate: a frame of
        /// 1/60 second turns the wheel by 7 degrees.
        /// </summary>
        protected override void AfterFrame() => Object.Get<Element>().Angle += DegreesPerSecond * Clock.RealFrameTime;
    }
}
