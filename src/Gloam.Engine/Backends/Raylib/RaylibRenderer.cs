using System.Numerics;
using Raylib_cs;

namespace Gloam.Engine.Backends.Raylib;

/// <summary>Draws cameras' views of every mesh renderer.</summary>
internal sealed class RaylibRenderer : IFrameRenderer
{
    public void DrawFrame(Action immediatePass)
    {
        Raylib_cs.Raylib.BeginDrawing();
        Raylib_cs.Raylib.ClearBackground(Color.Black);
        var cam = Camera.main;
        if (cam != null)
        {
            var t = cam.transform;
            var pos = Flip(t.position);
            var target = Flip(t.position + t.forward);
            var up = Flip(t.up);
            var c3 = new Camera3D(pos, target, up, cam.fieldOfView, CameraProjection.Perspective);
            Raylib_cs.Raylib.BeginMode3D(c3);
            foreach (var r in EngineObject.FindObjectsOfType<MeshRenderer>())
            {
                if (!r.enabled) continue;
                var rt = r.transform;
                var s = rt.lossyScale;
                var col = new Color((byte)(r.color.X * 255), (byte)(r.color.Y * 255), (byte)(r.color.Z * 255), (byte)(r.color.W * 255));
                Raylib_cs.Raylib.DrawCube(Flip(rt.position), s.X, s.Y, s.Z, col);
                Raylib_cs.Raylib.DrawCubeWires(Flip(rt.position), s.X, s.Y, s.Z, new Color(0, 0, 0, 80));
            }
            Raylib_cs.Raylib.EndMode3D();
        }
        RaylibPasses.canvas?.Invoke();
        immediatePass();
        Raylib_cs.Raylib.EndDrawing();
    }

    // The world is x right, y up, z forward; Raylib is right-handed with z towards the viewer.
    static Vector3 Flip(Vector3 v) => new(v.X, v.Y, -v.Z);
}
