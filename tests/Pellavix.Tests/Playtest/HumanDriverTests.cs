/*
 * Checks the driver that plays through the arrow keys, and the sight that it steers by. One test
 * watches the keys on each frame of a 20 s drive, one compares the way seen ahead with the level's
 * route, and one parks the car. All of them start from a launched level and read the result from
 * the player.
 */
using Pellavix.Content.Levels;
using Pellavix.Engine.Input;
using Pellavix.Game.Core;
using Pellavix.Playtest.Driving;
using Pellavix.Playtest.Levels;

namespace Pellavix.Tests.Playtest;

public class HumanDriverTests
{
    private static readonly Key[] Arrows = [Key.Up, Key.Down, Key.Left, Key.Right];

    [Fact]
    public void ItPressesOnlyTheArrowsAndHoldsEachKeyDownOrUpForATenthOfASecondAtLeast()
    {
        using var player = Player.LaunchDriving(level: 2);
        player.Click("StartLevel");
        var (held, since, shortest, others) = (new bool[Arrows.Length], new int[Arrows.Length], int.MaxValue, 0);
        var frame = 0;
        // Counting starts only after the click on StartLevel.
        player.Stepped += () =>
        {
            frame++;
            for (var i = 0; i < Arrows.Length; i++)
            {
                if (player.Devices[Arrows[i]] == held[i])
                    continue;
                // A since of 0 means that the key has not changed yet, so its first change has no
                // start to measure from. Later changes end a press or a pause, and both count
                // towards the shortest.
                if (since[i] > 0)
                    shortest = Math.Min(shortest, frame - since[i]);
                (held[i], since[i]) = (!held[i], frame);
            }
            others += Enum.GetValues<Key>().Count(key => !Arrows.Contains(key) && player.Devices[key]);
        };
        var start = player.Car.Object.Position;

        new HumanDriver(player).Drive(new TrailSight(player.Scene).Ahead, until: () => frame > 20 * 60, patience: 30);

        Assert.Equal(0, others);
        Assert.InRange(shortest, HumanDriver.DecisionSeconds / Player.FrameTime, int.MaxValue);
        // A town street's worth in 20 s, and so the keys drove the car.
        Assert.InRange(Vector3.Distance(start, player.Car.Object.Position), 250, 600);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(16)]
    public void TheWayAheadFollowsTheArrowsInTheRightHandLaneAndNoFurtherThanCanBeSeen(int level)
    {
        using var player = Player.LaunchDriving(level);
        var route = Career.Level(level).Route();
        var way = new TrailSight(player.Scene).Ahead(Glimpse.Of(player.Car));

        Assert.InRange(way.Length, 40, 160);
        var straySeen = 0f;
        // Samples the way every 2 m and leaves out its last 20 m: a way of 40 m is checked at 0 to
        // 18.
        for (var along = 0f; along < way.Length - 20; along += 2)
        {
            var point = way.PositionAt(along);
            // Projecting onto the route finds the nearest point there, and Flat ignores any
            // difference in height.
            straySeen = MathF.Max(straySeen, (route.PositionAt(route.Project(point)) - point).Flat().Length());
        }
        Assert.InRange(straySeen, 0, 1);
    }

    [Fact]
    public void ItParksInTheBayWithoutTouchingACone()
    {
        using var player = Player.LaunchDriving(LevelNumbers.Parking);
        player.ParkByHand(new HumanDriver(player, LevelDriving.Parking));

        player.WaitUntil(() => player.Sees("FinishPanel"));
        // Reaching the finish is not enough, as the failure panel must not be showing either.
        Assert.False(player.Sees("LevelFailed_Parking"));
    }
}
