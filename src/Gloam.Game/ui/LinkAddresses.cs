using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The web addresses of the main menu's pages, read once from <c>links.txt</c> beside the game: one
/// "name = address" a line, "#" starting a comment. A missing file or name is reported and opens nothing.
/// </summary>
internal static class LinkAddresses
{
    public const string FileName = "links.txt";

    static Dictionary<string, string>? addresses;

    /// <summary>The file read, for tests; by default the one shipped in the game's folder.</summary>
    public static string path = Path.Combine(AppContext.BaseDirectory, "assets", FileName);

    public static string? Get(string page)
    {
        addresses ??= Read(path);
        if (addresses.TryGetValue(page, out var address)) return address;
        Log.Warning("No web address is set for \"{0}\" in {1}.", page, FileName);
        return null;
    }

    /// <summary>Forgets what was read, so the next question reads <see cref="path"/> again.</summary>
    public static void Reload() => addresses = null;

    static Dictionary<string, string> Read(string file)
    {
        var read = new Dictionary<string, string>(StringComparer.Ordinal);
        string[] lines;
        try
        {
            lines = File.ReadAllLines(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The web addresses could not be read from {0}: {1}", file, e.Message);
            return read;
        }
        foreach (var raw in lines)
        {
            string line = raw.Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            int split = line.IndexOf('=', StringComparison.Ordinal);
            if (split <= 0)
            {
                Log.Warning("Ignored a line of {0} without \"name = address\": {1}", FileName, line);
                continue;
            }
            read[line[..split].Trim()] = line[(split + 1)..].Trim();
        }
        return read;
    }
}
