using Pellavix.Engine.Audio;
using Pellavix.Engine.Timing;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;
using Pellavix.Game.Economy;

namespace Pellavix.Game.Vehicle.Controller;

// A speed camera is only a tagged volume: the player's car judges its own speed on the way in.
public sealed partial class Dovrin_CarControllerV3
{
    private const float FlashSeconds = 1;
    private const float RewardTextSeconds = 2;

    /// <summary>Both ends of a band are outside it. Most of the texts are more than the grant pays.</summary>
    // csharpier-ignore
    private static readonly (float Above, float Below, Action<Money> Grant, string Text)[] SpeedBands =
    [
        ( 50,  80,                    wallet => wallet.Add200Cash(),  "200"),
        ( 80, 110,                    wallet => wallet.Add500Cash(),  "500"),
        (110, 150,                    wallet => wallet.Add1000Cash(), "1000"),
        (150, 200,                    wallet => wallet.Add1200Cash(), "1200"),
        (200, float.PositiveInfinity, wallet => wallet.Add3000Cash(), "3000"),
    ];

    private SceneObject? CanvasDovrin;
    private SceneObject? CameraSpeedText;
    private SceneObject? FlashScreenWhite;
    private SceneObject? FlashSound;

    private void FindSpeedCameraObjects()
    {
        var hidden = Scene.Shared<SpeedCameraOverlays>();
        CanvasDovrin = Scene.FindTagged(Tags.CanvasDovrin);
        CameraSpeedText = hidden.Text ??= Scene.FindTagged(Tags.CameraSpdText);
        CameraSpeedText?.Hide();
        FlashScreenWhite = hidden.Flash ??= Scene.FindTagged(Tags.FlashScreenWhite);
        FlashScreenWhite?.Hide();
        FlashSound = Scene.FindTagged(Tags.FlashSound);
    }

    private void PassSpeedCamera()
    {
        foreach (var (above, below, grant, text) in SpeedBands)
        {
            if (speed <= above || speed >= below)
                continue;
            grant(CanvasDovrin!.Get<Money>());
            FlashSound!.Get<AudioSource>().Play();
            Start(FlashScreen());
            Start(Text(text));
        }
    }

    private IEnumerable<Wait> FlashScreen() => Briefly.Show(FlashSeconds, FlashScreenWhite!);

    private IEnumerable<Wait> Text(string reward)
    {
        CameraSpeedText!.Get<Label>().Text = reward;
        return Briefly.Show(RewardTextSeconds, CameraSpeedText);
    }

    /// <summary>Kept for the cars that take this one's place: once hidden, these cannot be found by their tags.</summary>
    private sealed class SpeedCameraOverlays
    {
        public SceneObject? Text { get; set; }
        public SceneObject? Flash { get; set; }
    }
}
