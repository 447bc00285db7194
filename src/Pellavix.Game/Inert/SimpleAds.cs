namespace Pellavix.Game.Inert;

/// <summary>
/// Sits on the driving scene's canvas and starts no advert. The advertising service is readied once, as the game
/// starts, so nothing is left for it to do.
/// </summary>
public sealed class SimpleAds : Component;
