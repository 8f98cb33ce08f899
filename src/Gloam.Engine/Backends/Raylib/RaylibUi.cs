using System.Numerics;
using Raylib_cs;

namespace Gloam.Engine.Backends.Raylib;

/// <summary>Plugs the interface into the window: pointer sampling, the canvas pass and immediate-mode drawing.</summary>
internal static class RaylibUi
{
    /// <summary>Called by the window renderer when it is made; headless hosts never draw the interface.</summary>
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

    static void Release() => RaylibUiFonts.Release();

    /// <summary>The GPU copy of an interface picture (the renderer's upload), or false for an empty one.</summary>
    internal static bool TryGetTexture(Texture2D? texture, out uint id)
    {
        id = 0;
        if (texture == null || texture.width == 0 || texture.height == 0) return false;
        id = RaylibRenderResources.GetTexture(texture).Id;
        return true;
    }

    /// <summary>Starts a run of triangles drawn with the texture; finish it with <see cref="EndTriangles"/>.</summary>
    internal static void BeginTriangles(uint texture, int vertexCount)
    {
        Rlgl.CheckRenderBatchLimit(vertexCount);
        // The batch forgets the texture when Begin switches the drawing mode, and a fresh batch entry made
        // for a new texture keeps a stale mode; setting it on both sides of Begin gives mode and texture.
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(texture);
    }

    internal static void EndTriangles()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>The whole texture over a rectangle of top-left pixels, upright: texture row 0 is its bottom row.</summary>
    internal static void DrawTexture(uint texture, Rect r, Color tint)
    {
        BeginTriangles(texture, 6);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Corner(r.xMin, r.yMin, 0f, 1f);
        Corner(r.xMin, r.yMax, 0f, 0f);
        Corner(r.xMax, r.yMax, 1f, 0f);
        Corner(r.xMin, r.yMin, 0f, 1f);
        Corner(r.xMax, r.yMax, 1f, 0f);
        Corner(r.xMax, r.yMin, 1f, 1f);
        EndTriangles();
    }

    static void Corner(float x, float y, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(x, y);
    }

    internal static Color ToColor(Vector4 c) => new(
        (byte)MathF.Round(Math.Clamp(c.X, 0f, 1f) * 255f),
        (byte)MathF.Round(Math.Clamp(c.Y, 0f, 1f) * 255f),
        (byte)MathF.Round(Math.Clamp(c.Z, 0f, 1f) * 255f),
        (byte)MathF.Round(Math.Clamp(c.W, 0f, 1f) * 255f));
}
