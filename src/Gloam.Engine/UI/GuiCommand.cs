/*
 * Holds one immediate-mode draw call as a read-only value, which Gui records and can pass to the
 * window backend. The kind tells which fields carry data; the two factories fill the others with
 * null or neutral values.
 */
using System.Numerics;

namespace Gloam.Engine;

internal enum GuiCommandKind
{
    Texture,
    Label,
}

/// <summary>One immediate-mode drawing call as recorded: a pixel rectangle from the top left and what goes in it.</summary>
internal readonly struct GuiCommand
{
    public readonly GuiCommandKind kind;
    public readonly Rect rect;
    public readonly Texture2D? texture;
    public readonly string? text;
    public readonly int fontSize;
    public readonly Vector4 color;
    public readonly TextAnchor alignment;
    public readonly bool wordWrap;

    GuiCommand(GuiCommandKind kind, Rect rect, Texture2D? texture, string? text, int fontSize, Vector4 color, TextAnchor alignment, bool wordWrap)
    {
        this.kind = kind;
        this.rect = rect;
        this.texture = texture;
        this.text = text;
        this.fontSize = fontSize;
        this.color = color;
        this.alignment = alignment;
        this.wordWrap = wordWrap;
    }

    internal static GuiCommand Texture(Rect rect, Texture2D texture) =>
        new(GuiCommandKind.Texture, rect, texture, null, 0, Vector4.One, TextAnchor.UpperLeft, false);

    /// <summary>
    /// Copies the style's values, so changing the style later leaves a recorded label as it was.
    /// The font size is already resolved: a style size of 0 is stored as 16.
    /// </summary>
    internal static GuiCommand Label(Rect rect, string text, GuiStyle style, bool wordWrap) =>
        new(GuiCommandKind.Label, rect, null, text, style.effectiveFontSize, style.textColor, style.alignment, wordWrap);
}
