/*
 * Gives the level tests shared steps for starting a level, reaching its finish and reading the
 * result.
 */
using Pellavix.Game.Core;
using Pellavix.Game.Economy;
using Pellavix.Game.Levels;

namespace Pellavix.Tests.Game.Levels;

internal static class LevelPlay
{
    /// <summary>A career level with its clock running.</summary>
    public static Player Start(int level)
    {
        var player = Player.LaunchDriving(level);
        player.Click("StartLevel");
        return player;
    }

    public static LoadCarSelected Flow(this Player player) => player.Scene.Get<LoadCarSelected>();

    /// <summary>
    /// Falls back to the starting cash when nothing is stored yet, so an untouched store counts as
    /// 0 earned and not as a loss.
    /// </summary>
    public static int Earnings(this Player player) =>
        player.Store.GetInt(Keys.Cash, Money.StartingCash) - Money.StartingCash;

    /// <summary>
    /// Needs a finish point in the scene, which free mode lacks.
    /// </summary>
    public static void JumpToFinish(this Player player) =>
        player.PutCarAt(player.Scene.GetTagged(Tags.FinishPoint).Pose);

    public static float WaitFor(this Player player, string panel) => player.WaitUntil(() => player.Sees(panel));
}
