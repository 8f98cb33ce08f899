namespace Gloam.Engine;

/// <summary>Counts of the last drawn frame, for benchmarks and tests.</summary>
internal static class RenderStats
{
    internal static int drawCalls;
    /// <summary>Triangles sent to the device: on software rasterisers the submitting thread shades their corners.</summary>
    internal static int triangles;
    internal static int visibleDraws;
    internal static int camerasDrawn;

    internal static void Reset()
    {
        drawCalls = 0;
        triangles = 0;
        visibleDraws = 0;
        camerasDrawn = 0;
    }
}
