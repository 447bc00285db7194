using Pellavix.Game.Platform;

namespace Pellavix.Playtest;

/// <summary>Notes the pages that the game asks for, and opens none.</summary>
public sealed class RecordedBrowser : IBrowser
{
    public List<string> Pages { get; } = [];

    public void Open(Uri page) => Pages.Add(page.AbsoluteUri);
}
