/*
 * Tests the player's camera in a driving scene: its views, how smoothly it follows, how it avoids
 * walls, and its zoom. Most tests place blocks round the car or press keys, give the camera time
 * to settle and then check where the lens is. Positions come in two kinds: Lens.Position is in the
 * world, where the blocks are placed, and LensFromCar is in the car's own space. One test launches
 * a player of its own, because it needs a level and a second loading of the scene.
 */
using Pellavix.Content.Cars;
using Pellavix.Content.Scenes;
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Input;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Cameras;
using Pellavix.Playtest.Driving;
using static Pellavix.Game.Vehicle.Cameras.Dovrin_Camera.CameraMode;

namespace Pellavix.Tests.Game.Vehicle.Cameras;

public sealed class PlayerCameraTests : IDisposable
{
    /// <summary>
    /// The camera rig is added while the scene is furnished, so it is there in each test from the
    /// start.
    /// </summary>
    private readonly TestDrive drive = TestDrive.Start(
        furnish: scene => CameraRigs.AddDriving(scene),
        asDrivingScene: true
    );

    private Player Player => drive.Player;
    private Dovrin_Camera Camera => drive.Scene.Get<Dovrin_Camera>();
    private SceneObject Lens => Camera.thisCam.Object;
    /// <summary>
    /// Z is negative behind the car and positive in front of it, and Y is the height above the
    /// car's origin.
    /// </summary>
    private Vector3 LensFromCar => drive.Car.Object.ToLocal(Lens.Position);

    public void Dispose() => drive.Dispose();

    [Theory]
    [InlineData(Key.C)]
    [InlineData(Key.PadBack)]
    public void TheViewKeyStepsThroughSixViewsThatAllShowTheCar(Key key)
    {
        // The list ends with the chase view the camera starts in, so six presses make a full
        // round.
        foreach (var expected in (Dovrin_Camera.CameraMode[])[FPS, WHEEL, FIXED, CINEMATIC, TOP, TPS])
        {
            Player.Press(key);
            Player.Wait(1);
            Assert.Equal(expected, Camera.cameraMode);
            // The two views from inside are carried by the car and may look anywhere. The other
            // four must have the car within 20 degrees of the centre.
            if (expected is FPS or WHEEL)
                Assert.True(Lens.IsWithin(drive.Car.Object));
            else
                Assert.InRange(Vectors.Angle(Lens.Forward, drive.Car.Object.Position - Lens.Position), 0, 20);
        }
    }

    [Fact]
    public void TheChaseViewDoesNotJudderAtSixtyFramesASecond()
    {
        drive.RollAt(150);
        Player.Hold(Key.Up);
        Player.Wait(1);

        // There is no earlier move in the first frame, so that move is compared with itself and
        // passes.
        var (last, lastMove) = (Lens.Position, (Vector3?)null);
        // Two seconds of frames. At 150 km/h the lens covers about 70 cm in each, and from one
        // frame to the next that may change by 1 cm at most.
        for (var frame = 0; frame < 120; frame++)
        {
            Player.Step();
            var move = Lens.Position - last;
            // Without interpolation every sixth frame would stand still: a jolt of 80 cm.
            Assert.InRange(Vector3.Distance(move, lastMove ?? move), 0, 0.01);
            (last, lastMove) = (Lens.Position, move);
        }
    }

    [Theory]
    [InlineData(Key.B)]
    [InlineData(Key.Down)]
    public void LookingBackOrReversingSwingsTheViewToTheFront(Key key)
    {
        // The view must first be behind the car, or a lens that began in front would pass without
        // any swing.
        Player.WaitUntil(() => LensFromCar.Z < -3, 1);
        Player.Hold(key);
        Player.WaitUntil(() => LensFromCar.Z > 3, 3);
    }

    [Fact]
    public void CoastingInNeutralKeepsTheViewBehind()
    {
        // The handbrake slows the car, so that the automatic shifts down while it is in neutral.
        drive.RollAt(80);
        Player.Hold(drive.Car.DovrinSettings.handbrakeKB);
        Player.Hold(Key.N);
        // The automatic shifts down as the car slows, and a shift made in neutral leaves no direction.
        Player.WaitUntil(() => drive.Car.direction == 0, 5);
        Player.Wait(1);

        // The car must still be rolling, otherwise this would show a standing car and not one that
        // coasts.
        Assert.InRange(drive.Car.speed, 10, 80);
        Assert.InRange(LensFromCar.Z, -10, -3);
    }

