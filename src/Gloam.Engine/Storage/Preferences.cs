namespace Gloam.Engine;

/// <summary>
/// Settings and progress: typed int, float and string values by key, kept in one file in
/// <see cref="dataDirectory"/>. Loaded on first use; written atomically by <see cref="Save"/> and at quit.
/// Reading a key stored as another type gives the default.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.txt";

    static readonly object gate = new();
    static readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);
    static volatile string? directory;
    static bool loaded;
    static bool dirty;
    // Set when a bad file could not be moved aside: saving would overwrite the only copy.
    static bool saveBlocked;

    /// <summary>
    /// Where the store lives unless a host chose another folder: <c>$GLOAM_DATA_DIR</c> when set, else
    /// <c>$XDG_CONFIG_HOME/gloam</c>, else <c>~/.config/gloam</c>. With no home folder at all the store is
    /// a throw-away one in a private folder of this run (a shared folder would let another user plant or
    /// read the file).
    /// </summary>
    public static string defaultDirectory =>
        ResolveDirectory(
            Environment.GetEnvironmentVariable("GLOAM_DATA_DIR"),
            Environment.GetEnvironmentVariable("XDG_CONFIG_HOME"),
            OperatingSystem.IsWindows() ? Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData) : null,
            Environment.GetEnvironmentVariable("HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile))
        ?? ThrowAwayDirectory();

    /// <summary>The folder for the given environment, or null when there is no home to put it in.</summary>
    internal static string? ResolveDirectory(string? own, string? xdg, string? appData, string? home, string? accountHome)
    {
        if (!string.IsNullOrWhiteSpace(own)) return Path.GetFullPath(own);
        // The XDG rules say a relative value is to be ignored.
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "gloam");
        if (!string.IsNullOrEmpty(appData)) return Path.Combine(appData, "gloam");
        if (string.IsNullOrEmpty(home)) home = accountHome;
        return string.IsNullOrEmpty(home) ? null : Path.Combine(home, ".config", "gloam");
    }

    static readonly Lazy<string> throwAwayDirectory = new(() =>
    {
        // Created for this user only (mode 0700 on Unix), so nobody else can read or plant the file.
        string dir = Directory.CreateTempSubdirectory("gloam-").FullName;
        throwAwayUnannounced = 1;
        return dir;
    });
    static int throwAwayUnannounced;

    internal static string ThrowAwayDirectory()
    {
        string dir = throwAwayDirectory.Value;
        // Warned once, after the folder exists: the log itself asks for the data folder.
        if (Interlocked.Exchange(ref throwAwayUnannounced, 0) == 1)
            Log.Warning("No home folder is known (HOME and XDG_CONFIG_HOME are not set): settings and progress are kept in {0} for this run only.", dir);
        return dir;
    }

    /// <summary>The folder of the store file, also where the log is written.</summary>
    public static string dataDirectory => directory ??= defaultDirectory;

    /// <summary>Full path of the store file.</summary>
    public static string filePath => Path.Combine(dataDirectory, FileName);

    /// <summary>
    /// A host points the store at its folder (null: the default one). Unsaved values of the previous
    /// folder are dropped; the new file is read on first use.
    /// </summary>
    internal static void UseDirectory(string? dir)
    {
        lock (gate)
        {
            directory = string.IsNullOrWhiteSpace(dir) ? defaultDirectory : Path.GetFullPath(dir);
            values.Clear();
            loaded = false;
            dirty = false;
            saveBlocked = false;
        }
    }

    public static void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public static void SetFloat(string key, float value) => Set(key, PreferenceValue.Of(value));

    /// <summary>Stores a string; null is stored as the empty string.</summary>
    public static void SetString(string key, string? value) => Set(key, PreferenceValue.Of(value ?? ""));

    public static int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, PreferenceKind.Int, out var v) ? v.intValue : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, PreferenceKind.Float, out var v) ? v.floatValue : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        TryGet(key, PreferenceKind.String, out var v) ? v.stringValue! : defaultValue;

    public static bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        EnsureLoaded();
        lock (gate) return values.ContainsKey(key);
    }

    public static void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        EnsureLoaded();
        lock (gate)
        {
            if (values.Remove(key)) dirty = true;
        }
    }

    public static void DeleteAll()
    {
        EnsureLoaded();
        lock (gate)
        {
            if (values.Count == 0) return;
            values.Clear();
            dirty = true;
        }
    }

    /// <summary>Writes the store to disk now when anything changed since the last save.</summary>
    public static void Save()
    {
        EnsureLoaded();
        string? problem = null;
        lock (gate)
        {
            if (!dirty) return;
            if (saveBlocked) return;
            problem = WriteFile(dataDirectory, PreferenceFile.Encode(values));
            if (problem == null) dirty = false;
        }
        // Still dirty after a failure, so the save at quit tries again.
        if (problem != null) Log.Warning("The preferences could not be saved to {0}: {1}", filePath, problem);
    }

    /// <summary>The loop's last step: values set but not saved are written now.</summary>
    internal static void SaveAtQuit()
    {
        bool pending;
        lock (gate) pending = loaded && dirty;
        if (pending) Save();
    }

    static void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        EnsureLoaded();
        lock (gate)
        {
            // Game code writes some settings every frame; an unchanged value leaves nothing to save.
            if (values.TryGetValue(key, out var old) && old.Equals(value)) return;
            values[key] = value;
            dirty = true;
        }
    }

    static bool TryGet(string key, PreferenceKind kind, out PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        EnsureLoaded();
        lock (gate)
        {
            if (values.TryGetValue(key, out value) && value.kind == kind) return true;
        }
        value = default;
        return false;
    }

    static void EnsureLoaded()
    {
        string? warning = null;
        lock (gate)
        {
            if (loaded) return;
            loaded = true;
            warning = Load();
        }
        // Logged outside the lock: the log asks for the data folder.
        if (warning != null) Log.Warning("{0}", warning);
    }

    /// <summary>Reads the file into the empty store; returns the warning to report, if any.</summary>
    static string? Load()
    {
        string path = Path.Combine(dataDirectory, FileName);
        byte[] bytes;
        try
        {
            if (!File.Exists(path) && !Directory.Exists(path)) return null;
            bytes = File.ReadAllBytes(path);
            foreach (var kv in PreferenceFile.Decode(bytes)) values[kv.Key] = kv.Value;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or NotSupportedException)
        {
            values.Clear();
            string reason = e.Message;
            string? aside = MoveAside(path);
            if (aside != null)
                return $"The preferences file {path} could not be read ({reason}); it was kept as {aside} and the defaults are used.";
            saveBlocked = true;
            return $"The preferences file {path} could not be read ({reason}) nor moved aside; the defaults are used and nothing will be saved until the next start.";
        }
    }

    /// <summary>Keeps a bad file under a new name; returns that name, or null when it cannot be kept.</summary>
    static string? MoveAside(string path)
    {
        string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        for (int n = 0; n < 100; n++)
        {
            string aside = path + ".bad-" + stamp + (n == 0 ? "" : "-" + n);
            if (File.Exists(aside) || Directory.Exists(aside)) continue;
            try
            {
                if (Directory.Exists(path)) Directory.Move(path, aside);
                else File.Move(path, aside);
                return aside;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                try
                {
                    // A folder that allows writing but not renaming this file: a copy keeps it just as well.
                    if (!File.Exists(path)) return null;
                    File.Copy(path, aside);
                    return aside;
                }
                catch (Exception e2) when (e2 is IOException or UnauthorizedAccessException)
                {
                    return null;
                }
            }
        }
        return null;
    }

    /// <summary>
    /// This process's temporary file: a name of its own, so two games on one folder never write through
    /// the same file and a rename only ever publishes a whole one.
    /// </summary>
    internal static string TempFileName => FileName + "." + Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".tmp";

    /// <summary>Write aside, flush to the disk, rename over the old file. Returns the failure, or null.</summary>
    static string? WriteFile(string dir, byte[] bytes)
    {
        string path = Path.Combine(dir, FileName);
        string temp = Path.Combine(dir, TempFileName);
        try
        {
            Directory.CreateDirectory(dir);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            RemoveStaleTempFiles(dir);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            try
            {
                if (File.Exists(temp)) File.Delete(temp);
            }
            catch (Exception e2) when (e2 is IOException or UnauthorizedAccessException)
            {
                // The half-written file is harmless: the next save overwrites it.
            }
            return e.Message;
        }
    }

    /// <summary>Removes temporary files left by runs that died mid-save (never those of a live process).</summary>
    static void RemoveStaleTempFiles(string dir)
    {
        string[] candidates;
        try
        {
            candidates = Directory.GetFiles(dir, FileName + "*.tmp");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        foreach (var file in candidates)
        {
            string middle = Path.GetFileName(file)[FileName.Length..^".tmp".Length];
            if (middle.Length > 0)
            {
                if (!int.TryParse(middle.AsSpan(1), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int pid)) continue;
                if (pid == Environment.ProcessId || IsRunning(pid)) continue;
            }
            try
            {
                File.Delete(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Harmless: it is swept again after the next save.
            }
        }
    }

    static bool IsRunning(int pid)
    {
        try
        {
            using var p = System.Diagnostics.Process.GetProcessById(pid);
            return !p.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
