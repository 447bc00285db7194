using Microsoft.Extensions.Logging;

namespace Pellavix.Game.Platform;

/// <summary>The one way in which the game asks for an advert, which is only ever at the player's wish.</summary>
public static class Adverts
{
    /// <summary>The placement of every reward that is paid a second time.</summary>
    public const string RewardedVideo = "rewardedVideo";
    public const string FreeCash = "FreeCash";

    /// <summary>Shows an advert if one is ready, and runs the grant if the player watches it to the end.</summary>
    public static void ShowRewardedAd(this GameRun run, string placement, Action grant)
    {
        var service = run.Services.Get<IAdvertService>();
        if (service.IsReady(placement))
            service.Show(placement, result => Settle(run.Log, result, grant));
    }

    private static void Settle(ILogger log, AdvertResult result, Action grant)
    {
        switch (result)
        {
            case AdvertResult.Failed:
                log.LogError("The ad failed to be shown.");
                break;
            case AdvertResult.Skipped:
                log.LogInformation("The ad was skipped before reaching the end.");
                break;
            case AdvertResult.Finished:
                log.LogInformation("The ad was successfully shown.");
                grant();
                break;
        }
    }
}
