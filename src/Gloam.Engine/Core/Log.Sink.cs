namespace Gloam.Engine;

public static partial class Log
{
    static partial void Emit(LogLevel level, string text) => Console.WriteLine($"[{level}] {text}");
}
