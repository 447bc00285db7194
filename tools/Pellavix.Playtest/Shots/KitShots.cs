/*
 * Lays out the widgets and icons of the kit on one sheet and takes a single picture of it. Take
 * launches the player with Build as the scene, which makes a camera and a canvas with two cards:
 * AddWidgets fills the first by hand, while the second is filled from the fields of Icons. The
 * widgets are there only to be seen, so their states are fixed in code, and the pointer is moved
 * onto one button before the shot.
 */
using System.Reflection;
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Ui;

namespace Pellavix.Playtest.Shots;

/// <summary>A sheet of every widget and icon, for whoever works on the theme.</summary>
internal static class KitShots
{
    public static void Take(Studio studio)
    {
        using var player = Player.Launch(Build);
        // Puts the mouse over the button captioned "Under the mouse" and gives its look 0.3 s to
        // change.
        player.MoveTo(player.Element("Secondary").ScreenPosition);
        player.Wait(0.3f);
        studio.Shoot(player, "kit-sheet");
    }

    private static void Build(Scene scene)
    {
        scene.Add("Camera").Add(new Camera());
        var sheet = scene.AddCanvas().AddPanel("Sheet");
        sheet.AddTitle("The kit", Place.TopLeft(Theme.Margin, Theme.Margin, 400, 48), Theme.Title);
        sheet.AddCashPill().Text = "12,500 $";
        AddWidgets(sheet.AddCard("Widgets", Place.Between(0.02f, 0.14f, 0.32f, 0.96f)).AddColumn(Place.Fill(20)));

        var icons = sheet.AddCard("Icons", Place.Between(0.34f, 0.14f, 0.98f, 0.96f)).AddGrid(9, Place.Fill(20));
        // Reading the fields by reflection puts a new icon on the sheet with no change here. It
        // finds public static fields only, not properties, and the cast below throws if one of
        // them holds something other than a Figure.
        foreach (var field in typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var cell = icons.AddArea(field.Name);
            cell.AddIcon((Figure)field.GetValue(null)!, Place.Centre(0, -10, 44, 44));
            cell.AddText(field.Name, Theme.Body.In(Theme.Muted) with { Size = 12 }, Place.Centre(0, 26, 80, 16));
        }
    }

    private static void AddWidgets(SceneObject column)
    {
        column.AddPrimaryButton("Primary", "Primary", null, icon: Icons.Play);
        column.AddButton("Secondary", "Under the mouse", null);
        column.AddButton("Disabled", "Disabled", null, icon: Icons.Lock).Interactable = false;
        var row = column.AddRow(cellWidth: Theme.ButtonHeight);
        row.AddIconButton("Pause", Icons.Pause, null);
        // The condition is constantly true, so this button shows its lit state beside the plain
        // one.
        row.AddIconButton("Lit", Icons.Bolt, null).LitWhile(() => true);
        row.AddArea("Arc")
            .Add(
                new Arc
                {
                    From = -135,
                    Sweep = 270,
                    Colour = Theme.Accent,
                }
            );
        var view = new Texture(128, 128);
        // A second camera draws into the texture instead of onto the screen, and the round image
        // below shows that texture, so the widget is seen with a live picture in it.
        column.Scene.Add("MapCamera").Add(new Camera { Target = view });
        row.AddImage(
            "Map",
            new Image
            {
                Texture = view,
                Radius = Image.Round,
                BorderWidth = 2,
                BorderColour = Theme.Text,
            }
        );
        row.AddIcon(Icons.SteeringWheel).Element.Angle = 30;
        // Reads as switched on at all times, since its getter returns a constant.
        column.AddToggle("Toggle", "A switch", () => true, null);
        column.AddSlider("Slider", new Slider { Value = 0.6f });
        column.AddTextField("Field", 10, "Type here");
        column.AddText("Body text wraps at spaces, and shrinks when it has to.", Theme.Body.AtLeft());
        column.AddText("A caption", Theme.Caption.AtLeft());
    }
}
