/*
 * Brings a mission run to its end and puts the result on the screen. Reports from the finish line,
 * the checkpoints, the clock and the police all pass through TryEnd, which accepts the first one
 * in a run and clears the counter and clock. A head-to-head race then plays FinishSequence before
 * ShowResult, while the other kinds go to ShowResult directly. The reward vehicle is granted
 * separately, through OKFirstMission.
 */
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

    /// <summary>1 once that vehicle has been given.</summary>
    public int firstmission => Store.GetInt(Keys.FirstMission);

    public void WonByPlayer() => EndAtTheLine(won: true);

    public void WonbyAI() => EndAtTheLine(won: false);

    /// <summary>The last checkpoint of a timed race has been passed.</summary>
    public void RaceWon() => EndOnTheClock(won: true);

    public void PoliceChaseWon() => EndOnTheClock(won: true);

    public void PoliceChaseFail() => EndOnTheClock(won: false);

    public void OKFirstMission()
    {
        // A vehicle that is already owned is not granted again, and firstmission then stays 0.
        if (firstmission == 0 && Store.GetInt(FirstMissionVehicle.OwnershipKey) == 0)
            Start(GrantVehicle());
    }

    private void TimeOut()
    {
        if (Current!.Terms.Kind == MissionKind.PoliceChase)
            PoliceChaseWon();
        else
            EndOnTheClock(won: false);
    }

    private void EndAtTheLine(bool won)
    {
        // The line is looked up before TryEnd, which has side effects: without a finish line, the
        // run must go on.
        if (Current?.FinishPoint is { } line && TryEnd())
            Start(FinishSequence(line, won));
    }

    private void EndOnTheClock(bool won)
    {
        if (TryEnd())
            ShowResult(won);
    }

    /// <summary>Fails when no run is going on, so that only a run's first result counts.</summary>
    private bool TryEnd()
    {
        if (!inmission)
            return false;
        (inmission, stop) = (false, true);
        sequence?.Cancel();
        HideCounter();
        Digits.Text = "";
        Panels.timertext.Hide();
        return true;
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
        // This routine was started here and not on the line, so hiding the line does not cut it
        // short.
        line.Object.Hide();
        if (!won)
            confetti.Destroy();
        ShowResult(won);
    }

    private void ShowResult(bool won)
    {
        // After FinishSequence the rival is already gone and this does nothing, but a run that
        // ended on the clock still has its car.
        RemoveRival();
        checks?.Destroy();
        (checks, Vehicles.IsRacing) = (null, false);
        var isDragRace = Current!.Terms.Name == DragRace;
        Panels.CloseMission.IsHidden = isDragRace;
        Panels.CloseMissionLasVegasDragRace.IsHidden = !isDragRace;
        // Every mission has its own retry button, so the others must be hidden as this one is
        // shown.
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
        // OKFirstMission tests both values, so either one bars a second grant.
        Store.SetInt(Keys.FirstMission, 1);
        Store.SetInt(FirstMissionVehicle.OwnershipKey, 1);
    }
}
