/*
 * Levels of log lines, printed by name in brackets before the text.
 */
namespace Gloam.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
