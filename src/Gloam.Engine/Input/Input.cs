using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// Keyboard, mouse and touch as the game reads them. Sampled once at the start of each frame, so every
/// hook and step of a frame sees the same answers; "down" and "up" are true for the whole frame in which
/// the key changed and false in the next. Positions are pixels with the origin at the bottom left.
/// </summary>
public static partial class Input
{
    const int Slots = InputSnapshot.KeySlots;

    static bool[] held = new bool[Slots];
    static bool[] wasHeld = new bool[Slots];
    static readonly bool[] wentDown = new bool[Slots];
    static readonly bool[] wentUp = new bool[Slots];
    static bool anyHeld;
    static bool anyWentDown;
    static string typed = "";
    static Vector3 pointer;
    static Vector2 pointerDelta;
    static Vector2 wheel;
    static readonly HashSet<string> unknownKeys = new(StringComparer.Ordinal);

    /// <summary>Any key or mouse button is held.</summary>
    public static bool anyKey => anyHeld;

    /// <summary>Some key or mouse button went down this frame.</summary>
    public static bool anyKeyDown => anyWentDown;

    /// <summary>Text typed this frame.</summary>
    public static string inputString => typed;

    /// <summary>Pointer position in pixels, origin at the bottom left (z is 0).</summary>
    public static Vector3 mousePosition => pointer;

    /// <summary>Pointer movement this frame in pixels, y up.</summary>
    public static Vector2 mouseDelta => pointerDelta;

    public static Vector2 mouseScrollDelta => wheel;

    public static bool GetKey(KeyCode key) => Slot(key, held);

    public static bool GetKeyDown(KeyCode key) => Slot(key, wentDown);

    public static bool GetKeyUp(KeyCode key) => Slot(key, wentUp);

    public static bool GetKey(string name) => Named(name, held);

    public static bool GetKeyDown(string name) => Named(name, wentDown);

    public static bool GetKeyUp(string name) => Named(name, wentUp);

    /// <summary>0 left, 1 right, 2 middle (3 to 6 are side buttons).</summary>
    public static bool GetMouseButton(int button) => MouseSlot(button, held);

    public static bool GetMouseButtonDown(int button) => MouseSlot(button, wentDown);

    public static bool GetMouseButtonUp(int button) => MouseSlot(button, wentUp);

    static bool Slot(KeyCode key, bool[] table)
    {
        int i = (int)key;
        return i > 0 && i < Slots && table[i];
    }

    static bool MouseSlot(int button, bool[] table) =>
        (uint)button < InputSnapshot.MouseButtons && table[(int)KeyCode.Mouse0 + button];

    static bool Named(string name, bool[] table)
    {
        if (name != null && KeyNames.TryGet(name, out var key)) return table[(int)key];
        ReportOnce(unknownKeys, name, "There is no key named '{0}'.");
        return false;
    }

    static void ReportOnce(HashSet<string> reported, string? name, string message)
    {
        if (reported.Add(name ?? "")) Log.Error(message, name);
    }

    /// <summary>Takes this frame's observations; the loop calls it first thing in every frame.</summary>
    /// <param name="unscaledDeltaTime">Real seconds since the last frame: axes ease even while the game is paused.</param>
    internal static void BeginFrame(InputSnapshot snapshot, float unscaledDeltaTime)
    {
        (wasHeld, held) = (held, wasHeld);
        Array.Copy(snapshot.keys, held, Slots);
        held[0] = false;
        for (int b = 0; b < InputSnapshot.MouseButtons; b++)
            if (snapshot.mouseButtons[b]) held[(int)KeyCode.Mouse0 + b] = true;

        bool any = false, anyDown = false;
        for (int i = 0; i < Slots; i++)
        {
            bool now = held[i], before = wasHeld[i];
            wentDown[i] = now && !before;
            wentUp[i] = before && !now;
            any |= now;
            anyDown |= now && !before;
        }
        anyHeld = any;
        anyWentDown = anyDown;

        var text = snapshot.typedText;
        if (text.IsEmpty) typed = "";
        else if (!text.SequenceEqual(typed)) typed = text.ToString();

        int h = snapshot.screenHeight;
        pointer = new Vector3(snapshot.mousePosition.X, h - snapshot.mousePosition.Y, 0f);
        pointerDelta = new Vector2(snapshot.mouseDelta.X, -snapshot.mouseDelta.Y);
        wheel = snapshot.scrollDelta;

        UpdateAxes(float.IsFinite(unscaledDeltaTime) ? Math.Max(0f, unscaledDeltaTime) : 0f);
        UpdateTouches(snapshot);
        VirtualInput.BeginFrame();
    }

    /// <summary>Forgets everything: nothing held, axes at rest, cursor free, virtual controls gone.</summary>
    internal static void Reset()
    {
        Array.Clear(held);
        Array.Clear(wasHeld);
        Array.Clear(wentDown);
        Array.Clear(wentUp);
        anyHeld = anyWentDown = false;
        typed = "";
        pointer = Vector3.Zero;
        pointerDelta = wheel = Vector2.Zero;
        unknownKeys.Clear();
        ResetAxes();
        ResetTouches();
        Cursor.Reset();
        VirtualInput.Reset();
    }
}
