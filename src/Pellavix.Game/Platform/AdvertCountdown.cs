namespace Pellavix.Game.Platform;

/// <summary>Ends a spot, once: when its time is up, or when the player skips it.</summary>
public sealed class AdvertCountdown(Action<AdvertResult> end) : Component
{
    public const float Seconds = 5;

    public float SecondsLeft => MathF.Max(0, Seconds - (float)Clock.Time);

    public void Skip() => End(AdvertResult.Skipped);

    protected override void Frame()
    {
        if (SecondsLeft == 0)
            End(AdvertResult.Finished);
    }

    private void End(AdvertResult result)
    {
        if (!IsEnabled)
            return;
        IsEnabled = false;
        end(result);
    }
}
