using Pellavix.Content.Sounds;
using Pellavix.Engine.Audio;
using Pellavix.Engine.Ui;

namespace Pellavix.Content.Screens.Kit;

/// <summary>
/// The plain pieces of a screen. Here and in the rest of the kit, each call adds a child to the object that it is made
/// on, and a child that is given no place fills its parent, or its cell of a row, a column or a grid.
/// </summary>
public static class Widgets
{
    private const string ClickSound = "ClickSound";

    public static SceneObject AddCanvas(this Scene scene, string name = "Canvas", int depth = 0)
    {
        // The sound is not the button's own, because most buttons hide themselves when they are pressed.
        if (!scene.Roots.Any(root => root.Name == ClickSound))
            scene.Ui.Clicked += scene
                .Add(ClickSound)
                .Add(new AudioSource { Clip = GameSounds.Click, IgnoresPause = true })
                .Play;
        return scene.Add(name).Add(new Canvas { Depth = depth }).Object;
    }

    /// <summary>A rectangle that draws nothing, to place other things in or to show and hide them together.</summary>
    public static SceneObject AddArea(this SceneObject parent, string name, Place? place = null) =>
        parent.AddChild(name).Add(new Element { Place = place ?? Place.Fill() }).Object;

    /// <summary>Cells side by side. Without a width they share the row.</summary>
    public static SceneObject AddRow(
        this SceneObject parent,
        Place? place = null,
        float cellWidth = 0,
        float gravity = 0,
        float gap = Theme.Gap
    ) => parent.AddGrid(int.MaxValue, place, new Vector2(cellWidth, 0), new Vector2(gravity, 0), gap);

    /// <summary>Cells one under another. Without a height they share the column.</summary>
    public static SceneObject AddColumn(
        this SceneObject parent,
        Place? place = null,
        float cellHeight = 0,
        float gravity = 0,
        float gap = Theme.Gap
    ) => parent.AddGrid(1, place, new Vector2(0, cellHeight), new Vector2(0, gravity), gap);

    public static SceneObject AddGrid(
        this SceneObject parent,
        int columns,
        Place? place = null,
        Vector2 cellSize = default,
        Vector2 gravity = default,
        float gap = Theme.Gap
    ) =>
        parent
            .AddChild("Grid")
            .Add(
                new Grid
                {
                    Place = place ?? Place.Fill(),
                    Columns = columns,
                    CellSize = cellSize,
                    Gravity = gravity,
                    Gap = gap,
                }
            )
            .Object;

    public static Label AddLabel(
        this SceneObject parent,
        string name,
        string text,
        TextStyle style,
        Place? place = null
    ) => parent.AddArea(name, place).Add(style.Set(text));

    /// <summary>A label that nothing needs to find again.</summary>
    public static Label AddText(this SceneObject parent, string text, TextStyle style, Place? place = null) =>
        parent.AddLabel("Text", text, style, place);

    public static Image AddImage(this SceneObject parent, string name, Image image, Place? place = null) =>
        parent.AddArea(name, place).Add(image);

    /// <summary>Drawn in the largest square that fits its place.</summary>
    public static Image AddIcon(this SceneObject parent, Figure icon, Place? place = null, Rgba? colour = null) =>
        parent.AddImage("Icon", new Image { Figure = icon, Colour = colour ?? Theme.Text }, place);

    /// <summary>A pane of dark glass.</summary>
    public static SceneObject AddCard(
        this SceneObject parent,
        string name,
        Place? place = null,
        float radius = Theme.PanelRadius
    ) =>
        parent
            .AddImage(
                name,
                new Image
                {
                    Colour = Theme.Glass,
                    Radius = radius,
                    BorderWidth = 1,
                    BorderColour = Theme.Hairline,
                },
                place
            )
            .Object;

    /// <summary>A leaning block of the accent colour.</summary>
    public static Image AddStripe(this SceneObject parent, Place place) =>
        parent.AddImage(
            "Stripe",
            new Image
            {
                Colour = Theme.Accent,
                FadesTo = Theme.DeepAccent,
                Slant = Theme.Slant,
            },
            place
        );

    /// <summary>A heading behind the two stripes that mark every title.</summary>
    public static Label AddTitle(this SceneObject parent, string text, Place place, TextStyle? style = null)
    {
        style ??= Theme.Heading;
        var (title, size) = (parent.AddArea("Title", place), style.Size);
        title.AddStripe(Place.Left(0.1f * size, 0, 0.22f * size, 0.76f * size));
        title.AddStripe(Place.Left(0.42f * size, 0, 0.1f * size, 0.76f * size));
        return title.AddText(text, style.AtLeft(), Place.Fill(0.85f * size, 0, 0, 0));
    }

    /// <summary>The balance, in the top right corner unless it is given a place. The label is named Cash.</summary>
    public static Label AddCashPill(this SceneObject parent, Place? place = null)
    {
        var pill = parent.AddCard(
            "CashPill",
            place ?? Place.TopRight(Theme.Margin, Theme.Margin, 196, 44),
            Image.Round
        );
        pill.Still().AddIcon(Icons.Coin, Place.Left(8, 0, 30, 30), Theme.Accent);
        return pill.AddLabel(
            "Cash",
            "",
            Theme.Number.AtRight() with
            {
                Size = 22,
                EvenDigits = false,
            },
            Place.Fill(44, 0, 18, 0)
        );
    }

    public static SceneObject Hidden(this SceneObject node)
    {
        node.Hide();
        return node;
    }

    /// <summary>Keeps clicks from what lies under it.</summary>
    public static SceneObject Solid(this SceneObject node)
    {
        node.Get<Element>().IsSolid = true;
        return node;
    }

    /// <summary>For what is on screen all through a drive and seldom changes. See <see cref="Engine.Ui.Still"/>.</summary>
    public static SceneObject Still(this SceneObject node) => node.Add(new Still()).Object;

    /// <summary>Fades in whenever it is shown.</summary>
    public static SceneObject Appearing(this SceneObject node, float seconds = 0.15f, float delay = 0) =>
        node.Add(
            new FadeIn
            {
                Group = node.Add(new Group()),
                Seconds = seconds,
                Delay = delay,
            }
        ).Object;
}
