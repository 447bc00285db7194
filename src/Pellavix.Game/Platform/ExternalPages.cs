using Microsoft.Extensions.Logging;

namespace Pellavix.Game.Platform;

public static class ExternalPages
{
    /// <summary>Opens web addresses only: the system's opener would just as readily run a program or open a file.</summary>
    public static void OpenPage(this GameRun run, Func<PlatformSettings, string> setting)
    {
        var address = setting(run.Services.Get<PlatformSettings>());
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            run.Services.Get<IBrowser>().Open(page);
        else
            run.Log.LogWarning("Refused to open \"{Address}\", which is no http or https address", address);
    }
}
