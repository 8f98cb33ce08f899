using System.Text;

namespace Gloam.Engine;

/// <summary>Glyph advances and line height per em of the font that draws the text.</summary>
internal interface IGlyphMetrics
{
    float Advance(int codepoint);

    float lineHeight { get; }
}

/// <summary>Headless stand-in metrics: every glyph half an em wide, lines 1.25 em apart.</summary>
internal sealed class FixedGlyphMetrics : IGlyphMetrics
{
    internal static readonly FixedGlyphMetrics instance = new();

    public float Advance(int codepoint) => 0.5f;

    public float lineHeight => 1.25f;
}

/// <summary>One laid-out line: a range of the text (UTF-16 indices) and its width without trailing spaces.</summary>
internal struct TextLine
{
    public int start;
    public int length;
    public float width;
}

/// <summary>Breaks text into lines at newlines and, when wrapping, at spaces (or inside a word too long for a line).</summary>
internal static class TextLayout
{
    /// <summary>The metrics of the font in use; the window backend installs the real font's.</summary>
    internal static IGlyphMetrics metrics = FixedGlyphMetrics.instance;

    internal static float LineHeight(float size, float lineSpacing) => metrics.lineHeight * size * lineSpacing;

    /// <summary>Fills lines (cleared first) for text at an em size; maxWidth ≤ 0 or wrap false never wraps.</summary>
    internal static void Layout(string text, float size, bool wrap, float maxWidth, List<TextLine> lines)
    {
        lines.Clear();
        if (string.IsNullOrEmpty(text)) return;
        var m = metrics;
        bool wraps = wrap && maxWidth > 0f;
        int lineStart = 0;
        float width = 0f;
        int breakAt = -1; // index after the last space of the line
        int i = 0;
        while (i < text.Length)
        {
            char ch = text[i];
            if (ch == '\n')
            {
                Emit(lines, text, lineStart, i, m, size);
                i++;
                lineStart = i;
                width = 0f;
                breakAt = -1;
                continue;
            }
            if (ch == '\r') { i++; continue; }
            int cp = Codepoint(text, i, out int units);
            float adv = m.Advance(cp) * size;
            if (ch == ' ')
            {
                width += adv;
                i += units;
                breakAt = i;
                continue;
            }
            if (wraps && width + adv > maxWidth && i > lineStart)
            {
                if (breakAt > lineStart)
                {
                    Emit(lines, text, lineStart, breakAt, m, size);
                    lineStart = breakAt;
                    width = Measure(text, lineStart, i, m, size);
                }
                else
                {
                    Emit(lines, text, lineStart, i, m, size);
                    lineStart = i;
                    width = 0f;
                }
                breakAt = -1;
            }
            width += adv;
            i += units;
        }
        Emit(lines, text, lineStart, text.Length, m, size);
    }

    /// <summary>The widest line of text without wrapping, and the number of lines.</summary>
    internal static float MeasureBlock(string text, float size, List<TextLine> scratch, out int lineCount)
    {
        Layout(text, size, false, 0f, scratch);
        float w = 0f;
        foreach (var l in scratch) w = MathF.Max(w, l.width);
        lineCount = scratch.Count;
        return w;
    }

    static void Emit(List<TextLine> lines, string text, int start, int end, IGlyphMetrics m, float size)
    {
        int trimmed = end;
        while (trimmed > start && (text[trimmed - 1] == ' ' || text[trimmed - 1] == '\r')) trimmed--;
        lines.Add(new TextLine { start = start, length = end - start, width = Measure(text, start, trimmed, m, size) });
    }

    static float Measure(string text, int start, int end, IGlyphMetrics m, float size)
    {
        float w = 0f;
        for (int i = start; i < end;)
        {
            if (text[i] == '\r') { i++; continue; }
            int cp = Codepoint(text, i, out int units);
            w += m.Advance(cp) * size;
            i += units;
        }
        return w;
    }

    /// <summary>The code point at i (a surrogate pair counts as one); a lone surrogate reads as U+FFFD.</summary>
    internal static int Codepoint(string text, int i, out int units)
    {
        if (Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out units) != System.Buffers.OperationStatus.Done)
        {
            units = Math.Max(1, units);
            return 0xFFFD;
        }
        return rune.Value;
    }

    /// <summary>Offset of a block of the given size inside a box of the given size for an anchor (x from the left, y from the top).</summary>
    internal static float AlignX(TextAnchor a, float box, float line) => ((int)a % 3) switch
    {
        0 => 0f,
        1 => (box - line) * 0.5f,
        _ => box - line,
    };

    internal static float AlignYFromTop(TextAnchor a, float box, float block) => ((int)a / 3) switch
    {
        0 => 0f,
        1 => (box - block) * 0.5f,
        _ => box - block,
    };
}
