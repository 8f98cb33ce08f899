using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using static Gloam.Engine.Backends.Raylib.RaylibRenderer;
using Gloam.Engine;
using Gloam.Engine.Backends.Raylib;
using EngineMaterial = Gloam.Engine.Material;
using Mesh = Gloam.Engine.Mesh;
using RlMaterial = Raylib_cs.Material;

namespace Gloam.Bench;

/// <summary>
/// The references for the render benchmark: Raylib drawing the same boxes one call each, without the engine's
/// batching. One loop draws flat-colour cubes; the other draws them as the engine does, lit, fogged and textured.
/// </summary>
internal static unsafe class BareRenderLoops
{
    /// <summary>A box of the level: where it is, how big, its surface and its tint.</summary>
    internal readonly record struct Box(Vector3 centre, Vector3 size, EngineMaterial material, Vector4 tint);

    /// <summary>A light as the scene sets it on its light source and transform.</summary>
    internal readonly record struct Light(LightType type, Vector3 position, Vector3 direction, Vector4 color, float intensity, float range, float spotAngle);

    /// <summary>The camera's placement, lens and lights at a frame, and the movers' placements.</summary>
    internal sealed class Scene
    {
        public required Box[] boxes;
        public required int movingCount;
        public required Func<int, int, Matrix4x4> movingAt;
        public required Func<int, Mesh> movingMesh;
        public required EngineMaterial movingMaterial;
        public required Func<int, (Vector3 position, Vector3 target)> cameraAt;
        public required Action<int, List<Light>> lightsAt;
        public float fieldOfView = 60f, near = 0.05f, far = 200f;
        public Vector4 fogColor, ambient;
        public float fogDensity;
    }

