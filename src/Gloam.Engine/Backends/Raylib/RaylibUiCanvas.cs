/*
 * Paints the interface with raylib in window pixels, running inside the canvas pass after the
 * screen size is read and the font metrics are installed. World texts go first, then the canvases,
 * so the canvases cover them. DrawCanvases rebuilds the UI tree, sends each node's enabled
 * components to their drawing method and finishes with the open dropdown. Canvas rectangles have y
 * pointing up while the window has y pointing down, so each path flips y against UiScreen.height.
 * Scratch lists are shared by the methods, so drawing must stay on one thread and not nest.
 */
using System.Numerics;
using Raylib_cs;

namespace Gloam.Engine.Backends.Raylib;

/// <summary>Draws the canvases (hierarchy order, canvas units to top-left pixels), the open dropdown list and world-space texts.</summary>
internal static class RaylibUiCanvas
{
    static readonly List<Vector2> tris = new(64);
    static readonly List<TextLine> measure = new();

    static readonly Color listColor = new(28, 28, 32, 255);
    static readonly Color rowHighlight = new(70, 90, 120, 255);
    static readonly Color rowSelected = new(48, 52, 60, 255);
    static readonly Color listBorder = new(150, 150, 160, 255);

    internal static void DrawCanvases()
    {
        // Build has to run before nodes is read. Nothing sorts by depth here: a later node, or a
        // later component on the same object, paints over an earlier one.
        UiTree.Build();
        var nodes = UiTree.nodes;
        for (int i = 0; i < nodes.Count; i++)
        {
            var n = nodes[i];
            var list = n.go.components;
            for (int c = 0; c < list.Count; c++)
            {
                switch (list[c])
                {
                    case Image img when img.isActiveAndEnabled:
                        DrawImage(img, n);
                        break;
                    case Text txt when txt.isActiveAndEnabled:
                        DrawText(txt, n);
                        break;
                    case InventoryGrid grid when grid.isActiveAndEnabled:
                        DrawGrid(grid, n);
                        break;
                }
            }
        }
        DrawDropdownList();
    }

    /// <summary>A rectangle in canvas units as window pixels from the top left.</summary>
    static Rect ToPixels(Rect r, float unit) => new(r.x * unit, UiScreen.height - r.yMax * unit, r.width * unit, r.height * unit);

    static void DrawImage(Image img, in UiNode n)
    {
        var color = img.drawColor;
        if (color.W <= 0f || n.rect.width <= 0f || n.rect.height <= 0f) return;
        ImageFill.Triangles(img, tris);
        if (tris.Count == 0) return;
        // Without a usable sprite, raylib's default white texture is bound, so the triangles come
        // out in the plain draw colour.
        if (!RaylibUi.TryGetTexture(img.sprite, out uint texture)) texture = Rlgl.GetTextureIdDefault();
        var col = RaylibUi.ToColor(color);
        var r = n.rect;
        float unit = n.unit;
        float h = UiScreen.height;
        // The vertex count goes in up front so that a full batch is flushed before the run starts,
        // not in the middle of it.
        RaylibUi.BeginTriangles(texture, tris.Count);
        Rlgl.Color4ub(col.R, col.G, col.B, col.A);
        // The fill's unit square has y up like the texture's rows, so it doubles as texture coordinates.
        foreach (var p in tris)
        {
            Rlgl.TexCoord2f(p.X, p.Y);
            // With unit 2, window height 1080, r.y 10 and r.height 50, p.Y = 0 lands at 1060 and
            // p.Y = 1 at 960, higher on screen.
            Rlgl.Vertex2f((r.x + p.X * r.width) * unit, h - (r.y + p.Y * r.height) * unit);
        }
        RaylibUi.EndTriangles();
    }

    static void DrawText(Text txt, in UiNode n)
    {
        var color = txt.drawColor;
        if (color.W <= 0f || string.IsNullOrEmpty(txt.text)) return;
        // The absolute value keeps the size positive on a mirrored node: font size 20, scale -1.5
        // and unit 2 give 60 pixels.
        float em = txt.fontSize * MathF.Abs(n.inner.scale.Y) * n.unit;
        RaylibUiFonts.DrawBlock(txt.text, ToPixels(n.rect, n.unit), em, RaylibUi.ToColor(color), txt.alignment,
            txt.horizontalOverflow == HorizontalWrapMode.Wrap, txt.lineSpacing, txt.verticalOverflow == VerticalWrapMode.Truncate);
    }

