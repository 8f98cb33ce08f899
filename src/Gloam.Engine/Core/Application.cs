namespace Gloam.Engine;

/// <summary>The running program: quit requests and a few global facts.</summary>
public static class Application
{
    // Also set from signal handlers, which run on another thread.
    internal static volatile bool quitRequested;

    public static bool isPlaying { get; internal set; }

    /// <summary>True when the host has no window (tests, benchmarks, --headless).</summary>
    public static bool isHeadless { get; internal set; }

    /// <summary>Asks the loop to stop after this frame; teardown hooks run and the store is saved.</summary>
    public static void Quit() => quitRequested = true;

    public static int targetFrameRate { get; set; } = -1;

    public static event Action? quitting;

    internal static void RaiseQuitting() => quitting?.Invoke();

    internal static void Reset()
    {
        quitRequested = false;
        quitting = null;
        targetFrameRate = -1;
    }
}
