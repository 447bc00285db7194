/*
 * Moves a switch's knob and tints its track towards the state that IsOn returns, a step each
 * frame; Enabled clears position, so a switch that has just been enabled takes its state at once
 * instead of sliding.
 */
using Pellavix.Engine.Ui;

namespace Pellavix.Content.Screens.Kit;

internal sealed class SwitchLook : Component
{
    private const float Travel = 10;
    private const float ThrowsPerSecond = 8;

    private float? position;

    public required Func<bool> IsOn { get; set; }
    public required Image Track { get; init; }
    public required Element Knob { get; init; }

    protected override void Enabled() => position = null;

    protected override void AfterFrame()
    {
        var target = IsOn() ? 1 : 0;
        // A full throw takes 1/8 second; a null position starts at the target.
        var thrown = Scalar.MoveTowards(position ?? target, target, ThrowsPerSecond * Clock.RealFrameTime);
        position = thrown;
        Track.Colour = Rgba.Lerp(Theme.Muted * 0.5f, Theme.DeepAccent, thrown);
        Knob.Offset = new Vector2(Scalar.Lerp(-Travel, Travel, thrown), 0);
    }
}
