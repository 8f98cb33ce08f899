namespace Gloam.Engine;

/// <summary>
/// The window and the display. Sizes set here read back at once; the window follows before the next frame
/// is drawn. Without a window (headless) the display is 1280 x 720 at 60 Hz.
/// </summary>
public static class Screen
{
    static int w, h;
    static bool full;
    static float scale;
    static Resolution display;
    static Resolution[] modes = Array.Empty<Resolution>();

    /// <summary>Set when a size or full-screen change waits for the window.</summary>
    internal static bool windowChangePending;

    static Screen() => Reset();

    public static int width => w;

    public static int height => h;

    public static bool fullScreen
    {
        get => full;
        set
        {
            if (full == value) return;
            full = value;
            windowChangePending = true;
        }
    }

    /// <summary>The display's current mode.</summary>
    public static Resolution currentResolution => display;

    /// <summary>The display's modes (at least the current one).</summary>
    public static Resolution[] resolutions => (Resolution[])modes.Clone();

    /// <summary>Fraction of the window's size the 3D view is drawn at (0.25..1); the picture is scaled up to fill the window.</summary>
    public static float renderScale
    {
        get => scale;
        set => scale = float.IsNaN(value) ? 1f : Math.Clamp(value, 0.25f, 1f);
    }

    /// <summary>Resizes the window (or the full-screen mode) and sets full screen on or off.</summary>
    public static void SetResolution(int width, int height, bool fullscreen)
    {
        if (width <= 0 || height <= 0)
        {
            Log.Warning("Ignored a screen size of {0} x {1}.", width, height);
            return;
        }
        w = width;
        h = height;
        full = fullscreen;
        windowChangePending = true;
    }

    internal static void Reset()
    {
        w = 1280;
        h = 720;
        full = false;
        scale = 1f;
        windowChangePending = false;
        display = new Resolution(1280, 720, 60);
        modes = new[] { display };
    }

    /// <summary>A display without a window (headless runs): its current mode and its list of modes.</summary>
    internal static void SetDisplay(Resolution current, Resolution[] list)
    {
        display = current;
        modes = list.Length == 0 ? new[] { current } : (Resolution[])list.Clone();
    }

    /// <summary>The window reports what it really is.</summary>
    internal static void SetActual(int width, int height, bool fullscreen, Resolution current)
    {
        w = width;
        h = height;
        full = fullscreen;
        if (display == current) return;
        display = current;
        modes = new[] { current };
    }
}
