using Pellavix.Engine.Input;

namespace Pellavix.Playtest.Shots;

internal static class CareerShots
{
    public static void Take(Studio studio)
    {
        using var player = Player.LaunchDriving(level: 2);
        player.Wait(1);
        studio.Shoot(player, "career-start");
        player.Click("StartLevel");
        player.Press(Key.Escape);
        player.Wait(1);
        studio.Shoot(player, "career-pause");
    }
}
