/*
 * Takes an accepted mission from the line-up through the countdown to the go, and runs the clock
 * of those with a time limit. Accept claims the race flag and starts StartSequence, a routine that
 * suspends at each Wait and calls LineUp, CountDown and Go in that order. What LineUp freezes,
 * hides and holds back, Go releases, so the two must stay matched. A head-to-head run leaves the
 * routine at the go; the others stay in it until TimeOut.
 */
using Pellavix.Engine.Timing;
using Pellavix.Game.Vehicle.Ai;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Management;
using Pellavix.Game.Vehicle.Trailer;

namespace Pellavix.Game.Races;

// From the accept to the go, and on to the time-out.
public sealed partial class Missions
{
    private const float StepSeconds = 2;
    private const float GreenSeconds = 1;

    /// <summary>The start and the time-out of this run. Its result cancels it, so that it cannot end a later one.</summary>
    private Routine? sequence;
    private Dovrin_CarControllerV3? aicarobj;
    private SceneObject? checks;

    private Dovrin_SceneManager Vehicles => Dovrin_SceneManager.Instance(Scene);

    /// <summary>Starts a mission, unless one is under way or the player is on foot.</summary>
    public void Accept(Mission mission)
    {
        // IsUnderWay reads the IsRacing flag that is set just below, so a second accept does
        // nothing while a run lasts.
        if (IsUnderWay || Vehicles.activePlayerVehicle is not { } theCar)
            return;
        (Current, mission.made, Vehicles.IsRacing) = (mission, true, true);
        Panels.MissionPanel.Hide();
        Panels.MissionFailedPanel.Hide();
        sequence = Start(StartSequence(mission, theCar));
    }

    private IEnumerable<Wait> StartSequence(Mission mission, Dovrin_CarControllerV3 theCar)
    {
        LineUp(mission, theCar);
        foreach (var step in CountDown(mission))
            yield return step;
        Go(mission, theCar);
        if (mission.Terms.Kind == MissionKind.HeadToHead)
            yield break;

        (stop, timeleft) = (false, mission.Terms.Seconds);
        Panels.StartCounter.Text = "START";
        yield return Wait.Seconds(StepSeconds);
        HideCounter();
        Panels.timertext.Show();
        // The START step has used part of the time already: a limit of 60 seconds waits 2, then
        // 58. Frame counts timeleft down separately; this wait is what leads to TimeOut.
        yield return Wait.Seconds(mission.Terms.Seconds - StepSeconds);
        TimeOut();
    }

    private void LineUp(Mission mission, Dovrin_CarControllerV3 theCar)
    {
        Vehicles.recorder.StopReplay();
        // Hooked on or not, it could stand where a car is about to be put.
        Scene.Find<Dovrin_TruckTrailer>()?.SendHome();
        theCar.Object.Pose = mission.PosForPlayer;
        theCar.rigid.Freeze();
        Handbrakebut.pressing = true;
        UI.Hide();
        if (mission.AICar is { } rival)
        {
            aicarobj = Scene.Clone(rival).Get<Dovrin_CarControllerV3>();
            HoldBack(aicarobj, true);
        }
        mission.FinishPoint?.Open();
    }

    private IEnumerable<Wait> CountDown(Mission mission)
    {
        var hasLights = mission.Terms.Kind != MissionKind.Timed;
        Panels.StartCounter.Object.IsHidden = mission.Terms.Kind == MissionKind.HeadToHead;
        // With four cameras a timed mission shows 4, 3, 2, 1 for 2 seconds each, 8 in all; with
        // lights the last step takes 1 second, so 7. Semaphore needs an entry for each camera.
        for (var step = 0; step < mission.Cams.Count; step++)
        {
            var isGreen = hasLights && step == mission.Cams.Count - 1;
            var shot = Scene.Clone(mission.Cams[step]);
            Panels.Semaphore[step].IsHidden = !hasLights;
            if (!isGreen)
                Panels.StartCounter.Text = $"{mission.Cams.Count - step}";
            yield return Wait.Seconds(isGreen ? GreenSeconds : StepSeconds);
            Panels.Semaphore[step].Hide();
            shot.Destroy();
        }
    }

    private void Go(Mission mission, Dovrin_CarControllerV3 theCar)
    {
        UI.Show();
        (inmission, Handbrakebut.pressing) = (true, false);
        if (mission.Checkpoints is { } course)
            checks = Scene.Clone(course);
        if (aicarobj is not null)
            HoldBack(aicarobj, false);
        theCar.rigid.Unfreeze();
    }

    /// <summary>
    /// Switches the car's controller, its driver and its physics body together, so that the rival
    /// neither steers nor rolls before the go.
    /// </summary>
    private static void HoldBack(Dovrin_CarControllerV3 rival, bool held)
    {
        rival.IsEnabled = !held;
        rival.Object.Get<Dovrin_AICarController>().IsEnabled = !held;
        rival.rigid.IsFrozen = held;
    }

    private void HideCounter()
    {
        Panels.StartCounter.Text = "";
        Panels.StartCounter.Object.Hide();
    }
}
