using Pellavix.Game.Core;

namespace Pellavix.Game.Platform;

/// <summary>Our own advertising service, which needs no network: it shows spots for the cars in the garage.</summary>
/// <param name="buildSpot">Fills an overlay with the spot for a vehicle, and gives it the countdown that ends it.</param>
public sealed class HouseAdverts(GameRun run, Action<Scene, VehicleEntry, AdvertCountdown> buildSpot) : IAdvertService
{
    private static readonly VehicleEntry[] ForSale = [.. VehicleTable.All.Where(vehicle => vehicle.Price > 0)];

    private bool isInitialised;

    public void Initialise(string gameId, bool testMode) => isInitialised = true;

    public bool IsReady(string placement) => isInitialised && run.Foreground == run.Scene;

    public void Show(string placement, Action<AdvertResult> report)
    {
        var asker = run.Scene;
        var countdown = new AdvertCountdown(result =>
        {
            run.CloseOverlay();
            if (asker.IsRunning)
                report(result);
        });
        run.OpenOverlay(overlay => buildSpot(overlay, ForSale[run.Random.Next(ForSale.Length)], countdown));
    }

    /// <summary>This service has no banners.</summary>
    public void DestroyBanner() { }
}
