/*
 * Measures the engine's frame rate, draw calls, CPU time and allocation on a built level, then
 * times bare drawing loops on the same data and prints the ratios. Run fills the static box list
 * once; BuildScene turns it into game objects for the engine, while BareScene and the colour
 * arrays hand it to the loops. Camera, mover and lamp positions depend only on frame number and
 * index, so both sides draw the same walk. BuildScene and Clock exchange values with Run through
 * static fields, so renderScale must be set before the scene loads and result read after the host
 * returns.
 */
using System.Diagnostics;
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Raylib;
using Gloam.Game;

namespace Gloam.Bench;

/// <summary>
/// A level of 3,000 static boxes (a 10 x 10 grid of furnished rooms), 12 lights, 40 moving objects, a heads-up
/// canvas of 30 widgets and an immediate-mode overlay at 1280 x 720, walked through for 600 frames in the game's
/// window; then, in the same run, the same boxes drawn by bare Raylib loops, one call each: flat-colour cubes, and
/// the engine's own lit, fogged, textured program without batching (every box, and only those in view, nearest
/// first). Needs a display (run under xvfb-run).
/// </summary>
public sealed class RenderBench : IBenchmark
{
    /// <summary>
    /// Program finds this class by reflection and keys it by this name, so the name must differ
    /// from that of every other IBenchmark, or building the dictionary throws.
    /// </summary>
    public string Name => "render";

    const int Warmup = 300;
    const int Frames = 600;
    const int Rooms = 10;
    const float RoomSize = 8f;
    const float Height = 2.8f;
    const int MovingCount = 40;
    const string SceneName = "RenderBench";

    static readonly List<(Vector3 centre, Vector3 size, int material, Vector4 tint)> boxes = new();

    public void Run()
    {
        if (!RaylibHost.DisplayAvailable())
        {
            Console.WriteLine("render: no display (run it under xvfb-run -a)");
            return;
        }
        BuildLevel();
        Console.WriteLine($"render_static_boxes {boxes.Count}");
        Console.WriteLine($"render_moving_objects {MovingCount}");

        foreach (float scale in new[] { 1f, 0.5f })
        {
            // BuildScene takes no arguments, so the scale reaches it through this static field.
            // Clearing result keeps the previous scale's figures from being printed again if Clock
            // does not reach its second reading.
            renderScale = scale;
            result = default;
            SceneManager.Register(SceneName, BuildScene);
            // Clock takes its last reading in the Update of frame 900 (300 + 600); the extra frame
            // lets that Update run even when frames are counted from zero.
            new RaylibHost().Run(SceneName, Warmup + Frames + 1);
            string suffix = scale == 1f ? "" : $"_scale{scale:0.##}";
            if (scale == 1f) Console.WriteLine($"render_hud_widgets {hudWidgets}");
            Console.WriteLine($"render_engine_fps{suffix} {result.fps:F1}");
            Console.WriteLine($"render_engine_draw_calls{suffix} {result.drawCalls}");
            Console.WriteLine($"render_engine_cpu_ms_per_frame{suffix} {result.cpuMs:F1}");
            Console.WriteLine($"render_engine_bytes_per_frame{suffix} {result.bytesPerFrame:F1}");
            // The ratios at the end compare against the full-scale run only, so the half-scale
            // result is printed but not kept.
            if (scale == 1f) engineFps = result.fps;
        }

        // The three arrays run parallel: index i is the same box in each. The colour is the
        // material's flat colour multiplied component by component with the box's tint.
        var centres = boxes.Select(b => b.centre).ToArray();
        var sizes = boxes.Select(b => b.size).ToArray();
        var colors = boxes.Select(b => MaterialColor(b.material) * b.tint).ToArray();
        double flat = BareRenderLoops.BareBoxes(centres, sizes, colors, MovingCount, MovingAt, CameraAt, Warmup, Frames);
        Console.WriteLine($"render_bare_flat_fps {flat:F1}");
        // Worked out rather than counted: one call per box and mover, 3000 + 40 = 3040.
        Console.WriteLine($"render_bare_flat_cube_calls {boxes.Count + MovingCount}");

        var (same, sameCalls) = BareRenderLoops.SameShaderBoxes(BareScene(), false, Warmup, Frames);
        Console.WriteLine($"render_bare_same_shader_fps {same:F1}");
        Console.WriteLine($"render_bare_same_shader_draw_calls {sameCalls}");
        // The same loop with the renderer's culling and front-to-back order: what batching alone is worth.
        var (culled, culledCalls) = BareRenderLoops.SameShaderBoxes(BareScene(), true, Warmup, Frames);
        Console.WriteLine($"render_bare_same_shader_culled_fps {culled:F1}");
        Console.WriteLine($"render_bare_same_shader_culled_draw_calls {culledCalls}");

        // Above 1 the engine is faster than the bare loop; 2.00 means twice its frame rate.
        Console.WriteLine($"render_engine_over_bare_flat {engineFps / flat:F2}");
        Console.WriteLine($"render_engine_over_bare_same_shader {engineFps / same:F2}");
        Console.WriteLine($"render_engine_over_bare_same_shader_culled {engineFps / culled:F2}");
    }

