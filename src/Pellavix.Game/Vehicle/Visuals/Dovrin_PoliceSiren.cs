using Pellavix.Engine.Audio;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Vehicle.Ai;

namespace Pellavix.Game.Vehicle.Visuals;

public enum SirenMode
{
    Off,
    On,
}

/// <summary>Strobes red in the even seconds and blue in the odd ones, and wails. Under a computer driver it is on while there is someone to chase.</summary>
public sealed class Dovrin_PoliceSiren : CarPart
{
    private const float FlashRate = 50;
    private const float AfterglowRate = 10;

    public required Light[] redLights;
    public required Light[] blueLights;
    public AudioSource? wail;
    public SirenMode sirenMode;

    public void SetSiren(bool state) => sirenMode = state ? SirenMode.On : SirenMode.Off;

    protected override void Frame()
    {
        if (sirenMode == SirenMode.On)
        {
            Strobe();
            wail?.PlayIfStopped();
        }
        else
        {
            Fade(redLights, 0, FlashRate);
            Fade(blueLights, 0, FlashRate);
            wail?.Stop();
        }
        // A driver that is switched off still remembers its target.
        if (Object.FindAbove<Dovrin_AICarController>() is { } AI)
            SetSiren(AI is { IsActive: true, targetChase: not null });
    }

    private void Strobe()
    {
        var flashes = (long)(Clock.Time * 20) % 3 == 0;
        if (flashes && (long)Clock.Time % 2 == 0)
        {
            Fade(redLights, 1, FlashRate);
            return;
        }
        Fade(redLights, 0, AfterglowRate);
        Fade(blueLights, flashes ? 1 : 0, flashes ? FlashRate : AfterglowRate);
    }

    private void Fade(Light[] lights, float intensity, float rate)
    {
        foreach (var light in lights)
            light.Intensity = Scalar.Lerp(light.Intensity, intensity, Clock.FrameTime * rate);
    }
}
