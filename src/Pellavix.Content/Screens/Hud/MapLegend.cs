/*
 * Builds the card that explains the big map's pins, with a first row for the player's own arrow,
 * then one row for each kind of mission and one for each fixed badge. AddTo gathers the rows as
 * icon, colour and meaning before it makes the card, because the card's height depends on how many
 * there are. Only the wording is kept here, so a badge that changes its look changes in the legend
 * too.
 */
using Pellavix.Content.Finds;
using Pellavix.Content.FreeMode;
using Pellavix.Content.Races;
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;
using Pellavix.Game.Economy.Collectibles;
using Pellavix.Game.Races;

namespace Pellavix.Content.Screens.Hud;

/// <summary>What the big map's pins stand for. Each row is drawn from the badge that the world itself pins on the map.</summary>
internal static class MapLegend
{
    private const float RowHeight = 24;
    private const float DiscSize = 20;

    /// <summary>
    /// DistinctBy keeps the first plan of each mission kind, so that plan's icon and colour stand
    /// for the whole kind.
    /// </summary>
    public static void AddTo(SceneObject map, float top, float width)
    {
        (Figure Icon, Rgba Colour, string Meaning)[] rows =
        [
            .. MissionTable
                .All.DistinctBy(plan => plan.Terms.Kind)
                .Select(plan => (plan.Icon, plan.Colour, MeaningOf(plan.Terms.Kind))),
            Row(CheckpointChain.ArchBadge, "Checkpoint run"),
            Row(LetterHunt.Badge, "Letter"),
            Row(Chests.Badges[ChestTier.Basic], "Chest"),
            Row(Chests.Badges[ChestTier.Epic], "Epic chest"),
            Row(Chests.Badges[ChestTier.Legendary], "Legendary chest"),
            Row(CoinsAndRamps.RampBadge, "Jump"),
            Row(SpeedCameras.Badge, "Speed camera"),
            Row(House.Badge, "House"),
            Row(Teleports.Badge, "Teleport"),
        ];
        // The extra row is the "You" row, and the 20 is the column's inset of 10 above and below.
        // With three kinds of mission there are 12 rows, which gives 13 * 24 + 20 = 332.
        var card = map.AddCard(
            "MapLegend",
            Place.TopLeft(Theme.Margin, top, width, (rows.Length + 1) * RowHeight + 20)
        );
        var column = card.AddColumn(Place.Fill(14, 10, 10, 10), cellHeight: RowHeight, gap: 0);

        var you = column.AddArea("You");
        you.AddImage("Rim", new Image { Figure = HudIcons.MarkerRim, Colour = Theme.Night }, Disc())
            .Object.AddIcon(HudIcons.Marker, colour: Theme.Text);
        AddMeaning(you, "You");
        foreach (var (icon, colour, meaning) in rows)
        {
            var row = column.AddArea(meaning);
            var disc = new Image
            {
                Colour = colour,
                Radius = Image.Round,
                BorderWidth = 1.5f,
                BorderColour = Theme.Text,
            };
            row.AddImage("Disc", disc, Disc()).Object.AddIcon(icon, Place.Fill(4), Theme.Night);
            AddMeaning(row, meaning);
        }
    }

    private static (Figure, Rgba, string) Row(Badge badge, string meaning) => (badge.Icon, badge.Colour, meaning);

    /// <summary>
    /// The last arm takes every other kind, so a new MissionKind reads "Police chase" until it has
    /// an arm of its own.
    /// </summary>
    private static string MeaningOf(MissionKind kind) =>
        kind switch
        {
            MissionKind.HeadToHead => "Duel",
            MissionKind.Timed => "Race against the clock",
            _ => "Police chase",
        };

    private static Place Disc() => Place.Left(0, 0, DiscSize, DiscSize);

    /// <summary>
    /// The text starts 10 units to the right of the disc and does not wrap, since a second line
    /// would not fit the row's height.
    /// </summary>
    private static void AddMeaning(SceneObject row, string meaning) =>
        row.AddText(meaning, Theme.Body.AtLeft() with { Size = 15, Wraps = false }, Place.Fill(DiscSize + 10, 0, 0, 0));
}
