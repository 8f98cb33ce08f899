using System.Buffers.Binary;
using System.Numerics;
using Raylib_cs;

namespace Gloam.Engine.Backends.Raylib;

/// <summary>
/// The interface font (DejaVu Sans, shipped beside the executable) rasterised at a few pixel sizes with
/// Latin, Latin-1, Latin Extended-A, Cyrillic and the typographic signs the game's texts use; each text is
/// drawn from the nearest size at or above the one it needs.
/// </summary>
internal static class RaylibUiFonts
{
    const string FontFile = "DejaVuSans.ttf";

    static readonly int[] pixelSizes = { 12, 16, 20, 24, 28, 32, 40, 48, 56, 64, 80, 96, 128 };
    static readonly Font?[] loaded = new Font?[pixelSizes.Length];
    static readonly List<TextLine> lines = new();
    static int[]? codepoints;
    static string? path;
    static bool tried;
    static bool missing;
    static Font fallback;

    /// <summary>Font pixel size (raylib's: ascent to descent) per em, and line distance per em.</summary>
    static float sizePerEm = 1.164f;
    static float linePerEm = 1.164f;

    static readonly Metrics metrics = new();

    sealed class Metrics : IGlyphMetrics
    {
        public readonly Dictionary<int, float> advances = new();
        public float fallbackAdvance = 0.5f;

        public float Advance(int codepoint) => advances.TryGetValue(codepoint, out var a) ? a : fallbackAdvance;

        public float lineHeight => linePerEm;
    }

    internal static string fontPath => path ??= Path.Combine(AppContext.BaseDirectory, "assets", "fonts", FontFile);

    /// <summary>Loads the reference size and installs its metrics for text layout.</summary>
    internal static void EnsureLoaded()
    {
        if (!tried)
        {
            tried = true;
            if (!File.Exists(fontPath))
            {
                missing = true;
                Log.Error("The interface font was not found at {0}; texts fall back to the built-in font without Cyrillic.", fontPath);
                fallback = Raylib_cs.Raylib.GetFontDefault();
                sizePerEm = linePerEm = 1f;
                FillMetrics(fallback);
            }
            else
            {
                ReadVerticalMetrics(fontPath);
                FillMetrics(Get(64f));
            }
        }
        TextLayout.metrics = metrics;
    }

    /// <summary>The font to draw an em size with.</summary>
    static Font ForEm(float em)
    {
        if (missing) return fallback;
        return Get(em * sizePerEm);
    }

    static Font Get(float pixels)
    {
        int i = 0;
        while (i < pixelSizes.Length - 1 && pixelSizes[i] < pixels) i++;
        if (loaded[i] is { } f) return f;
        // A few tall glyphs (Cyrillic signs, capital accents) overshoot the size; the rasteriser warns and draws them whole.
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var font = Raylib_cs.Raylib.LoadFontEx(fontPath, pixelSizes[i], Codepoints(), Codepoints().Length);
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib_cs.Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        loaded[i] = font;
        return font;
    }

    static int[] Codepoints()
    {
        if (codepoints != null) return codepoints;
        var list = new List<int>();
        void Range(int from, int to)
        {
            for (int c = from; c <= to; c++) list.Add(c);
        }
        Range(0x20, 0x7E);     // ASCII
        Range(0xA0, 0xFF);     // Latin-1, with × and «»
        Range(0x100, 0x17F);   // Latin Extended-A
        Range(0x400, 0x4FF);   // Cyrillic
        Range(0x2010, 0x2027); // dashes, quotes, bullet, ellipsis
        Range(0x2030, 0x203A); // per mille, primes, single guillemets
        list.Add(0x20AC);      // euro
        list.Add(0x2116);      // numero sign
        list.Add(0x2122);      // trade mark
        Range(0x2190, 0x2193); // arrows
        list.Add(0xFFFD);      // replacement character
        return codepoints = list.ToArray();
    }

