using Pellavix.Game.Core;

namespace Pellavix.Playtest.Shots;

/// <summary>The finish camera of a few levels: as it takes over, as the panel comes, and 10 s later.</summary>
internal static class FinishShots
{
    private static readonly int[] Levels = [1, 2, 3, 11, 17, LevelNumbers.Parking];

    /// <summary>In seconds after the finish.</summary>
    private static readonly (float At, string Name)[] Moments = [(0.5f, "start"), (5.6f, "panel"), (15.1f, "end")];

    public static void Take(Studio studio)
    {
        foreach (var level in Levels)
        {
            using var player = Player.LaunchDriving(level);
            var finish = player.Scene.GetTagged(Tags.FinishPoint).Pose;
            if (level == LevelNumbers.Parking)
                player.PutCarAt(finish);
            else
            {
                // Rolled in at a brisk pace, the car stops where a player's would.
                player.Click("StartLevel");
                player.PutCarAt(finish.Moved(Vectors.Forward * -8));
                player.RollAt(60);
            }
            var seconds = player.WaitUntil(() => player.Scene.FindTagged(Tags.FinishCam) is not null);
            foreach (var (at, name) in Moments)
            {
                player.Wait(at - seconds);
                seconds = at;
                studio.Shoot(player, $"finish-{level}-{name}");
            }
        }
    }
}