    // The scene as the same-shader loop draws it: the engine scene's boxes, materials, movers, lights and lens.
    static BareRenderLoops.Scene BareScene()
    {
        var materials = Materials();
        var moverMaterial = MoverMaterial();
        var sphere = PrimitiveMeshes.Get(PrimitiveType.Sphere);
        var cube = PrimitiveMeshes.Get(PrimitiveType.Cube);
        return new BareRenderLoops.Scene
        {
            boxes = boxes.Select(b => new BareRenderLoops.Box(b.centre, b.size, materials[b.material], b.tint)).ToArray(),
            movingCount = MovingCount,
            movingAt = (i, frame) => Matrix4x4.CreateScale(MoverScale)
                * Matrix4x4.CreateFromQuaternion(Quat.Euler(0f, 90f * frame / 60f, 30f * frame / 60f))
                * Matrix4x4.CreateTranslation(MovingAt(i, frame)),
            movingMesh = i => i % 2 == 0 ? sphere : cube,
            movingMaterial = moverMaterial,
            cameraAt = CameraAt,
            lightsAt = LightsAt,
            far = FarClip,
            fogColor = FogColor,
            fogDensity = FogDensity,
            ambient = Ambient,
        };
    }

    /// <summary>
    /// BuildScene and BareScene both read these values, so changing one here alters the engine's
    /// scene and the bare loop together and the comparison stays like for like.
    /// </summary>
    const float FarClip = 30f;
    const float FogDensity = 0.08f;
    const float MoverScale = 0.5f;
    static readonly Vector4 FogColor = new(0.02f, 0.02f, 0.03f, 1);
    static readonly Vector4 Ambient = new(0.05f, 0.05f, 0.06f, 1);
    const int LampCount = 11;
    const float LampRange = 7f, LampIntensity = 1.1f;
    static readonly Vector4 LampColor = new(1f, 0.85f, 0.6f, 1);
    /// <summary>
    /// Measured in the camera's own axes: BuildScene sets it as a local position under the camera,
    /// and LightsAt turns it by the view rotation before adding it.
    /// </summary>
    static readonly Vector3 TorchOffset = new(0.2f, -0.2f, 0f);
    const float TorchAngle = 40f, TorchRange = 12f, TorchIntensity = 1.6f;

    static float renderScale = 1f;
    static double engineFps;
    static int hudWidgets;
    static (double fps, int drawCalls, double bytesPerFrame, double cpuMs) result;

    // The walk: along the middle row of rooms through the doorways, looking left and right.
    static (Vector3 position, Vector3 target) CameraAt(int frame)
    {
        // Sixty frames count as one second whatever the real frame rate, so a slow run sees the
        // same views as a fast one. The camera advances 1.6 m per 60 frames: x is 14 at frame 300
        // and 30 at frame 900. Its z stays at 36, the middle of row 4, where the doorways in the
        // west walls are, and the yaw swings 1.1 radians to either side of the walking direction.
        float t = frame / 60f;
        var p = new Vector3(6f + t * 1.6f, 1.6f, 4f + 4 * RoomSize);
        float yaw = MathF.Sin(t * 0.9f) * 1.1f;
        var target = p + new Vector3(MathF.Cos(yaw), -0.08f, MathF.Sin(yaw));
        return (p, target);
    }

