/*
 * Pins down the life of scene objects: the order of callbacks, hiding, delayed destruction,
 * failures, scene changes and overlays. Probes write to one list, and the tests compare that list
 * after stepping the player by whole frames. Launching already runs a first frame, so a test that
 * cares only about later frames clears the list first.
 */
namespace Pellavix.Tests.Engine.Scenes;

public class SceneTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void CallbacksComeInOrder()
    {
        var player = Player.Launch(scene =>
        {
            scene.Add("late").Add(new Probe("b", calls, order: 1));
            scene.Add("early").Add(new Probe("a", calls));
        });
        // Each probe is created and enabled before the next, but FirstRun waits until both are
        // ready. The frame run by the launch has no PhysicsStep; the next one has.
        Assert.Equal(
            "a.Created a.Enabled b.Created b.Enabled a.FirstRun b.FirstRun a.Frame b.Frame a.AfterFrame b.AfterFrame",
            TakeCalls()
        );

        player.Step();
        Assert.Equal("a.PhysicsStep b.PhysicsStep a.Frame b.Frame a.AfterFrame b.AfterFrame", TakeCalls());

        player.Dispose();
        Assert.Equal("a.Disabled b.Disabled a.Destroyed b.Destroyed", TakeCalls());
    }

    [Fact]
    public void EqualOrdersRunInTheOrderInWhichTheyWereEnabled()
    {
        using var player = Player.Launch(scene =>
        {
            foreach (var name in new[] { "x", "y", "z" })
                scene.Add(name).Add(new Probe(name, calls));
        });
        // Hiding and showing x puts it behind y and z, and v is enabled later still. The order of
        // -1 brings u to the front although it came last, which gives u y z x v.
        var x = player.Scene.Roots[0];
        x.Hide();
        player.Step();
        x.Show();
        player.Scene.Add("v").Add(new Probe("v", calls));
        player.Scene.Add("u").Add(new Probe("u", calls, order: -1));
        player.Step();
        calls.Clear();

        player.Step();

        Assert.Equal(
            "u y z x v",
            string.Join(' ', calls.Where(call => call.EndsWith(".Frame")).Select(call => call[0]))
        );
    }

    [Fact]
    public void TheFirstCreatedComponentCanFindTheLastObject()
    {
        using var player = Player.Launch(scene =>
        {
            // The lookup runs within the very first callback, when "last" must already be in the
            // scene. Nothing is asserted, so a failure has to come out of the launch itself.
            scene.Add("first").Add(new Probe("a", calls) { OnCall = _ => scene.GetTagged("Last") });
            scene.Add("parent").AddChild("last").Tag = "Last";
        });
    }

    [Fact]
    public void AHiddenTreeIsNeitherCreatedNorFoundUntilItIsShown()
    {
        using var player = Player.Launch(_ => { });
        var parent = player.Scene.Add(new SceneObject("parent") { IsHidden = true });
        var probe = parent.AddChild(new SceneObject("child") { Tag = "Child" }).Add(new Probe("a", calls));
        Assert.Null(player.Scene.Find<Probe>());

        // Showing the parent creates the child's component at once, as the lookups succeed before
        // any step.
        parent.Show();
        Assert.Same(probe, player.Scene.Find<Probe>());
        Assert.Same(probe.Object, player.Scene.FindTagged("Child"));

        parent.Hide();
        player.Step();
        Assert.Null(player.Scene.Find<Probe>());
        Assert.Null(player.Scene.FindTagged("Child"));

        parent.Show();
        player.Step();
        // Created comes once, while Enabled comes with each showing. FirstRun waits for a frame in
        // which the object is shown, and only the last step is such a frame.
        Assert.Equal("a.Created a.Enabled a.Disabled a.Enabled a.FirstRun", string.Join(' ', calls[..5]));
        Assert.Single(calls, "a.Frame");
    }

    [Fact]
    public void DestructionWaitsForItsDelayAndSparesAChildThatIsMovedOut()
    {
        using var player = Player.Launch(_ => { });
        // The car stands at x = 5, turned by 90 degrees, so the camera 2 ahead of it is at x = 7.
        // Leaving the car must keep that place in the world.
        var car = player.Scene.Clone(() => new SceneObject("car"), new Pose(new Vector3(5, 0, 0), 90));
        var camera = car.AddChild("camera", new Vector3(0, 0, 2));
        var wheel = car.AddChild("wheel");
        // The camera leaves from within the car's own Destroyed callback, which is the last chance
        // to be spared; the wheel stays and goes with the car.
        car.Add(new Probe("car", calls)).OnCall = callback =>
        {
            if (callback == "Destroyed")
                camera.Reparent(null);
        };

        car.Destroy(1);

        Assert.Equal(1, player.WaitUntil(() => car.IsDestroyed), 0.02);
        Assert.True(wheel.IsDestroyed);
        Assert.True(camera.IsShown);
        Assert.Equal(0, Vector3.Distance(new Vector3(7, 0, 0), camera.Position), 1e-4);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        using var player = Player.Launch(_ => { });
        player.Scene.Add("bad").Add(new Probe("a", calls)).OnCall = _ => throw new InvalidOperationException("Oops");
        player.Scene.Add("good").Add(new Probe("b", calls));

        // The player reports the logged error as an exception, but only after the frame is
        // through, so b has reached AfterFrame by then.
        Assert.Contains("Oops", Assert.Throws<PlaytestException>(() => player.Step()).Message);
        Assert.Contains("b.AfterFrame", calls);
    }

    [Fact]
    public void ASceneIsReplacedAtTheEndOfTheFrame()
    {
        using var player = Player.Launch(
            new Setup { Scenes = [scene => scene.Add("a").Add(new Probe("a", calls)), _ => { }] }
        );
        // Asks for the second entry of Scenes. The old scene stays current and plays its frame to
        // the end before its objects are disabled and destroyed.
        player.Run.LoadScene(1);
        Assert.Equal(0, player.Scene.BuildIndex);

        player.Step();

        Assert.Equal(1, player.Scene.BuildIndex);
        Assert.EndsWith("a.AfterFrame a.Disabled a.Destroyed", TakeCalls());
    }

    [Fact]
    public void TheSceneStandsStillUnderAnOverlay()
    {
        using var player = Player.Launch(scene => scene.Add("a").Add(new Probe("a", calls)));
        // Both the callbacks and the clock are checked, since game time that ran on under the
        // overlay would cut short the waits of routines.
        var time = player.Run.Clock.Time;
        calls.Clear();

        player.Run.OpenOverlay(_ => { });
        player.Wait(1);
        Assert.Empty(calls);
        Assert.Equal(time, player.Run.Clock.Time);

        player.Run.CloseOverlay();
        player.Step(2);
        Assert.Contains("a.Frame", calls);
    }

    [Fact]
    public void ADestroyedObjectCannotBePutBack()
    {
        var player = Player.Launch(scene => scene.Add("car").AddChild("passenger"));
        var car = player.Scene.Roots[0];
        var passenger = car.Children[0];
        car.Destroy();
        player.Step();

        // The passenger was destroyed along with the car, so making it a root must leave Roots
        // empty.
        passenger.Reparent(null);

        // Not disposed on failure, since that is what would hang.
        Assert.Empty(player.Scene.Roots);
        player.Dispose();
    }

    /// <summary>
    /// Empties the list as well, so each comparison covers only the calls since the last one.
    /// </summary>
    private string TakeCalls()
    {
        var taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }
}
