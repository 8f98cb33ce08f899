/*
 * Checks how the data folder is chosen from environment variables and what happens when no home is
 * known. The variables and the chosen folder belong to the whole process, so Dispose puts back the
 * first and points Preferences at an unused folder.
 */
namespace Gloam.Engine.Tests;

public sealed class DataDirectoryTests : IDisposable
{
    static readonly string[] variables = { "GLOAM_DATA_DIR", "XDG_CONFIG_HOME", "HOME" };
    /// <summary>
    /// Taken when the test object is created, before a test can change anything. Null marks a
    /// variable that was not set, and writing null back removes it again.
    /// </summary>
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
    public void The_folder_follows_the_environment(string? own, string? xdg, string expected)
    {
        // The expected paths are Unix ones, so the test has nothing to compare on Windows.
        if (OperatingSystem.IsWindows()) return;
        Environment.SetEnvironmentVariable("GLOAM_DATA_DIR", own);
        Environment.SetEnvironmentVariable("XDG_CONFIG_HOME", xdg);
        Environment.SetEnvironmentVariable("HOME", "/home/player");

        // The order is GLOAM_DATA_DIR as it stands, then XDG_CONFIG_HOME plus "gloam", then
        // ".config/gloam" under the home. An empty variable counts as unset, and a relative XDG
        // path is passed over.
        Assert.Equal(expected, Preferences.defaultDirectory);
        // Null drops an explicitly chosen folder and goes back to the default one.
        Preferences.UseDirectory(null);
        Assert.Equal(expected, Preferences.dataDirectory);
    }

    [Theory]
    [InlineData(null, null, "/home/player", null, "/home/player/.config/gloam")]
    [InlineData(null, null, "", "/home/account", "/home/account/.config/gloam")]
    [InlineData(null, null, null, "", null)]
    [InlineData(null, "relative", null, null, null)]
    public void Without_any_home_there_is_no_shared_fallback_folder(string? own, string? xdg, string? home, string? accountHome, string? expected)
    {
        // The account's home is used when HOME is empty. With neither, the result is null, so the
        // caller has to deal with having no folder.
        Assert.Equal(expected, Preferences.ResolveDirectory(own, xdg, null, home, accountHome));
    }

    [Fact]
    public void The_throw_away_folder_is_private_to_this_user_and_announced_once()
    {
        if (OperatingSystem.IsWindows()) return;
        using var cap = Log.Capture();
        string first = Preferences.ThrowAwayDirectory();
        string second = Preferences.ThrowAwayDirectory();

        Assert.Equal(first, second);
        // Read, write and enter for the owner and nothing for group or others (mode 700).
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(first));
        Assert.Equal(1, cap.Count(LogLevel.Warning));
    }
}
