using Microsoft.Extensions.Logging;
using Pellavix.Engine.Timing;
using Pellavix.Game.Core;

namespace Pellavix.Game.Races;

// The results, and the vehicle that the first drag race brings.
public sealed partial class Missions
{
    /// <summary>The mission whose won panel leads to a reward.</summary>
    public const string DragRace = "LasVegasDragRace1";

    public static VehicleEntry FirstMissionVehicle => VehicleTable.Get("3");

    /// <summary>Ends the run that is under way. Only its first result counts.</summary>
    public void Decide(bool won)
    {
        if (!inmission)
            return;
        (inmission, stop) = (false, true);
        sequence?.Cancel();
        HideCounter();
        Digits.Text = "";
        Panels.timertext.Hide();
        if (Current!.FinishPoint is { } line)
            Start(FinishSequence(line, won));
        else
            ShowResult(won);
    }

    public void OKFirstMission()
    {
        if (Store.GetInt(Keys.FirstMission) == 0 && Store.GetInt(FirstMissionVehicle.OwnershipKey) == 0)
            Start(GrantVehicle());
    }

    private IEnumerable<Wait> FinishSequence(MissionTrigger line, bool won)
    {
        Log.LogInformation("{Race}WonBy{Winner}Enum", Current!.Terms.Name, won ? "Player" : "AI");
        Dovrin_Cam.Hide();
        UI.Hide();
        var confetti = Scene.Clone(line.Confetti);
        var shot = Scene.Clone(line.FinishCam);
        yield return Wait.Seconds(1);
        RemoveRival();
        yield return Wait.Seconds(1);
        UI.Show();
        Dovrin_Cam.Show();
        shot.Destroy();
        line.Object.Hide();
        if (!won)
            confetti.Destroy();
        ShowResult(won);
    }

    private void ShowResult(bool won)
    {
        RemoveRival();
        checks?.Destroy();
        (checks, Vehicles.IsRacing) = (null, false);
        var isDragRace = Current!.Terms.Name == DragRace;
        Panels.CloseMission.IsHidden = isDragRace;
        Panels.CloseMissionLasVegasDragRace.IsHidden = !isDragRace;
        foreach (var mission in All)
            mission.TryAgain.IsHidden = mission != Current;
        (won ? Panels.MissionWonPanel : Panels.MissionFailedPanel).Show();
    }

    private void RemoveRival()
    {
        aicarobj?.Object.Destroy();
        aicarobj = null;
    }

    private IEnumerable<Wait> GrantVehicle()
    {
        yield return Wait.Seconds(1);
        UI.Hide();
        Panels.NewCarUnlockedPanel.Show();
        Store.SetInt(Keys.FirstMission, 1);
        Store.SetInt(FirstMissionVehicle.OwnershipKey, 1);
    }
}
