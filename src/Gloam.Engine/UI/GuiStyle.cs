using System.Numerics;

namespace Gloam.Engine;

/// <summary>How an immediate-mode label looks: em size in pixels (0 means the default), colour, alignment, wrapping.</summary>
public sealed class GuiStyle
{
    public const int DefaultFontSize = 16;

    public int fontSize;

    public Vector4 textColor = new(1f, 1f, 1f, 1f);

    public TextAnchor alignment = TextAnchor.UpperLeft;

    public bool wordWrap = true;

    public GuiStyle() { }

    public GuiStyle(GuiStyle other)
    {
        ArgumentNullException.ThrowIfNull(other);
        fontSize = other.fontSize;
        textColor = other.textColor;
        alignment = other.alignment;
        wordWrap = other.wordWrap;
    }

    internal int effectiveFontSize => fontSize > 0 ? fontSize : DefaultFontSize;
}
