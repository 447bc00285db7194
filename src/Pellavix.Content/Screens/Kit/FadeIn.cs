using Pellavix.Engine.Ui;

namespace Pellavix.Content.Screens.Kit;

/// <summary>Brings a group from clear to opaque each time that it is shown, in real time, so also in a pause.</summary>
internal sealed class FadeIn : Component
{
    private double shownAt;

    public required Group Group { get; init; }
    public required float Seconds { get; init; }
    public required float Delay { get; init; }

    protected override void Enabled() => (shownAt, Group.Alpha) = (Clock.RealTime, 0);

    protected override void AfterFrame() =>
        Group.Alpha = Scalar.SmoothStep(Delay, Delay + Seconds, (float)(Clock.RealTime - shownAt));
}