    static Vector3 MovingAt(int i, int frame)
    {
        float t = frame / 60f;
        // Used only from mover 30 on, to scatter the rest over the grid: 31 * 7919 = 245489,
        // remainder 89, so column 9, row 8. The first 30 go to rows 3 to 5, around the camera's
        // row 4.
        int room = (i * 7919) % (Rooms * Rooms);
        // Most of the movers are near the walk, so they are on screen.
        int rx = i < 30 ? i % 10 : room % Rooms, rz = i < 30 ? 3 + i % 3 : room / Rooms;
        // The base point lies 2.5 to 4.5 m along x and 2.5 or 5.5 m along z within the room. With
        // the 0.8 m swing added below, a mover's centre stays between 1.7 and 6.3 m and so does
        // not cross the walls of its 8 m room.
        var c = new Vector3(rx * RoomSize + 2.5f + (i % 3), 1.2f, rz * RoomSize + 2.5f + (i % 2) * 3f);
        return c + new Vector3(MathF.Sin(t * 1.3f + i) * 0.8f, MathF.Sin(t * 2.1f + i * 0.7f) * 0.4f, MathF.Cos(t * 1.1f + i) * 0.8f);
    }

    /// <summary>
    /// Lamps stand 7.2 m apart along x, from 4 to 76, and cycle through the centres of rows 3, 4
    /// and 5 (z = 28, 36, 44), below the 2.8 m ceiling.
    /// </summary>
    static Vector3 LampAt(int i) => new(4f + i * RoomSize * 0.9f, 2.4f, 4f + (3 + i % 3) * RoomSize);

    // The lamps, and the flashlight carried on the camera.
    static void LightsAt(int frame, List<BareRenderLoops.Light> into)
    {
        for (int i = 0; i < LampCount; i++)
            into.Add(new BareRenderLoops.Light(LightType.Point, LampAt(i), Vec3.Forward, LampColor, LampIntensity, LampRange, 30f));
        // The flashlight is worked out from the same camera pose that Walker applies, which
        // matches the engine scene, where it hangs under the camera object. This method only
        // appends, so emptying the list between frames is up to the caller.
        var (p, target) = CameraAt(frame);
        var rotation = Quat.LookRotation(target - p);
        into.Add(new BareRenderLoops.Light(LightType.Spot, p + Vector3.Transform(TorchOffset, rotation), Vector3.Transform(Vec3.Forward, rotation),
            Vector4.One, TorchIntensity, TorchRange, TorchAngle));
    }

    /// <summary>
    /// The position in this array is the material number stored with each box, so the order must
    /// agree with BuildLevel and MaterialColor: 0 floor, 1 ceiling, 2 wall, 3 props.
    /// </summary>
    static Material[] Materials() => new[]
    {
        new Material("Floor") { mainTexture = ProceduralTextures.Wood, worldTiling = 0.5f },
        new Material("Ceiling") { mainTexture = ProceduralTextures.Concrete, worldTiling = 0.5f },
        new Material("Wall") { mainTexture = ProceduralTextures.Wallpaper, worldTiling = 0.6f },
        new Material("Props") { mainTexture = ProceduralTextures.Tiles, worldTiling = 1f },
    };

    static Material MoverMaterial() => new("Mover") { mainTexture = ProceduralTextures.Noise, color = new Vector4(0.7f, 0.7f, 0.75f, 1) };

    static Vector4 MaterialColor(int material) => material switch
    {
        0 => new Vector4(0.55f, 0.38f, 0.22f, 1),
        1 => new Vector4(0.6f, 0.6f, 0.58f, 1),
        2 => new Vector4(0.5f, 0.5f, 0.38f, 1),
        _ => new Vector4(0.75f, 0.75f, 0.72f, 1),
    };

