/*
 * Fills an InputSnapshot from the window's polled state and pushes the game's cursor wishes back
 * to the window. RaylibHost calls Sample before it runs the frame and ApplyCursor after it; the
 * two share captured and skipDelta, so a capture changed in ApplyCursor suppresses the pointer
 * jump in the next Sample. Keys go through a table and its inverse, the main buttons may come from
 * X11 raw events instead of Raylib, and touch phases come from arrays kept since the last call.
 * The state is static, so it serves one window at a time.
 */
using System.Numerics;
using Raylib_cs;

namespace Gloam.Engine.Backends.Raylib;

/// <summary>Reads the window's keyboard, mouse and touch once a frame and applies the cursor wishes.</summary>
internal static class RaylibInput
{
    /// <summary>
    /// Length of the reverse table. A key in keyMap numbered at or above this would make the static
    /// initialiser throw; one from the press queue is ignored.
    /// </summary>
    const int RaylibKeys = 512;

    static readonly (KeyboardKey from, KeyCode to)[] keyMap = BuildKeyMap();
    /// <summary>
    /// Must stay below keyMap: static fields initialise in textual order, and BuildReverseMap reads
    /// keyMap.
    /// </summary>
    static readonly KeyCode[] byRaylibKey = BuildReverseMap();

    /// <summary>
    /// False until the first ApplyCursor, which makes that call go through whatever the applied
    /// values happen to hold.
    /// </summary>
    static bool cursorApplied;
    static CursorLockMode appliedLock;
    static bool appliedVisible;
    static bool captured;
    // The first frame and a change of capture make the pointer jump; that jump is not a movement.
    static bool skipDelta = true;

    /// <summary>
    /// Null outside CatchShortClicks and its handle's Dispose, or when raw events are not
    /// available; Sample then keeps Raylib's button state.
    /// </summary>
    static X11RawButtons? rawButtons;
    static readonly bool[] rawDown = new bool[3];

    /// <summary>
    /// Only the first lastTouchCount entries are current; ids beyond them are left over from
    /// earlier frames.
    /// </summary>
    static readonly int[] lastTouchIds = new int[InputSnapshot.MaxTouches];
    static int lastTouchCount;
    static readonly int[] touchIds = new int[InputSnapshot.MaxTouches];
    static readonly Vector2[] lastTouchPositions = new Vector2[InputSnapshot.MaxTouches];
    static readonly Vector2[] touchPositions = new Vector2[InputSnapshot.MaxTouches];

