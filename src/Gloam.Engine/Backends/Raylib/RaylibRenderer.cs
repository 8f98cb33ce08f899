/*
 * Turns the scene into one window frame per DrawFrame call. Each camera is drawn from the lists
 * RenderPlan builds for it, into an offscreen target when scaling or effects need one; Compose
 * then brings that to the screen, and the user interface follows at full resolution. Lit programs
 * are cached by light counts, and a stamp raised per camera tells each program when its view
 * constants are out of date. The constructor needs an open window, because it compiles shaders and
 * uploads a quad.
 */
using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;
using RlTexture = Raylib_cs.Texture2D;

namespace Gloam.Engine.Backends.Raylib;

/// <summary>
/// Draws the frame: every camera's view (lit, fogged, sorted, culled), the sky, lines, then the
/// full-screen effects and the render-scale upscale, then the canvas and the immediate-mode pass.
/// Views are drawn in our own left-handed coordinates: the projection maps +z into the screen, so meshes
/// keep their data and their counter-clockwise fronts are GL's front faces.
/// </summary>
internal sealed unsafe partial class RaylibRenderer : IFrameRenderer
{
    /// <summary>Window flags: no multisampling, which costs more than half the frame on software rasterisers.</summary>
    internal const ConfigFlags WindowFlags = ConfigFlags.ResizableWindow;

    /// <summary>
    /// Counts the renderers made so far; each takes the next number as its context, which makes GPU
    /// copies from earlier ones stale.
    /// </summary>
    static int contexts;

    /// <summary>
    /// A compiled program with its uniform locations looked up once. Names the program does not use
    /// give -1, which Set and SetArray skip, so lit and unlit programs can share this type.
    /// </summary>
    internal sealed class MeshProgram
    {
        public Shader shader;
        public int tint, emission, specular, viewPos, ambient, fogColor, fogDensity, lodBias;
        public int uvFrame, worldTiling, texTransform, lightPos, lightDir, lightColor, lightCone;
        /// <summary>
        /// The renderer's stamp when the view constants were last written; -1 matches no camera,
        /// since the stamp is at least 1 by the first draw.
        /// </summary>
        public int stamp = -1;

        public MeshProgram(string vertex, string fragment)
        {
            shader = RL.LoadShaderFromMemory(vertex, fragment);
            // Raylib hands back its default shader when compilation fails, so comparing ids is how
            // the failure shows.
            if (shader.Id == Rlgl.GetShaderIdDefault()) Log.Error("A renderer shader failed to compile; surfaces draw unlit.");
            tint = Loc("tint");
            emission = Loc("emission");
            specular = Loc("specular");
            viewPos = Loc("viewPos");
            ambient = Loc("ambient");
            fogColor = Loc("fogColor");
            fogDensity = Loc("fogDensity");
            lodBias = Loc("lodBias");
            uvFrame = Loc("uvFrame");
            worldTiling = Loc("worldTiling");
            texTransform = Loc("texTransform");
            lightPos = Loc("lightPos");
            lightDir = Loc("lightDir");
            lightColor = Loc("lightColor");
            lightCone = Loc("lightCone");
        }

        public int Loc(string name) => RL.GetShaderLocation(shader, name);
    }

    // Indexed by plain lights and spot lights; made on first use.
    readonly MeshProgram?[,] lit = new MeshProgram?[RenderPlan.MaxLightsPerDraw + 1, RenderPlan.MaxLightsPerDraw + 1];
    readonly MeshProgram unlit;
    readonly Shader sky;
    readonly int skyRight, skyUp, skyForward, skyTint, skyFogColor, skyFogOn;
    readonly Shader post;
    readonly int postGamma, postOcclusion, postBlend, postPrevious;
    /// <summary>
    /// One material shared by all mesh draws; its shader and first texture are overwritten before
    /// each use.
    /// </summary>
    RlMaterial drawMaterial;
    readonly RlMesh screenQuad;

