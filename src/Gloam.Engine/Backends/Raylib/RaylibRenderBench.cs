using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Gloam.Engine.Backends.Raylib;

/// <summary>The reference for the render benchmark: Raylib drawing the same boxes one call each, no lights, no batching.</summary>
internal static class RaylibRenderBench
{
    /// <summary>Opens a 1280 x 720 window without vertical sync and returns frames per second over the measured frames.</summary>
    internal static double BareBoxes(Vector3[] centres, Vector3[] sizes, Vector4[] colors, int movingCount,
        Func<int, int, Vector3> movingAt, Func<int, (Vector3 position, Vector3 target)> cameraAt, int warmup, int frames)
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(RaylibRenderer.WindowFlags);
        RL.InitWindow(1280, 720, "Bare boxes");
        RL.ClearWindowState(ConfigFlags.VSyncHint);
        var cols = new Color[colors.Length];
        for (int i = 0; i < cols.Length; i++)
            cols[i] = new Color(Engine.Texture2D.ToByte(colors[i].X), Engine.Texture2D.ToByte(colors[i].Y), Engine.Texture2D.ToByte(colors[i].Z), (byte)255);
        var sw = new Stopwatch();
        for (int f = 0; f < warmup + frames; f++)
        {
            if (f == warmup) sw.Start();
            var (p, t) = cameraAt(f);
            // Raylib's z runs towards the viewer: mirror ours.
            var cam = new Camera3D(Flip(p), Flip(t), Vector3.UnitY, 60f, CameraProjection.Perspective);
            RL.BeginDrawing();
            RL.ClearBackground(Color.Black);
            RL.BeginMode3D(cam);
            for (int i = 0; i < centres.Length; i++) RL.DrawCube(Flip(centres[i]), sizes[i].X, sizes[i].Y, sizes[i].Z, cols[i]);
            for (int i = 0; i < movingCount; i++) RL.DrawCube(Flip(movingAt(i, f)), 0.5f, 0.5f, 0.5f, Color.Gray);
            RL.EndMode3D();
            RL.EndDrawing();
        }
        sw.Stop();
        RL.CloseWindow();
        return frames / sw.Elapsed.TotalSeconds;
    }

    static Vector3 Flip(Vector3 v) => new(v.X, v.Y, -v.Z);
}
