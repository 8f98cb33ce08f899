namespace Gloam.Engine;

/// <summary>Immediate-mode labels placed one under another from the top left of the screen, in call order within a frame.</summary>
public static class GuiLayout
{
    static readonly List<TextLine> scratch = new();
    static float cursorY;

    public static void Label(string? text) => Label(text, Gui.labelStyle);

    /// <summary>A label as wide as its longest line and as tall as its lines, below the previous layout label.</summary>
    public static void Label(string? text, GuiStyle? style)
    {
        style ??= Gui.labelStyle;
        text ??= "";
        float size = style.effectiveFontSize;
        float w = TextLayout.MeasureBlock(text, size, scratch, out int lines);
        float h = Math.Max(1, lines) * TextLayout.LineHeight(size, 1f);
        var rect = new Rect(0f, cursorY, MathF.Ceiling(w), MathF.Ceiling(h));
        // Measured to fit, so it must not wrap again on a rounding difference.
        Gui.Label(rect, text, style, false);
        cursorY += rect.height;
    }

    internal static void Reset() => cursorY = 0f;
}