    /// <summary>
    /// The scene is drawn into the first while the second holds the last frame's picture; Compose
    /// swaps them.
    /// </summary>
    RenderTexture2D sceneTarget, historyTarget;
    bool haveTargets, historyValid, targetsExact;
    int stamp;
    Vector3 lastForward, lastPosition;
    Camera? lastCamera;

    /// <summary>
    /// Starting values that no real setting should equal, so the first frame applies both settings.
    /// </summary>
    int appliedVsync = -1, appliedFrameRate = int.MinValue, settleFrames;
    /// <summary>
    /// NaN equals nothing, so the first frame always asks about the monitor.
    /// </summary>
    Vector2 windowAt = new(float.NaN);
    int windowWidth = -1, windowHeight = -1;
    bool windowFull;
    Resolution display;

    public RaylibRenderer()
    {
        RaylibUi.Install();
        // Set before anything is uploaded, so copies made for an earlier window are not reused.
        RaylibRenderResources.context = ++contexts;
        unlit = new MeshProgram(RaylibRenderShaders.MeshVertex, RaylibRenderShaders.UnlitFragment);
        sky = RL.LoadShaderFromMemory(RaylibRenderShaders.SkyVertex, RaylibRenderShaders.SkyFragment);
        skyRight = RL.GetShaderLocation(sky, "skyRight");
        skyUp = RL.GetShaderLocation(sky, "skyUp");
        skyForward = RL.GetShaderLocation(sky, "skyForward");
        skyTint = RL.GetShaderLocation(sky, "tint");
        skyFogColor = RL.GetShaderLocation(sky, "fogColor");
        skyFogOn = RL.GetShaderLocation(sky, "fogOn");
        post = RL.LoadShaderFromMemory(RaylibRenderShaders.ScreenVertex, RaylibRenderShaders.PostFragment);
        postGamma = RL.GetShaderLocation(post, "gamma");
        postOcclusion = RL.GetShaderLocation(post, "occlusion");
        postBlend = RL.GetShaderLocation(post, "blend");
        postPrevious = RL.GetShaderLocation(post, "previous");
        drawMaterial = RL.LoadMaterialDefault();

        var quad = new RlMesh(4, 2);
        quad.AllocVertices();
        quad.AllocIndices();
        // The corners are already in clip space, -1 to 1, and the sky's vertex shader uses them
        // without a matrix.
        var v = quad.VerticesAs<Vector3>();
        v[0] = new Vector3(-1, -1, 0);
        v[1] = new Vector3(1, -1, 0);
        v[2] = new Vector3(1, 1, 0);
        v[3] = new Vector3(-1, 1, 0);
        var ix = quad.IndicesAs<ushort>();
        // Two counter-clockwise triangles sharing the diagonal from corner 0 to corner 2.
        ReadOnlySpan<ushort> order = [0, 1, 2, 0, 2, 3];
        order.CopyTo(ix);
        RL.UploadMesh(ref quad, false);
        screenQuad = quad;
        TextureLibrary.GenerateAll();
        // All light combinations up front (about a quarter of a second), so play never waits for one.
        for (int p = 0; p <= RenderPlan.MaxLightsPerDraw; p++)
            for (int s = 0; p + s <= RenderPlan.MaxLightsPerDraw; s++) Lit(p, s);
    }

