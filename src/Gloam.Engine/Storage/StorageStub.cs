/*
 * Keeps no settings: both methods do nothing and touch no file.
 */
namespace Gloam.Engine;

public static class Preferences
{
    internal static void UseDirectory(string? dir) { }

    internal static void SaveAtQuit() { }

    public static string defaultDirectory => "";
}
