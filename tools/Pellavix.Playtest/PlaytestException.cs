namespace Pellavix.Playtest;

/// <summary>The player could not do what the script asked, or the game logged an error.</summary>
public sealed class PlaytestException(string message) : Exception(message);
