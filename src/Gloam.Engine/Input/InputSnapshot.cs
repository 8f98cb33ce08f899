using System.Numerics;
using System.Text;

namespace Gloam.Engine;

/// <summary>
/// What a backend observed in one frame, in the backend's own terms (pixels, origin at the top left,
/// y growing downwards). One instance is cleared and filled every frame, so nothing is allocated.
/// </summary>
public sealed class InputSnapshot
{
    /// <summary>Key slots: every <see cref="KeyCode"/> value is below this.</summary>
    public const int KeySlots = 512;

    public const int MouseButtons = 7;

    public const int MaxTouches = 16;

    public const int MaxTextLength = 256;

    /// <summary>Keys held now, indexed by <see cref="KeyCode"/> value.</summary>
    public readonly bool[] keys = new bool[KeySlots];

    /// <summary>Mouse buttons held now: 0 left, 1 right, 2 middle, then side buttons.</summary>
    public readonly bool[] mouseButtons = new bool[MouseButtons];

    readonly char[] text = new char[MaxTextLength];
    readonly Touch[] touchList = new Touch[MaxTouches];

    /// <summary>Pointer position in pixels, origin top left.</summary>
    public Vector2 mousePosition;

    /// <summary>Pointer movement this frame in pixels, y down; relative motion while the mouse is captured.</summary>
    public Vector2 mouseDelta;

    /// <summary>Wheel movement this frame (y positive away from the player).</summary>
    public Vector2 scrollDelta;

    public int screenWidth;

    public int screenHeight;

    public int textLength { get; private set; }

    /// <summary>Characters typed this frame.</summary>
    public ReadOnlySpan<char> typedText => text.AsSpan(0, textLength);

    public int touchCount { get; private set; }

    /// <summary>Touches reported by the device, positions top left.</summary>
    public ReadOnlySpan<Touch> touches => touchList.AsSpan(0, touchCount);

    public void SetKey(KeyCode key, bool down)
    {
        int i = (int)key;
        if ((uint)i < KeySlots) keys[i] = down;
    }

    public void SetMouseButton(int button, bool down)
    {
        if ((uint)button < MouseButtons) mouseButtons[button] = down;
    }

    /// <summary>Appends typed text; what does not fit in one frame's buffer is dropped.</summary>
    public void AppendText(ReadOnlySpan<char> chars)
    {
        int n = Math.Min(chars.Length, MaxTextLength - textLength);
        // Never leave half of a surrogate pair at the end.
        if (n > 0 && n < chars.Length && char.IsHighSurrogate(chars[n - 1])) n--;
        chars[..n].CopyTo(text.AsSpan(textLength));
        textLength += n;
    }

    /// <summary>Appends one Unicode code point (backends report typed characters this way).</summary>
    public void AppendCodepoint(int codepoint)
    {
        if (!Rune.TryCreate(codepoint, out var rune)) return;
        Span<char> buf = stackalloc char[2];
        int n = rune.EncodeToUtf16(buf);
        if (textLength + n <= MaxTextLength) AppendText(buf[..n]);
    }

    /// <summary>Adds a device touch; position in pixels, origin top left.</summary>
    public void AddTouch(int fingerId, Vector2 position, TouchPhase phase)
    {
        if (touchCount >= MaxTouches) return;
        touchList[touchCount++] = new Touch { fingerId = fingerId, position = position, phase = phase };
    }

    public void Clear()
    {
        Array.Clear(keys);
        Array.Clear(mouseButtons);
        mousePosition = mouseDelta = scrollDelta = Vector2.Zero;
        screenWidth = screenHeight = 0;
        textLength = 0;
        touchCount = 0;
    }
}
