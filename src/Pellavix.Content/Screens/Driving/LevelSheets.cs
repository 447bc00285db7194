/*
 * Builds the sheets for a level's start, failure and finish, and hands their roots, some buttons
 * and the reward label out in a LevelPanels. Build is the way in, and leaves every sheet hidden
 * for the holder of LevelPanels to show. Retry and BackToMenu first bring the game back to its
 * normal pace through Resume, then pass control to LoadCarSelected. Both PauseCode and
 * LoadCarSelected are looked up on the canvas when a button is pressed, so they may join it after
 * Build has run.
 */
using Pellavix.Content.Levels;
using Pellavix.Content.Scenes;
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;
using Pellavix.Game.Economy;
using Pellavix.Game.Levels;

namespace Pellavix.Content.Screens.Driving;

/// <summary>The panels that open and close a level.</summary>
internal sealed class LevelSheets(DrivingStage stage)
{
    // csharpier-ignore
    private static readonly Figure Pointer =
        Figure.Polygon(12, 1,  21, 13,  15.5f, 12,  15.5f, 23,  12, 21,  8.5f, 23,  8.5f, 12,  3, 13);

    /// <summary>
    /// Null when stage.Level is no career level; AddStart then leaves out the name, the map and the
    /// facts.
    /// </summary>
    private readonly CareerLevel? level = Career.Find(stage.Level);

    private LoadCarSelected Flow => stage.Canvas.Get<LoadCarSelected>();
    private string Heading => Sheet.HeadingOf(stage.Level);

    public LevelPanels Build()
    {
        // Added before the sheets, under the same parent, so that they lie over it.
        var background = Sheet.AddShade(stage.Panels, "CarScreenBackground");
        var start = AddStart();
        // No action is given here; the button goes out as StartLevelButton, for the holder of
        // LevelPanels to act on.
        var startButton = start.Buttons.AddPrimaryButton("StartLevel", "Start", null, icon: Icons.Flag);
        AddMenuButton(start);
        var timeExpired = AddFailure("TimeExpiredPanel", "Time's up", "The clock ran out before the finish.");
        // Up to five buttons go into this column, and four of them start hidden. The height is for
        // three, so more than three shown at once would not fit.
        var finish = Sheet.AddTo(stage.Panels, "FinishPanel", Heading, FinishTitle(), bodyHeight: 104, buttons: 3);
        // The order matters: an initializer runs from top to bottom, so the finish buttons join
        // their column in the order of these properties.
        var panels = new LevelPanels
        {
            CarScreenBackground = background,
            StartLevelPanel = start.Root,
            StartLevelButton = startButton,
            TimeExpiredPanel = timeExpired,
            FinishPanel = finish.Root,
            RewardText = AddReward(finish.Body),
            NextLevelButton = Withheld(
                finish.Buttons.AddPrimaryButton("NextLevel", "Next level", Resume, icon: Icons.Play)
            ),
            NextLevelParkingButton = Withheld(
                finish.Buttons.AddPrimaryButton("NextLevelParking", "Continue", Resume, icon: Icons.Play)
            ),
            BackToMenuButton = finish
                .Buttons.AddPrimaryButton("BackToMenu", "Back to the garage", BackToMenu, icon: Icons.Home)
                .WayOut()
                .Object.Hidden(),
            DoubleRewardBut = Withheld(
                finish.Buttons.AddButton("DoubleReward", "Double the reward", null, icon: Icons.Video)
            ),
            LevelFailed_Parking = AddFailure(
                "LevelFailed_Parking",
                "Cone down",
                "Park in the bay without touching a cone."
            ),
        };
        // The last career level does without this button, as BackToMenuButton has the same label
        // and action.
        if (stage.Level != LevelNumbers.LastCareer)
            AddMenuButton(finish);
        return panels;
    }

    /// <summary>
    /// Hides the object but returns the Button, which LevelPanels keeps; Object.Hidden() would give
    /// back the SceneObject instead.
    /// </summary>
    private static Button Withheld(Button button)
    {
        button.Object.Hide();
        return button;
    }

