using Pellavix.Engine.Timing;
using Pellavix.Engine.Ui;
using Pellavix.Game.Vehicle.Mobile;

namespace Pellavix.Game.Races;

/// <summary>
/// Runs free mode's missions, one at a time, from the scene's canvas. This file has the offers and the race clock;
/// the others have the starts and the results.
/// </summary>
public sealed partial class Missions : Component
{
    private const float OfferSeconds = 5;

    public required IReadOnlyList<Mission> All;
    public required MissionPanels Panels;
    public required SceneObject UI;
    public required Dovrin_UIController Handbrakebut;
    public required SceneObject Dovrin_Cam;

    /// <summary>The mission that was accepted last.</summary>
    public Mission? Current { get; private set; }

    /// <summary>From the accept until the result is on the screen.</summary>
    public bool IsUnderWay => Vehicles.IsRacing;

    /// <summary>From the go until the run is decided.</summary>
    public bool inmission { get; private set; }
    public bool stop { get; private set; } = true;

    /// <summary>In seconds.</summary>
    public float timeleft { get; private set; }

    private Label Digits => field ??= Panels.timertext.FindBelow<Label>().First();

    public bool CanOffer(Mission mission) => !mission.made && !IsUnderWay;

    public void Offer(Mission mission)
    {
        if (!CanOffer(mission))
            return;
        Panels.MissionPanel.Show();
        Panels.MissionTypeText.Text = mission.Terms.Title;
        Panels.RewardText.Text = $"Reward: {mission.Terms.Reward}$";
        foreach (var each in All)
            each.AcceptButton.IsHidden = each != mission;
        Start(disablelasvegasdragracepanelafter());
    }

    protected override void Frame()
    {
        if (stop)
            return;
        timeleft -= Clock.FrameTime;
        Digits.Write($"Time left: {(int)(timeleft / 60)}:{(int)(timeleft % 60)}");
    }

    /// <summary>Closes the offer of any of the missions.</summary>
    private IEnumerable<Wait> disablelasvegasdragracepanelafter()
    {
        yield return Wait.Seconds(OfferSeconds);
        Panels.MissionPanel.Hide();
    }
}
