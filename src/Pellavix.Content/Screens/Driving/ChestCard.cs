/*
 * Builds the card that shows a chest's payout, with a picture for each tier and a grid of buttons
 * below it. AddTo makes a button for each ChestKind and a picture for each ChestTier once, all
 * hidden, and hands them to a ChestRewardPanel in dictionaries keyed by kind and tier. From then
 * on Enclose runs each frame and fits the panel's height to the buttons that are showing. Chest
 * and Fittings are the shapes that AddPicture lays over one another in the tier's colours.
 */
using Pellavix.Content.Finds.Models;
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;
using Pellavix.Game.Economy;
using Pellavix.Game.Economy.Collectibles;
using static Pellavix.Engine.Ui.Figure;

namespace Pellavix.Content.Screens.Driving;

/// <summary>What a chest has paid. It keeps to the top of the screen, since the car drives on.</summary>
internal static class ChestCard
{
    /// <summary>
    /// The lid is a tall rounded box cut off at 10.6, so its top corners are round and its lower
    /// edge is straight. The body starts at 11.8, which leaves a seam of 1.2. The lock is put back
    /// 1.1 smaller on each side than the hole cut for it, which leaves a groove.
    /// </summary>
    public static readonly Figure Chest =
        (Box(2, 3.5f, 22, 30, 6) & Box(0, 0, 24, 10.6f))
        + Box(2, 11.8f, 22, 21, 1)
        - Box(9.2f, 8, 14.8f, 16, 1.4f)
        + Box(10.3f, 9.1f, 13.7f, 14.9f, 0.8f);

    private const float Width = 520;
    private const float Height = 116;
    private const float ButtonHeight = 46;

    /// <summary>
    /// Cut from Chest itself, so that the seam and the groove stay open when both figures are drawn
    /// at the same place and size.
    /// </summary>
    private static readonly Figure Fittings = Chest & (Box(4.4f, 0, 7, 24).Symmetric() + Box(10, 8.6f, 14, 15.4f));

    public static ChestRewardPanel AddTo(SceneObject parent, Money wallet)
    {
        var panel = parent
            .AddPanel("ChestPanel", Place.Top(0, Theme.Margin, Width, Height))
            .Appearing()
            .Popping()
            .MakingWay()
            .Hidden();
        var card = panel.AddCard("Card", Place.AcrossTop(0, Height)).Solid();
        var text = card.AddLabel(
            "ChestCash",
            "",
            Theme.Heading.AtLeft() with
            {
                Size = 27,
                Wraps = true,
            },
            Place.Fill(140, 14, 20, 14)
        );
        var buttons = panel.AddGrid(2, Place.AcrossTop(Height + Theme.Gap, 0), new Vector2(0, ButtonHeight));
        panel.EachFrame(() => Enclose(panel.Get<Element>(), buttons));
        buttons.AddButton("CloseChest", "Drive on", wallet.ChestClose, icon: Icons.Tick).Main().WayOut();
        return new ChestRewardPanel(
            panel,
            text,
            ChestKind.All.ToDictionary(
                kind => kind,
                kind =>
                    buttons
                        .AddButton(
                            $"Double{kind.Name}",
                            $"Double: +{kind.Amount}$",
                            () => wallet.DoubleCrate(kind),
                            icon: Icons.Video
                        )
                        .LitWhile(static () => true)
                        .Object.Hidden()
            ),
            Enum.GetValues<ChestTier>().ToDictionary(tier => tier, tier => AddPicture(card, tier))
        );
    }

    /// <summary>Every chest that is taken while the panel is open adds a button to it.</summary>
    private static void Enclose(Element panel, SceneObject buttons)
    {
        var count = 0;
        for (var i = 0; i < buttons.Children.Count; i++)
            count += buttons.Children[i].IsHidden ? 0 : 1;
        // Rounds up, as an odd button still takes a row: three shown buttons make 2 rows, and a
        // height of 116 + 2 * (Theme.Gap + 46).
        var rows = (count + 1) / 2;
        panel.Place = panel.Place with { Size = new Vector2(Width, Height + rows * (Theme.Gap + ButtonHeight)) };
    }

    private static SceneObject AddPicture(SceneObject card, ChestTier tier)
    {
        var (boards, bands, glow) = TreasureModels.ColoursOf(tier);
        var picture = card.AddArea($"{tier}ChestImgs", Place.Left(24, 0, 92, 92)).Hidden();
        var shine = glow with { A = 0.3f };
        picture.AddImage(
            "Glow",
            new Image
            {
                Colour = shine,
                Radius = Image.Round,
                HaloWidth = 22,
                HaloColour = shine,
            },
            Place.Fill(10)
        );
        picture.AddIcon(Chest, Place.Top(0, 0, 76, 76), boards * 1.2f);
        picture.AddIcon(Fittings, Place.Top(0, 0, 76, 76), bands);
        var stars = picture.AddRow(Place.AcrossBottom(0, 20), cellWidth: 20, gravity: 0.5f, gap: 2);
        // The tier's own value is included, so value 0 gets one star and value 2 gets three.
        for (var star = 0; star <= (int)tier; star++)
            stars.AddIcon(Icons.Star, colour: glow);
        return picture;
    }
}