    static void BuildLevel()
    {
        // The list is static, so without clearing it a second call would double the level. The
        // fixed seed gives the same furniture each time, as long as the order and number of random
        // draws below stay the same.
        boxes.Clear();
        var rng = new Random(12345);
        const float wall = 0.15f, door = 1.2f, doorHeight = 2.1f;
        for (int x = 0; x < Rooms; x++)
        {
            for (int z = 0; z < Rooms; z++)
            {
                var o = new Vector3(x * RoomSize, 0, z * RoomSize);
                var half = RoomSize / 2;
                boxes.Add((o + new Vector3(half, -0.05f, half), new Vector3(RoomSize, 0.1f, RoomSize), 0, Vector4.One));
                boxes.Add((o + new Vector3(half, Height + 0.05f, half), new Vector3(RoomSize, 0.1f, RoomSize), 1, Vector4.One));
                // The room's south and west walls, each with a doorway in the middle.
                float seg = (RoomSize - door) / 2;
                // A wall piece is (8 - 1.2) / 2 = 3.4 m long, so two of them leave a gap from 3.4
                // to 4.6 m. The third box closes that gap above the door, from 2.1 to 2.8 m. A
                // room's other two sides are closed by the walls of its neighbours.
                boxes.Add((o + new Vector3(seg / 2, Height / 2, 0), new Vector3(seg, Height, wall), 2, Vector4.One));
                boxes.Add((o + new Vector3(RoomSize - seg / 2, Height / 2, 0), new Vector3(seg, Height, wall), 2, Vector4.One));
                boxes.Add((o + new Vector3(half, (doorHeight + Height) / 2, 0), new Vector3(door, Height - doorHeight, wall), 2, Vector4.One));
                boxes.Add((o + new Vector3(0, Height / 2, seg / 2), new Vector3(wall, Height, seg), 2, Vector4.One));
                boxes.Add((o + new Vector3(0, Height / 2, RoomSize - seg / 2), new Vector3(wall, Height, seg), 2, Vector4.One));
                boxes.Add((o + new Vector3(0, (doorHeight + Height) / 2, half), new Vector3(wall, Height - doorHeight, door), 2, Vector4.One));
                // Furniture along the walls, leaving the middle and the doorways free.
                for (int k = 0; k < 22; k++)
                {
                    var size = new Vector3(0.3f + rng.NextSingle() * 0.9f, 0.3f + rng.NextSingle() * 1.2f, 0.3f + rng.NextSingle() * 0.9f);
                    float along = 0.6f + rng.NextSingle() * (RoomSize - 1.2f);
                    float inset = 0.5f + rng.NextSingle() * 1.2f;
                    // The remainder picks the wall the piece stands against, so the 22 pieces
                    // split 6, 6, 5, 5. "along" runs from 0.6 to 7.4 m beside the wall and "inset"
                    // is the distance from it.
                    Vector3 p = (k % 4) switch
                    {
                        0 => new Vector3(along, 0, inset),
                        1 => new Vector3(along, 0, RoomSize - inset),
                        2 => new Vector3(inset, 0, along),
                        _ => new Vector3(RoomSize - inset, 0, along),
                    };
                    if (MathF.Abs(p.X - half) < 1f || MathF.Abs(p.Z - half) < 1f) p += new Vector3(1.3f, 0, 1.3f);
                    // The floor's top face is at y = 0, so half the height makes the piece stand
                    // on it.
                    p.Y = size.Y / 2;
                    float shade = 0.75f + rng.NextSingle() * 0.25f;
                    // The material is 3 or 0, props or floor, because rng.Next(2) yields 0 or 1.
                    // With the 8 structural boxes a room holds 30, which gives 3000 for the 100
                    // rooms.
                    boxes.Add((o + p, size, 3 - rng.Next(2) * 3, new Vector4(shade, shade, shade, 1)));
                }
            }
        }
    }

