using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;

namespace Pellavix.Content.Screens.Options;

/// <summary>A page of the options is a column of rows: what a setting is, and beside it its choices with the one in force lit.</summary>
internal static class OptionRows
{
    public const float Height = 46;
    public const float Gap = 8;

    private const float TitleWidth = 190;

    /// <summary>Returns the cells to the right of the title.</summary>
    public static SceneObject AddSetting(this SceneObject page, string title, string? note = null)
    {
        var row = page.AddArea("Setting");
        var style = Theme.Body.AtLeft();
        row.AddText(title, style, Place.Left(0, note is null ? 0 : -8, TitleWidth, 24));
        if (note is not null)
            row.AddText(note, style.In(Theme.Muted) with { Size = 13 }, Place.Left(0, 12, TitleWidth, 18));
        return row.AddRow(Place.Fill(TitleWidth, 0, 0, 0), gap: Gap);
    }

    public static Button AddChoice(
        this SceneObject cells,
        string name,
        string text,
        Action? choose,
        Func<bool> isChosen
    ) => cells.AddAction(name, text, choose).LitWhile(isChosen);

    /// <summary>A choice whose button a rule hides while it is in force. A lit twin then stands in for it.</summary>
    public static Button AddHidingChoice(this SceneObject cells, string name, string text, bool isChosen = false)
    {
        var cell = cells.AddArea("Choice");
        var button = cell.AddAction(name, text, click: null);
        button.Object.IsHidden = isChosen;
        cell.AddChoice($"{name}Chosen", text, choose: null, static () => true)
            .Object.ShownWhile(() => button.Object.IsHidden);
        return button;
    }

    public static Button AddAction(this SceneObject cells, string name, string text, Action? click, Figure? icon = null)
    {
        var button = cells.AddBlankButton(name, click);
        var (face, inked) = (button.Face(), button.Object.Get<ButtonLook>().Inked);
        if (icon is not null)
            inked.Add(face.AddIcon(icon, Place.Left(14, 0, 20, 20)));
        var style = Theme.Body with { Size = 17, Bold = true, Wraps = false };
        inked.Add(face.AddText(text, style, Place.Fill(icon is null ? 8 : 36, 0, 8, 0)));
        return button;
    }
}
