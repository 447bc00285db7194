using Pellavix.Game.Platform;

namespace Pellavix.Game.Inert;

/// <summary>
/// Takes a banner away. No scene holds it, since our adverts show no banner, but a button may be bound to it; it
/// carries the game identifier as every call to the advertising service does.
/// </summary>
public sealed class BannerAd : Component
{
    public string gameId => Run.Services.Get<PlatformSettings>().GameId;

    public void DestroyBanner() => Run.Services.Get<IAdvertService>().DestroyBanner();
}
