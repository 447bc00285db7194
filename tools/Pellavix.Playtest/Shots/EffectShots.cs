/*
 * Shows the car's damage, lamps, exhaust, mirror and the police siren, each group in a fresh test
 * drive, so that dents or held keys from one never show in another. Most pictures go through the
 * private Shoot, which takes a viewpoint in the car's own frame and so follows the car wherever it
 * has rolled. Effects that flare or blink are waited for by their state or for a short, fixed time
 * before the shot.
 */
using Pellavix.Content.Cars;
using Pellavix.Engine.Input;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Vehicle.Visuals;
using Pellavix.Playtest.Driving;

namespace Pellavix.Playtest.Shots;

/// <summary>Dents, sparks, lamps, exhausts, the mirror and the siren, on an empty plain.</summary>
internal static class EffectShots
{
    public static void Take(Studio studio)
    {
        Crash(studio);
        Lights(studio);
        Exhaust(studio);
        Police(studio);
    }

    private static void Crash(Studio studio)
    {
        // The block is 4 wide and centred 2.3 to the right, so it spans x = 0.3 to 4.3 and only
        // one side of a car rolling down the middle hits it.
        using var drive = TestDrive.Start(furnish: scene =>
            TestDrive.AddBlock(scene, new Pose(new(2.3f, 0.6f, 8), 0), new(4, 1.2f, 1))
        );
        drive.RollAt(60);
        // The car ceases to count as repaired once it is damaged, which marks the moment of
        // impact. Sparks are short-lived, hence only 0.2 s more.
        drive.Player.WaitUntil(() => !drive.Car.repaired);
        drive.Player.Wait(0.2f);
        Shoot(studio, drive, "effects-sparks", from: new(-3, 2.4f, -4));
        drive.Player.Wait(2);
        // Brings the car back from the block for a clear view of the dents. Without zeroing the
        // velocity it would roll on from the origin.
        drive.Car.Object.Pose = Pose.Origin;
        drive.Car.rigid.Velocity = Vector3.Zero;
        drive.Player.Wait(1);
        Shoot(studio, drive, "effects-dented", from: new(2.2f, 1.6f, 4.8f));
    }

    private static void Lights(Studio studio)
    {
        using var drive = TestDrive.Start();
        Shoot(studio, drive, "effects-lights-off", from: new(-1.5f, 2.2f, -6));
        drive.Player.Press(Key.L);
        drive.Player.Press(Key.Q);
        drive.Player.Wait(0.2f);
        Shoot(studio, drive, "effects-lights-front", from: new(-2.6f, 1.3f, 6.5f));
        drive.RollAt(70);
        // The key stays down through the shot, so the car is still braking in the picture. Nothing
        // is shot in this drive afterwards, so it is not released.
        drive.Player.Hold(Key.S);
        drive.Player.Wait(0.9f);
        Shoot(studio, drive, "effects-lights-braking", from: new(-1.5f, 2.2f, -6));
    }

    private static void Exhaust(Studio studio)
    {
        using var drive = TestDrive.Start("6");
        drive.Player.Wait(2);
        Shoot(studio, drive, "effects-exhaust-smoke", from: new(2.5f, 0.9f, -5.5f));
        drive.Car.useNOS = true;
        drive.RollAt(90);
        drive.Player.Hold(Key.W);
        drive.Player.Hold(Key.F);
        drive.Player.Wait(1);
        Shoot(studio, drive, "effects-nitrous", from: new(2, 1.6f, -6));
    }

    private static void Police(Studio studio)
    {
        using var drive = TestDrive.Start();
        var police = drive.Scene.Clone(
            drive.Player.Run.Services.Get<CarTemplates>().Police(),
            new Pose(new(-1.5f, 0, -11), 0)
        );
        var siren = police.FindBelow<Dovrin_PoliceSiren>().Single();
        siren.SetSiren(true);
        // The siren's lights change in brightness; waiting for a blue one above 0.8 keeps the shot
        // from catching it dark.
        drive.Player.WaitUntil(() => siren.blueLights[0].Intensity > 0.8f);
        studio.Shoot(drive.Player, "effects-siren", from: new(-5, 2, -5), towards: police.Position + Vectors.Up, 45);

        // This camera goes in last, after the siren shot, and sits at the mirror's seat. The shot
        // that follows gives no viewpoint of its own.
        drive.Car.Object.FindBelow<Dovrin_Mirror>().Single().seat.Add(new Camera { Near = 0.08f });
        studio.Shoot(drive.Player, "effects-mirror");
    }

    /// <summary>Looks at the car from a place in its own frame.</summary>
    private static void Shoot(Studio studio, TestDrive drive, string name, Vector3 from) =>
        studio.Shoot(
            drive.Player,
            name,
            drive.Car.Object.ToWorld(from),
            drive.Car.Object.Position + Vectors.Up * 0.7f,
            45
        );
}
