/*
 * Records and replays drives with the R and P keys and checks the recorder's mode, its current
 * recording and who controls the car. R starts a recording and, pressed again, ends it; P replays
 * the current one. The scene manager holds both the mode and the recorder, and it needs an active
 * car for either action. The test drive is made anew for each test and disposed after it.
 */
using Pellavix.Engine.Input;
using Pellavix.Game.Vehicle.Management;
using Pellavix.Playtest.Driving;

namespace Pellavix.Tests.Game.Vehicle.Management;

public sealed class RecorderTests : IDisposable
{
    private readonly TestDrive drive = TestDrive.Start();

    private Player Player => drive.Player;
    private Dovrin_SceneManager Manager => Dovrin_SceneManager.Instance(drive.Scene);

    public void Dispose() => drive.Dispose();

    [Fact]
    public void AReplayEndsWhereItsRecordingDidAndHandsTheCarBack()
    {
        Player.Press(Key.R);
        Player.Hold(Key.Up);
        // Five keys at 1.5 + 2.5 seconds each make a recording of 20 seconds, the length expected
        // of the replay below. Up stays held throughout.
        foreach (var key in (Key[])[Key.L, Key.Left, Key.Right, Key.Space, Key.Left])
        {
            Player.Hold(key);
            Player.Wait(1.5f);
            Player.Release(key);
            Player.Wait(2.5f);
        }
        Player.Press(Key.R);
        var end = drive.Car.Object.Position;
        // Three more seconds of turning take the car away from the recorded end, and the keys stay
        // held during the replay. It can only end in the right place if it overrules them.
        Player.Hold(Key.Right);
        Player.Wait(3);

        Player.Press(Key.P);

        Assert.Equal(20, Player.WaitUntil(() => Manager.recordMode == Dovrin_Recorder.Mode.Neutral, 21), 0.2);
        Assert.InRange(Vector3.Distance(end, drive.Car.Object.Position), 0, 2);
        Assert.Equal("0_Vehicle1", Manager.recorder.recorded!.recordName);
        Assert.False(drive.Car.externalController);
    }

    [Fact]
    public void ARecordingStartedDuringAReplayIsKept()
    {
        RecordFor(1);
        Player.Press(Key.P);
        RecordFor(3);

        // Three seconds give about 150 inputs, 50 a second. The first recording, one second long,
        // would have only about 50, so the count shows which one was kept.
        Assert.InRange(Manager.recorder.recorded!.inputs.Length, 150, 153);
        Assert.False(drive.Car.externalController);
    }

    [Fact]
    public void WithNoActiveCarPlayAndStopDoNothing()
    {
        RecordFor(1);
        // A recording exists by now, so the missing car is the only reason for nothing to play.
        Manager.DeRegisterPlayer();

        Player.Press(Key.P);
        Dovrin.StopRecordReplay(drive.Scene);

        Assert.Equal(Dovrin_Recorder.Mode.Neutral, Manager.recordMode);
    }

    [Fact]
    public void WithNoActiveCarNoRecordingStartsAndTheLastOneStaysCurrent()
    {
        RecordFor(1);
        var kept = Manager.recorder.recorded;
        Manager.DeRegisterPlayer();

        RecordFor(1);

        Assert.Equal(Dovrin_Recorder.Mode.Neutral, Manager.recordMode);
        Assert.Same(kept, Manager.recorder.recorded);
    }

    [Fact]
    public void AReplayOfAStoppedEngineLeavesARunningOneFed()
    {
        // The short recording holds a stopped engine, while the car has a running one when the
        // replay starts.
        drive.Car.KillEngine();
        RecordFor(0.2f);
        drive.Car.StartEngine(instantStart: true);
        Player.Press(Key.P);
        Player.Hold(Key.Up);

        // This wait is the test's check: the car must pass 20 within four seconds.
        Player.WaitUntil(() => drive.Car.speed > 20, patience: 4);
    }

    private void RecordFor(float seconds)
    {
        Player.Press(Key.R);
        Player.Wait(seconds);
        Player.Press(Key.R);
    }
}
