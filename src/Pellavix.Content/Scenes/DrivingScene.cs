/*
 * Assembles the driving scene: the world first, then the DrivingStage that most of the later calls
 * hang their parts on. The stage carries the saved level, by which an area can decide to add
 * nothing, as OnFoot does outside free mode.
 */
using Pellavix.Content.Cars.Towing;
using Pellavix.Content.Finds;
using Pellavix.Content.Levels;
using Pellavix.Content.Races;
using Pellavix.Content.Screens.Driving;
using Pellavix.Content.Screens.Hud;
using Pellavix.Content.Screens.Kit;
using Pellavix.Content.Screens.Offers;
using Pellavix.Content.Screens.Options;
using Pellavix.Content.World;

namespace Pellavix.Content.Scenes;

/// <summary>The open world, for free mode and for every level. The car comes last, from the level flow.</summary>
public static class DrivingScene
{
    public static void Build(Scene scene)
    {
        GameWorld.Shared.AddTo(scene);
        var stage = DrivingStage.AddTo(scene);

        // Made before the pause menu, which takes its Open as a callback.
        var options = new OptionsMenu(stage, new DrivingHud(stage));
        Caravan.AddTo(stage);
        OnFoot.AddTo(stage);
        MissionSetUp.AddTo(stage);
        WorldFinds.AddTo(stage);
        LevelFlow.AddTo(stage);
        PauseMenu.AddTo(stage, options.Open);
        TutorialDialog.AddTo(stage);
        ReminderToast.AddTo(scene);
        UnsavedNotice.AddTo(scene);
    }
}
