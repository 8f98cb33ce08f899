/*
 * Turns one GuiCommand into raylib drawing: a texture command becomes a tinted quad if its texture
 * can be fetched, and a label goes to the font drawer.
 */
namespace Gloam.Engine.Backends.Raylib;

/// <summary>Draws immediate-mode commands as OnGUI makes them (pixels, origin top left, as raylib has it).</summary>
internal static class RaylibUiGui
{
    internal static void Draw(GuiCommand c)
    {
        var r = c.rect;
        switch (c.kind)
        {
            case GuiCommandKind.Texture:
                if (r.width == 0f || r.height == 0f || !RaylibUi.TryGetTexture(c.texture, out var tex)) return;
                // Sorting the edges lets a negative size cover the same area, unmirrored: edges 10
                // and 6 become 6 to 10.
                var dest = Rect.MinMaxRect(MathF.Min(r.xMin, r.xMax), MathF.Min(r.yMin, r.yMax), MathF.Max(r.xMin, r.xMax), MathF.Max(r.yMin, r.yMax));
                RaylibUi.DrawTexture(tex, dest, RaylibUi.ToColor(c.color));
                break;
            case GuiCommandKind.Label:
                RaylibUiFonts.DrawBlock(c.text ?? "", r, c.fontSize, RaylibUi.ToColor(c.color), c.alignment, c.wordWrap, 1f, false);
                break;
        }
    }
}
