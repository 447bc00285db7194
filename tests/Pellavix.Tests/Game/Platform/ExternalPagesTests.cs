/*
 * Checks how web pages are opened: which page each menu button leads to, which strings are
 * refused, how the settings file is read and how an opener program is started. The first two tests
 * go through a launched player and read what its browser recorded. The other two call
 * PlatformSettings and SystemBrowser directly, with files in a temporary folder and a log that
 * keeps its lines.
 */
using Pellavix.Desktop;
using Pellavix.Engine.Input;
using Pellavix.Game.Platform;

namespace Pellavix.Tests.Game.Platform;

public class ExternalPagesTests
{
    [Fact]
    public void EachButtonOpensItsOwnPageOfTheShippedSettingsAndEnterOpensNone()
    {
        using var player = MenuPlay.Launch(("rategame", 3));
        var shipped = PlatformSettings.Load(AppContext.BaseDirectory, player.Log);
        player.Run.Services.Provide(() => shipped);
        player.Click("Rate", "Links");
        player.Press(Key.Enter);
        player.Click("Links", "MoreGames", "Videos", "Community", "Photos", "Privacy", "OtherGame");
        // Nine clicks and one key press give seven pages: Rate opens the first, the last six
        // buttons the rest, and neither Links nor Enter adds one.
        Assert.Equal(
            [
                shipped.StorePage,
                shipped.DeveloperPage,
                shipped.VideoChannel,
                shipped.SocialPage,
                shipped.PhotoPage,
                shipped.PrivacyPolicy,
                shipped.OtherGamePage,
            ],
            player.Browser.Pages
        );
        // If two settings held the same address, the list above could not tell a button wired to
        // the wrong one.
        Assert.Distinct(player.Browser.Pages);
    }

    [Fact]
    public void AnythingButAWebAddressIsRefusedAndLogged()
    {
        using var player = Player.Launch(_ => { });
        string[] refused =
        [
            "",
            "/bin/sh",
            "file:///etc/passwd",
            "javascript:alert(1)",
            "--help",
            "example.org",
            "http:",
        ];
        // The appended address is the one that passes. It is recorded in normal form, with a
        // lower-case scheme and the space as %20, and adds no line to the log.
        foreach (var address in refused.Append("HTTP://example.org/a b"))
            player.Run.OpenPage(_ => address);
        Assert.Equal(["http://example.org/a%20b"], player.Browser.Pages);
        Assert.Equal(refused.Length, player.Log.Lines.Count);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ \"storePage\": ")]
    [InlineData("null")]
    [InlineData("""{ "gameId": null }""")]
    public void AMissingOrBrokenSettingsFileIsLoggedAndCountsAsEmpty(string? text)
    {
        using var folder = new TemporaryFolder();
        // Null leaves the folder without a file. The other cases are JSON that breaks off, a bare
        // null and a null member.
        if (text is not null)
            File.WriteAllText(folder[PlatformSettings.FileName], text);
        var log = new RecordedLog();
        Assert.Equal(new PlatformSettings(), PlatformSettings.Load(folder.Path, log));
        Assert.Contains(PlatformSettings.FileName, Assert.Single(log.Lines));
    }

    [Fact]
    public void TheOpenerGetsTheAddressAsOneArgumentAndAMissingOneIsLogged()
    {
        if (OperatingSystem.IsWindows())
            return;
        const string Address = "https://example.org/?a=$(id)&b=';reboot";
        using var folder = new TemporaryFolder();
        var log = new RecordedLog();
        var browser = new SystemBrowser(folder["opener"], log);
        browser.Open(new Uri(Address));
        // No opener exists yet, so the failed start has to end in one log line that names the
        // address, not in an exception.
        Assert.Contains(Address, Assert.Single(log.Lines));

        // The script writes its argument count and first argument, then renames the result, so the
        // wait below cannot find a half-written file. Splitting the address at a shell character
        // would change the count or the text.
        File.WriteAllText(folder["opener"], "#!/bin/sh\necho \"$# $1\" > \"$0.part\" && mv \"$0.part\" \"$0.got\"\n");
        File.SetUnixFileMode(folder["opener"], UnixFileMode.UserRead | UnixFileMode.UserExecute);
        browser.Open(new Uri(Address));
        Assert.True(SpinWait.SpinUntil(() => File.Exists(folder["opener.got"]), TimeSpan.FromSeconds(20)));
        Assert.Equal($"1 {Address}\n", File.ReadAllText(folder["opener.got"]));
    }
}
