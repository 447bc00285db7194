using Pellavix.Engine.Audio;
using Pellavix.Engine.Input;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Playtest.Driving;

namespace Pellavix.Playtest.Sound;

/// <summary>What a listener behind a car hears as it goes flat out from a standstill, measured against its revs.</summary>
public sealed class FullThrottleRun
{
    private const float Seconds = 16;

    /// <summary>Long enough to tell a note, and short enough for it to hold still.</summary>
    private const int WindowFrames = 8;

    private readonly List<(float Pitch, bool Shifting)> frames = [];
    private readonly float noteAtUnitPitch;

    public FullThrottleRun(string vehicle)
    {
        using var drive = TestDrive.Start(vehicle);
        var car = drive.Car;
        car.Object.AddChild("Ears", new Vector3(0, 2, -6)).Add(new AudioListener());
        noteAtUnitPitch = Recording.Of(car.engineClipHigh!).Between(0, 0.3f).Note(60, 800);
        drive.Player.Hold(Key.W);
        Mix = Recording.Of(drive.Player, Seconds, () => frames.Add((PitchFor(car), car.changingGear)));
    }

    public Recording Mix { get; }

    /// <summary>The share of the time in gear for which the engine's note is within 5 % of what its revs call for.</summary>
    public float ShareInTune =>
        Enumerable
            .Range(0, frames.Count / WindowFrames)
            .Select(window => window * WindowFrames)
            .Where(start => !frames.GetRange(start, WindowFrames).Any(frame => frame.Shifting))
            .Average(start => MathF.Abs(HeardAt(start) / ExpectedAt(start) - 1) < 0.05f ? 1f : 0);

    /// <summary>For each gear change, the note just before it and the lowest in the second that follows.</summary>
    public IEnumerable<(float Time, float Before, float After)> Shifts =>
        Enumerable
            .Range(WindowFrames, frames.Count - 10 * WindowFrames)
            .Where(frame => frames[frame].Shifting && !frames[frame - 1].Shifting)
            .Select(frame =>
                (
                    frame * Player.FrameTime,
                    HeardAt(frame - WindowFrames),
                    Enumerable.Range(1, 7).Min(window => HeardAt(frame + window * WindowFrames))
                )
            );

    private static float PitchFor(Dovrin_CarControllerV3 car) =>
        Scalar.Lerp(car.minEngineSoundPitch, car.maxEngineSoundPitch, car.engineRPM / car.maxEngineRPM);

    private float ExpectedAt(int start) =>
        noteAtUnitPitch * frames.GetRange(start, WindowFrames).Average(frame => frame.Pitch);

    // Within less than an octave, so that an overtone is not taken for the note.
    private float HeardAt(int start) =>
        Mix.Between(start * Player.FrameTime, (start + WindowFrames) * Player.FrameTime - 0.001f)
            .Note(0.72f * ExpectedAt(start), 1.38f * ExpectedAt(start));
}
