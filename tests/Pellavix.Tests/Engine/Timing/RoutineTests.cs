/*
 * Starts routines on a probe and checks when they resume, against the game clock and against the
 * probe's callbacks. Routine steps and callbacks write to the same list, so their order can be
 * compared directly. The test class sets up a new player and owner for each test and disposes the
 * player after it.
 */
using Pellavix.Engine.Timing;
using Pellavix.Tests.Engine.Scenes;

namespace Pellavix.Tests.Engine.Timing;

public sealed class RoutineTests : IDisposable
{
    private readonly List<string> calls = [];
    private readonly Player player = Player.Launch(_ => { });
    private readonly Probe owner;

    public RoutineTests() => owner = player.Scene.Add("owner").Add(new Probe("owner", calls));

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(1, 2)]
    [InlineData(0.2f, 10)]
    public void ItStartsAtOnceAndWaitsInGameTime(float scale, float realSeconds)
    {
        // Two game seconds at a scale of 0.2 take 2 / 0.2 = 10 real seconds.
        player.Run.Clock.Scale = scale;
        owner.Begin(Around(Wait.Seconds(2)));

        Assert.Contains("before", calls);
        Assert.Equal(realSeconds, player.WaitUntil(() => calls.Contains("after"), 20), 0.02);
    }

    [Fact]
    public void APauseStopsWaitsAndPhysicsButNotFrames()
    {
        player.Run.Clock.Scale = 0;
        owner.Begin(Around(Wait.Seconds(0.1f)));
        player.Wait(1);

        Assert.Contains("owner.Frame", calls);
        Assert.DoesNotContain("owner.PhysicsStep", calls);
        Assert.DoesNotContain("after", calls);
    }

    [Fact]
    public void EachKindOfWaitResumesAtItsPlaceInTheFrame()
    {
        // Started in the reverse of the expected order, so the result can come only from each
        // wait's place in the frame.
        owner.Begin(Around(Wait.EndOfFrame, "end"));
        owner.Begin(Around(Wait.NextFrame, "next"));
        owner.Begin(Around(Wait.PhysicsStep, "step"));
        player.Step();

        Assert.Equal(["owner.PhysicsStep", "step", "owner.Frame", "next", "owner.AfterFrame", "end"], calls[^6..]);
    }

    [Fact]
    public void HidingTheObjectEndsItButSwitchingTheComponentOffDoesNot()
    {
        owner.Begin(Around(Wait.Seconds(0.1f), "hidden"));
        // Hiding ends the first routine for good, and showing the object again does not revive it.
        // The last one goes on although its component is disabled.
        owner.Object.Hide();
        owner.Object.Show();
        owner.Begin(Around(Wait.Seconds(0.1f), "cancelled")).Cancel();
        owner.Begin(Around(Wait.Seconds(0.1f), "switched off"));
        owner.IsEnabled = false;
        player.Wait(1);

        Assert.Equal(["switched off"], calls.Intersect(["hidden", "cancelled", "switched off"]));
    }

    [Fact]
    public void AStallCountsAsOneLongFrame()
    {
        // A single advance of 30 seconds gives only five physics steps, so a stall is not caught
        // up in full.
        player.Run.Advance(30);
        Assert.Equal(5, calls.Count(call => call == "owner.PhysicsStep"));
    }

    /// <summary>
    /// An iterator runs nothing until it is first advanced, so "before" in the list proves that
    /// starting a routine runs it up to its first wait.
    /// </summary>
    private IEnumerable<Wait> Around(Wait wait, string after = "after")
    {
        calls.Add("before");
        yield return wait;
        calls.Add(after);
    }
}
