namespace Pellavix.Playtest;

/// <summary>The table that a command prints, row by row as it goes, and its closing line.</summary>
internal sealed class Report(TextWriter output)
{
    private int[] widths = [];
    private int passed;
    private int failed;

    /// <summary>Starts a table. Each column is as wide as its heading, so pad the headings of wide ones.</summary>
    public void Table(params string[] headings)
    {
        if (widths.Length > 0)
            output.WriteLine();
        widths = [.. headings.Select(heading => heading.Length)];
        output.WriteLine(Line(headings));
    }

    /// <summary>Prints a row, which fails if it has a shortfall to tell of.</summary>
    public void Row(string? shortfall, params string[] cells)
    {
        if (shortfall is null)
            passed++;
        else
            failed++;
        output.WriteLine($"{Line(cells)}  {(shortfall is null ? "ok" : $"FAILED: {shortfall}")}");
    }

    /// <summary>Prints a row of figures that are only told, with no bar to meet.</summary>
    public void Figures(params string[] cells) => output.WriteLine(Line(cells));

    /// <summary>Prints a line of its own, such as how the figures below it were taken.</summary>
    public void Note(string text) => output.WriteLine(text);

    /// <summary>Whether the command passed. One that checked nothing did not.</summary>
    public bool Close(string command)
    {
        output.WriteLine($"{command}: {passed} passed, {failed} failed");
        return failed == 0 && passed > 0;
    }

    private string Line(string[] cells) => string.Join("  ", cells.Zip(widths, (cell, width) => cell.PadRight(width)));
}
