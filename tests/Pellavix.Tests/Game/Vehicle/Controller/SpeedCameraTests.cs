/*
 * Checks what a speed camera pays and shows, per speed band, per pass, after a change of cars and
 * in replays. The band test forces exact speeds through RiggedSpeed and drops a camera on the car
 * with PassACamera. The other tests drive past a real camera spot, with PutCarBeforeTheCamera
 * followed by DriveOn. Results are read as changes in cash and as the text on screen.
 */
using Pellavix.Content.Finds;
using Pellavix.Engine.Input;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Game.Core;
using Pellavix.Game.Economy;
using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Tests.Game.Vehicle.Controller;

public class SpeedCameraTests
{
    [Fact]
    public void EachBandPaysItsGrantAndShowsItsTextButItsEdgesDoNot()
    {
        // csharpier-ignore
        (float Speed, int Paid, string? Text)[] passes =
        [
            (50, 0, null), (50.01f, 200, "200"), (80, 0, null), (80.01f, 240, "500"), (110, 0, null), (110.01f, 500, "1000"),
            (150, 0, null), (199.9f, 600, "1200"), (200, 0, null), (300, 1500, "3000"),
        ];
        using var player = Player.LaunchDriving();
        var meter = player.Scene.Add("Meter").Add(new RiggedSpeed());
        // The bands are open at both ends: 50 and 80 pay nothing, while 50.01 pays 200. From the
        // second band up the text shows more than is paid, as with 80.01, which pays 240 and shows
        // 500.
        foreach (var (speed, paid, text) in passes)
        {
            var before = player.Cash();
            meter.Speed = speed;
            PassACamera(player);
            var shown = player.Sees("CameraSpeedText") ? player.Reads("CameraSpeedText") : null;
            // The speed stands on both sides only so that a failure names the pass it came from.
            Assert.Equal((speed, paid, text), (speed, player.Cash() - before, shown));
            // Flash and text last about two seconds together. The next pass must not find the old
            // text, or a speed that pays nothing would seem to show one.
            player.Wait(2.1f);
        }

        var balance = player.Cash();
        // The speed is still 300, which has just paid 1500, so only the cleared flag can explain
        // an unchanged balance.
        player.Car.playercontrolled = false;
        PassACamera(player);
        Assert.Equal(balance, player.Cash());
    }

    [Fact]
    public void ItPaysOncePerPassAlsoAfterAChangeOfCars()
    {
        using var player = Player.LaunchDriving();
        DriveThrough(player);
        Assert.Equal(Money.StartingCash + 200, player.Cash());

        player.Click("Options", "CarTab", "Spawn14");
        // The options can still be open after the spawn, so they are closed if their button is
        // visible.
        if (player.Sees("CloseOptions"))
            player.Click("CloseOptions");
        DriveThrough(player);
        Assert.Equal(Money.StartingCash + 400, player.Cash());
    }

    [Fact]
    public void AReplayDrivesThroughTheCameraAgainAndItPaysAgainEachTime()
    {
        using var player = Player.LaunchDriving();
        var recorder = Dovrin_SceneManager.Instance(player.Scene).recorder;
        PutCarBeforeTheCamera(player);
        player.Press(Key.R);
        DriveOn(player);
        player.Press(Key.R);
        var end = player.Car.Object.Position;
        Assert.Equal(Money.StartingCash + 200, player.Cash());

        for (var replay = 1; replay <= 2; replay++)
        {
            player.Press(Key.P);
            // Caught during the wait, because the text may be gone again by the time the recorder
            // is back in Neutral.
            var shown = "";
            player.WaitUntil(
                () =>
                {
                    if (player.Sees("CameraSpeedText"))
                        shown = player.Reads("CameraSpeedText");
                    return recorder.mode == Dovrin_Recorder.Mode.Neutral;
                },
                patience: 10
            );
            Assert.InRange(Vector3.Distance(end, player.Car.Object.Position), 0, 2);
            // The recorded drive paid 200 and each replay adds as much, so the second ends at 200
            // * 3 = 600 above the start.
            Assert.Equal(("200", Money.StartingCash + 200 * (1 + replay)), (shown, player.Cash()));
        }
    }

    private static void DriveThrough(Player player)
    {
        PutCarBeforeTheCamera(player);
        DriveOn(player);
    }

    private static void PutCarBeforeTheCamera(Player player) =>
        player.PutCarAt(Spots.PoseOf(Spots.SpeedCameras[0]).Moved(new Vector3(2, 0, -45)));

    /// <summary>
    /// Returns only after flash and text have gone, so that drives can follow one another. The
    /// second wait begins when the flash ends, which puts the text's end about one second after it.
    /// </summary>
    private static void DriveOn(Player player)
    {
        player.Hold(Key.Up);
        player.WaitUntil(() => player.Sees("CameraSpeedText"));
        player.Release(Key.Up);
        Assert.InRange(player.WaitUntil(() => !player.Sees("Flash")), 0.9f, 1.1f);
        Assert.InRange(player.WaitUntil(() => !player.Sees("CameraSpeedText")), 0.9f, 1.1f);
    }

    /// <summary>
    /// The trigger sits on the car itself, so a pass needs no driving. Two steps let the contact
    /// register, and hiding the camera ends the pass.
    /// </summary>
    private static void PassACamera(Player player)
    {
        var camera = new SceneObject("Camera") { Tag = Tags.SpeedCam, Pose = player.Car.Object.Pose };
        camera.Add(new SphereCollider { IsTrigger = true, Radius = 3 });
        player.Scene.Add(camera);
        player.Step(2);
        camera.Hide();
    }

    /// <summary>No drive would hit the edge of a band exactly.</summary>
    private sealed class RiggedSpeed : Component
    {
        public float Speed { get; set; }

        /// <summary>
        /// The highest order puts this after the car's own physics step, so the forced speed
        /// replaces the one just worked out.
        /// </summary>
        protected override int Order => int.MaxValue;

        protected override void PhysicsStep() =>
            Scene.GetTagged(Tags.Player).Get<Pellavix.Game.Vehicle.Controller.Dovrin_CarControllerV3>().speed = Speed;
    }
}
