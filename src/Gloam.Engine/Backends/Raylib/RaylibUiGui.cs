using System.Numerics;
using Raylib_cs;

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
                if (c.texture == null || r.width == 0f || r.height == 0f || !RaylibUiTextures.TryGet(c.texture, out var tex)) return;
                var dest = Rect.MinMaxRect(MathF.Min(r.xMin, r.xMax), MathF.Min(r.yMin, r.yMax), MathF.Max(r.xMin, r.xMax), MathF.Max(r.yMin, r.yMax));
                Raylib_cs.Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height),
                    new Rectangle(dest.x, dest.y, dest.width, dest.height), Vector2.Zero, 0f, RaylibUi.ToColor(c.color));
                break;
            case GuiCommandKind.Label:
                RaylibUiFonts.DrawBlock(c.text ?? "", r, c.fontSize, RaylibUi.ToColor(c.color), c.alignment, c.wordWrap, 1f, false);
                break;
        }
    }
}
