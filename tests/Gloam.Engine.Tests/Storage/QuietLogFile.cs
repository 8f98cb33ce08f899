using System.Runtime.CompilerServices;

namespace Gloam.Engine.Tests;

static class QuietLogFile
{
    // Test runs write no log files; the tests of the log file switch it on for themselves.
    [ModuleInitializer]
    internal static void Init() => Log.fileEnabled = false;
}
