/*
 * Walks the menu from car choice to level choice and checks which levels can be opened and what is
 * stored on the way into the driving scene. Levels come three to a page, and a test reads a page
 * through the buttons on offer, so a locked level is simply missing from the list. Selecting a car
 * comes before choosing a level, and the chosen car decides whether the parking level is offered.
 */
using Pellavix.Engine.Input;
using Pellavix.Game.Core;

namespace Pellavix.Tests.Game.Levels;

public class LevelManagerTests
{
    /// <summary>
    /// Sorted as text and joined by spaces, so one comparison covers a whole page; a page with
    /// nothing open gives an empty string.
    /// </summary>
    private static string OpenLevels(Player player) =>
        string.Join(' ', player.Buttons.Where(name => name.StartsWith("Level") || name == "Parking").Order());

    /// <summary>
    /// With three to a page, 25 levels and the parking level fill nine pages, so eight turns reach
    /// the last from the first.
    /// </summary>
    private static void TurnToLastPage(Player player) => player.Click([.. Enumerable.Repeat("NextLevels", 8)]);

    [Fact]
    public void EnterAloneLeadsFromLaunchToFreeMode()
    {
        using var player = MenuPlay.Launch();
        player.Press(Key.Enter);
        player.Press(Key.Enter);

        Assert.InRange(player.WaitUntil(() => player.Scene.BuildIndex == SceneIndices.Driving), 1.9f, 2.1f);
        // The fallback of -1 tells a stored 0, which is free mode, from a level that was never
        // written.
        Assert.Equal((1, 0), (player.Store.GetInt("selectcar"), player.Store.GetInt("level", -1)));
    }

    [Fact]
    public void EachLevelOpensByItsOwnKeyAndTheLoadingScreenTakesAllInput()
    {
        // Only the value 1 opens a level, so the 2 stored for level 2 leaves it locked. Level 5
        // opens although the levels before it are locked.
        using var player = MenuPlay.Launch(("level2unlocked", 2), ("level5unlocked", 1));
        player.Click("Select", "Career");
        Assert.Equal(("Level1", false), (OpenLevels(player), player.Sees("PreviousLevels")));
        player.Click("NextLevels");
        Assert.Equal("Level5", OpenLevels(player));

        player.Click("Level5");
        // Once a level is chosen, Escape must not lead back out: no button remains and the stored
        // level stays.
        player.Press(Key.Escape);
        Assert.Empty(player.Buttons);
        Assert.Equal((5, true), (player.Store.GetInt("level"), player.Sees("LevelPanel")));
    }

    [Fact]
    public void BackFromTheLastPageShowsTheOneBeforeIt()
    {
        // The range gives levels 2 to 25; level 1 needs no key.
        using var player = MenuPlay.Launch([.. Enumerable.Range(2, 24).Select(level => ($"level{level}unlocked", 1))]);
        player.Click("Select", "Career");
        TurnToLastPage(player);
        Assert.Equal(("Level25 Parking", false), (OpenLevels(player), player.Sees("NextLevels")));

        player.Click("PreviousLevels");
        Assert.Equal("Level22 Level23 Level24", OpenLevels(player));
    }

    [Fact]
    public void TheParkingLevelIsOpenOnlyToTheFirstVehicle()
    {
        // Vehicle 2 is marked as owned, so it can be selected, and the missing parking button is
        // due to the car alone.
        using var player = MenuPlay.Launch(("carselview", 2), ("locked2", 1));
        player.Click("Select", "Career");
        TurnToLastPage(player);
        Assert.Equal("", OpenLevels(player));

        // Two steps back reach the car choice, where the previous car is vehicle 1.
        player.Click("Back", "Back", "PreviousCar", "Select", "Career");
        TurnToLastPage(player);
        player.Click("Parking");
        Assert.Equal(26, player.Store.GetInt("level"));
    }
}
