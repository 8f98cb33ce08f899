namespace Gloam.Engine;

/// <summary>Counts of the last drawn frame, for benchmarks and tests.</summary>
internal static class RenderStats
{
    internal static int drawCalls;
    internal static int visibleDraws;
    internal static int camerasDrawn;

    internal static void Reset()
    {
        drawCalls = 0;
        visibleDraws = 0;
        camerasDrawn = 0;
    }
}
