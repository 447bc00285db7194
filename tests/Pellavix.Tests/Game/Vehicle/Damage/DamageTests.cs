/*
 * Crashes cars into walls or drops them, and checks dents, sparks, sound and the collision event.
 * Damage is measured by Dents, which compares each part's stored vertices with its present mesh.
 * xUnit creates a new instance for each test, so the drive and the event count start fresh; the
 * constructor subscribes to the event and Dispose ends the drive. HitAWall is the shared way to
 * make a head-on crash.
 */
using Pellavix.Content.Cars;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Damage;
using Pellavix.Game.Vehicle.Management;
using Pellavix.Playtest.Driving;

namespace Pellavix.Tests.Game.Vehicle.Damage;

public sealed class DamageTests : IDisposable
{
    private readonly TestDrive drive = TestDrive.Start();
    private int collisionsAnnounced;

    public DamageTests() =>
        drive.Scene.Shared<VehicleEvents>().OnDovrinPlayerCollision += (_, _) => collisionsAnnounced++;

    private Dovrin_CarControllerV3 Car => drive.Car;
    private bool Sparks => Car.contactSparkeList.Any(sparks => sparks.HasParticles);

    public void Dispose() => drive.Dispose();

    [Fact]
    public void ACrashAtSixtyDentsTheNoseOfThatCarAloneAndARepairEasesItOut()
    {
        // The twin comes from a template for the same vehicle and stands 20 to the side, out of
        // reach, so any change to its mesh would mean that a dent was shared.
        var twin = drive.Scene.Clone(
            drive.Player.Run.Services.Get<CarTemplates>().Rival("1", Rgba.White),
            new Pose(new(20, 0, 0), 0)
        );
        var twinBody = twin.Get<Dovrin_CarControllerV3>().deformableMeshFilters[0].Mesh;
        // ToArray copies the values, so that the crash cannot change what the later checks compare
        // with.
        var (twinShape, shading) = (twinBody.Positions.ToArray(), Car.deformableMeshFilters[0].Mesh.Normals.ToArray());

        // Takes the fitting furthest forward, which has to be pushed back along with the dented
        // nose.
        var plate = Car.Object.FindBelow<RidesOnBodywork>().MaxBy(fitting => fitting.Object.LocalPosition.Z)!.Object;
        var plateHome = plate.LocalPosition;

        HitAWall(kmh: 60);

        var depth = DeepestDent();
        Assert.InRange(depth, 0.15f, Car.maximumDamage + 0.001f);
        Assert.All(Dents().Where(dent => dent.Shift != Vector3.Zero), dent => Assert.True(dent.Home.Z > 0));
        // The deepest dent must point backwards, with more than nine tenths of its length along
        // negative Z.
        Assert.True(Dents().MaxBy(dent => dent.Shift.Length()).Shift.Z < -0.9f * depth);
        Assert.True(Sparks && Car.crashSound!.IsPlaying && collisionsAnnounced > 0);
        Assert.Equal(twinShape, twinBody.Positions);
        Assert.True(plate.LocalPosition.Z < plateHome.Z - 0.1f);
        // The parts at the back share the template's mesh still.
        var untouched = Car.originalMeshData.Where(part => !part.HasOwnMesh).ToList();
        // Without this an empty list would let the check after the repair pass for nothing.
        Assert.NotEmpty(untouched);

        Dovrin_Customization.Of(drive.Player.Run, Car)!.Repair();
        drive.Player.Wait(0.35f);
        // After 0.35 seconds half the depth must be left, which shows that the dents ease out and
        // do not snap back.
        Assert.Equal(0.5f, DeepestDent() / depth, 0.05f);
        drive.Player.WaitUntil(() => !Car.repairNow, patience: 3);
        Assert.True(Car.repaired && DeepestDent() < 0.002f);
        Assert.All(untouched, part => Assert.False(part.HasOwnMesh));
        // Positions alone would not reveal wrong shading, so the normals must also return, to
        // within half a degree on average.
        Assert.True(
            shading
                .Zip(Car.deformableMeshFilters[0].Mesh.Normals, (a, b) => Vectors.Angle(a.Vector, b.Vector))
                .Average() < 0.5f
        );
    }

    [Fact]
    public void ANudgeGoesUnnoticed()
    {
        HitAWall(kmh: 14);

        Assert.True(Car is { repaired: true, crashSound: null } && !Sparks && collisionsAnnounced == 0);
    }

    [Fact]
    public void ALayerOutsideTheFilterIsHeardAndFeltButLeavesNoMark()
    {
        // The filter rules out dents and sparks only; the sound and the event still have to come
        // from the same hit.
        Car.damageFilter = LayerMask.AllBut(0);

        HitAWall(kmh: 60);

        Assert.True(Car is { repaired: true, crashSound: not null } && !Sparks && collisionsAnnounced > 0);
    }

    [Fact]
    public void LandingOnTheRoofSparksButDoesNotDent()
    {
        Car.Object.Pose = new Pose(Vectors.Up * 5, Rotations.Euler(0, 0, 180));

        // Sparks mark the moment of contact, so the dents are measured only after the roof has
        // touched down.
        drive.Player.WaitUntil(() => Sparks);

        Assert.Equal(0, DeepestDent());
    }

    [Fact]
    public void ARivalsCrashDentsItButIsNotAnnounced()
    {
        var rival = drive
            .Scene.Clone(
                drive.Player.Run.Services.Get<CarTemplates>().Rival("3", Rgba.White),
                new Pose(new(20, 0, 0), 0)
            )
            .Get<Dovrin_CarControllerV3>();
        TestDrive.AddBlock(drive.Scene, new Pose(new(20, 1, 4), 0), new(6, 2, 1));
        // RollAt works on the drive's own car, so the rival is given its speed directly and meets
        // the block placed in its lane.
        rival.rigid.Velocity = Vectors.Forward * 20;

        drive.Player.WaitUntil(() => !rival.repaired, patience: 1);

        Assert.Equal(0, collisionsAnnounced);
    }

    private void HitAWall(float kmh)
    {
        TestDrive.AddBlock(drive.Scene, new Pose(new(0, 1, 4), 0), new(10, 2, 1));
        // The wall already stands ahead when the car starts rolling. Nearly all forward speed must
        // be gone before the callers look at the damage.
        drive.RollAt(kmh);
        drive.Player.WaitUntil(() => Car.ForwardVelocity < 0.5f, patience: 2);
        drive.Player.Step(2);
    }

    private float DeepestDent() => Dents().Max(dent => dent.Shift.Length());

    /// <summary>
    /// Pairs stored and present vertices by index over all parts, so the mesh must keep its vertex
    /// order. Vertices that did not move are included with a zero shift.
    /// </summary>
    private IEnumerable<(Vector3 Home, Vector3 Shift)> Dents() =>
        Car.originalMeshData.SelectMany(original =>
            original.meshVerts.Zip(original.Part.Mesh.Positions, (home, now) => (home, now - home))
        );
}
