/*
 * Checks the garage's pages: which car and buttons each one shows, what is stored while paging and
 * selecting, and that a purchase shows on its own page only. Vehicles are stored as int codes,
 * where 201 stands for 2_01 and 1001 for 10_01. The pages follow the order of VehicleTable.All,
 * and carselview keeps the page last seen.
 */
using Pellavix.Engine.Input;
using Pellavix.Game.Core;
using Pellavix.Game.Garage;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Tests.Game.Garage;

public class CarSelectMenuTests
{
    private static readonly string[] PageButtons = ["Select", "Tune", "NextCar", "PreviousCar"];

    /// <summary>
    /// Lists every car controller in the scene, so a car left behind by the page before would show
    /// up as a second name.
    /// </summary>
    private static IEnumerable<string> CarsOnShow(Player player) =>
        player.Scene.All<Dovrin_CarControllerV3>().Select(car => car.Object.Name);

    [Fact]
    public void PagingThereAndBackShowsOnePageAndOneCarAtATime()
    {
        // A value of 1 opens a vehicle and 2 does not, so 8_01 counts as owned below and 9 does
        // not.
        using var player = MenuPlay.Launch(("locked8_01", 1), ("locked9", 2));
        foreach (var vehicle in VehicleTable.All.Skip(1))
            Turn("NextCar", vehicle);
        // The first loop ends on the last page, which is why the way back skips it too.
        foreach (var vehicle in VehicleTable.All.Reverse().Skip(1))
            Turn("PreviousCar", vehicle);

        void Turn(string button, VehicleEntry to)
        {
            player.Click(button);
            var owned = to.Id.Text is "1" or "8_01" or "13" or "14" or "20";
            // Follows the order of PageButtons: Select and Tune need an owned car, NextCar is
            // missing on the last page and PreviousCar on the first.
            bool[] expected = [owned, owned, to.Id != "23", to.Id != "1"];
            Assert.Equal(
                PageButtons.Where((_, i) => expected[i]).Order(),
                player.Buttons.Where(PageButtons.Contains).Order()
            );
            Assert.Equal((to.Name, !owned), (player.Reads("CarName"), player.Sees("Locked")));
            Assert.Equal([to.ObjectName], CarsOnShow(player));
            Assert.Equal(to.Id.VehicleCode, player.Store.GetInt("carselview"));
        }
    }

    /// <summary>
    /// 0 opens the first page with its car. 24 belongs to no vehicle, so the first name appears
    /// without a car and the stored value stays, until paging brings exactly one car back.
    /// </summary>
    [Theory]
    [InlineData(0, "Finch GT", "Vehicle1")]
    [InlineData(1001, "Gravel Rally", "Vehicle10_01")]
    [InlineData(24, "Finch GT", "")]
    public void TheGarageOpensOnThePageLastSeen(int carselview, string name, string car)
    {
        using var player = MenuPlay.Launch(("carselview", carselview));

        Assert.Equal((name, car), (player.Reads("CarName"), string.Concat(CarsOnShow(player))));
        Assert.Equal(carselview, player.Store.GetInt("carselview"));
        player.Click("NextCar");
        Assert.Single(CarsOnShow(player));
    }

    /// <summary>
    /// Code 1 sets the level from 9 back to 1, while 201 leaves the 9 alone.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(201, 9)]
    public void SelectingStoresTheVehicleAndOnlyTheFirstResetsTheLevel(int code, int level)
    {
        using var player = MenuPlay.Launch(("carselview", code), ("locked2_01", 1), ("level", 9));
        player.Click("Select");

        Assert.Equal((code, level), (player.Store.GetInt("selectcar"), player.Store.GetInt("level")));
    }

    [Fact]
    public void AGrantForAnotherPageShowsOnlyOnThatPage()
    {
        using var player = MenuPlay.Launch(("carselview", 9));
        // Page 9 is on show, so it must not gain a Select button from the grant for 10, which is
        // the next page.
        player.Scene.Get<CarSelectMenu>().confirmbuyvehicle("10");
        Assert.False(player.Sees("Select"));

        player.Click("NextCar");
        Assert.Equal((true, 1), (player.Sees("Select"), player.Store.GetInt("locked10")));
    }

    [Fact]
    public void TheMenusKeysDoNotDriveTheCarOnShow()
    {
        using var player = MenuPlay.Launch();
        player.Hold(Key.Up);
        player.Wait(3);

        // The car on show stands at the origin, so its distance from there is how far it has
        // moved.
        Assert.InRange(player.Scene.GetTagged(Tags.Player).Position.Length(), 0, 0.1f);
    }
}
