/*
 * Turns a level and a composite format string into one finished text, which Emit then sends to the
 * console, the live captures and the log file.
 */
namespace Gloam.Engine;

/// <summary>Engine and game logging: information, warning, error.</summary>
public static partial class Log
{
    public static void Info(string format, params object?[] args) => Write(LogLevel.Info, format, args);
    public static void Warning(string format, params object?[] args) => Write(LogLevel.Warning, format, args);
    public static void Error(string format, params object?[] args) => Write(LogLevel.Error, format, args);

    static void Write(LogLevel level, string format, object?[] args)
    {
        // Without arguments the format is passed on untouched, so braces in it cannot throw.
        string text = args.Length == 0 ? format : string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args);
        Emit(level, text);
    }

    static partial void Emit(LogLevel level, string text);
}