    static unsafe void FillMetrics(Font font)
    {
        metrics.advances.Clear();
        if (font.BaseSize <= 0) return;
        for (int i = 0; i < font.GlyphCount; i++)
        {
            var g = font.Glyphs[i];
            float adv = g.AdvanceX != 0 ? g.AdvanceX : font.Recs[i].Width + g.OffsetX;
            metrics.advances[g.Value] = adv / font.BaseSize * sizePerEm;
        }
        metrics.fallbackAdvance = metrics.advances.TryGetValue('?', out var q) ? q : 0.5f;
    }

    /// <summary>Reads ascent, descent, line gap and units per em, the numbers the rasteriser scales by.</summary>
    static void ReadVerticalMetrics(string file)
    {
        try
        {
            var b = File.ReadAllBytes(file);
            int tables = BinaryPrimitives.ReadUInt16BigEndian(b.AsSpan(4));
            int head = -1, hhea = -1;
            for (int i = 0; i < tables; i++)
            {
                int rec = 12 + i * 16;
                uint tag = BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(rec));
                int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(rec + 8));
                if (tag == 0x68656164) head = offset;      // "head"
                else if (tag == 0x68686561) hhea = offset; // "hhea"
            }
            if (head < 0 || hhea < 0) return;
            float upem = BinaryPrimitives.ReadUInt16BigEndian(b.AsSpan(head + 18));
            float ascent = BinaryPrimitives.ReadInt16BigEndian(b.AsSpan(hhea + 4));
            float descent = BinaryPrimitives.ReadInt16BigEndian(b.AsSpan(hhea + 6));
            float gap = BinaryPrimitives.ReadInt16BigEndian(b.AsSpan(hhea + 8));
            if (upem <= 0 || ascent - descent <= 0) return;
            sizePerEm = (ascent - descent) / upem;
            linePerEm = (ascent - descent + gap) / upem;
        }
        catch (Exception e) when (e is IOException or ArgumentOutOfRangeException or UnauthorizedAccessException)
        {
            Log.Warning("The interface font's line metrics could not be read ({0}); using defaults.", e.Message);
        }
    }

    /// <summary>
    /// Draws text in a pixel rectangle with the origin at the top left: aligned by the anchor, wrapped at the
    /// width when asked, lines below the rectangle dropped when truncating.
    /// </summary>
    internal static void DrawBlock(string text, Rect box, float em, Color color, TextAnchor anchor, bool wrap, float lineSpacing, bool truncate)
    {
        if (string.IsNullOrEmpty(text) || em < 1f || color.A == 0) return;
        var font = ForEm(em);
        float drawSize = missing ? em : em * sizePerEm;
        float step = TextLayout.LineHeight(em, lineSpacing);
        TextLayout.Layout(text, em, wrap, box.width, lines);
        int count = lines.Count;
        if (truncate)
        {
            int fit = step > 0f ? (int)MathF.Floor((box.height + 0.01f) / step) : count;
            count = Math.Clamp(fit, 0, count);
        }
        float blockHeight = count * step;
        float y = box.y + TextLayout.AlignYFromTop(anchor, box.height, blockHeight);
        var m = TextLayout.metrics;
        for (int li = 0; li < count; li++)
        {
            var line = lines[li];
            float x = box.x + TextLayout.AlignX(anchor, box.width, line.width);
            int end = line.start + line.length;
            for (int i = line.start; i < end;)
            {
                int cp = TextLayout.Codepoint(text, i, out int units);
                i += units;
                if (cp == '\r') continue;
                if (cp > ' ') Raylib_cs.Raylib.DrawTextCodepoint(font, cp, new Vector2(MathF.Round(x), MathF.Round(y)), drawSize, color);
                x += m.Advance(cp) * em;
            }
            y += step;
        }
    }

    internal static void Release()
    {
        for (int i = 0; i < loaded.Length; i++)
        {
            if (loaded[i] is { } f) Raylib_cs.Raylib.UnloadFont(f);
            loaded[i] = null;
        }
        tried = false;
        missing = false;
        TextLayout.metrics = FixedGlyphMetrics.instance;
    }
}
