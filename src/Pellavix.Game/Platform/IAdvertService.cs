namespace Pellavix.Game.Platform;

public enum AdvertResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>Whatever shows the rewarded adverts. The game's rules reach it through <see cref="Adverts"/>.</summary>
public interface IAdvertService
{
    /// <summary>May be called any number of times.</summary>
    void Initialise(string gameId, bool testMode);

    bool IsReady(string placement);

    /// <summary>Returns at once. The result is reported later, and at most once.</summary>
    void Show(string placement, Action<AdvertResult> report);

    void DestroyBanner();
}
