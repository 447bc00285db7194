/*
 * Checks how often the backdrop lets the view of the world behind the interface change. Its look
 * is a number, and the picture counts as changed when that number differs from the one before. The
 * tests launch the game, open a panel or the map, then act and step frame by frame while they
 * compare looks. The time of a change is taken from the scene's real-time clock.
 */
using Pellavix.Engine.Input;
using Pellavix.Engine.Rendering;

namespace Pellavix.Tests.Engine.Rendering;

public class BackdropTests
{
    private const float Frame = Player.FrameTime;
    private const float Aspect = 16f / 9;

    /// <summary>
    /// Free mode, where teleports turn in view of the spawn: how the player leaves it, what the player does in each
    /// frame after that, and the least real seconds between two new looks, if the look changes at all.
    /// </summary>
    private static readonly Dictionary<string, (Action<Player> Leave, Action<Player> Meanwhile, double? Gap)> Cases =
        new()
        {
            ["paused behind the panel"] = (Pause, _ => { }, Backdrop.Interval),
            ["paused, with the pointer at work on the panel"] = (Pause, MovePointer, null),
            ["paused on the big map, zooming it in and out"] = (OpenMap, ZoomMap, Frame),
            ["driving on, past the panel's moment"] = (_ => { }, _ => { }, Frame),
        };

    /// <summary>
    /// The theory passes names, and the test finds the actions in the table by them.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void TheTurningWorldBehindThePausePanelIsLookedAtOnlyAFewTimesASecondAndNotWhileThePointerWorks(string name)
    {
        var (leave, meanwhile, gap) = Cases[name];
        using var player = HudPlay.Launch();
        leave(player);
        var backdrop = new Backdrop();
        var changes = new List<double>();
        // Taken before the loop, so that the first frame has something to be compared with.
        var last = LookOf(backdrop, player);
        for (var frame = 0; frame < 2 / Frame; frame++)
        {
            meanwhile(player);
            player.Step();
            if (LookOf(backdrop, player) is var look && look != last)
                changes.Add(player.Scene.Clock.RealTime);
            last = look;
        }

        // A case without a gap demands that the look stays the same for the whole two seconds.
        if (gap is not { } least)
        {
            Assert.Empty(changes);
            return;
        }
        Assert.True(changes.Count >= 2, $"The look changed {changes.Count} times");
        // Pairs each change with the next: changes at 1.0, 1.3 and 1.5 give gaps of 0.3 and 0.2.
        var gaps = changes.Zip(changes.Skip(1), (from, to) => to - from).ToArray();
        // A look can change only on a frame, so the shortest gap may run over by up to one; 1e-6
        // absorbs rounding.
        Assert.InRange(gaps.Min(), least - 1e-6, least + Frame + 1e-6);
    }

    [Fact]
    public void OnceThePointerRestsTheWorldBehindThePanelIsShownAsItIsNow()
    {
        using var player = HudPlay.Launch();
        Pause(player);
        var backdrop = new Backdrop();
        for (var frame = 0; frame < 60; frame++)
        {
            MovePointer(player);
            player.Step();
            LookOf(backdrop, player);
        }
        var held = LookOf(backdrop, player);

        // One frame more than the settling time, so that the wait is over when the look is taken.
        player.Wait((float)Backdrop.PointerSettles + Frame);
        // The expected value comes straight from the scene, past the backdrop, so a held look
        // cannot pass for the current one.
        Assert.Equal(SceneLook.Of(player.Scene, Aspect, detailScale: 1), LookOf(backdrop, player));
        Assert.NotEqual(held, LookOf(backdrop, player));
    }

    /// <summary>
    /// Aspect and detail scale stay fixed, so they can never be the cause of a change.
    /// </summary>
    private static int LookOf(Backdrop backdrop, Player player) =>
        backdrop.LookOf(player.Scene, Aspect, detailScale: 1);

    private static void Pause(Player player)
    {
        player.Press(Key.Escape);
        // Makes sure that the panel is really open, or the cases behind it would test ordinary
        // driving.
        Assert.True(player.Sees("PausePanel"));
    }

    private static void OpenMap(Player player) => player.Press(Key.M);

    /// <summary>A new press in every frame, of the keys that zoom in and out.</summary>
    private static void ZoomMap(Player player)
    {
        var even = player.Scene.Clock.Frame % 2 == 0;
        player.Hold(Key.E, even);
        player.Hold(Key.Q, !even);
    }

    /// <summary>
    /// Adds to the position, so each call is a new movement; setting a fixed place would move the
    /// pointer just once.
    /// </summary>
    private static void MovePointer(Player player) => player.Devices.Pointer += new Vector2(1, 0);
}
