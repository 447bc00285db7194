using Pellavix.Engine.Timing;
using Pellavix.Engine.Ui;

namespace Pellavix.Game.Vehicle.Hud;

/// <summary>Shows a short text for a second, on the label of its own object.</summary>
public sealed class Dovrin_InfoLabel : Component
{
    private float timer = float.PositiveInfinity;
    private float duration = 1;

    private Label text => Object.Get<Label>();

    public static Dovrin_InfoLabel? Instance(Scene scene) => scene.Find<Dovrin_InfoLabel>();

    public void ShowInfo(string info) => (text.Text, timer, duration) = (info, 0, 1);

    /// <summary>Shows a text for as long as the caller, who starts this, likes.</summary>
    public IEnumerable<Wait> ShowInfoCo(string info, float seconds)
    {
        (text.Text, timer, duration) = (info, 0, seconds);
        yield return Wait.Seconds(seconds);
    }

    protected override void Frame()
    {
        text.IsEnabled = timer < duration;
        timer += Clock.FrameTime;
    }
}