    static (KeyboardKey, KeyCode)[] BuildKeyMap()
    {
        var map = new List<(KeyboardKey, KeyCode)>
        {
            (KeyboardKey.Space, KeyCode.Space),
            (KeyboardKey.Apostrophe, KeyCode.Quote),
            (KeyboardKey.Comma, KeyCode.Comma),
            (KeyboardKey.Minus, KeyCode.Minus),
            (KeyboardKey.Period, KeyCode.Period),
            (KeyboardKey.Slash, KeyCode.Slash),
            (KeyboardKey.Semicolon, KeyCode.Semicolon),
            (KeyboardKey.Equal, KeyCode.Equals),
            (KeyboardKey.LeftBracket, KeyCode.LeftBracket),
            (KeyboardKey.Backslash, KeyCode.Backslash),
            (KeyboardKey.RightBracket, KeyCode.RightBracket),
            (KeyboardKey.Grave, KeyCode.BackQuote),
            (KeyboardKey.Escape, KeyCode.Escape),
            (KeyboardKey.Enter, KeyCode.Return),
            (KeyboardKey.Tab, KeyCode.Tab),
            (KeyboardKey.Backspace, KeyCode.Backspace),
            (KeyboardKey.Insert, KeyCode.Insert),
            (KeyboardKey.Delete, KeyCode.Delete),
            (KeyboardKey.Right, KeyCode.RightArrow),
            (KeyboardKey.Left, KeyCode.LeftArrow),
            (KeyboardKey.Down, KeyCode.DownArrow),
            (KeyboardKey.Up, KeyCode.UpArrow),
            (KeyboardKey.PageUp, KeyCode.PageUp),
            (KeyboardKey.PageDown, KeyCode.PageDown),
            (KeyboardKey.Home, KeyCode.Home),
            (KeyboardKey.End, KeyCode.End),
            (KeyboardKey.CapsLock, KeyCode.CapsLock),
            (KeyboardKey.ScrollLock, KeyCode.ScrollLock),
            (KeyboardKey.NumLock, KeyCode.Numlock),
            (KeyboardKey.PrintScreen, KeyCode.Print),
            (KeyboardKey.Pause, KeyCode.Pause),
            (KeyboardKey.KpDecimal, KeyCode.KeypadPeriod),
            (KeyboardKey.KpDivide, KeyCode.KeypadDivide),
            (KeyboardKey.KpMultiply, KeyCode.KeypadMultiply),
            (KeyboardKey.KpSubtract, KeyCode.KeypadMinus),
            (KeyboardKey.KpAdd, KeyCode.KeypadPlus),
            (KeyboardKey.KpEnter, KeyCode.KeypadEnter),
            (KeyboardKey.KpEqual, KeyCode.KeypadEquals),
            (KeyboardKey.LeftShift, KeyCode.LeftShift),
            (KeyboardKey.LeftControl, KeyCode.LeftControl),
            (KeyboardKey.LeftAlt, KeyCode.LeftAlt),
            (KeyboardKey.RightShift, KeyCode.RightShift),
            (KeyboardKey.RightControl, KeyCode.RightControl),
            (KeyboardKey.RightAlt, KeyCode.RightAlt),
            (KeyboardKey.KeyboardMenu, KeyCode.Menu),
        };
        // Relies on both enums numbering the run consecutively: i = 2 pairs C with C. The digit
        // runs below work the same way.
        for (int i = 0; i < 26; i++) map.Add((KeyboardKey.A + i, KeyCode.A + i));
        for (int i = 0; i < 10; i++) map.Add((KeyboardKey.Zero + i, KeyCode.Alpha0 + i));
        for (int i = 0; i < 10; i++) map.Add((KeyboardKey.Kp0 + i, KeyCode.Keypad0 + i));
        // The window layer numbers F1..F25 in one run; the binding names only F1..F12.
        for (int i = 0; i < 15; i++) map.Add((KeyboardKey.F1 + i, KeyCode.F1 + i));
        return map.ToArray();
    }

    static KeyCode[] BuildReverseMap()
    {
        var table = new KeyCode[RaylibKeys];
        foreach (var (from, to) in keyMap) table[(int)from] = to;
        return table;
    }

    /// <summary>
    /// Keys are only ever set to true here, so the caller must clear the snapshot first or released
    /// keys would stay down.
    /// </summary>
    internal static void Sample(InputSnapshot into)
    {
        into.screenWidth = Raylib_cs.Raylib.GetScreenWidth();
        into.screenHeight = Raylib_cs.Raylib.GetScreenHeight();

        foreach (var (from, to) in keyMap)
            if (Raylib_cs.Raylib.IsKeyDown(from)) into.SetKey(to, true);
        // A key pressed and let go between two frames is only in the press queue; it counts as down for
        // this frame so the press is not lost.
        for (int k = Raylib_cs.Raylib.GetKeyPressed(); k != 0; k = Raylib_cs.Raylib.GetKeyPressed())
            if ((uint)k < RaylibKeys && byRaylibKey[k] != KeyCode.None) into.SetKey(byRaylibKey[k], true);

        var mouse = Raylib_cs.Raylib.GetMousePosition();
        // Raylib's state goes in for every button first; raw events then overwrite only the first
        // three, so side buttons keep working.
        for (int b = 0; b < InputSnapshot.MouseButtons; b++)
            into.SetMouseButton(b, Raylib_cs.Raylib.IsMouseButtonDown((MouseButton)b));
        if (rawButtons != null)
        {
            // Focus is not asked: without a window manager the window never reports it.
            bool hasPointer = captured || (mouse.X >= 0f && mouse.Y >= 0f && mouse.X < into.screenWidth && mouse.Y < into.screenHeight);
            rawButtons.Sample(hasPointer, rawDown);
            for (int b = 0; b < rawDown.Length; b++) into.SetMouseButton(b, rawDown[b]);
        }

        into.mousePosition = mouse;
        // The delta is zeroed rather than the position, so the pointer is still reported where it
        // really is after a jump.
        into.mouseDelta = skipDelta ? Vector2.Zero : Raylib_cs.Raylib.GetMouseDelta();
        skipDelta = false;
        into.scrollDelta = Raylib_cs.Raylib.GetMouseWheelMoveV();

        // The queue returns 0 when empty. One frame can hold several characters, and they are
        // appended in the order typed.
        for (int c = Raylib_cs.Raylib.GetCharPressed(); c != 0; c = Raylib_cs.Raylib.GetCharPressed())
            into.AppendCodepoint(c);

        SampleTouches(into);
    }

