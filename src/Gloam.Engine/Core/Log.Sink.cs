using System.Globalization;
using System.Text;

namespace Gloam.Engine;

public static partial class Log
{
    /// <summary>Name of the log file, kept in <see cref="Preferences.dataDirectory"/>.</summary>
    public const string FileName = "gloam.log";

    /// <summary>The log of the run before, kept so a crash can still be read after a restart.</summary>
    public const string PreviousFileName = "gloam.prev.log";

    static readonly object gate = new();
    static readonly List<CaptureScope> captures = new();
    // Folders whose log this process has already started; reopening one appends instead of rotating again.
    static readonly HashSet<string> started = new(StringComparer.Ordinal);
    static StreamWriter? writer;
    static string? writerDirectory;
    static string? failedDirectory;
    static bool fileOn = true;

    /// <summary>Whether lines also go to the log file. Tests switch it off so nothing lands in a player's folder.</summary>
    public static bool fileEnabled
    {
        get => fileOn;
        set
        {
            lock (gate)
            {
                fileOn = value;
                if (!value) CloseFile();
            }
        }
    }

    /// <summary>The log file being written, or null when none is open.</summary>
    public static string? filePath
    {
        get
        {
            lock (gate) return writerDirectory == null ? null : Path.Combine(writerDirectory, FileName);
        }
    }

    /// <summary>Collects every line logged while the returned scope is alive (dispose it to stop).</summary>
    public static CaptureScope Capture()
    {
        var scope = new CaptureScope();
        lock (gate) captures.Add(scope);
        return scope;
    }

    static partial void Emit(LogLevel level, string text)
    {
        lock (gate)
        {
            Console.WriteLine($"[{level}] {text}");
            for (int i = 0; i < captures.Count; i++) captures[i].Add(level, text);
            if (fileOn) WriteFile(level, text);
        }
    }

    static void WriteFile(LogLevel level, string text)
    {
        // The folder follows the store's: a new host may point it somewhere else between two lines.
        string dir = Preferences.dataDirectory;
        if (!string.Equals(dir, writerDirectory, StringComparison.Ordinal))
        {
            CloseFile();
            // A folder that could not be opened is not retried on every line.
            if (string.Equals(dir, failedDirectory, StringComparison.Ordinal)) return;
            if (!OpenFile(dir)) return;
        }
        try
        {
            writer!.Write(DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture));
            writer.Write(" [");
            writer.Write(level.ToString());
            writer.Write("] ");
            writer.WriteLine(text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // A full disk must not stop the game; standard output goes on.
            Console.WriteLine($"[{LogLevel.Warning}] The log file could not be written ({e.Message}); logging to standard output only.");
            CloseFile();
            failedDirectory = dir;
        }
    }

    static bool OpenFile(string dir)
    {
        try
        {
            Directory.CreateDirectory(dir);
            string path = Path.Combine(dir, FileName);
            bool fresh = started.Add(dir);
            if (fresh && File.Exists(path)) File.Move(path, Path.Combine(dir, PreviousFileName), overwrite: true);
            var stream = new FileStream(path, fresh ? FileMode.Create : FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            // Flushed per line so the log survives a crash.
            writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
            writerDirectory = dir;
            failedDirectory = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            failedDirectory = dir;
            Console.WriteLine($"[{LogLevel.Warning}] The log file in {dir} could not be opened ({e.Message}); logging to standard output only.");
            return false;
        }
    }

    static void CloseFile()
    {
        try
        {
            writer?.Dispose();
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // Nothing more can be done with a file that will not close.
        }
        writer = null;
        writerDirectory = null;
    }

    /// <summary>Lines logged while it is alive, in order.</summary>
    public sealed class CaptureScope : IDisposable
    {
        readonly List<(LogLevel level, string text)> list = new();

        internal CaptureScope() { }

        public IReadOnlyList<(LogLevel level, string text)> entries
        {
            get
            {
                lock (gate) return list.ToArray();
            }
        }

        /// <summary>How many lines of this level were logged.</summary>
        public int Count(LogLevel level)
        {
            lock (gate)
            {
                int n = 0;
                foreach (var e in list)
                    if (e.level == level) n++;
                return n;
            }
        }

        internal void Add(LogLevel level, string text) => list.Add((level, text));

        public void Dispose()
        {
            lock (gate) captures.Remove(this);
        }
    }
}