    /// <summary>Opens a 1280 x 720 window without vertical sync and returns frames per second over the measured frames.</summary>
    internal static double BareBoxes(Vector3[] centres, Vector3[] sizes, Vector4[] colors, int movingCount,
        Func<int, int, Vector3> movingAt, Func<int, (Vector3 position, Vector3 target)> cameraAt, int warmup, int frames)
    {
        OpenWindow("Bare boxes");
        var cols = new Color[colors.Length];
        for (int i = 0; i < cols.Length; i++)
            cols[i] = new Color(Gloam.Engine.Texture2D.ToByte(colors[i].X), Gloam.Engine.Texture2D.ToByte(colors[i].Y), Gloam.Engine.Texture2D.ToByte(colors[i].Z), (byte)255);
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

    static int contexts;

    /// <summary>
    /// The same boxes and movers with the engine's own programs, textures and uniforms, one DrawMesh per object,
    /// no batching. Each draw gets the lights that reach it by the renderer's rule. Without <paramref name="cull"/>
    /// every box is drawn in the order given; with it, only the boxes in the view, nearest first, as the renderer
    /// culls and sorts its batches. Returns frames per second over the measured frames and the draw calls of a frame.
    /// </summary>
    internal static (double fps, int drawCalls) SameShaderBoxes(Scene scene, bool cull, int warmup, int frames)
    {
        OpenWindow(cull ? "Bare boxes, engine shader, culled" : "Bare boxes, engine shader");
        // A window of our own: every mesh and texture uploads again into this context.
        RaylibRenderResources.context = -++contexts;
        var programs = new RaylibRenderer.MeshProgram?[RenderPlan.MaxLightsPerDraw + 1, RenderPlan.MaxLightsPerDraw + 1];
        for (int p = 0; p <= RenderPlan.MaxLightsPerDraw; p++)
            for (int s = 0; p + s <= RenderPlan.MaxLightsPerDraw; s++) programs[p, s] = new RaylibRenderer.MeshProgram(RaylibRenderShaders.MeshVertex, RaylibRenderShaders.LitFragment(p, s));
        var drawMaterial = RL.LoadMaterialDefault();
        var cube = PrimitiveMeshes.Get(PrimitiveType.Cube);

        var boxes = scene.boxes;
        var worlds = new Matrix4x4[boxes.Length];
        var mins = new Vector3[boxes.Length];
        var maxs = new Vector3[boxes.Length];
        for (int i = 0; i < boxes.Length; i++)
        {
            worlds[i] = Matrix4x4.CreateScale(boxes[i].size) * Matrix4x4.CreateTranslation(boxes[i].centre);
            mins[i] = boxes[i].centre - boxes[i].size * 0.5f;
            maxs[i] = boxes[i].centre + boxes[i].size * 0.5f;
        }
        var order = new int[boxes.Length];
        var distances = new float[boxes.Length];
        var sceneLights = new List<Light>();
        var lights = Array.Empty<LightData>();
        Span<int> picked = stackalloc int[RenderPlan.MaxLightsPerDraw];
        var clear = scene.fogColor;
        var air = new Air(scene.ambient, scene.fogColor, scene.fogDensity);
        int drawCalls = 0;

        var sw = new Stopwatch();
        for (int f = 0; f < warmup + frames; f++)
        {
            if (f == warmup) sw.Start();
            drawCalls = 0;
            sceneLights.Clear();
            scene.lightsAt(f, sceneLights);
            if (lights.Length < sceneLights.Count) lights = new LightData[sceneLights.Count];
            for (int i = 0; i < sceneLights.Count; i++) lights[i] = Gather(sceneLights[i]);
            int lightCount = sceneLights.Count;

            var (p, t) = scene.cameraAt(f);
            var view = Matrix4x4.CreateTranslation(-p) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quat.LookRotation(t - p)));
            var projection = Projection(scene, RL.GetScreenWidth() / (float)Math.Max(1, RL.GetScreenHeight()));

            RL.BeginDrawing();
            RL.ClearBackground(new Color(Gloam.Engine.Texture2D.ToByte(clear.X), Gloam.Engine.Texture2D.ToByte(clear.Y), Gloam.Engine.Texture2D.ToByte(clear.Z), (byte)255));
            // The renderer's own view set-up: our left-handed coordinates, meshes as they are.
            Rlgl.DrawRenderBatchActive();
            Rlgl.MatrixMode(MatrixMode.Projection);
            Rlgl.PushMatrix();
            Rlgl.LoadIdentity();
            Rlgl.MultMatrixf(Matrix4x4.Transpose(projection));
            Rlgl.MatrixMode(MatrixMode.ModelView);
            Rlgl.LoadIdentity();
            Rlgl.MultMatrixf(Matrix4x4.Transpose(view));
            Rlgl.EnableDepthTest();
            Rlgl.DisableColorBlend();

            int count = boxes.Length;
            if (cull)
            {
                var frustum = Frustum.FromViewProjection(view * projection);
                count = 0;
                for (int i = 0; i < boxes.Length; i++)
                {
                    if (!frustum.Intersects(mins[i], maxs[i])) continue;
                    order[count] = i;
                    distances[count++] = Vector3.Distance(p, Vector3.Clamp(p, mins[i], maxs[i]));
                }
                Array.Sort(distances, order, 0, count);
            }
            else
            {
                for (int i = 0; i < count; i++) order[i] = i;
            }
            for (int k = 0; k < count; k++)
            {
                int i = order[k];
                ref readonly var b = ref boxes[i];
                int n = RenderPlan.PickLights(mins[i], maxs[i], lights, lightCount, picked, out int spots);
                Draw(programs[n - spots, spots]!, f, air, p, cube, b.material, b.tint, worlds[i], lights, picked[..n], ref drawMaterial);
                drawCalls++;
            }
            for (int i = 0; i < scene.movingCount; i++)
            {
                var mesh = scene.movingMesh(i);
                var w = scene.movingAt(i, f);
                RenderPlan.WorldBounds(mesh, w, out var min, out var max);
                int n = RenderPlan.PickLights(min, max, lights, lightCount, picked, out int spots);
                Draw(programs[n - spots, spots]!, f, air, p, mesh, scene.movingMaterial, Vector4.One, w, lights, picked[..n], ref drawMaterial);
                drawCalls++;
            }

            Rlgl.EnableColorBlend();
            RL.EndMode3D();
            RL.EndDrawing();
        }
        sw.Stop();
        foreach (var prog in programs) if (prog != null) RL.UnloadShader(prog.shader);
        RL.CloseWindow();
        return (frames / sw.Elapsed.TotalSeconds, drawCalls);
    }

    /// <summary>The ambient light and the fog the lit program is given.</summary>
    readonly record struct Air(Vector4 ambient, Vector4 fogColor, float fogDensity);

    /// <summary>An object as the scene draws it: its mesh, surface, tint and placement in the world.</summary>
    internal readonly record struct Item(Mesh mesh, EngineMaterial material, Vector4 color, Matrix4x4 world, Vector3 min, Vector3 max);

    /// <summary>One frame's camera, lights and air as the engine drew it.</summary>
    internal readonly record struct View(Matrix4x4 view, Matrix4x4 projection, Vector3 eye, LightData[] lights, Vector4 fogColor, Vector4 ambient, float fogDensity);

    /// <summary>Every mesh renderer the loaded scene draws, where it stands now.</summary>
    internal static List<Item> Items()
    {
        var items = new List<Item>();
        foreach (var r in EngineObject.FindObjectsOfType<MeshRenderer>())
        {
            if (!r.enabled || !r.gameObject.activeInHierarchy || r.drawMesh.vertexCount == 0 || r.drawMaterial.isTransparent) continue;
            var w = r.transform.localToWorldMatrix;
            RenderPlan.WorldBounds(r.drawMesh, w, out var min, out var max);
            items.Add(new Item(r.drawMesh, r.drawMaterial, r.color, w, min, max));
        }
        return items;
    }

    /// <summary>
    /// The recorded frames drawn again, one DrawMesh per object with the engine's lit program, each with the lights
    /// that reach it by the renderer's rule; with <paramref name="cull"/> only the objects in view, nearest first.
    /// Returns each frame's time, draw calls, lights per draw and triangles.
    /// </summary>
    internal static List<(double ms, int draws, double lights, int triangles)> SameShaderObjects(List<Item> items, View[] views, bool cull, int width, int height)
    {
        OpenWindow(cull ? "Bare objects, engine shader, culled" : "Bare objects, engine shader", width, height);
        RaylibRenderResources.context = -++contexts;
        var programs = new RaylibRenderer.MeshProgram?[RenderPlan.MaxLightsPerDraw + 1, RenderPlan.MaxLightsPerDraw + 1];
        for (int p = 0; p <= RenderPlan.MaxLightsPerDraw; p++)
            for (int s = 0; p + s <= RenderPlan.MaxLightsPerDraw; s++) programs[p, s] = new RaylibRenderer.MeshProgram(RaylibRenderShaders.MeshVertex, RaylibRenderShaders.LitFragment(p, s));
        var drawMaterial = RL.LoadMaterialDefault();
        var order = new int[items.Count];
        var distances = new float[items.Count];
        Span<int> picked = stackalloc int[RenderPlan.MaxLightsPerDraw];
        var result = new List<(double, int, double, int)>();

        // Once round untimed, so every mesh and texture is uploaded.
        for (int pass = 0; pass < 2; pass++)
        {
            for (int f = 0; f < views.Length; f += pass == 0 ? 3 : 1)
            {
                long start = Stopwatch.GetTimestamp();
                var v = views[f];
                var air = new Air(v.ambient, v.fogColor, v.fogDensity);
                RL.BeginDrawing();
                var c = v.fogColor;
                RL.ClearBackground(new Color(Gloam.Engine.Texture2D.ToByte(c.X), Gloam.Engine.Texture2D.ToByte(c.Y), Gloam.Engine.Texture2D.ToByte(c.Z), (byte)255));
                Rlgl.DrawRenderBatchActive();
                Rlgl.MatrixMode(MatrixMode.Projection);
                Rlgl.PushMatrix();
                Rlgl.LoadIdentity();
                Rlgl.MultMatrixf(Matrix4x4.Transpose(v.projection));
                Rlgl.MatrixMode(MatrixMode.ModelView);
                Rlgl.LoadIdentity();
                Rlgl.MultMatrixf(Matrix4x4.Transpose(v.view));
                Rlgl.EnableDepthTest();
                Rlgl.DisableColorBlend();
                int count = 0, lightSum = 0, triangles = 0;
                if (cull)
                {
                    var frustum = Frustum.FromViewProjection(v.view * v.projection);
                    for (int i = 0; i < items.Count; i++)
                    {
                        if (!frustum.Intersects(items[i].min, items[i].max)) continue;
                        order[count] = i;
                        distances[count++] = Vector3.Distance(v.eye, Vector3.Clamp(v.eye, items[i].min, items[i].max));
                    }
                    Array.Sort(distances, order, 0, count);
                }
                else
                {
                    for (int i = 0; i < items.Count; i++) order[count++] = i;
                }
                for (int k = 0; k < count; k++)
                {
                    var it = items[order[k]];
                    int n = RenderPlan.PickLights(it.min, it.max, v.lights, v.lights.Length, picked, out int spots);
                    lightSum += n;
                    triangles += it.mesh.triangleCount;
                    var prog = it.material.unlit ? programs[0, 0]! : programs[n - spots, spots]!;
                    Draw(prog, f + pass * views.Length, air, v.eye, it.mesh, it.material, it.color, it.world, v.lights, picked[..n], ref drawMaterial);
                }
                Rlgl.EnableColorBlend();
                RL.EndMode3D();
                RL.EndDrawing();
                if (pass == 1) result.Add((RenderTimings.Ms(Stopwatch.GetTimestamp() - start), count, count == 0 ? 0 : lightSum / (double)count, triangles));
            }
        }
        foreach (var prog in programs) if (prog != null) RL.UnloadShader(prog.shader);
        RL.CloseWindow();
        return result;
    }

    static void OpenWindow(string title, int width = 1280, int height = 720)
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(RaylibRenderer.WindowFlags);
        RL.InitWindow(width, height, title);
        RL.ClearWindowState(ConfigFlags.VSyncHint);
    }

    static Matrix4x4 Projection(Scene scene, float aspect)
    {
        float f = 1f / MathF.Tan(scene.fieldOfView * MathF.PI / 360f);
        float n = scene.near, fa = scene.far;
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (fa + n) / (fa - n), 1,
            0, 0, -2f * fa * n / (fa - n), 0);
    }

    // As the renderer gathers a light source each frame.
    static LightData Gather(in Light l) =>
        RenderPlan.Gather(l.type, l.position, Vector3.Normalize(l.direction), l.color, l.intensity, l.range, l.spotAngle);

    // The uniforms the renderer sets for one opaque draw, then the draw itself.
    static void Draw(RaylibRenderer.MeshProgram prog, int frame, in Air air, Vector3 eye, Mesh mesh, EngineMaterial m, Vector4 color, in Matrix4x4 world,
        LightData[] lights, ReadOnlySpan<int> picked, ref RlMaterial drawMaterial)
    {
        if (!RaylibRenderResources.TryGetMesh(mesh, out var gpuMesh)) return;
        Rlgl.EnableShader(prog.shader.Id);
        if (prog.stamp != frame)
        {
            prog.stamp = frame;
            Set(prog.viewPos, eye);
            Set(prog.ambient, new Vector3(air.ambient.X, air.ambient.Y, air.ambient.Z));
            Set(prog.fogColor, new Vector3(air.fogColor.X, air.fogColor.Y, air.fogColor.Z));
            Set(prog.fogDensity, air.fogDensity);
            Set(prog.lodBias, (float)QualitySettings.globalTextureMipmapLimit);
        }
        Set(prog.tint, m.color * m.tint * color);
        var e = m.emissionValue;
        Set(prog.emission, new Vector3(e.X, e.Y, e.Z));
        Set(prog.specular, m.specular);
        if (picked.Length > 0) RaylibRenderer.SetLights(prog, lights, picked);
        // World-tiled textures are laid on in world space, as in a static batch.
        Set(prog.worldTiling, m.worldTiling);
        if (m.worldTiling != 0f) Rlgl.SetUniformMatrix(prog.uvFrame, Matrix4x4.Identity);
        Set(prog.texTransform, new Vector4(m.mainTextureScale, m.mainTextureOffset.X, m.mainTextureOffset.Y));
        drawMaterial.Shader = prog.shader;
        drawMaterial.Maps[0].Texture = RaylibRenderResources.GetTexture(m.mainTexture ?? Gloam.Engine.Texture2D.white);
        drawMaterial.Maps[0].Color = Color.White;
        RL.DrawMesh(gpuMesh, drawMaterial, Matrix4x4.Transpose(world));
    }
}