    public void DrawFrame(Action immediatePass)
    {
        ApplyWindowSettings();
        // Freed here, once the previous frame is finished, and the list is cleared so no mesh is
        // released twice.
        foreach (var m in RenderWorld.batcher.retired) RaylibRenderResources.Release(m);
        RenderWorld.batcher.retired.Clear();
        RenderStats.drawCalls = 0;
        RenderStats.triangles = 0;

        bool timed = RenderTimings.enabled;
        long mark = timed ? Stopwatch.GetTimestamp() : 0;
        RL.BeginDrawing();
        int sw = RL.GetScreenWidth(), sh = RL.GetScreenHeight();
        RenderPlan.OrderCameras();
        RenderStats.camerasDrawn = RenderPlan.cameraOrder.Count;
        if (RenderPlan.cameraOrder.Count == 0)
        {
            RL.ClearBackground(Color.Black);
        }
        else
        {
            var fx = PostProcessState.Resolve();
            // Called even when blur is off, because it also records the camera's pose for the next
            // frame to compare with.
            float blend = BlurAmount(fx);
            // At full scale without effects the cameras draw straight to the screen, which saves
            // the extra full-screen pass.
            bool offscreen = Screen.renderScale < 0.999f || fx.active;
            int tw = sw, th = sh;
            if (offscreen)
            {
                // A scale of 0.5 on a 1280 x 720 window gives 640 x 360; the floor of 1 keeps a
                // tiny window from asking for an empty target.
                tw = Math.Max(1, (int)MathF.Round(sw * Screen.renderScale));
                th = Math.Max(1, (int)MathF.Round(sh * Screen.renderScale));
                EnsureTargets(tw, th, tw == sw && th == sh);
                RL.BeginTextureMode(sceneTarget);
            }
            RenderPlan.GatherLights();
            float aspect = th > 0 ? tw / (float)th : 1f;
            for (int i = 0; i < RenderPlan.cameraOrder.Count; i++) DrawCamera(RenderPlan.ViewOf(RenderPlan.cameraOrder[i], aspect));
            if (timed) Lap(ref RenderTimings.submit, ref mark, wait: true, ref RenderTimings.raster);
            // A frame drawn directly leaves no picture behind, so the history is marked unusable;
            // otherwise a later blurred frame would mix in an old one.
            if (offscreen)
            {
                RL.EndTextureMode();
                Compose(fx, blend, sw, sh);
            }
            else historyValid = false;
            if (timed) Lap(ref RenderTimings.post, ref mark, wait: true, ref RenderTimings.post);
        }
        // Drawn after Compose, so the interface is neither scaled nor blurred nor shaded.
        RaylibPasses.canvas?.Invoke();
        immediatePass();
        if (timed) Lap(ref RenderTimings.ui, ref mark, wait: true, ref RenderTimings.ui);
        RL.EndDrawing();
        if (timed) Lap(ref RenderTimings.present, ref mark, wait: false, ref RenderTimings.present);
    }

    /// <summary>
    /// Blocks until GL has finished all its work. Only Lap calls it, and the library is looked up
    /// on the first call, so it is not needed while timings are off.
    /// </summary>
    [LibraryImport("libGL.so.1", EntryPoint = "glFinish")]
    private static partial void GlFinish();

    // Time since the mark into the first counter; with wait, the device's catching up into the second.
    static void Lap(ref long into, ref long mark, bool wait, ref long waited)
    {
        long now = Stopwatch.GetTimestamp();
        into += now - mark;
        mark = now;
        if (!wait) return;
        // Raylib holds back batched draws; without this flush glFinish would not wait for them.
        Rlgl.DrawRenderBatchActive();
        GlFinish();
        now = Stopwatch.GetTimestamp();
        waited += now - mark;
        mark = now;
    }

    // How much of the last frame a moving view keeps; a still view stays sharp.
    float BlurAmount(in PostProcessState fx)
    {
        // With no main camera the last in drawing order is followed, the one drawn over the
        // others.
        var cam = Camera.main ?? (RenderPlan.cameraOrder.Count > 0 ? RenderPlan.cameraOrder[^1] : null);
        if (cam == null) return 0f;
        var t = cam.transform;
        var forward = t.forward;
        var position = t.position;
        // Rounding can push the dot product just past 1, where Acos would return NaN.
        float turn = MathF.Acos(Math.Clamp(Vector3.Dot(forward, lastForward), -1f, 1f));
        float move = Vector3.Distance(position, lastPosition);
        // More than 0.5 radians (about 29 degrees) or 2 units in one frame counts as a cut. The
        // first frame does too, as no camera has been remembered yet.
        bool cut = !ReferenceEquals(cam, lastCamera) || turn > 0.5f || move > 2f;
        lastCamera = cam;
        lastForward = forward;
        lastPosition = position;
        // A cut (another camera, a teleport) must not smear the old picture over the new one.
        if (fx.blur <= 0f || cut) return 0f;
        // A turn of 0.05 and a move of 0.1 give 0.6 + 0.06 = 0.66; with a blur of 1 the last
        // frame's share is then 0.6 * 0.66, about 0.4.
        float motion = Math.Clamp(turn * 12f + move * 0.6f, 0f, 1f);
        // The last frame's share: an open shutter of a full frame weighs the two frames evenly.
        return Math.Min(0.5f, fx.blur * 0.6f * motion);
    }

