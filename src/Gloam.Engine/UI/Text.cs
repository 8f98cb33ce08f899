using System.Numerics;

namespace Gloam.Engine;

/// <summary>A text label of the interface (Unicode, multi-line).</summary>
public sealed class Text : Behaviour
{
    public string text = "";
    public int fontSize = 24;
    public Vector4 color = new(1f, 1f, 1f, 1f);
}