    [Fact]
    public void AViewMadeLongAfterTheLaunchStartsBehindTheCar()
    {
        using var player = Player.LaunchDriving(level: 7);
        player.Wait(2);
        // Loads the scene again when the run is already 2 seconds old, so the new camera starts at
        // a time other than zero.
        player.Run.LoadScene(SceneIndices.Driving);
        player.Step(2);

        var car = player.Car.Object;
        // Guards the test itself: if the car faced the way the rig does, a lens that was never
        // turned would be behind it by chance.
        Assert.True(car.Forward.Z < 0, "the level's car must face away from the rig's rest");
        Assert.InRange(car.ToLocal(player.Scene.Get<Dovrin_Camera>().thisCam.Object.Position).Z, -10, -3);
    }

    /// <summary>
    /// The wall behind is 1 m deep and centred at z = -5.5, so its near face is at -5. The lens
    /// must come to rest between -4.87 and -4.75.
    /// </summary>
    [Fact]
    public void AWallPullsTheChaseViewInAndEndsTheCinematicView()
    {
        // Far enough behind that the view pulled in to it has room from the car, and does not swing up over it.
        TestDrive.AddBlock(drive.Scene, new Pose(new Vector3(0, 0, -5.5f), 0), new Vector3(20, 20, 1));
        TestDrive.AddBlock(drive.Scene, new Pose(new Vector3(0, 0, 6), 0), new Vector3(20, 20, 1));
        // Lets the chase view settle against the wall before the cinematic view is asked for and
        // given up again.
        Player.Wait(3);

        Camera.ChangeCamera(CINEMATIC);
        Player.Step(3);

        Assert.Equal(TPS, Camera.cameraMode);
        // From the wall's face, the corners of the near plane are about 0.13 m from the lens.
        Assert.InRange(Lens.Position.Z - -5f, 0.13f, 0.25f);
    }

