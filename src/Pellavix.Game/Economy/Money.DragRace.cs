using Pellavix.Game.Platform;
using Pellavix.Game.Races;

namespace Pellavix.Game.Economy;

// The one mission reward that is ever paid: the drag race's, for an advert.
public sealed partial class Money
{
    public const int DragRaceReward = 1000;

    private SceneObject MissionWon => Object.Get<Missions>().Panels.MissionWonPanel;

    public void DoubleLasVegasDragRace1() => Run.ShowRewardedAd(Adverts.RewardedVideo, dblvegasdragrace1);

    private void dblvegasdragrace1()
    {
        MissionWon.Hide();
        Add(DragRaceReward);
        Object.Get<Missions>().OKFirstMission();
    }
}
