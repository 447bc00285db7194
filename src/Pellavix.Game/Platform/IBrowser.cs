namespace Pellavix.Game.Platform;

/// <summary>
/// Whatever shows a web page. Only the program that hosts a run provides one, so a test cannot open a real browser.
/// The game's rules reach it through <see cref="ExternalPages"/>.
/// </summary>
public interface IBrowser
{
    /// <summary>Returns at once. A failure is logged, never thrown.</summary>
    void Open(Uri page);
}
