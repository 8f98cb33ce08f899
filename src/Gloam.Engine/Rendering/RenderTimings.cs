using System.Diagnostics;

namespace Gloam.Engine;

/// <summary>
/// Where a drawn frame's time goes, for benchmarks: the 3D views' submission, the wait for their pixels, the
/// full-screen effects, the interface and the present. Off by default; when on, the backend waits for the
/// graphics device at each boundary, which costs a little of the overlap it measures.
/// </summary>
internal static class RenderTimings
{
    internal static bool enabled;

    /// <summary>Accumulated ticks of <see cref="Stopwatch"/> since the last <see cref="Clear"/>.</summary>
    internal static long submit, raster, post, ui, present;

    internal static void Clear() => submit = raster = post = ui = present = 0;

    internal static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
