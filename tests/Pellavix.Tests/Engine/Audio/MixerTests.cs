/*
 * Plays synthetic clips through the mixer of a running player and measures the sound that comes
 * out. Play puts a source on a new object in the scene, and Recording.Of then advances the player
 * while it collects the mix, whose loudness, peak, steps and pitch are compared with values worked
 * out from the test tone. Recordings often drop their beginning with After, so that fades and
 * filters have settled before anything is measured. The player belongs to one test and is disposed
 * after it.
 */
using Pellavix.Engine.Audio;
using Pellavix.Engine.Rendering;
using Pellavix.Playtest.Sound;

namespace Pellavix.Tests.Engine.Audio;

public sealed class MixerTests : IDisposable
{
    private const float Hertz = 200;
    private const float Amplitude = 0.5f;
    /// <summary>
    /// The root mean square of a sine wave is its peak over √2, here about 0.354; loudness is
    /// compared with this as a share.
    /// </summary>
    private static readonly float FullLoudness = Amplitude / MathF.Sqrt(2);

    // A cosine starts on its peak, so a start that is not faded in shows as a step.
    private static readonly AudioClip Tone = new(
        1,
        samples =>
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = Amplitude * MathF.Cos(MathF.Tau * Hertz * i / AudioClip.SampleRate);
        }
    );

    /// <summary>
    /// The camera serves as the listener as long as no AudioListener is in the scene.
    /// </summary>
    private readonly Player player = Player.Launch(scene => scene.Add("Camera").Add(new Camera()));

    public void Dispose() => player.Dispose();

    [Fact]
    public void WithNobodyListeningAClipEndsByTheClockAndIsNeverSynthesised()
    {
        // The clip's maker fails the test if it is called. One second at pitch 2 lasts 0.5 s, and
        // the two seconds with the clock stopped must not count towards it.
        var source = Play(new AudioSource { Clip = new AudioClip(1, _ => Assert.Fail("Synthesised")), Pitch = 2 });
        player.Scene.Clock.Scale = 0;
        player.Wait(2);
        player.Scene.Clock.Scale = 1;

        Assert.Equal(0.5, player.WaitUntil(() => !source.IsPlaying), 0.02);
    }

    [Fact]
    public async Task WithTheDeviceOnAClipIsMadeAsSoonAsItsSourceIsShownAndTheFrameDoesNotWaitForIt()
    {
        var (release, made) = (new ManualResetEventSlim(), new TaskCompletionSource());
        // The maker blocks until the test releases it, so if adding the source waited for the
        // clip, it would already be made at the first assert.
        var clip = new AudioClip(
            1,
            _ =>
            {
                release.Wait(TimeSpan.FromSeconds(10));
                made.SetResult();
            }
        );
        player.Run.Mixer.IsConnected = true;

        player.Scene.Add("Engine").Add(new AudioSource { Clip = clip });

        Assert.False(made.Task.IsCompleted);
        release.Set();
        await made.Task.WaitAsync(TimeSpan.FromSeconds(10));
    }

    [Fact]
    public void NothingThatIsDoneToALoopClicks()
    {
        var source = Play(new AudioSource { Clip = Tone, Loops = true });
        Action[] changes =
        [
            () => source.Volume = 0,
            () => source.Volume = 1,
            () => source.Pitch = 1.5f,
            () => source.Pitch = 0,
            () => source.Pitch = 1,
            () => player.Scene.Clock.Scale = 0,
            () => player.Scene.Clock.Scale = 1,
            source.Play,
            source.Object.Hide,
        ];
        var frame = 0;

        // Every 13th frame makes the next change: frame 13 mutes, frame 117 hides the object, and
        // later ones find no entry and do nothing. At 60 frames a second the last change comes at
        // 1.95 s, so the mix must be silent after 2.5 s.
        var mix = Recording.Of(
            player,
            3,
            () => (++frame % 13 == 0 ? changes.ElementAtOrDefault(frame / 13 - 1) : null)?.Invoke()
        );

        // The upper bound is the steepest slope of the tone at the highest pitch used, 1.5, plus a
        // tenth; a click would jump further. The lower bound shows that something was heard at
        // all.
        Assert.InRange(mix.LargestStep, 0.01, 1.1 * Amplitude * MathF.Tau * Hertz * 1.5 / AudioClip.SampleRate);
        Assert.Equal(0, mix.After(2.5f).Peak);
    }

    /// <summary>
    /// Loudness falls as MinDistance over distance: full within 2 m, 2/8 = 0.25 at 8 m. Beyond
    /// MaxDistance it holds at 2/10 = 0.2 for a while, but far away it is silent.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(8, 0.25)]
    [InlineData(12, 0.2)]
    [InlineData(300, 0)]
    public void DistanceTurnsASourceDown(float metres, double share)
    {
        var source = Play(
            new AudioSource
            {
                Clip = Tone,
                IsPositional = true,
                MinDistance = 2,
                MaxDistance = 10,
            }
        );
        source.Object.Position = Vectors.Forward * metres;

        Assert.Equal(share, Recording.Of(player, 0.2f).Loudness.X / FullLoudness, 0.01);
    }

    [Fact]
    public void ASourceIsLouderInTheNearerEarOfTheListener()
    {
        Play(new AudioSource { Clip = Tone, IsPositional = true }).Object.Position = Vectors.Right * 5;
        var fromCamera = Recording.Of(player, 0.2f).Loudness;
        // Turning the listener round puts the source on its left, so the louder channel must
        // change from Y to X.
        player.Scene.Add(new SceneObject("Ears") { Rotation = Rotations.Yaw(180) }).Add(new AudioListener());
        var turnedRound = Recording.Of(player, 0.3f).After(0.1f).Loudness;

        Assert.True(fromCamera.Y > 2 * fromCamera.X);
        Assert.True(turnedRound.X > 2 * turnedRound.Y);
    }

    /// <summary>
    /// Pitch 2 makes the 200 Hz tone 400 Hz. With sound at 343 m/s, coming nearer at a tenth of
    /// that gives 400 / 0.9 ≈ 444, and going away gives 400 / 1.1 ≈ 364. A speed of 2000 m/s counts
    /// as a jump and shifts nothing.
    /// </summary>
    [Theory]
    [InlineData(-34.3f, 444)]
    [InlineData(34.3f, 364)]
    [InlineData(2000, 400)]
    public void MovementShiftsThePitchButACutOfTheCameraDoesNot(float metresPerSecond, double heard)
    {
        // A MinDistance of 5000 keeps the loudness level over the whole movement, so only the
        // pitch changes.
        var source = Play(
            new AudioSource
            {
                Clip = Tone,
                Loops = true,
                Pitch = 2,
                IsPositional = true,
                MaxDistance = 5000,
                MinDistance = 5000,
            }
        );
        source.Object.Position = Vectors.Forward * 100;

        var mix = Recording.Of(
            player,
            1,
            () => source.Object.Position += Vectors.Forward * metresPerSecond * Player.FrameTime
        );

        Assert.Equal(heard, mix.After(0.7f).Note(300, 500), 3.0);
    }

    /// <summary>
    /// The tone lies at 200 Hz. Two octaves on the wrong side of the cutoff leave about (1/4)² =
    /// 0.06 of it, as with 50 Hz low-pass or 800 Hz high-pass.
    /// </summary>
    [Theory]
    [InlineData(true, 2000, 1)]
    [InlineData(true, 50, 0.06)]
    [InlineData(false, 20, 1)]
    [InlineData(false, 800, 0.06)]
    public void FiltersPassOneSideOfTheirCutoff(bool lowPass, float cutoff, double share)
    {
        Play(new AudioSource { Clip = Tone, Filter = lowPass ? Filter.LowPass(cutoff) : Filter.HighPass(cutoff) });

        Assert.Equal(share, Recording.Of(player, 0.4f).After(0.2f).Loudness.X / FullLoudness, 0.01);
    }

    [Fact]
    public void ACrowdOfSourcesNeverClipsAndABrokenOneSpoilsNothing()
    {
        // Twenty equal tones add up to a peak of 10, ten times what the output may hold.
        for (var i = 0; i < 20; i++)
            Play(new AudioSource { Clip = Tone });
        Play(new AudioSource { Clip = Tone, Volume = float.NaN });

        var mix = Recording.Of(player, 0.5f);

        Assert.InRange(mix.Peak, 0.9, 1);
        // A clean sine has a ratio of 0.707 between loudness and peak. Cutting the tops off would
        // flatten the wave and push the ratio towards 1, so the mix must be turned down instead.
        Assert.InRange(mix.Loudness.X / mix.Peak, 0.68, 0.74);
    }

    [Fact]
    public void OnlyButtonsAreHeardInAPauseAndNothingUnderAnOverlay()
    {
        Play(new AudioSource { Clip = Tone, Loops = true });
        Assert.True(IsHeard());
        player.Run.OpenOverlay(_ => { });
        Assert.False(IsHeard());
        player.Run.CloseOverlay();
        Assert.True(IsHeard());
        player.Scene.Clock.Scale = 0;
        Assert.False(IsHeard());
        Play(new AudioSource { Clip = Tone, IgnoresPause = true });
        Assert.True(IsHeard());

        // The first 0.3 s are dropped because sound fades out after a change, and the test is for
        // exact silence.
        bool IsHeard() => Recording.Of(player, 0.4f).After(0.3f).Peak > 0;
    }

    [Fact]
    public void MixingAllocatesNothing()
    {
        Play(
            new AudioSource
            {
                Clip = Tone,
                Loops = true,
                IsPositional = true,
                Filter = Filter.LowPass(3000),
            }
        );
        // A first recording gets one-time work, such as making the clip, done before allocations
        // are counted.
        Recording.Of(player, 0.1f);
        var buffer = new Vector2[480];

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
        {
            player.Run.Advance(0.01f);
            player.Run.Mixer.Render(buffer);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private AudioSource Play(AudioSource source)
    {
        player.Scene.Add("Sound").Add(source).Play();
        return source;
    }
}