    /// <summary>
    /// From now until the returned handle is disposed, the three main buttons come from the X server's raw
    /// events, so a click shorter than a frame is not lost (null, and the window's own state, elsewhere).
    /// </summary>
    internal static IDisposable? CatchShortClicks()
    {
        rawButtons = X11RawButtons.Open();
        // A using declaration accepts null, so the caller needs no check.
        if (rawButtons == null) return null;
        return new RawButtonsHandle();
    }

    sealed class RawButtonsHandle : IDisposable
    {
        /// <summary>
        /// Clearing the field sends Sample back to Raylib's button state and makes a second Dispose
        /// do nothing.
        /// </summary>
        public void Dispose()
        {
            rawButtons?.Dispose();
            rawButtons = null;
        }
    }

    /// <summary>The window reports only the fingers down now; phases come from comparing with the last frame.</summary>
    static void SampleTouches(InputSnapshot into)
    {
        // Fingers beyond MaxTouches are dropped, which keeps the fixed arrays within bounds.
        int n = Math.Min(Raylib_cs.Raylib.GetTouchPointCount(), InputSnapshot.MaxTouches);
        for (int i = 0; i < n; i++)
        {
            int id = Raylib_cs.Raylib.GetTouchPointId(i);
            var pos = Raylib_cs.Raylib.GetTouchPosition(i);
            touchIds[i] = id;
            touchPositions[i] = pos;
            // The search stops at lastTouchCount, or a stale id could make a new finger look as if
            // it had been down already.
            int last = Array.IndexOf(lastTouchIds, id, 0, lastTouchCount);
            var phase = last < 0 ? TouchPhase.Began : pos != lastTouchPositions[last] ? TouchPhase.Moved : TouchPhase.Stationary;
            into.AddTouch(id, pos, phase);
        }
        // Fingers that vanished end where they were last seen. With ids 4 and 7 last frame and
        // only 7 now, 4 gets Ended and 7 gets Moved or Stationary.
        for (int j = 0; j < lastTouchCount; j++)
        {
            if (Array.IndexOf(touchIds, lastTouchIds[j], 0, n) < 0)
                into.AddTouch(lastTouchIds[j], lastTouchPositions[j], TouchPhase.Ended);
        }
        // Copied only after both comparisons, which need the previous frame's values.
        Array.Copy(touchIds, lastTouchIds, n);
        Array.Copy(touchPositions, lastTouchPositions, n);
        lastTouchCount = n;
    }

    /// <summary>Puts <see cref="Cursor"/>'s wishes on the window, touching it only when they changed.</summary>
    internal static void ApplyCursor()
    {
        var lockState = Cursor.lockState;
        bool visible = Cursor.visible;
        if (cursorApplied && lockState == appliedLock && visible == appliedVisible) return;
        cursorApplied = true;
        appliedLock = lockState;
        appliedVisible = visible;

        // Only locked and hidden together capture the pointer; locked but visible is treated like
        // a free pointer.
        bool capture = lockState == CursorLockMode.Locked && !visible;
        if (capture)
        {
            if (captured) return;
            Raylib_cs.Raylib.DisableCursor();
            captured = true;
            skipDelta = true;
            return;
        }
        if (captured)
        {
            // EnableCursor also makes the pointer visible, so the show or hide below has to come
            // after it.
            Raylib_cs.Raylib.EnableCursor();
            captured = false;
            skipDelta = true;
        }
        if (visible) Raylib_cs.Raylib.ShowCursor();
        else Raylib_cs.Raylib.HideCursor();
    }
}