    static void BuildScene()
    {
        // With vertical sync on, the display's refresh rate would cap the measured frame rate.
        QualitySettings.vSyncCount = 0;
        Screen.renderScale = renderScale;
        RenderSettings.fog = true;
        RenderSettings.fogDensity = FogDensity;
        RenderSettings.fogColor = FogColor;
        RenderSettings.ambientLight = Ambient;

        var materials = Materials();
        foreach (var (centre, size, material, tint) in boxes)
        {
            var go = new GameObject("Box") { isStatic = true };
            go.transform.position = centre;
            go.transform.localScale = size;
            var r = go.AddComponent<MeshRenderer>();
            // Boxes of one kind share a single material object; the tint goes on the renderer, so
            // differing shades need no further materials.
            r.sharedMaterial = materials[material];
            r.color = tint;
        }

        // Eleven lamps along the walk and a flashlight on the camera.
        for (int i = 0; i < LampCount; i++)
        {
            var lamp = new GameObject("Lamp" + i);
            lamp.transform.position = LampAt(i);
            var l = lamp.AddComponent<LightSource>();
            l.range = LampRange;
            l.intensity = LampIntensity;
            l.color = LampColor;
        }

        var moverMaterial = MoverMaterial();
        for (int i = 0; i < MovingCount; i++)
        {
            // Even indices are spheres and odd ones cubes, the same rule as movingMesh in
            // BareScene; change both together.
            var go = GameObject.CreatePrimitive(i % 2 == 0 ? PrimitiveType.Sphere : PrimitiveType.Cube);
            go.transform.localScale = new Vector3(MoverScale);
            go.GetComponent<MeshRenderer>()!.sharedMaterial = moverMaterial;
            go.AddComponent<Mover>().index = i;
        }

        var cam = new GameObject("Camera") { tag = "MainCamera" };
        var camera = cam.AddComponent<Camera>();
        camera.farClipPlane = FarClip;
        cam.AddComponent<Walker>();
        var torch = new GameObject("Flashlight", cam.transform);
        torch.transform.localPosition = TorchOffset;
        var spot = torch.AddComponent<LightSource>();
        spot.type = LightType.Spot;
        spot.spotAngle = TorchAngle;
        spot.range = TorchRange;
        spot.intensity = TorchIntensity;

        new GameObject("Clock").AddComponent<Clock>();

        // The interface of a full game frame.
        hudWidgets = RenderBenchHud.Build();
    }

    sealed class Walker : Behaviour
    {
        protected override void Update()
        {
            var (p, target) = CameraAt(Time.frameCount);
            transform.position = p;
            transform.LookAt(target);
        }
    }

    sealed class Mover : Behaviour
    {
        public int index;

        protected override void Update()
        {
            transform.position = MovingAt(index, Time.frameCount);
            // The turn follows elapsed time, while the position above follows the frame number.
            transform.Rotate(0f, 90f * Time.deltaTime, 30f * Time.deltaTime);
        }
    }

    sealed class Clock : Behaviour
    {
        readonly Stopwatch watch = new();
        long bytesBefore;
        TimeSpan cpuBefore;

        protected override void Update()
        {
            if (Time.frameCount == Warmup)
            {
                // The order keeps the readings' own cost out of the figures: the process query,
                // which allocates, comes before the byte count, and the watch starts last. At the
                // end the watch stops first and the bytes are read before the process is queried
                // again.
                cpuBefore = Process.GetCurrentProcess().TotalProcessorTime;
                bytesBefore = GC.GetAllocatedBytesForCurrentThread();
                watch.Start();
            }
            else if (Time.frameCount == Warmup + Frames)
            {
                watch.Stop();
                long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
                // Processor time covers all threads of the process, so it can exceed the frame
                // time: 9000 ms over 600 frames is 15 ms per frame, even if those frames took only
                // 5 s, or 8.3 ms each. The byte count covers this thread alone.
                double cpu = (Process.GetCurrentProcess().TotalProcessorTime - cpuBefore).TotalMilliseconds / Frames;
                // The span from the Update of frame 300 to that of frame 900 is exactly 600
                // frames. Draw calls are one reading taken here, not an average over the walk.
                result = (Frames / watch.Elapsed.TotalSeconds, RenderStats.drawCalls, bytes / (double)Frames, cpu);
            }
        }
    }
}
