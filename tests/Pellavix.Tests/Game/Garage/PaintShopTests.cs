/*
 * Checks what the tuning pages change on a car, what it costs and what is kept. Buttons are
 * clicked in the menu, then the materials, wheels and plate of the car in the scene are compared
 * with the shop's tables, the factory handling and the store. Colours, paint jobs and underglow
 * are saved under keys made from the vehicle's id, so one car's look must not reach another. The
 * engine upgrade, by contrast, holds on every page.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Pellavix.Content.Cars;
using Pellavix.Content.Cars.Models;
using Pellavix.Content.Textures;
using Pellavix.Engine.Input;
using Pellavix.Engine.Storage;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;

namespace Pellavix.Tests.Game.Garage;

public class PaintShopTests
{
    [Fact]
    public void ACarThatWasBoughtPaintedAndTunedHasAllOfItOnTheRoadAfterTheNextLaunch()
    {
        using var folder = new TemporaryFolder();
        // The store is declared before the player, so the game is disposed first and the store
        // after it. Only then does the second part open a new store on the same folder, which has
        // to find everything on disk.
        using (var store = new PreferenceStore(folder.Path, NullLogger.Instance))
        {
            // Pays for the car at 5000 and two colours at 100 each, which leaves exactly 0. The
            // paint job, underglow, nitrous and engine therefore cost nothing.
            store.SetInt("Cash", 5200);
            store.SetInt("tutorialfin", 1);
            using var first = Player.Launch(new Setup { Store = store });
            first.Click("NextCar", "NextCar", "NextCar", "NextCar", "Buy", "ConfirmBuy", "Tune");
            // The colour has to come after the paint job, because putting one on turns the body
            // white.
            first.Click("PaintjobTab", "PaintJobCamo", "ColoursTab", "BodyGreen", "WheelsOrange");
            first.Click("UnderglowTab", "UnderglowPink", "NitrousTab", "FitNitrous", "EngineTab", "FitEngine");
            first.Click("StanceTab");
            first.Drag("FrontCamber", new Vector2(400, 0));
            first.Drag("RearHeight", new Vector2(-400, 0));
            first.Click("SaveStance", "PlateTab");
            first.Type("Pip 4 ever");
            // Enter ends the typing, so that the clicks after it reach the buttons.
            first.Press(Key.Enter);
            first.Click("CloseTuning", "Quit");
            Assert.True(first.Run.QuitRequested);
        }

        using var saved = new PreferenceStore(folder.Path, NullLogger.Instance);
        using var player = Player.Launch(new Setup { Store = saved });
        player.Click("Select", "FreeMode");
        player.WaitForNextScene();
        player.Hold(Key.Up);
        player.WaitUntil(() => player.Car.speed > 30);

        var (car, factory) = (player.Car, Handling.Of("3"));
        // The vehicle's look is saved under its own keys, while the last one, led, is shared. The
        // fallback of -1 keeps a missing key from passing as the 0 expected for the cash.
        string[] keys = ["Cash", "vehicle3color", "vehicle3wheels", "vehicle3led", "vehicle3paintjob", "led"];
        Assert.Equal([0, 4, 8, 7, 4, 1], keys.Select(key => saved.GetInt(key, absent: -1)));
        Assert.Equal(PaintShop.Colours[ColorCode.Green], player.MaterialOf("Body").Colour);
        Assert.Equal(PaintShop.Colours[ColorCode.Orange], player.MaterialOf("Rim").Colour);
        Assert.Equal(PaintShop.Colours[ColorCode.Pink], player.MaterialOf("Underglow").Colour);
        Assert.Same(PaintJobs.TextureOf(PaintJobCode.Camo), player.MaterialOf("Body").MainTexture);
        Assert.Equal((true, "Pip 4 ever", true), (player.SeesUnderglow(), player.Plate(), car.useNOS));
        Assert.Equal(1.1f * factory.Torque, car.engineTorque, 0.01f);
        // Dragging the slider 400 to the right brings the front camber to 10, and the rear one,
        // which was not touched, stays at 0.
        Assert.Equal((10, 0), (car.FrontRightWheelCollider.camber, car.RearRightWheelCollider.camber));
        // The drag to the left takes 0.08 off the factory travel at the rear.
        Assert.Equal(
            factory.Stance.Travel - 0.08f,
            car.RearRightWheelCollider.wheelCollider.SuspensionDistance,
            0.001f
        );
    }

    [Fact]
    public void TheCarCardShowsTheTorqueOfTheEngineUpgradeOnEveryPageWhileItIsFitted()
    {
        using var player = MenuPlay.Launch();
        Assert.Equal(["Torque", "400 Nm"], TorqueCard(player));

        player.Click("Tune", "EngineTab", "FitEngine");
        Assert.Equal(["Torque +10%", "440 Nm"], TorqueCard(player));
        player.Click("CloseTuning", "NextCar");
        // Only the heading is compared, as the next car has a torque of its own.
        Assert.Equal("Torque +10%", TorqueCard(player)[0]);

        // The same button takes the upgrade off again, so 440 goes back to 400.
        player.Click("PreviousCar", "Tune", "EngineTab", "FitEngine");
        Assert.Equal(["Torque", "400 Nm"], TorqueCard(player));
    }

    [Fact]
    public void EveryColourCostsItsPriceEvenTheSameOneAgainAndAShortBalanceIsRefusedSilently()
    {
        using var player = MenuPlay.Launch(("Cash", 200), ("carselview", 201), ("locked2_01", 1));
        // Vehicle 2 is the neighbour of 2_01, and its materials are read too, to show that
        // painting one leaves the other alone.
        var (factoryRims, neighbour) = (player.MaterialOf("Rim").Colour, player.MaterialsOf("2").Body.Colour);
        // Blue twice costs 2 × 100, although the second click changes nothing to be seen.
        player.Click("Tune", "BodyBlue", "BodyBlue");
        Assert.Equal(("0 $", 3), (player.Reads("Cash"), player.Store.GetInt("vehicle2_01color")));

        player.Click("BodyRed", "WheelsRed");
        Assert.Equal(PaintShop.Colours[ColorCode.Blue], player.MaterialOf("Body").Colour);
        Assert.Equal((factoryRims, neighbour), (player.MaterialOf("Rim").Colour, player.MaterialsOf("2").Body.Colour));
        // A refused colour writes no key at all, so the wheels still count as never painted.
        Assert.Equal((0, false), (player.Store.GetInt("Cash"), player.Store.HasKey("vehicle2_01wheels")));
        Assert.False(player.Sees("ShopPanel"));
    }

    /// <summary>
    /// Both cars start blue and are painted red under the paint job. Taking it off leaves vehicle 1
    /// red but turns vehicle 13 white, and the stored colour follows.
    /// </summary>
    [Theory]
    [InlineData(1, ColorCode.Red)]
    [InlineData(13, ColorCode.White)]
    public void APaintJobTurnsTheBodyWhiteAndSoDoesTakingItOffExceptOnTheFirstVehicle(int vehicle, ColorCode left)
    {
        using var player = MenuPlay.Launch(("carselview", vehicle), ($"vehicle{vehicle}color", 3));
        var body = player.MaterialOf("Body");
        player.Click("Tune", "PaintjobTab", "PaintJobAnimal");
        // The balance still reads 1,000 $, as a paint job is free.
        Assert.Equal((PaintShop.Colours[ColorCode.White], "1,000 $"), (body.Colour, player.Reads("Cash")));

        player.Click("ColoursTab", "BodyRed");
        // A new colour goes under the paint job and must not remove it.
        Assert.NotNull(body.MainTexture);

        player.Click("PaintjobTab", "PaintJobNone");
        Assert.Equal((PaintShop.Colours[left], null), (body.Colour, body.MainTexture));
        Assert.Equal((int)left, player.Store.GetInt($"vehicle{vehicle}color"));
    }

    [Fact]
    public void TheUnderglowFollowsTheCarOnShowThroughPagingAndRepeatedSwitchingOff()
    {
        // Only vehicle 1 has a stored underglow, so the light has to go and come with the page.
        // Vehicle 2 is opened because Tune needs an owned car.
        using var player = MenuPlay.Launch(("carselview", 2), ("locked2", 1), ("vehicle1led", 5), ("neon", 1));
        Assert.False(player.SeesUnderglow());
        player.Click("PreviousCar");
        Assert.True(player.SeesUnderglow());

        // The second switching off finds no light to remove, and the red after it must still work.
        player.Click("NextCar", "Tune", "UnderglowTab", "UnderglowOff", "UnderglowOff", "UnderglowRed");
        Assert.True(player.SeesUnderglow());
        player.Click("CloseTuning", "NextCar");
        Assert.False(player.SeesUnderglow());
        player.Click("PreviousCar");
        Assert.True(player.SeesUnderglow());

        // UnderglowOff is clicked straight after Tune, so the underglow page must still be the
        // open one. The shared led key stays at 1 though the light is off.
        player.Click("Tune", "UnderglowOff");
        Assert.Equal((false, 1), (player.SeesUnderglow(), player.Store.GetInt("led")));
    }

    /// <summary>
    /// 8 is a colour and glows, while 9 lies beyond the range and does not. With no led at all, a
    /// neon of 2 is enough to light the car.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(8, 0, true)]
    [InlineData(9, 0, false)]
    [InlineData(0, 2, true)]
    public void TheDrivenCarWearsItsLookThoughTheGarageNeverShowedIt(int led, int neon, bool glows)
    {
        // The body colour of -1 and the paint job of 9 are out of range, so the car must fall back
        // to its factory colour without a texture. The wheels' 7 is valid and means pink.
        var setup = new Setup();
        foreach (
            var (key, value) in new[]
            {
                ("vehicle14led", led),
                ("neon", neon),
                ("vehicle14wheels", 7),
                ("vehicle14color", -1),
                ("vehicle14paintjob", 9),
            }
        )
            setup.Store.SetInt(key, value);
        using var player = Player.LaunchDriving(level: 1, vehicle: "14", setup);

        // A fresh CarModels gives the factory materials, untouched by what was applied to the
        // driven car.
        var factory = new CarModels().MaterialsOf("14").Body;
        Assert.Equal(glows, player.SeesUnderglow());
        Assert.Equal(PaintShop.Colours[ColorCode.Pink], player.MaterialOf("Rim").Colour);
        Assert.Equal((factory.Colour, null), (player.MaterialOf("Body").Colour, player.MaterialOf("Body").MainTexture));
    }

    /// <summary>
    /// The labels come in tree order, the heading first and the value second.
    /// </summary>
    private static string[] TorqueCard(Player player) =>
        [.. player.Element("Torque").Object.FindBelow<Label>().Select(label => label.Text)];
}