    // Two pictures of the view's size; read texel for pixel at full scale (filtering would only cost), smoothed when scaled up.
    void EnsureTargets(int w, int h, bool exact)
    {
        // Exactness is compared as well as size, because it decides the filter the targets were
        // given.
        if (haveTargets && sceneTarget.Texture.Width == w && sceneTarget.Texture.Height == h && exact == targetsExact) return;
        if (haveTargets)
        {
            RL.UnloadRenderTexture(sceneTarget);
            RL.UnloadRenderTexture(historyTarget);
        }
        sceneTarget = RL.LoadRenderTexture(w, h);
        historyTarget = RL.LoadRenderTexture(w, h);
        var filter = exact ? TextureFilter.Point : TextureFilter.Bilinear;
        RL.SetTextureFilter(sceneTarget.Texture, filter);
        RL.SetTextureFilter(historyTarget.Texture, filter);
        haveTargets = true;
        targetsExact = exact;
        // New targets hold no picture yet, so the next Compose must not blend.
        historyValid = false;
    }

    // Scene picture to the screen in one pass: blended with the last frame's picture while the view moves, gamma
    // and corner shade, scaled up. The two targets then trade places, so the last frame is kept without a copy.
    void Compose(in PostProcessState fx, float blend, int sw, int sh)
    {
        int w = sceneTarget.Texture.Width, h = sceneTarget.Texture.Height;
        // Render textures are stored bottom row first; the negative height turns the picture
        // upright.
        var flipped = new Rectangle(0, 0, w, -h);
        if (!historyValid) blend = 0f;
        RL.SetShaderValue(post, postGamma, fx.gamma, ShaderUniformDataType.Vec4);
        RL.SetShaderValue(post, postOcclusion, fx.occlusion, ShaderUniformDataType.Float);
        RL.SetShaderValue(post, postBlend, blend, ShaderUniformDataType.Float);
        Rlgl.DisableColorBlend();
        RL.BeginShaderMode(post);
        // Set after BeginShaderMode, because changing the shader flushes the batch and a flush
        // drops the extra textures.
        RL.SetShaderValueTexture(post, postPrevious, historyTarget.Texture);
        RL.DrawTexturePro(sceneTarget.Texture, flipped, new Rectangle(0, 0, sw, sh), Vector2.Zero, 0f, Color.White);
        RL.EndShaderMode();
        // Only now, because the quad reaches GL when EndShaderMode flushes it.
        Rlgl.EnableColorBlend();
        (sceneTarget, historyTarget) = (historyTarget, sceneTarget);
        // What is kept is the scene as drawn, not the blended result, so a trail never reaches
        // back more than one frame.
        historyValid = true;
    }

