using System.ComponentModel;
using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Pellavix.Game.Platform;

namespace Pellavix.Desktop;

/// <summary>Hands an address to the desktop as one argument. No command line is put together, so none can be broken out of.</summary>
/// <param name="opener">The program that opens addresses, or null where the system does that itself.</param>
public sealed class SystemBrowser(string? opener, ILogger log) : IBrowser
{
    public static string? DefaultOpener =>
        OperatingSystem.IsWindows() ? null
        : OperatingSystem.IsMacOS() ? "open"
        : "xdg-open";

    public void Open(Uri page)
    {
        var address = page.AbsoluteUri;
        var start = opener is null
            ? new ProcessStartInfo(address) { UseShellExecute = true }
            : new ProcessStartInfo(opener, [address]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception error)
        {
            log.LogWarning("Could not open {Address}: {Reason}", address, error.Message);
        }
    }
}
