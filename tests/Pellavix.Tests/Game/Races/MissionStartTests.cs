/*
 * Covers a mission from its offer to the moment the car is let go, and what the start does to the
 * player, the car, a recording and a trailer. The tests enter a zone and accept through the steps
 * of MissionPlay, or call Missions.Accept directly where the refusal must come from Missions
 * itself. The countdown test samples the screen at set moments, using Signals to turn what is
 * visible into one string.
 */
using Pellavix.Engine.Input;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Races;
using Pellavix.Game.Vehicle.Hud;
using Pellavix.Game.Vehicle.Management;
using Pellavix.Game.Vehicle.OnFoot;
using Pellavix.Game.Vehicle.Trailer;

namespace Pellavix.Tests.Game.Races;

public sealed class MissionStartTests : MissionPlay
{
    private static readonly string[] Lights = ["SemaphoreRED_UI", "SemaphoreYellow_UI", "SemaphoreGreen_UI"];

    [Fact]
    public void AnOfferShowsItsOwnButtonUntilTheCarLeavesOrFiveSecondsPass()
    {
        EnterZone(Drag);
        Assert.Equal(("DRAG RACE", "Reward: 1000$"), (Player.Reads("OfferTitle"), Player.Reads("OfferReward")));
        Player.PutCarAt(BeyondTheStart(Drag, 60));
        Assert.False(Player.Sees("MissionPanel"));
        Player.Wait(5);

        EnterZone(Circuit);
        // With the wait further down, this puts the end of the offer between about 4.8 and 5.1
        // seconds after the car enters the zone.
        Player.Wait(4.8f);
        Assert.True(Player.Sees($"Accept{Circuit}"));
        Assert.False(Player.Sees($"Accept{Drag}"));
        Player.Wait(0.3f);
        Assert.False(Player.Sees("MissionPanel"));
    }

    [Fact]
    public void NothingIsOfferedOrAcceptedDuringAMissionAndOnlyTheOthersAfterIt()
    {
        var driver = Accept(Circuit);
        // Goes past the zone and its button, so it is Missions that has to keep the current
        // mission.
        Missions.Accept(Missions.All[0]);
        Assert.Same(driver.Mission, Missions.Current);
        driver.WaitForTheGo();
        EnterZone(Drag);
        Assert.False(Player.Sees("MissionPanel"));

        PassEveryCheckpoint();
        Player.Click("CloseMission");

        // The circuit has now been won, so its own zone stays quiet while the drag race is still
        // offered.
        EnterZone(Drag);
        Assert.True(Player.Sees("MissionPanel"));
        EnterZone(Circuit);
        Assert.False(Player.Sees("MissionPanel"));
    }

