namespace Gloam.Engine;

/// <summary>The window's size in pixels as the interface sees it; the window backend updates it each frame.</summary>
internal static class UiScreen
{
    internal const int DefaultWidth = 1280;
    internal const int DefaultHeight = 720;

    internal static int width = DefaultWidth;
    internal static int height = DefaultHeight;

    internal static void Reset()
    {
        width = DefaultWidth;
        height = DefaultHeight;
    }
}
