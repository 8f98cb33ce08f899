using System.Numerics;

namespace Gloam.Engine;

/// <summary>One pointer in one frame: the mouse (id -1) or a touch (its finger id), in pixels from the bottom left.</summary>
internal struct PointerSample
{
    public int id;
    public Vector2 position;
    public bool down;
    public bool held;
    public bool up;
}

/// <summary>
/// Where the interface reads the pointers from: the input layer's mouse and touches, every frame and in
/// every host (the window backend only refreshes the screen size through <see cref="UiBackend.samplePointers"/>). Went-down and went-up
/// are derived from held against the previous frame. When any touch is present the mouse is left out,
/// so a touch the input layer makes from the mouse does not count twice.
/// </summary>
internal static class UiPointer
{
    internal const int MouseId = -1;

    /// <summary>Raw state for this frame: the mouse.</summary>
    internal static Vector2 mousePosition;
    internal static bool mouseHeld;

    /// <summary>Raw state for this frame: the touches held now.</summary>
    internal static readonly List<(int id, Vector2 position)> touches = new();

    /// <summary>This frame's pointers, with edges.</summary>
    internal static readonly List<PointerSample> samples = new();

    static readonly List<PointerSample> previous = new();

    internal static void Reset()
    {
        mousePosition = Vector2.Zero;
        mouseHeld = false;
        touches.Clear();
        samples.Clear();
        previous.Clear();
    }

    /// <summary>Reads this frame's pointers from the input layer, then turns them into samples.</summary>
    internal static void Sample()
    {
        UiBackend.samplePointers?.Invoke();
        var m = Input.mousePosition;
        mousePosition = new Vector2(m.X, m.Y);
        mouseHeld = Input.GetMouseButton(0);
        touches.Clear();
        for (int i = 0; i < Input.touchCount; i++)
        {
            var t = Input.GetTouch(i);
            if (t.phase is TouchPhase.Ended or TouchPhase.Canceled) continue;
            touches.Add((t.fingerId, t.position));
        }
        samples.Clear();
        if (touches.Count > 0)
            foreach (var (id, p) in touches) Add(id, p, true);
        else
            Add(MouseId, mousePosition, mouseHeld);

        // A pointer that was held and is gone this frame goes up where it was last seen.
        foreach (var old in previous)
        {
            if (!old.held || Find(samples, old.id) >= 0) continue;
            samples.Add(new PointerSample { id = old.id, position = old.position, up = true });
        }
        previous.Clear();
        previous.AddRange(samples);
    }

    static void Add(int id, Vector2 position, bool held)
    {
        int i = Find(previous, id);
        bool wasHeld = i >= 0 && previous[i].held;
        samples.Add(new PointerSample { id = id, position = position, held = held, down = held && !wasHeld, up = !held && wasHeld });
    }

    static int Find(List<PointerSample> list, int id)
    {
        for (int i = 0; i < list.Count; i++)
            if (list[i].id == id) return i;
        return -1;
    }
}