    /// <summary>
    /// Draws one view in a fixed order: opaque, sky, transparent, lines, then the overlay items on
    /// a fresh depth buffer. RenderPlan's lists are refilled for each camera, so they must be used
    /// up before the next one.
    /// </summary>
    void DrawCamera(in CameraView view)
    {
        var cam = view.camera;
        // Makes every program's view constants stale, so each writes them again on its first draw
        // for this camera.
        stamp++;
        Clear(cam);

        // Anything still batched belongs to the old matrices and has to go out before they change.
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        // Undone by EndMode3D at the end. BeginMode3D is not used, since it would build a
        // projection of its own.
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        // System.Numerics multiplies row vectors and GL column vectors, so the matrix is
        // transposed on the way.
        Rlgl.MultMatrixf(Matrix4x4.Transpose(view.projection));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(Matrix4x4.Transpose(view.view));
        Rlgl.EnableDepthTest();

        RenderPlan.Build(view);

        Rlgl.DisableColorBlend();
        for (int i = 0; i < RenderPlan.opaqueCount; i++) Draw(view, ref RenderPlan.opaque[i]);
        Rlgl.EnableColorBlend();

        // After the opaque items, so covered pixels fail the depth test and cost no shading, and
        // before the transparent ones, which must blend over it.
        if (cam.clearFlags == CameraClearFlags.Skybox && RenderSettings.skybox != null) DrawSky(view, RenderSettings.skybox);

        // Transparent items are tested against the world but write no depth, so they cannot hide
        // one another; their order in the list decides the blending.
        Rlgl.DisableDepthMask();
        for (int i = 0; i < RenderPlan.transparentCount; i++) Draw(view, ref RenderPlan.transparent[i]);
        DrawLines(view);
        // Has to be on again before ClearDepth below, as glClear leaves depth alone while its mask
        // is off.
        Rlgl.EnableDepthMask();

        if (RenderPlan.overlayCount + RenderPlan.overlayTransparentCount > 0)
        {
            // Held things: over the finished world, tested only against each other.
            ClearDepth();
            Rlgl.DisableColorBlend();
            for (int i = 0; i < RenderPlan.overlayCount; i++) Draw(view, ref RenderPlan.overlay[i]);
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
            for (int i = 0; i < RenderPlan.overlayTransparentCount; i++) Draw(view, ref RenderPlan.overlayTransparent[i]);
            Rlgl.EnableDepthMask();
        }

        RL.EndMode3D();
    }

    /// <summary>
    /// Nothing keeps both buffers and Depth keeps the picture, so a later camera can draw over an
    /// earlier one; other flags clear colour and depth.
    /// </summary>
    static void Clear(Camera cam)
    {
        switch (cam.clearFlags)
        {
            case CameraClearFlags.Nothing:
                return;
            case CameraClearFlags.Depth:
                ClearDepth();
                return;
            default:
                var c = cam.backgroundColor;
                // Without a skybox, fogged geometry fades into a background of the same colour and
                // not into a visible edge.
                if (cam.clearFlags == CameraClearFlags.Skybox && RenderSettings.skybox == null && RenderSettings.fog) c = RenderSettings.fogColor;
                Rlgl.ClearColor(Byte(c.X), Byte(c.Y), Byte(c.Z), Byte(c.W));
                Rlgl.ClearScreenBuffers();
                return;
        }
    }

