using Pellavix.Engine.Input;
using Pellavix.Playtest.Levels;

namespace Pellavix.Tests.Playtest;

public class ClumsyDriverTests
{
    private static readonly Key[] Arrows = [Key.Up, Key.Down, Key.Left, Key.Right];

    /// <summary>Each press as its key, the frame that it went down and the frames that it stayed down.</summary>
    private static List<(Key Key, int From, int Frames)> Presses(int seed)
    {
        using var player = Player.LaunchDriving(level: 2);
        player.Click("StartLevel");
        var (presses, since, frame) = (new List<(Key, int, int)>(), new int?[Arrows.Length], 0);
        player.Stepped += () =>
        {
            frame++;
            for (var i = 0; i < Arrows.Length; i++)
            {
                if (player.Devices[Arrows[i]] == since[i] is not null)
                    continue;
                if (since[i] is { } from)
                    presses.Add((Arrows[i], from, frame - from));
                since[i] = since[i] is null ? frame : null;
            }
        };
        var start = player.Car.Object.Position;

        new ClumsyDriver(player, new TrailSight(player.Scene), seed).Drive(until: () => frame > 40 * 60);

        // The keys drove the car some way along the street.
        Assert.InRange(Vector3.Distance(start, player.Car.Object.Position), 150, 800);
        return presses;
    }

    [Fact]
    public void ItPressesTheArrowsInWholeStepsMissedByUpToFortyPercentAndTheSameSeedPressesAlike()
    {
        var presses = Presses(seed: 7);

        Assert.Equal(presses, Presses(seed: 7));
        Assert.NotEqual(presses, Presses(seed: 8));
        Assert.Contains(presses, press => press.Key is Key.Left or Key.Right);
        // A frame either way for the rounding to frames; the longest is backing off.
        var (shortest, longest) = (0.6f * ClumsyDriver.PressStep, 2f);
        Assert.All(
            presses,
            press => Assert.InRange(press.Frames, shortest / Player.FrameTime - 1, longest / Player.FrameTime + 1)
        );
    }
}
