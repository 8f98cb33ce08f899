namespace Gloam.Engine;

/// <summary>
/// Immediate-mode drawing for OnGUI: textures and labels in pixel rectangles with the origin at the top
/// left, drawn over the canvas in call order. Every call is recorded in this frame's command list; in a
/// window it is also drawn at once (OnGUI runs inside the frame's drawing). Calls outside the drawing pass
/// are ignored with a warning.
/// </summary>
public static class Gui
{
    static readonly List<GuiCommand> recorded = new(64);
    static readonly GuiStyle defaultStyle = new();
    static Texture2D? empty;
    static bool open;
    static bool drawNow;
    static bool warned;

    public static int screenWidth => UiScreen.width;

    public static int screenHeight => UiScreen.height;

    /// <summary>A texture of 0 × 0 pixels: drawing it shows nothing.</summary>
    public static Texture2D emptyTexture => empty ??= new Texture2D(0, 0) { name = "empty" };

    /// <summary>Stretches the texture over the rectangle; none, or an empty one, draws nothing.</summary>
    public static void DrawTexture(Rect position, Texture2D? image)
    {
        if (image == null || !Accept()) return;
        Emit(GuiCommand.Texture(position, image));
    }

    /// <summary>A label in the default style: white, 16 pixels, top left, wrapped at the rectangle's width.</summary>
    public static void Label(Rect position, string? text) => Label(position, text, defaultStyle);

    public static void Label(Rect position, string? text, GuiStyle? style)
    {
        style ??= defaultStyle;
        Label(position, text, style, style.wordWrap);
    }

    internal static void Label(Rect position, string? text, GuiStyle style, bool wordWrap)
    {
        if (!Accept()) return;
        Emit(GuiCommand.Label(position, text ?? "", style, wordWrap));
    }

    /// <summary>This frame's calls in order (the last frame's after it was drawn).</summary>
    internal static IReadOnlyList<GuiCommand> commands => recorded;

    /// <summary>Whether the latest immediate-mode pass drew a label with exactly this text (a headless run draws
    /// nothing, so this is how its checks see an overlay).</summary>
    public static bool DrewLabel(string text)
    {
        foreach (var c in recorded)
            if (c.kind == GuiCommandKind.Label && c.text == text) return true;
        return false;
    }

    internal static GuiStyle labelStyle => defaultStyle;

    /// <summary>Before the frame's drawing: a fresh list, calls accepted.</summary>
    internal static void BeginPass()
    {
        recorded.Clear();
        GuiLayout.Reset();
        open = true;
    }

    /// <summary>The window backend reached the immediate-mode pass: calls are drawn as they come.</summary>
    internal static void BeginDrawing() => drawNow = true;

    /// <summary>The frame's drawing is over; calls are refused until the next pass.</summary>
    internal static void EndPass()
    {
        open = false;
        drawNow = false;
    }

    internal static void Reset()
    {
        recorded.Clear();
        GuiLayout.Reset();
        open = false;
        drawNow = false;
        warned = false;
    }

    static bool Accept()
    {
        if (open) return true;
        if (!warned)
        {
            warned = true;
            Log.Warning("Immediate-mode drawing was called outside OnGUI; such calls are ignored.");
        }
        return false;
    }

    static void Emit(GuiCommand c)
    {
        recorded.Add(c);
        if (drawNow && !Application.isHeadless) UiBackend.drawGui?.Invoke(c);
    }
}