    private static Label AddReward(SceneObject body)
    {
        var card = body.AddCard("Reward");
        card.AddIcon(Icons.Coin, Place.Left(22, 0, 60, 60), Theme.Accent);
        card.AddText("Reward", Theme.Caption.AtLeft(), Place.TopLeft(100, 16, 200, 18));
        return card.AddLabel("RewardText", "", Theme.Title.AtLeft().In(Theme.Accent), Place.Fill(98, 34, 20, 12));
    }

    /// <summary>Every way out does this first: in slow motion, the loading screen would last five times as long.</summary>
    private void Resume() => stage.Canvas.Get<PauseCode>().Resume();

    private void Retry()
    {
        Resume();
        Flow.RetryLevel();
    }

    private void BackToMenu()
    {
        Resume();
        Flow.BacktoMenu();
    }

    private string FinishTitle() =>
        stage.Level switch
        {
            LevelNumbers.LastCareer => "Champion",
            LevelNumbers.Parking => "Parked",
            _ => "Finished",
        };

    private Sheet AddStart()
    {
        var sheet = Sheet.AddTo(
            stage.Panels,
            "StartLevelPanel",
            $"Level {stage.Level} of {LevelNumbers.LastCareer}",
            level?.Name ?? "",
            bodyHeight: 370,
            buttons: 2
        );
        if (level is null)
            return sheet;
        var route = level.Route(lane: 0);
        RouteMap.AddTo(sheet.Body, route, new Vector2(Sheet.Width, 250));
        // The map's 250 units, a gap of 12, these facts at 64, a gap of 16 and the legend's 28
        // fill the body's 370, so a change to one calls for a change to another.
        var facts = sheet.Body.AddRow(Place.AcrossBottom(44, 64));
        AddFact(facts, "Distance", $"{route.Length / 1000:0.0} km");
        // The format leaves out hours, so it suits limits under an hour: 150 seconds reads 2:30.
        AddFact(facts, "Time", $"{TimeSpan.FromSeconds(LoadCarSelected.TimeLimit):m\\:ss}");
        AddFact(facts, "Reward", Money.Format(Money.LevelReward));
        var legend = sheet.Body.AddRow(Place.AcrossBottom(0, 28));
        // RouteMap draws its line in RouteArrows.Colour too, so this key matches the map.
        AddKey(legend, Icons.Up, RouteArrows.Colour, "Follow the route");
        AddKey(legend, Pointer, Theme.Accent, "Where the finish lies");
        return sheet;
    }

    private static void AddFact(SceneObject row, string name, string value)
    {
        var card = row.AddCard(name);
        card.AddLabel("Value", value, Theme.Number with { EvenDigits = false }, Place.AcrossBottom(8, 30, 8));
        card.AddText(name, Theme.Caption, Place.AcrossTop(9, 16));
    }

    private static void AddKey(SceneObject row, Figure icon, Rgba colour, string meaning)
    {
        var key = row.AddArea("Key");
        key.AddIcon(icon, Place.Left(0, 0, 24, 24), colour);
        key.AddText(meaning, Theme.Body.AtLeft() with { Size = 15, Wraps = false }, Place.Fill(32, 0, 0, 0));
    }

    /// <summary>
    /// Serves both ways to fail. Its buttons are wired here, so the caller needs only the root, to
    /// show it.
    /// </summary>
    private SceneObject AddFailure(string name, string title, string reason)
    {
        var sheet = Sheet.AddTo(stage.Panels, name, Heading, title, bodyHeight: 28, buttons: 2);
        sheet.Body.AddText(reason, Theme.Body.AtLeft());
        sheet.Buttons.AddPrimaryButton("Retry", "Try again", Retry, icon: Icons.Retry);
        AddMenuButton(sheet);
        return sheet.Root;
    }

    private void AddMenuButton(Sheet sheet) =>
        sheet.Buttons.AddButton("Menu", "Back to the garage", BackToMenu, icon: Icons.Home).WayOut();
}
