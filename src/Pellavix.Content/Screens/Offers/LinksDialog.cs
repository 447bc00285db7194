/*
 * Builds a panel of six buttons that lead to web pages. AddTo adds the dialog and a Links
 * component to the same canvas, and each button in the grid calls one method of that component.
 * The dialog's root goes back to the caller, and Close hides that same root.
 */
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;
using Pellavix.Game.Economy.Offers;

namespace Pellavix.Content.Screens.Offers;

internal static class LinksDialog
{
    public static SceneObject AddTo(SceneObject canvas)
    {
        var dialog = canvas.AddDialog("LinksPanel", "More from us", 620, 450);
        var links = canvas.Add(new Links());
        dialog.Body.AddText("These open in your browser.", Theme.Body.AtLeft().In(Theme.Muted), Place.AcrossTop(0, 24));
        var grid = dialog.Body.AddGrid(3, Place.Fill(0, 38, 0, 12));
        AddLink("MoreGames", "All our games", Icons.Tiles, links.MoreGamesGooglePlay);
        AddLink("OtherGame", "Try another", Icons.Star, links.RateGame);
        AddLink("Videos", "Videos", Icons.Video, links.YT);
        AddLink("Community", "Community", Icons.Globe, links.FBLink);
        AddLink("Photos", "Photos", Icons.Camera, links.OpenInsta);
        AddLink("Privacy", "Privacy policy", Icons.Lock, links.PrivacyPolicy);
        // Focused first, so that a second Enter opens no web page.
        dialog.Buttons.AddPrimaryButton("CloseLinks", "Close", dialog.Root.Hide).WayOut();
        return dialog.Root;

        // Reads the grid local, so it may be called only after that is assigned. The order of the
        // calls is the order in which the buttons are added to the grid.
        void AddLink(string name, string text, Figure icon, Action open)
        {
            var face = grid.AddBlankButton(name, open).Face();
            face.AddIcon(icon, Place.Top(0, 18, 40, 40), Theme.Accent);
            face.AddText(text, Theme.ButtonText with { Size = 16 }, Place.AcrossBottom(14, 22, margin: 10));
        }
    }
}
