using Pellavix.Game.Platform;

namespace Pellavix.Game.Economy;

/// <summary>Readies the advertising service for the driving scene. It starts no advert.</summary>
public sealed class SimpleAds : Component
{
    protected override void Created() => Run.InitialiseAdverts(testMode: true);
}
