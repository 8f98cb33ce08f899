using System.Numerics;

namespace Gloam.Engine;

/// <summary>What a pointer receiver is told: which pointer, where it is and how it moved (screen pixels, origin bottom left).</summary>
public sealed class PointerEventData
{
    /// <summary>-1 for the mouse, a touch's finger id otherwise.</summary>
    public int pointerId { get; internal set; }

    public Vector2 position { get; internal set; }

    /// <summary>Movement since the previous frame.</summary>
    public Vector2 delta { get; internal set; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 pressPosition { get; internal set; }

    /// <summary>The object that received the press, if the pointer is down.</summary>
    public GameObject? pointerPress { get; internal set; }
}
