/*
 * Builds the prompt that offers cash for rating the game. AddTo makes the dialog first, because
 * RateGame is handed its root along with the player's Money, and both buttons then call methods of
 * that component.
 */
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;
using Pellavix.Game.Economy;
using Pellavix.Game.Economy.Offers;

namespace Pellavix.Content.Screens.Offers;

internal static class RatingDialog
{
    private const int Stars = 5;

    public static void AddTo(SceneObject canvas, Money money)
    {
        var dialog = canvas.AddDialog("RatePanel", "Enjoying Pellavix?", 540, 340);
        var prompt = canvas.Add(new RateGame { RatePanel = dialog.Root, Money = money });
        var stars = dialog.Body.AddRow(Place.AcrossTop(14, 56), cellWidth: 56, gravity: 0.5f);
        // Plain icons without a handler: a player cannot pick a number of stars here.
        for (var i = 0; i < Stars; i++)
            stars.AddIcon(Icons.Star, colour: Theme.Accent);
        // The amount is read from Money, so the promise follows the constant.
        dialog.Body.AddText(
            $"Tell us what you think and take {Money.Format(Money.RatingReward)} as our thanks.\nThe store page opens in your browser.",
            Theme.Body,
            Place.Fill(0, 76, 0, 8)
        );
        // The prompt comes unasked, so an Enter that was meant for the garage must not open a web page.
        dialog.Buttons.AddButton("Later", "Later", prompt.Later).Main().WayOut();
        dialog.Buttons.AddButton("Rate", "Rate the game", prompt.RateTheGame, icon: Icons.Star);
    }
}
