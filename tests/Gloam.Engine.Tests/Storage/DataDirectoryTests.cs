namespace Gloam.Engine.Tests;

public sealed class DataDirectoryTests : IDisposable
{
    static readonly string[] variables = { "GLOAM_DATA_DIR", "XDG_CONFIG_HOME", "HOME" };
    readonly Dictionary<string, string?> saved = variables.ToDictionary(v => v, Environment.GetEnvironmentVariable);

    public void Dispose()
    {
        foreach (var (k, v) in saved) Environment.SetEnvironmentVariable(k, v);
        Preferences.UseDirectory(Path.Combine(Path.GetTempPath(), "gloam-test-unused"));
    }

    [Theory]
    [InlineData("/data/own", "/xdg", "/data/own")]
    [InlineData(null, "/xdg", "/xdg/gloam")]
    [InlineData(null, "relative/xdg", "/home/player/.config/gloam")]
    [InlineData(null, null, "/home/player/.config/gloam")]
    [InlineData("", "", "/home/player/.config/gloam")]
    public void TheFolderFollowsTheEnvironment(string? own, string? xdg, string expected)
    {
        if (OperatingSystem.IsWindows()) return;
        Environment.SetEnvironmentVariable("GLOAM_DATA_DIR", own);
        Environment.SetEnvironmentVariable("XDG_CONFIG_HOME", xdg);
        Environment.SetEnvironmentVariable("HOME", "/home/player");

        Assert.Equal(expected, Preferences.defaultDirectory);
        Preferences.UseDirectory(null);
        Assert.Equal(expected, Preferences.dataDirectory);
    }
}
