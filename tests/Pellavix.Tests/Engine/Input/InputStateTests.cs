/*
 * Feeds key, stick and pointer changes to a player with an empty scene and reads them back through
 * its InputState. Changes made between frames show up in keys, axes and touches when the player
 * steps, so the order of Hold, Release and Step is what these tests are about.
 */
using Pellavix.Engine.Input;

namespace Pellavix.Tests.Engine.Input;

public sealed class InputStateTests : IDisposable
{
    private readonly Player player = Player.Launch(_ => { });

    private InputState Input => player.Run.Input;

    public void Dispose() => player.Dispose();

    [Fact]
    public void ATapShorterThanAFrameIsNotLost()
    {
        player.Hold(Key.Space);
        player.Release(Key.Space);

        player.Step();
        // Press and release fall between the same two frames, so the press is shown for one frame
        // and the release put off to the next.
        Assert.True(Input.Pressed(Key.Space) && Input.Held(Key.Space));
        player.Step();
        Assert.True(Input.Released(Key.Space) && !Input.Held(Key.Space));
    }

    [Fact]
    public void AnAxisRampsInRecentresAndReversesFromTheCentre()
    {
        // Rates are per second: at Rise 2 the axis needs 0.5 s from 0 to 1, and at Fall 6 it needs
        // about 0.083 s from -0.5 back to 0.
        Input.BindAxis(
            "Test",
            new AxisBinding
            {
                Negative = [Key.A],
                Positive = [Key.D],
                Rise = 2,
                Fall = 6,
            }
        );

        player.Hold(Key.D);
        Assert.Equal(0.5, player.WaitUntil(() => Input.Axis("Test") == 1), 0.02);
        player.Release(Key.D);
        player.Hold(Key.A);
        player.Step(15);
        // Fifteen frames are 0.25 s, which at Rise 2 gives -0.5 only if the axis jumped from 1 to
        // the centre when the direction changed.
        Assert.Equal(-0.5, Input.Axis("Test"), 0.01);
        player.Release(Key.A);
        Assert.InRange(player.WaitUntil(() => Input.Axis("Test") == 0), 0.08, 0.11);
    }

    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(-1, -1)]
    public void SticksHaveADeadZoneAndStillReachTheirEnds(float stick, float reading)
    {
        player.Devices[Analog.LeftStickX] = stick;
        Assert.Equal(reading, Input.Read(Analog.LeftStickX));
    }

    [Fact]
    public void TheMouseIsOneTouchAndLooksAroundOnlyWithItsRightButton()
    {
        player.Hold(Key.MouseLeft);
        player.Step();
        player.Devices.Pointer = new Vector2(30, 0);
        player.Step();
        Assert.Equal(new Vector2(30, 0), Assert.Single(Input.Touches).Movement);
        Assert.Equal(0, Input.Read(Analog.MouseX));

        player.Release(Key.MouseLeft);
        player.Hold(Key.MouseRight);
        // The pointer goes from 30 to 40, so only the 10 moved with the right button down count as
        // looking.
        player.Devices.Pointer = new Vector2(40, 0);
        player.Step();
        Assert.Equal(TouchPhase.Ended, Assert.Single(Input.Touches).Phase);
        Assert.Equal(10, Input.Read(Analog.MouseX));
    }
}
