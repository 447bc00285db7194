using Pellavix.Game.Platform;

namespace Pellavix.Game.Economy.Offers;

/// <summary>The buttons that lead out of the game, to pages on the web.</summary>
public sealed class Links : Component
{
    public void MoreGamesGooglePlay() => Run.OpenPage(settings => settings.DeveloperPage);

    public void YT() => Run.OpenPage(settings => settings.VideoChannel);

    public void FBLink() => Run.OpenPage(settings => settings.SocialPage);

    public void OpenInsta() => Run.OpenPage(settings => settings.PhotoPage);

    public void PrivacyPolicy() => Run.OpenPage(settings => settings.PrivacyPolicy);

    /// <summary>Despite the name, this is another game's page. The rating prompt opens our own.</summary>
    public void RateGame() => Run.OpenPage(settings => settings.OtherGamePage);
}
