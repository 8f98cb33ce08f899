/*
 * Checks which addresses the menu's link buttons open, with a recorder in place of the real opener
 * so that no browser starts. The opener and the address path are static, so Dispose must put both
 * back and reload the shipped addresses.
 */
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests;

public sealed class ExtraLinksTests : IDisposable
{
    sealed class Recorder : ILinkOpener
    {
        public readonly List<string> opened = new();

        public void Open(Uri address) => opened.Add(address.AbsoluteUri);
    }

    readonly HeadlessHost host = new();
    readonly Recorder recorder = new();
    readonly string file = Path.Combine(Path.GetTempPath(), "gloam-links-" + Guid.NewGuid().ToString("N") + ".txt");
    /// <summary>
    /// Read before a test can redirect the path, so Dispose can restore it.
    /// </summary>
    readonly string shipped = LinkAddresses.path;
    readonly ExtraLinks links;

    public ExtraLinksTests()
    {
        WebLinks.opener = recorder;
        links = new GameObject("MenuCanvas").AddComponent<ExtraLinks>();
    }

    public void Dispose()
    {
        WebLinks.opener = null;
        LinkAddresses.path = shipped;
        LinkAddresses.Reload();
        File.Delete(file);
        host.Dispose();
    }

    /// <summary>
    /// The reload must come after the path is set, or the addresses read earlier would stay in use.
    /// </summary>
    void Use(string text)
    {
        File.WriteAllText(file, text);
        LinkAddresses.path = file;
        LinkAddresses.Reload();
    }

    [Fact]
    public void The_shipped_addresses_open_one_web_page_each()
    {
        LinkAddresses.Reload();
        links.Discord();
        links.Telegram();
        links.Skyfinch();
        links.privacy();
        Assert.Equal(4, recorder.opened.Distinct().Count());
        Assert.All(recorder.opened, a => Assert.StartsWith("https://", a, StringComparison.Ordinal));
        Assert.Contains(recorder.opened, a => a.Contains("/store/apps/details?id=", StringComparison.Ordinal));
        Assert.Contains(recorder.opened, a => a.EndsWith("/Bellquarry/privacy", StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_or_unsafe_address_is_reported_and_opens_nothing()
    {
        // Telegram's line is split at its first equals sign only, so the second stays in the
        // address, and AbsoluteUri escapes the spaces around it as %20.
        Use("# comments and blank lines are skipped\n\nDiscord = file:///etc/passwd\nno equals sign here\nTelegram = https://example.org/t = x\n");
        using var log = Log.Capture();
        links.Discord();
        links.Skyfinch();
        links.Telegram();
        Assert.Equal(new[] { "https://example.org/t%20=%20x" }, recorder.opened);
        Assert.Equal(3, log.Count(LogLevel.Warning));
    }

    [Fact]
    public void Without_the_file_every_page_is_reported_and_nothing_opens()
    {
        // Nothing has written this file, so the path leads nowhere; deleting it in Dispose is
        // still fine, as File.Delete ignores a missing file.
        LinkAddresses.path = file;
        LinkAddresses.Reload();
        using var log = Log.Capture();
        links.privacy();
        Assert.Empty(recorder.opened);
        Assert.True(log.Count(LogLevel.Warning) >= 1);
    }
}
