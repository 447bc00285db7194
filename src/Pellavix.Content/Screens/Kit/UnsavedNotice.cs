using Pellavix.Content.Screens.Driving;
using Pellavix.Engine.Ui;

namespace Pellavix.Content.Screens.Kit;

/// <summary>
/// Tells the player, for as long as the save cannot be written, that what they earn now may be lost. It asks for
/// nothing and blocks nothing: the game goes on and the save is tried again.
/// </summary>
internal static class UnsavedNotice
{
    /// <summary>Over the screens and the toasts, and under the loading screen. Other news at the top makes way for it.</summary>
    private const int Depth = 60;

    public static void AddTo(Scene scene)
    {
        var store = scene.Run.Store;
        var card = scene
            .AddCanvas("UnsavedCanvas", Depth)
            .AddCard("UnsavedNotice", Place.Top(0, Theme.Margin - 12, 440, 52))
            .MakingWay()
            .Hidden()
            .ShownWhile(() => store.IsFailingToSave);
        card.Get<Image>().BorderColour = Theme.Bad;
        card.AddIcon(Icons.Warning, Place.Left(16, 0, 26, 26), Theme.Bad);
        card.AddText("Progress is not being saved", Theme.ButtonText.AtLeft(), Place.TopLeft(56, 6, 370, 22));
        card.AddText(
            "The disk is full or cannot be written to. Trying again…",
            Theme.Body.AtLeft().In(Theme.Muted) with
            {
                Size = 14,
            },
            Place.TopLeft(56, 28, 370, 18)
        );
    }
}
