using Pellavix.Game.Platform;

namespace Pellavix.Game.Economy;

/// <summary>The game shows no banner; this can only take one away.</summary>
public sealed class BannerAd : Component
{
    public string gameId => Run.Services.Get<PlatformSettings>().GameId;

    public void DestroyBanner() => Run.Services.Get<IAdvertService>().DestroyBanner();
}
