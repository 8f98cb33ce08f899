/*
 * Checks which addresses WebLinks hands to its opener. The opener is a static property, so the
 * constructor puts a recorder there, and Dispose clears it again before the host goes. No browser
 * is started, because the recorder only keeps the address.
 */
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests;

public sealed class WebLinksTests : IDisposable
{
    sealed class Recorder : ILinkOpener
    {
        public readonly List<Uri> opened = new();

        public void Open(Uri address) => opened.Add(address);
    }

    /// <summary>
    /// Field initialisers run before the constructor body, so the host exists by the time the
    /// recorder is installed and cannot replace it while starting.
    /// </summary>
    readonly HeadlessHost host = new();
    readonly Recorder recorder = new();

    public WebLinksTests() => WebLinks.opener = recorder;

    public void Dispose()
    {
        WebLinks.opener = null;
        host.Dispose();
    }

    [Theory]
    [InlineData("https://example.org/page?id=a.b")]
    [InlineData("http://example.org/")]
    public void Web_addresses_are_passed_to_the_opener(string address)
    {
        Assert.True(WebLinks.Open(address));
        Assert.Equal(new Uri(address), Assert.Single(recorder.opened));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("example.org")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.org/file")]
    [InlineData("/usr/bin/xterm")]
    public void Anything_but_a_web_address_is_refused_with_a_warning(string? address)
    {
        using var log = Log.Capture();
        // Refusal is a false result and one warning, not an exception, even for null. The rows
        // either lack a scheme or have one other than http and https.
        Assert.False(WebLinks.Open(address));
        Assert.Empty(recorder.opened);
        Assert.Equal(1, log.Count(LogLevel.Warning));
    }

    [Fact]
    public void A_run_without_a_window_opens_nothing_and_logs_the_address()
    {
        WebLinks.opener = null;
        using var log = Log.Capture();
        // Having no opener still counts as success: the result is true and the address is logged
        // as information.
        Assert.True(WebLinks.Open("https://example.org/"));
        Assert.Contains(log.entries, e => e.level == LogLevel.Info && e.text.Contains("https://example.org/", StringComparison.Ordinal));
    }
}