    [Fact]
    public void AWallThatWouldBringTheViewUpAgainstTheCarSwingsItUpOverTheCarInstead()
    {
        // The face of this wall is at z = -3.5, which leaves too little room for a view from
        // behind.
        TestDrive.AddBlock(drive.Scene, new Pose(new Vector3(0, 0, -4), 0), new Vector3(20, 20, 1));
        Player.Wait(3);

        // Still in front of the wall's face, but well over the roof rather than at the boot.
        Assert.InRange(Lens.Position.Z, -3.5f + 0.13f, 0);
        Assert.InRange(LensFromCar.Y, 3, 7);
        Assert.InRange(Vectors.Angle(Lens.Forward, drive.Car.Object.Position - Lens.Position), 0, 30);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AWallAtTheBumperThatTheViewLooksOverLiftsItOverTheRoofRatherThanIntoTheCar(int end)
    {
        // Joins the boxes of the car's lit meshes to find its bumpers and roof. Unlit ones are
        // left out, as they would count towards its size.
        var car = drive
            .Car.Object.FindBelow<MeshRenderer>()
            .Where(renderer => !renderer.Material.Unlit)
            .Select(renderer => renderer.Bounds)
            .Aggregate((all, next) => all.Union(next));
        var bumper = end > 0 ? car.Max.Z : car.Min.Z;
        // Centred 0.8 m beyond the bumper and 1 m deep, the wall leaves a gap of 0.3 m, too narrow
        // for the view to come down into.
        TestDrive.AddBlock(drive.Scene, new Pose(new Vector3(0, 0, bumper + end * 0.8f), 0), new Vector3(20, 20, 1));
        // Looking back swings the view round to the front as reversing does, with the car standing.
        Player.Hold(Key.B, end > 0);
        Player.Wait(3);

        Assert.Equal(end > 0, LensFromCar.Z > 0);
        // Lifted to the roof and no more than 30 cm above it. A lens lower than the roof could be
        // inside the car.
        Assert.InRange(LensFromCar.Y, car.Max.Y, car.Max.Y + 0.3f);
    }

    /// <summary>
    /// The post is 0.2 m wide and stands 0.2 m aside, so it spans x from 0.1 to 0.3. A thin ray
    /// from the lens to the car along x = 0 would miss it, so the check for obstacles needs some
    /// width. The boundary wall stands right across the view and must still be ignored.
    /// </summary>
    [Theory]
    [InlineData(0.2f, Layers.Scenery, true)]
    [InlineData(0, Layers.Boundary, false)]
    public void APostBesideTheLineOfSightPullsTheChaseViewInButTheUnseenWallsDoNot(float aside, int layer, bool pulls)
    {
        var size = layer == Layers.Boundary ? new Vector3(20, 20, 1) : new Vector3(0.2f, 20, 0.2f);
        TestDrive.AddBlock(drive.Scene, new Pose(new Vector3(aside, 0, -5), 0), size).Layer = layer;
        Player.Wait(3);

        // Both obstacles are centred at z = -5, so a lens nearer the car than that has been pulled
        // in.
        Assert.Equal(pulls, Lens.Position.Z > -5);
    }

    [Fact]
    public void ACrashShakesTheViewAndItSettles()
    {
        TestDrive.AddBlock(drive.Scene, new Pose(new Vector3(0, 0, 15), 0), new Vector3(20, 20, 1));
        drive.RollAt(60);

        // The shake moves the pivot away from its place of rest, and the view has settled when the
        // pivot is back within 1 cm of it.
        Player.WaitUntil(() => Camera.pivot.LocalPosition.Length() > 0.3f, 2);
        Player.WaitUntil(() => Camera.pivot.LocalPosition.Length() < 0.01f, 3);
    }

    [Fact]
    public void TheCameraOutlivesACarThatItSitsInAndTakesTheNextOne()
    {
        // Goes to the view from inside, where the lens hangs below the car's object. Destroying
        // the car would take the lens with it, unless the camera lets go first.
        Player.Press(Key.C);
        drive.Car.canControl = false;
        drive.Car.Object.Destroy();
        Player.Step(2);

        var next = drive.Scene.Clone(Player.Run.Services.Get<CarTemplates>().Player("13"));
        Player.Step(2);

        // The view is kept across the change: the lens is inside the new car, and not behind it.
        Assert.True(Lens.IsWithin(next));
    }

    [Fact]
    public void ScrollingAndPinchingZoomWithinLimits()
    {
        Player.Devices.Scroll = 100;
        Player.Step();
        // A scroll this large would go far beyond the limit, so the field of view stops at its
        // narrowest, 35.
        Assert.Equal(35, Camera.thisCam.FieldOfView);

        (Player.Devices.Fingers[0], Player.Devices.Fingers[1]) = (Vector2.Zero, new Vector2(600, 0));
        Player.Step();
        // The step before this gave the camera a distance of 600 to start from. Closing the
        // fingers to 100 is a change of 500 and widens the view by 5 degrees, from 35 to 40.
        Player.Devices.Fingers[1] = new Vector2(100, 0);
        Player.Step();
        Assert.Equal(40, Camera.thisCam.FieldOfView, 0.01);
    }

    [Fact]
    public void TheWheelOverTheInterfaceLeavesTheZoomAlone()
    {
        var fieldOfView = Camera.thisCam.FieldOfView;
        drive.Scene.AddCanvas().AddArea("Panel").Solid();
        Player.Devices.Pointer = new Vector2(300, 200);
        // The same scroll takes the view all the way to its limit when nothing lies under the
        // pointer.
        Player.Devices.Scroll = 100;
        Player.Step();

        Assert.Equal(fieldOfView, Camera.thisCam.FieldOfView);
    }

    [Fact]
    public void AChosenDistanceIsNotUndoneByTheAutoFocus()
    {
        Camera.ZoomOut();
        var chosen = Camera.TPSDistance;
        // Gives the auto focus a second in which it could put its own distance back.
        Player.Wait(1);

        Assert.Equal(chosen, Camera.TPSDistance);
    }
}
