using System.Runtime.InteropServices;

namespace Gloam.Engine.Backends.Raylib;

/// <summary>
/// Asks the X server directly whether a display can be opened. The window library dies with a segmentation
/// fault when it cannot reach the display it was told about, so the host checks first.
/// </summary>
internal static partial class X11Display
{
    const string Library = "libX11.so.6";

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    internal static partial nint XOpenDisplay(string? name);

    [LibraryImport(Library)]
    internal static partial int XCloseDisplay(nint display);

    /// <summary>Null when the display named by DISPLAY opens; otherwise why the window cannot open.</summary>
    public static string? Problem()
    {
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "No display was found"
                : "Only a Wayland display was found (DISPLAY is not set); the window needs X11 or XWayland";
        }
        try
        {
            nint display = XOpenDisplay(name);
            if (display == 0) return $"The display '{name}' could not be opened";
            XCloseDisplay(display);
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "The X11 library (libX11.so.6) is missing, so no window can open";
        }
    }
}
