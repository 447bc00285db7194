/*
 * Builds what the player sees of a mission, from the offer to the result, and gathers it in
 * Panels. The constructor makes the parts that all missions share; AddAccept and AddTryAgain then
 * add a hidden button for each MissionPlan, and both lead to Accept, which starts the matching
 * mission. Whoever shows an offer or a result must show the right plan's button with it. The
 * result texts are not known while building, so WhenShown fills them in from Missions.Current each
 * time a result panel appears.
 */
using Pellavix.Content.Races;
using Pellavix.Content.Scenes;
using Pellavix.Content.Screens.Kit;
using Pellavix.Content.Sounds;
using Pellavix.Engine.Audio;
using Pellavix.Engine.Ui;
using Pellavix.Game.Economy;
using Pellavix.Game.Races;

namespace Pellavix.Content.Screens.Driving;

/// <summary>The offer, the countdown, the clock and the results of the missions.</summary>
internal sealed class MissionScreens
{
    /// <summary>
    /// The clock is red below this, so at exactly 10 seconds it still has its usual colours.
    /// </summary>
    private const float HurrySeconds = 10;

    private readonly DrivingStage stage;
    private readonly OfferCard offer;
    /// <summary>
    /// One cell of the failed sheet that holds the retry buttons of all plans. They share its
    /// space, so one at a time should be shown.
    /// </summary>
    private readonly SceneObject tryAgainCell;

    public MissionScreens(DrivingStage stage)
    {
        this.stage = stage;
        // The offer belongs to the driving controls rather than to stage.Panels, so it is out of
        // sight whenever they are hidden.
        offer = OfferCard.AddTo(stage.DrivingControls, "MissionPanel");
        var (won, wonButtons) = AddResult("MissionWonPanel", "You won", WinReason);
        var (failed, failedButtons) = AddResult("MissionFailedPanel", "You lost", LossReason);
        // Added before "Drive on" to keep the first place in the column, although its buttons come
        // later, through AddTryAgain.
        tryAgainCell = failedButtons.AddArea("TryAgain");
        failedButtons.AddButton("DriveOn", "Drive on", failed.Hide, icon: Icons.Road).WayOut();
        // The source plays when it is enabled, so showing the panel is enough to sound it.
        won.Add(Fanfare());
        Panels = new MissionPanels
        {
            MissionPanel = offer.Root,
            MissionTypeText = offer.Title,
            RewardText = offer.Reward,
            StartCounter = AddCounter(),
            Semaphore = StartLights.AddTo(stage.Panels),
            timertext = LevelClock.AddTo(stage.UI, width: 300, () => Missions.timeleft < HurrySeconds),
            MissionWonPanel = won,
            MissionFailedPanel = failed,
            CloseMission = wonButtons
                .AddPrimaryButton("CloseMission", "Drive on", won.Hide, icon: Icons.Road)
                .WayOut()
                .Object,
            CloseMissionLasVegasDragRace = AddDragRaceReward(won, wonButtons),
            NewCarUnlockedPanel = AddNewCar(),
        };
    }

    public MissionPanels Panels { get; }

    /// <summary>
    /// Looked up at first use and kept from then on, so the component must be on the canvas by that
    /// time.
    /// </summary>
    private Missions Missions => field ??= stage.Canvas.Get<Missions>();

    /// <summary>
    /// The terms of all plans lie at the same place on the one card, which is why each starts
    /// hidden. The title and the reward are not part of them: they are shared labels, handed out in
    /// Panels.
    /// </summary>
    public SceneObject AddAccept(MissionPlan plan) =>
        offer.AddAccept($"Accept{plan.Terms.Name}", plan.Icon, plan.Colour, plan.Aim, () => Accept(plan)).Hidden();

    public SceneObject AddTryAgain(MissionPlan plan) =>
        tryAgainCell
            .AddPrimaryButton($"TryAgain{plan.Terms.Name}", "Try again", () => Accept(plan), icon: Icons.Retry)
            .Object.Hidden();

    private static AudioSource Fanfare() => new() { Clip = GameSounds.Chest, PlaysWhenEnabled = true };

