using Pellavix.Content.Scenes;
using Pellavix.Content.Screens.Kit;
using Pellavix.Game.Core;
using Pellavix.Game.Races;

namespace Pellavix.Content.Finds;

/// <summary>Everything that there is to find in the world, and what the screen says of it.</summary>
internal static class WorldFinds
{
    public static void AddTo(DrivingStage stage)
    {
        LetterHunt.AddTo(stage);
        House.AddBarrier(stage.Scene);
        Ornaments.AddTo(stage.Scene);
        if (stage.Level != LevelNumbers.FreeMode)
            return;
        SpeedCameras.AddTo(stage);
        CoinsAndRamps.AddTo(stage);
        Chests.AddTo(stage);

        // During a mission a portal would win a chase, and an offer would hide the road.
        var missions = stage.Canvas.Get<Missions>();
        Teleports.AddTo(stage).ShownWhile(() => !missions.IsUnderWay);
        var offers = stage.DrivingControls.AddArea("Offers").ShownWhile(() => !missions.IsUnderWay);
        House.AddOffer(stage, offers);
        CityRun.AddTo(stage, offers);
    }
}
