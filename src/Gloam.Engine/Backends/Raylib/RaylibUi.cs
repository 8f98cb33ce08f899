using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Gloam.Engine.Backends.Raylib;

/// <summary>Plugs the interface into the window: pointer sampling, the canvas pass and immediate-mode drawing.</summary>
internal static class RaylibUi
{
    // Engine areas register themselves when the engine assembly loads, so the loop needs no list of them.
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Install()
    {
        // Only the window renderer calls the canvas pass, and the interface calls the rest only when not headless.
        RaylibPasses.canvas = DrawCanvasPass;
        UiBackend.samplePointers = SamplePointers;
        UiBackend.drawGui = RaylibUiGui.Draw;
        UiBackend.release = Release;
    }

    // Pointers come from the input layer; the window only tells the interface its size.
    static void SamplePointers()
    {
        if (Raylib_cs.Raylib.IsWindowReady()) ReadScreen();
    }

    static void ReadScreen()
    {
        UiScreen.width = Raylib_cs.Raylib.GetScreenWidth();
        UiScreen.height = Raylib_cs.Raylib.GetScreenHeight();
    }

    static void DrawCanvasPass()
    {
        ReadScreen();
        RaylibUiFonts.EnsureLoaded();
        if (UiScreen.width > 0 && UiScreen.height > 0)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableBackfaceCulling();
            RaylibUiCanvas.DrawWorldTexts();
            RaylibUiCanvas.DrawCanvases();
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableBackfaceCulling();
        }
        Gui.BeginDrawing();
    }

    static void Release()
    {
        RaylibUiTextures.Release();
        RaylibUiFonts.Release();
    }

    internal static Color ToColor(Vector4 c) => new(
        (byte)MathF.Round(Math.Clamp(c.X, 0f, 1f) * 255f),
        (byte)MathF.Round(Math.Clamp(c.Y, 0f, 1f) * 255f),
        (byte)MathF.Round(Math.Clamp(c.Z, 0f, 1f) * 255f),
        (byte)MathF.Round(Math.Clamp(c.W, 0f, 1f) * 255f));
}
