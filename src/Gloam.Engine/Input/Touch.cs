using System.Numerics;

namespace Gloam.Engine;

/// <summary>One finger on the screen this frame. Positions are pixels with the origin at the bottom left.</summary>
public struct Touch
{
    public int fingerId { get; set; }

    public Vector2 position { get; set; }

    /// <summary>Movement since the previous frame; zero in the frame the finger went down.</summary>
    public Vector2 deltaPosition { get; set; }

    public TouchPhase phase { get; set; }
}