    static void DrawGrid(InventoryGrid grid, in UiNode n)
    {
        float unit = n.unit;
        var cellColor = RaylibUi.ToColor(grid.cellColor);
        var textColor = RaylibUi.ToColor(grid.textColor);
        var slots = grid.slots;
        for (int i = 0; i < slots.Count; i++)
        {
            // The cell is computed from the node's own rectangle, mapped through its inner
            // transform, and only then scaled and flipped to pixels.
            var cell = ToPixels(n.inner.Apply(grid.CellRect(n.own, i)), unit);
            Raylib_cs.Raylib.DrawRectangleRec(new Rectangle(cell.x, cell.y, cell.width, cell.height), cellColor);
            var s = slots[i];
            if (s.isEmpty) continue;
            // A tenth of the shorter side is left free all round, so a 60 by 60 cell keeps 48 by
            // 48 for its content.
            float pad = MathF.Min(cell.width, cell.height) * 0.1f;
            var inside = new Rect(cell.x + pad, cell.y + pad, cell.width - 2 * pad, cell.height - 2 * pad);
            float em = grid.countFontSize * MathF.Abs(n.inner.scale.Y) * unit;
            if (RaylibUi.TryGetTexture(s.item!.icon, out uint icon))
                RaylibUi.DrawTexture(icon, inside, Color.White);
            else
            {
                // A name shrinks to fit on one line rather than breaking inside a word.
                float nameEm = em * 0.8f;
                float w = TextLayout.MeasureBlock(s.item.name, nameEm, measure, out _);
                // Text width grows in proportion to em, so one scaling is enough: 80 pixels wide
                // at em 16 in a 50 pixel space becomes em 10.
                if (w > inside.width && w > 0f) nameEm *= inside.width / w;
                RaylibUiFonts.DrawBlock(s.item.name, inside, nameEm, textColor, TextAnchor.UpperCenter, false, 1f, false);
            }
            if (s.count > 1)
                RaylibUiFonts.DrawBlock(Counts.Text(s.count), inside, em, textColor, TextAnchor.LowerRight, false, 1f, false);
        }
    }

    static void DrawDropdownList()
    {
        var d = DropdownList.Current();
        if (d == null) return;
        float unit = DropdownList.Unit(d);
        float h = UiScreen.height;
        var caption = d.captionText;
        float em = (caption != null ? caption.fontSize : 20) * unit;
        var textColor = RaylibUi.ToColor(caption != null ? caption.color : Vector4.One);
        var first = DropdownList.Row(d, 0);
        var last = DropdownList.Row(d, d.options.Count - 1);
        // Row 0 is the top row, so the box runs from its yMax down to the last row's yMin. Row
        // rectangles are already in pixels and need only the flip, not the unit.
        var all = new Rectangle(first.x, h - first.yMax, first.width, first.yMax - last.yMin);
        Raylib_cs.Raylib.DrawRectangleRec(all, listColor);
        for (int i = 0; i < d.options.Count; i++)
        {
            var r = DropdownList.Row(d, i);
            var px = new Rect(r.x, h - r.yMax, r.width, r.height);
            // Hover wins over selection when both fall on the same row.
            if (i == DropdownList.hoveredRow) Raylib_cs.Raylib.DrawRectangleRec(new Rectangle(px.x, px.y, px.width, px.height), rowHighlight);
            else if (i == d.value) Raylib_cs.Raylib.DrawRectangleRec(new Rectangle(px.x, px.y, px.width, px.height), rowSelected);
            float pad = 10f * unit;
            // Text is capped at 80% of the row height, so a 30 pixel row takes at most 24.
            RaylibUiFonts.DrawBlock(d.options[i], new Rect(px.x + pad, px.y, px.width - 2 * pad, px.height), MathF.Min(em, px.height * 0.8f),
                textColor, TextAnchor.MiddleLeft, false, 1f, false);
        }
        Raylib_cs.Raylib.DrawRectangleLinesEx(all, MathF.Max(1f, unit), listBorder);
    }

    internal static void DrawWorldTexts()
    {
        var cam = Camera.main;
        if (cam == null) return;
        float w = UiScreen.width, h = UiScreen.height;
        foreach (var wt in UiRegistry.worldTexts)
        {
            if (string.IsNullOrEmpty(wt.text) || wt.color.W <= 0f) continue;
            if (!UiProjection.WorldToScreen(cam, wt.transform.position, w, h, out var s)) continue;
            float em = wt.characterSize * UiProjection.PixelsPerUnit(cam, s.Z, h);
            if (em < 2f) continue;
            // The clamp comes before measuring, so the block size used for placement matches what
            // is drawn.
            em = MathF.Min(em, 400f);
            float bw = TextLayout.MeasureBlock(wt.text, em, measure, out int lineCount);
            float bh = lineCount * TextLayout.LineHeight(em, wt.lineSpacing);
            // The anchor's number is read as three columns by three rows: 5 gives column 2, row 1,
            // which puts the point at the block's right edge, halfway down.
            int col = (int)wt.alignment % 3, row = (int)wt.alignment / 3;
            float x = s.X - bw * col * 0.5f;
            float y = (h - s.Y) - bh * row * 0.5f;
            RaylibUiFonts.DrawBlock(wt.text, new Rect(x, y, bw + 1f, bh), em, RaylibUi.ToColor(wt.color), wt.alignment, false, wt.lineSpacing, false);
        }
    }

    /// <summary>Decimal counts without a string per frame for the common small numbers.</summary>
    static class Counts
    {
        static readonly string[] cache = Enumerable.Range(0, 1000).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();

        /// <summary>
        /// Counts 0 to 999 reuse a cached string; anything else, negatives included, is formatted
        /// on each call.
        /// </summary>
        internal static string Text(int n) => n >= 0 && n < cache.Length ? cache[n] : n.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
