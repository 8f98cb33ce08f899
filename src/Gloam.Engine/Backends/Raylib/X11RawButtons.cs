using System.Runtime.InteropServices;

namespace Gloam.Engine.Backends.Raylib;

/// <summary>
/// The window library keeps only the latest state of each mouse button, so a click shorter than a frame
/// (a tap on a touchpad, a scripted click) never shows. On X11 we read the server's raw button events on a
/// connection of our own and replay them through <see cref="ClickLatch"/>. Without X11 or its input
/// extension the window library's state is used as it is.
/// </summary>
internal sealed unsafe partial class X11RawButtons : IDisposable
{
    const string X11 = "libX11.so.6";
    const string Xi = "libXi.so.6";
    const int GenericEvent = 35;
    const int XI_RawButtonPress = 15;
    const int XI_RawButtonRelease = 16;
    const int XIAllMasterDevices = 1;
    // X numbers the left, middle and right buttons 1, 2, 3; the game numbers them 0, 2, 1.
    static readonly int[] gameButton = { -1, 0, 2, 1 };

    [StructLayout(LayoutKind.Sequential)]
    struct XIEventMask
    {
        public int deviceid;
        public int mask_len;
        public byte* mask;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct XGenericEventCookie
    {
        public int type;
        public nuint serial;
        public int send_event;
        public nint display;
        public int extension;
        public int evtype;
        public uint cookie;
        public void* data;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct XIRawEventHead
    {
        public int type;
        public nuint serial;
        public int send_event;
        public nint display;
        public int extension;
        public int evtype;
        public nuint time;
        public int deviceid;
        public int sourceid;
        public int detail;
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(nint display, byte* evt);

    [LibraryImport(X11)]
    private static partial int XGetEventData(nint display, XGenericEventCookie* cookie);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(nint display, XGenericEventCookie* cookie);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(Xi)]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(Xi)]
    private static partial int XISelectEvents(nint display, nint window, XIEventMask* masks, int count);

    readonly nint display;
    readonly int opcode;
    readonly ClickLatch[] latches = new ClickLatch[3];

    X11RawButtons(nint display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
    }

    /// <summary>A reader for the display named by DISPLAY, or null when X11's input extension is not there.</summary>
    public static X11RawButtons? Open()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return null;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        nint display = 0;
        try
        {
            display = X11Display.XOpenDisplay(null);
            if (display == 0) return null;
            if (XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0) return Fail(display);
            // From 2.1 on, raw events reach us also while another client (the window itself) holds a grab.
            int major = 2, minor = 2;
            if (XIQueryVersion(display, ref major, ref minor) != 0 || (major == 2 && minor < 1)) return Fail(display);

            byte* bits = stackalloc byte[4];
            // One bit an event type, eight to a byte.
            bits[0] = bits[1] = bits[2] = bits[3] = 0;
            bits[XI_RawButtonPress >> 3] |= (byte)(1 << (XI_RawButtonPress & 7));
            bits[XI_RawButtonRelease >> 3] |= (byte)(1 << (XI_RawButtonRelease & 7));
            var mask = new XIEventMask { deviceid = XIAllMasterDevices, mask_len = 4, mask = bits };
            XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
            XFlush(display);
            return new X11RawButtons(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return display == 0 ? null : Fail(display);
        }
    }

    static X11RawButtons? Fail(nint display)
    {
        X11Display.XCloseDisplay(display);
        return null;
    }

    /// <summary>
    /// Reads what came in since the last frame and gives each of the three main buttons its state for this
    /// frame. Presses only count while the window has the pointer (raw events come from the whole screen); releases always do, so a button let go elsewhere never sticks.
    /// </summary>
    public void Sample(bool windowHasPointer, Span<bool> down)
    {
        byte* evt = stackalloc byte[192];
        while (XPending(display) > 0)
        {
            XNextEvent(display, evt);
            var cookie = (XGenericEventCookie*)evt;
            if (cookie->type != GenericEvent || cookie->extension != opcode) continue;
            if (XGetEventData(display, cookie) == 0) continue;
            var raw = (XIRawEventHead*)cookie->data;
            int button = (uint)raw->detail < gameButton.Length ? gameButton[raw->detail] : -1;
            if (button >= 0)
            {
                if (cookie->evtype == XI_RawButtonRelease) latches[button].Release();
                else if (cookie->evtype == XI_RawButtonPress && windowHasPointer) latches[button].Press();
            }
            XFreeEventData(display, cookie);
        }
        for (int b = 0; b < latches.Length; b++) down[b] = latches[b].Frame();
    }

    public void Dispose() => X11Display.XCloseDisplay(display);
}
