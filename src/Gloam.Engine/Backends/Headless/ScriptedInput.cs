using System.Numerics;
using System.Text;

namespace Gloam.Engine.Backends.Headless;

/// <summary>
/// Input a test writes down ahead of time. Everything asked for between two frames shows in the next
/// sampled frame. It speaks like a window backend: pixels, origin at the top left, y growing downwards.
/// </summary>
public sealed class ScriptedInput
{
    const int Slots = InputSnapshot.KeySlots;

    readonly bool[] pressed = new bool[Slots];
    // Timed presses (taps, holds) queue per key; a frame up separates two of them so each is a new press.
    readonly Queue<int>?[] pulses = new Queue<int>?[Slots];
    readonly int[] downFor = new int[Slots];
    readonly bool[] gap = new bool[Slots];
    readonly List<int> busyKeys = new();
    readonly StringBuilder pendingText = new();
    readonly List<Finger> fingers = new();
    Vector2 pendingDelta;
    Vector2 pendingScroll;

    sealed class Finger
    {
        public int id;
        public Vector2 position;
        public readonly Queue<(Vector2 position, TouchPhase phase)> script = new();
    }

    public int screenWidth { get; set; } = 1280;

    public int screenHeight { get; set; } = 720;

    /// <summary>Where the pointer will be in the next frame; starts at the middle of the screen.</summary>
    public Vector2 mousePosition { get; private set; } = new(640, 360);

    /// <summary>Held from the next frame on, until released.</summary>
    public void Press(KeyCode key)
    {
        if (Valid(key)) pressed[(int)key] = true;
    }

    public void Release(KeyCode key)
    {
        if (Valid(key)) pressed[(int)key] = false;
    }

    /// <summary>Down for exactly one frame, then up.</summary>
    public void Tap(KeyCode key) => Hold(key, 1);

    /// <summary>Down for this many frames, then up. Queued after any earlier tap or hold of the key.</summary>
    public void Hold(KeyCode key, int frames)
    {
        if (!Valid(key) || frames <= 0) return;
        int k = (int)key;
        (pulses[k] ??= new Queue<int>()).Enqueue(frames);
        if (!busyKeys.Contains(k)) busyKeys.Add(k);
    }

    /// <summary>0 left, 1 right, 2 middle.</summary>
    public void MouseDown(int button) => Press(MouseKey(button));

    public void MouseUp(int button) => Release(MouseKey(button));

    /// <summary>The button down for one frame.</summary>
    public void Click(int button) => Tap(MouseKey(button));

    /// <summary>Moves the pointer in the next frame: it is that frame's delta and shifts the position.</summary>
    public void MoveMouse(Vector2 delta)
    {
        pendingDelta += delta;
        mousePosition += delta;
    }

    /// <summary>Puts the pointer somewhere without a movement delta (like a warp).</summary>
    public void SetMousePosition(Vector2 topLeftPixels) => mousePosition = topLeftPixels;

    public void Scroll(Vector2 delta) => pendingScroll += delta;

    /// <summary>
    /// Text typed in the next frame. Each letter or digit also taps its key that frame, as typing would.
    /// </summary>
    public void Type(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        pendingText.Append(text);
        foreach (char c in text)
        {
            if (char.IsAsciiLetter(c)) Tap((KeyCode)char.ToLowerInvariant(c));
            else if (char.IsAsciiDigit(c)) Tap((KeyCode)c);
        }
    }

    /// <summary>
    /// A device touch for one frame: each call is the finger's report for one frame, in order. A finger
    /// with nothing queued stays where it is (stationary) until a report with Ended or Canceled.
    /// </summary>
    public void Touch(int fingerId, Vector2 topLeftPixels, TouchPhase phase)
    {
        var f = fingers.Find(x => x.id == fingerId);
        if (f == null)
        {
            f = new Finger { id = fingerId, position = topLeftPixels };
            fingers.Add(f);
        }
        f.script.Enqueue((topLeftPixels, phase));
    }

    /// <summary>Writes the next frame into the snapshot and moves the script on by one frame.</summary>
    public void Fill(InputSnapshot into)
    {
        into.screenWidth = screenWidth;
        into.screenHeight = screenHeight;
        Array.Copy(pressed, into.keys, Slots);
        for (int i = busyKeys.Count - 1; i >= 0; i--)
        {
            int k = busyKeys[i];
            var queue = pulses[k]!;
            if (downFor[k] == 0 && !gap[k] && queue.Count > 0) downFor[k] = queue.Dequeue();
            if (downFor[k] > 0)
            {
                into.keys[k] = true;
                if (--downFor[k] == 0) gap[k] = true;
            }
            else
            {
                gap[k] = false;
            }
            if (downFor[k] == 0 && !gap[k] && queue.Count == 0) busyKeys.RemoveAt(i);
        }
        for (int b = 0; b < InputSnapshot.MouseButtons; b++)
        {
            int k = (int)KeyCode.Mouse0 + b;
            into.mouseButtons[b] = into.keys[k];
            into.keys[k] = false;
        }

        into.mousePosition = mousePosition;
        into.mouseDelta = pendingDelta;
        into.scrollDelta = pendingScroll;
        pendingDelta = pendingScroll = Vector2.Zero;

        if (pendingText.Length > 0)
        {
            int before = into.textLength;
            into.AppendText(pendingText.ToString());
            // What did not fit in one frame is typed in the next.
            pendingText.Remove(0, into.textLength - before);
        }

        for (int i = 0; i < fingers.Count; i++)
        {
            var f = fingers[i];
            var phase = TouchPhase.Stationary;
            if (f.script.Count > 0) (f.position, phase) = f.script.Dequeue();
            into.AddTouch(f.id, f.position, phase);
            if ((phase is TouchPhase.Ended or TouchPhase.Canceled) && f.script.Count == 0) fingers.RemoveAt(i--);
        }
    }

    static bool Valid(KeyCode key) => key != KeyCode.None && (uint)key < Slots;

    static KeyCode MouseKey(int button) =>
        (uint)button < InputSnapshot.MouseButtons ? KeyCode.Mouse0 + button : KeyCode.None;
}