    /// <summary>
    /// Finds the mission by its terms. First throws if no mission has them, so a plan must be made
    /// from the terms of one in Missions.All.
    /// </summary>
    private void Accept(MissionPlan plan) =>
        Missions.Accept(Missions.All.First(mission => mission.Terms == plan.Terms));

    /// <summary>
    /// Called as the won panel appears, so timeleft must still hold what was left at the finish:
    /// 12.34 reads 12.3.
    /// </summary>
    private string WinReason(MissionKind kind) =>
        kind switch
        {
            MissionKind.HeadToHead => "You were first across the line.",
            MissionKind.Timed => $"Home with {Missions.timeleft:0.0} seconds to spare.",
            _ => "The police have given up the chase.",
        };

    private static string LossReason(MissionKind kind) =>
        kind switch
        {
            MissionKind.HeadToHead => "Your rival was first across the line.",
            MissionKind.Timed => "The clock ran out before the finish.",
            _ => "The police caught up with you.",
        };

    private Label AddCounter()
    {
        var style = Theme.Title with { Size = 120, HasShadow = true };
        var counter = stage.Panels.AddLabel("StartCounter", "", style, Place.Top(0, 130, 600, 150));
        counter.Object.Hide();
        return counter;
    }

    private (SceneObject Panel, SceneObject Buttons) AddResult(
        string name,
        string title,
        Func<MissionKind, string> reason
    )
    {
        // The shade is what callers show and hide. The sheet in it would start hidden too, so it
        // is shown once here and then follows the shade.
        var shade = Sheet.AddShade(stage.Panels, name);
        var sheet = Sheet.AddTo(shade, "Result", heading: "", title, bodyHeight: 28, buttons: 2);
        sheet.Root.Show();
        var line = sheet.Body.AddLabel("Reason", "", Theme.Body.AtLeft());
        // Missions.Current must be set before the panel is shown, as it is read at that moment and
        // a null would throw.
        shade.Add(
            new WhenShown(() =>
                (sheet.Heading.Text, line.Text) = (Missions.Current!.Terms.Title, reason(Missions.Current.Terms.Kind))
            )
        );
        return (shade, sheet.Buttons);
    }

    /// <summary>The advert, and a way past it, over the cells of the won panel's buttons.</summary>
    private SceneObject AddDragRaceReward(SceneObject won, SceneObject buttons)
    {
        // Takes the Place of the button column and joins its parent after it, so it lies on top of
        // those buttons.
        var choice = buttons.Parent!.AddColumn(buttons.Get<Element>().Place, Theme.ButtonHeight);
        var claim = $"Watch an advert for {Money.Format(Money.DragRaceReward)}";
        choice.AddPrimaryButton("ClaimReward", claim, stage.Money.DoubleLasVegasDragRace1, icon: Icons.Video);
        choice.AddButton("DeclineReward", "No thanks", won.Hide, icon: Icons.Road).WayOut();
        return choice;
    }

    private SceneObject AddNewCar()
    {
        var dialog = stage.Panels.AddDialog("NewCarUnlockedPanel", "New car unlocked", 500, 290);
        dialog.Root.Add(Fanfare());
        dialog.Body.AddIcon(Icons.Car, Place.Left(8, 0, 96, 96), Theme.Accent);
        dialog.Body.AddText(Missions.FirstMissionVehicle.Name, Theme.Title.AtLeft(), Place.Fill(128, 8, 0, 50));
        dialog.Body.AddText("It is waiting in your garage.", Theme.Body.AtLeft(), Place.Fill(128, 62, 0, 18));
        dialog.Buttons.AddPrimaryButton("CloseNewCar", "Drive on", Close, icon: Icons.Road).WayOut();
        return dialog.Root;

        // Showing stage.UI here brings the HUD back with the same press that closes the dialog.
        void Close()
        {
            dialog.Root.Hide();
            stage.UI.Show();
        }
    }

    private sealed class WhenShown(Action refresh) : Component
    {
        protected override void Enabled() => refresh();
    }
}