    // glClear honours the colour mask, so this clears depth alone.
    static void ClearDepth()
    {
        // Pending draws must go out while colour writes are still on, or they would be lost.
        Rlgl.DrawRenderBatchActive();
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>
    /// Draws one item and counts it; an item whose mesh cannot be drawn is skipped and not counted.
    /// </summary>
    void Draw(in CameraView view, ref DrawItem item)
    {
        if (!RaylibRenderResources.TryGetMesh(item.mesh, out var mesh)) return;
        var m = item.material;
        // lightCount includes the spot lights: 5 lights with 2 spots use the program for 3 plain
        // and 2 spot.
        var prog = m.unlit ? unlit : Lit(item.lightCount - item.spotCount, item.spotCount);
        // Uniforms go to the program in use, so this comes before every Set below.
        Rlgl.EnableShader(prog.shader.Id);
        if (prog.stamp != stamp) FrameConstants(prog, view);

        var tint = m.color * m.tint * item.color;
        Set(prog.tint, tint);
        if (!m.unlit)
        {
            var e = m.emissionValue;
            Set(prog.emission, new Vector3(e.X, e.Y, e.Z));
            Set(prog.specular, m.specular);
            if (item.lightCount > 0) SetLights(prog, item.lightStart, item.lightCount);
        }
        Set(prog.worldTiling, m.worldTiling);
        // The shader reads the frame only when tiling is on, so the upload is skipped otherwise.
        if (m.worldTiling != 0f) Rlgl.SetUniformMatrix(prog.uvFrame, Matrix4x4.Transpose(item.uvFrame));
        Set(prog.texTransform, new Vector4(m.mainTextureScale, m.mainTextureOffset.X, m.mainTextureOffset.Y));

        // White leaves the tint and vertex colours unchanged when multiplied in.
        var texture = m.mainTexture ?? Texture2D.white;
        drawMaterial.Shader = prog.shader;
        drawMaterial.Maps[0].Texture = RaylibRenderResources.GetTexture(texture);
        drawMaterial.Maps[0].Color = Color.White;
        // A mirrored transform reverses the winding, so front faces are culled for this draw, and
        // back faces again afterwards.
        if (item.mirrored) Rlgl.SetCullFace(0);
        // DrawMesh fills in mvp, matModel and matNormal itself; they are found by those names in
        // the shader.
        RL.DrawMesh(mesh, drawMaterial, Matrix4x4.Transpose(item.world));
        if (item.mirrored) Rlgl.SetCullFace(1);
        RenderStats.drawCalls++;
        RenderStats.triangles += mesh.TriangleCount;
    }

    MeshProgram Lit(int points, int spots) =>
        lit[points, spots] ??= new MeshProgram(RaylibRenderShaders.MeshVertex, RaylibRenderShaders.LitFragment(points, spots));

    void FrameConstants(MeshProgram prog, in CameraView view)
    {
        prog.stamp = stamp;
        Set(prog.viewPos, view.position);
        var a = RenderSettings.ambientLight;
        Set(prog.ambient, new Vector3(a.X, a.Y, a.Z));
        var f = RenderSettings.fogColor;
        Set(prog.fogColor, new Vector3(f.X, f.Y, f.Z));
        // Without fog the density is 0, and exp(0) = 1 leaves the surface colour as it is.
        Set(prog.fogDensity, RenderSettings.fog ? MathF.Max(0f, RenderSettings.fogDensity) : 0f);
        // Used as a bias on the mipmap level: 1 picks textures one level coarser, at half the size
        // each way.
        Set(prog.lodBias, (float)QualitySettings.globalTextureMipmapLimit);
    }

    static void SetLights(MeshProgram prog, int start, int count) =>
        SetLights(prog, RenderPlan.lights, RenderPlan.lightIndices.AsSpan(start, count));

    /// <summary>The picked lights' uniforms: position (w 0 for a directional light), direction with the inverse
    /// squared range, colour, and the cone (cosine of the outer edge and the inverse width of the soft edge).</summary>
    internal static void SetLights(MeshProgram prog, LightData[] lights, ReadOnlySpan<int> picked)
    {
        // Spot lights must come last in picked, because the shader tests the cone only from index
        // POINTS on. The count also sizes the stack buffers, so it has to stay small.
        int count = picked.Length;
        Span<Vector4> pos = stackalloc Vector4[count];
        Span<Vector4> dir = stackalloc Vector4[count];
        Span<Vector4> col = stackalloc Vector4[count];
        Span<Vector4> cone = stackalloc Vector4[count];
        for (int k = 0; k < count; k++)
        {
            ref var l = ref lights[picked[k]];
            if (l.type == LightType.Directional)
            {
                // With w at 0 the shader ignores the surface's position, and a zero inverse range
                // keeps the light at full strength at any distance.
                pos[k] = new Vector4(-l.direction, 0f);
                dir[k] = new Vector4(l.direction, 0f);
            }
            else
            {
                pos[k] = new Vector4(l.position, 1f);
                // A range of 10 gives 0.01; at distance 5 the shader gets (1 - 25 * 0.01) squared,
                // about 0.56 of full strength.
                dir[k] = new Vector4(l.direction, 1f / (l.range * l.range));
            }
            col[k] = new Vector4(l.color, 1f);
            // Cosines 0.9 inner and 0.8 outer give a factor of 10; the floor avoids dividing by
            // zero when both are equal. For other lights -2 and 1 would make the cone test come
            // out as 1.
            cone[k] = l.type == LightType.Spot
                ? new Vector4(l.cosOuter, 1f / MathF.Max(1e-4f, l.cosInner - l.cosOuter), 0f, 0f)
                : new Vector4(-2f, 1f, 0f, 0f);
        }
        SetArray(prog.lightPos, pos);
        SetArray(prog.lightDir, dir);
        SetArray(prog.lightColor, col);
        SetArray(prog.lightCone, cone);
    }

    void DrawSky(in CameraView view, Engine.Material skybox)
    {
        var cam = view.camera;
        var t = cam.transform;
        // Dividing by 360 and not 180 gives half the angle in radians: 60 degrees become tan(30
        // degrees), about 0.577.
        float tanY = MathF.Tan(cam.clampedFov * MathF.PI / 360f);
        // A perspective projection has M11 = M22 / aspect, so the quotient gives the aspect back,
        // about 1.78 for 1280 x 720.
        float aspect = view.projection.M11 != 0f ? view.projection.M22 / view.projection.M11 : 1f;
        Rlgl.EnableShader(sky.Id);
        Set(skyForward, view.forward);
        // Scaled so that the quad's corners at -1 and 1 give directions through the corners of the
        // view.
        Set(skyRight, t.right * tanY * aspect);
        Set(skyUp, t.up * tanY);
        Set(skyTint, skybox.color * skybox.tint);
        var f = RenderSettings.fogColor;
        Set(skyFogColor, new Vector3(f.X, f.Y, f.Z));
        Set(skyFogOn, RenderSettings.fog ? 1f : 0f);
        drawMaterial.Shader = sky;
        drawMaterial.Maps[0].Texture = RaylibRenderResources.GetTexture(skybox.mainTexture ?? Texture2D.white);
        // The sky is only background, so it leaves the depth buffer to the geometry.
        Rlgl.DisableDepthMask();
        RL.DrawMesh(screenQuad, drawMaterial, Matrix4x4.Identity);
        Rlgl.EnableDepthMask();
        RenderStats.drawCalls++;
    }

    // Flat bands facing the camera, unlit, through the immediate-mode batch.
    static void DrawLines(in CameraView view)
    {
        var lines = RenderPlan.visibleLines;
        if (lines.Count == 0) return;
        // A band's winding depends on where it is seen from, so culling could make it disappear.
        Rlgl.DisableBackfaceCulling();
        for (int li = 0; li < lines.Count; li++)
        {
            var line = lines[li];
            var m = line.drawMaterial;
            var c = m.color * m.tint;
            int n = line.positionCount;
            Rlgl.Begin((int)DrawMode.Triangles);
            Rlgl.Color4ub(Byte(c.X), Byte(c.Y), Byte(c.Z), Byte(c.W));
            var prev = line.WorldPoint(0);
            for (int i = 1; i < n; i++)
            {
                var next = line.WorldPoint(i);
                // Half widths at both ends of the segment: from 0.2 to 0.1 over three points, the
                // first segment runs from 0.1 to 0.075. The loop needs two points, so n - 1 is not
                // zero here.
                float w0 = Lerp(line.startWidth, line.endWidth, (i - 1) / (float)(n - 1)) * 0.5f;
                float w1 = Lerp(line.startWidth, line.endWidth, i / (float)(n - 1)) * 0.5f;
                var along = next - prev;
                var side = Vector3.Cross(along, view.position - (prev + next) * 0.5f);
                // A segment seen end on, or of no length, has a cross product near zero, which
                // Normalize would turn into NaN.
                side = side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) : Vec3.Up;
                Vertex(prev - side * w0);
                Vertex(prev + side * w0);
                Vertex(next + side * w1);
                Vertex(prev - side * w0);
                Vertex(next + side * w1);
                Vertex(next - side * w1);
                prev = next;
            }
            Rlgl.End();
            RenderStats.drawCalls++;
        }
        // The triangles reach GL only here, so this must precede turning culling back on, and it
        // keeps them under this view's matrices.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    static void Vertex(Vector3 p) => Rlgl.Vertex3f(p.X, p.Y, p.Z);

    static float Lerp(float a, float b, float t) => a + (b - a) * t;

    // Window state the game sets through Screen, QualitySettings and Application, and what the window really is.
    void ApplyWindowSettings()
    {
        if (Screen.windowChangePending)
        {
            Screen.windowChangePending = false;
            if (Screen.fullScreen != RL.IsWindowFullscreen())
            {
                // The size is set before the switch, so full screen is entered at the size asked
                // for.
                RL.SetWindowSize(Screen.width, Screen.height);
                RL.ToggleFullscreen();
            }
            else RL.SetWindowSize(Screen.width, Screen.height);
            settleFrames = 30;
        }
        int vsync = QualitySettings.vSyncCount;
        if (vsync != appliedVsync)
        {
            // Any count above 0 just turns synchronisation on; 2 behaves like 1.
            if (vsync > 0) RL.SetWindowState(ConfigFlags.VSyncHint);
            else RL.ClearWindowState(ConfigFlags.VSyncHint);
            appliedVsync = vsync;
        }
        int rate = Application.targetFrameRate;
        if (rate != appliedFrameRate)
        {
            // Raylib takes 0 as no limit, so negative rates mean the same.
            RL.SetTargetFPS(Math.Max(0, rate));
            appliedFrameRate = rate;
        }
        int w = RL.GetScreenWidth(), h = RL.GetScreenHeight();
        bool full = RL.IsWindowFullscreen();
        var at = RL.GetWindowPosition();
        // Asking the system about its monitors is slow; the answer changes only when the window moves, resizes
        // or goes full screen.
        if (at != windowAt || w != windowWidth || h != windowHeight || full != windowFull)
        {
            (windowAt, windowWidth, windowHeight, windowFull) = (at, w, h, full);
            int monitor = RL.GetCurrentMonitor();
            int refresh = RL.GetMonitorRefreshRate(monitor);
            display = new Resolution(RL.GetMonitorWidth(monitor), RL.GetMonitorHeight(monitor), refresh > 0 ? refresh : 60);
        }
        if (settleFrames > 0)
        {
            // The window manager takes a few frames to resize; keep reporting the size asked for meanwhile.
            settleFrames--;
            // Returning skips SetActual, so Screen keeps the size asked for. Once the window
            // matches it, or after 30 frames, the real size is reported again.
            if (w != Screen.width || h != Screen.height) return;
            settleFrames = 0;
        }
        Screen.SetActual(w, h, full, display);
    }

    static byte Byte(float v) => Engine.Texture2D.ToByte(v);

    /// <summary>
    /// Writes to the program in use. A negative location means the program has no such uniform, and
    /// the value is dropped.
    /// </summary>
    internal static void Set(int loc, float v)
    {
        if (loc >= 0) Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Float, 1);
    }

    internal static void Set(int loc, Vector3 v)
    {
        if (loc >= 0) Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Vec3, 1);
    }

    internal static void Set(int loc, Vector4 v)
    {
        if (loc >= 0) Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Vec4, 1);
    }

    internal static void SetArray(int loc, Span<Vector4> v)
    {
        if (loc < 0) return;
        // Pins the span for the call; its length is the number of array elements written, not of
        // floats.
        fixed (Vector4* p = v) Rlgl.SetUniform(loc, p, (int)ShaderUniformDataType.Vec4, v.Length);
    }
}