    /// <param name="kmh">The car's speed at the accept, which it does not keep through the countdown.</param>
    [Theory]
    [InlineData(Circuit, 0, "3", "2", "1", "1", "START", "START", "Time left: 0:42")]
    [InlineData(Chase, 0, "3 RED", "2 Yellow", "2 Green", "START", "START", "Time left: 1:57", "Time left: 1:56")]
    [InlineData(Chase, 80, "3 RED", "2 Yellow", "2 Green", "START", "START", "Time left: 1:57", "Time left: 1:56")]
    [InlineData(Drag, 0, "RED", "Yellow", "Green", "", "", "", "")]
    public void TheCountdownRunsUnderThreeShotsWithTheCarHeldOnTheLine(string name, float kmh, params string[] expected)
    {
        // Shows that a car accepted at 80 does not keep that speed: when first seen under way it
        // must be slower than this.
        const float SetsOutBelow = 30;
        var chaseView = Camera.MainOf(Player.Scene);
        EnterZone(name);
        Player.RollAt(kmh);
        Player.Press(Key.Enter);
        var start = Missions.Current!.PosForPlayer.Position;
        // The throttle stays down through the whole countdown, so the car is standing because it
        // is held, not for lack of input.
        Player.Hold(Key.Up);
        List<string> seen = [];
        HashSet<Camera?> shots = [];
        var hasSetOut = false;

        // The samples fall 0.5, 2.5, 4.5, 5.5, 6.5, 7.5 and 8.5 seconds after the accept. The
        // fourth one, for example, finds the chase already at START and the circuit still at 1.
        foreach (var wait in (float[])[0.5f, 2, 2, 1, 1, 1, 1])
        {
            Player.Wait(wait);
            seen.Add(Signals());
            Assert.Equal(Missions.inmission, Player.Sees("UI"));
            // Works both ways: before the go the car must be within 1 cm of its place, and after
            // it the car must have left.
            Assert.Equal(Missions.inmission, Vector3.Distance(start, Player.Car.Object.Position) > 0.01f);
            if (!Missions.inmission)
                shots.Add(Camera.MainOf(Player.Scene));
            else if (!hasSetOut)
            {
                Assert.InRange(Player.Car.speed, 0, SetsOutBelow);
                hasSetOut = true;
            }
        }

        Assert.Equal(expected, seen);
        // The set keeps a camera once even if two samples see it, so this counts different shots
        // and not samples.
        Assert.Equal(3, shots.Count(shot => shot != chaseView));
        Assert.Same(chaseView, Camera.MainOf(Player.Scene));
        Assert.Same(Player.Car, Dovrin_SceneManager.Instance(Player.Scene).activePlayerVehicle);
    }

    [Fact]
    public void ThePlayerStaysAtTheWheelOfTheSameCarUntilTheResult()
    {
        var (vehicles, car) = (Dovrin_SceneManager.Instance(Player.Scene), Player.Car);
        // Gives Play something to replay. Without a recording, the neutral mode checked below
        // would prove little.
        vehicles.recorder.Record();
        Player.Wait(0.5f);
        vehicles.recorder.Record();
        Start(Circuit);

        // Getting out, spawning a car and replaying would each take the player from the wheel, so
        // all three must come to nothing during the mission.
        Zelqa_EnterExitManager.Instance(Player.Scene).Interact();
        Player.Scene.Get<Dovrin_Demo>().Spawn();
        vehicles.recorder.Play();
        Assert.Equal((car, Dovrin_Recorder.Mode.Neutral), (vehicles.activePlayerVehicle, vehicles.recordMode));

        PassEveryCheckpoint();
        Player.Click("CloseMission", "GetOut");
        // Once the mission is closed the player can get out, and with no active vehicle an accept
        // starts nothing.
        Assert.Null(vehicles.activePlayerVehicle);
        Missions.Accept(Missions.All[0]);
        Assert.False(Missions.IsUnderWay);
    }

    [Fact]
    public void ATrailerIsSentHomeBeforeTheStart()
    {
        var trailer = Player.Scene.Get<Dovrin_TruckTrailer>();
        var home = trailer.Object.Position;
        // Brings the trailer up behind the car before hitching it. Its home was noted above,
        // before this move.
        trailer.Object.Pose = Player.Car.Object.Pose.Moved(-Vectors.Forward * 6);
        trailer.AttachTrailer(Player.Car, -Vectors.Forward * 2.4f);

        Start(Drag);

        Assert.False(trailer.attached);
        Assert.InRange(Vector3.Distance(home, trailer.Object.Position), 0, 0.1f);
    }

    /// <summary>
    /// Joins the visible texts and then the lit lamps with spaces. With the counter at 3 and the
    /// red lamp on it gives "3 RED", as "SemaphoreRED_UI" loses its first nine and last three
    /// characters. Hidden elements are left out, so a bare screen gives an empty string.
    /// </summary>
    private string Signals() =>
        string.Join(
            ' ',
            ((string[])["StartCounter", "TimerText"])
                .Where(Player.Sees)
                .Select(Player.Reads)
                .Concat(Lights.Where(Player.Sees).Select(light => light["Semaphore".Length..^"_UI".Length]))
        );
}
