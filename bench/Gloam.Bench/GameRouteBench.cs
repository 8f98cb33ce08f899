using System.Diagnostics;
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Raylib;
using Gloam.Game;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Gloam.Bench;

/// <summary>
/// The whole "Game" scene in its window at 1280 x 720 with the settings' defaults, continued from checkpoint 1,
/// the player's eye carried along a fixed route through every area (see <see cref="GameRoute"/>) for 600 frames.
/// Prints frames per second and draw calls per area, then, from a second pass that waits for the graphics device
/// at each boundary, the frame's split: game logic, physics, the 3D views' submission and raster, the full-screen
/// effects, the interface and the present. Then the same route, the same objects, lights and views drawn by a bare
/// Raylib loop with the renderer's lit, textured program, one call per object (every object, and only those in
/// view, nearest first). Needs a display (run under xvfb-run).
/// </summary>
public sealed class GameRouteBench : IBenchmark
{
    public string Name => "game";

    const int Frames = 600;
    const int Width = 1280, Height = 720;

    /// <summary>Logic, physics, submission, raster, effects, interface, present.</summary>
    const int Parts = 7;

    /// <summary>What one measured frame held, for the bare loop to draw again.</summary>
    sealed class Recorded
    {
        public Matrix4x4 view, projection;
        public Vector3 eye;
        public LightData[] lights = Array.Empty<LightData>();
        public Vector4 fogColor, ambient;
        public float fogDensity;
    }

    public void Run()
    {
        if (!RaylibHost.DisplayAvailable())
        {
            Console.WriteLine("game: no display (run it under xvfb-run -a)");
            return;
        }
        var home = Directory.CreateTempSubdirectory("gloam-bench-");
        try
        {
            RunIn(home.FullName);
        }
        finally
        {
            home.Delete(true);
        }
    }

    static void RunIn(string home)
    {
        GameScenes.RegisterAll();
        EngineLoop.ResetAll();
        Application.isHeadless = false;
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(RaylibRenderer.WindowFlags);
        RL.InitWindow(Width, Height, "Gloam");
        RL.SetExitKey(KeyboardKey.Null);
        // A store of its own: the settings' defaults, and checkpoint 1 to continue from.
        Preferences.UseDirectory(home);
        Preferences.SetInt(CheckPointSave.SaveKey, 1);

        var frames = new List<(int area, double ms, int draws, double lights, int triangles)>();
        var splitFrames = new int[0];
        GameRoute route;
        var recorded = new List<Recorded>();
        List<BareRenderLoops.Item> items;
        using (var audio = RaylibAudio.Open())
        {
            var timed = new TimedRenderer(new RaylibRenderer());
            EngineLoop.frameRenderer = timed;
            SceneManager.LoadNow(GameScene.Name);
            var loop = new Loop();
            try
            {
                loop.Frames(2);
                Click("Play");
                Click("Continue1");
                // The fade from the menu into play.
                loop.Seconds(5f);

                var player = GameObject.FindWithTag(GameTags.Player) ?? throw new InvalidOperationException("No player.");
                var eye = Camera.main ?? throw new InvalidOperationException("No main camera.");
                // The route carries the eye; the player's own walking and body stay out of it.
                var walker = player.GetComponent<FirstPersonController>();
                if (walker != null) walker.enabled = false;
                var body = player.GetComponent<CharacterController>();
                if (body != null) body.enabled = false;
                var clock = new GameObject("BenchPhysicsClock").AddComponent<PhysicsClock>();

                route = GameRoute.Find(Frames);
                Console.WriteLine($"game_route_areas {string.Join(",", route.labels)}");
                Console.WriteLine($"game_route_stops {route.stops.Count} ({string.Join(", ", route.stops.Select(s => s.room))})");

                void Place(int f)
                {
                    var (at, yaw, pitch) = route.At(f);
                    player.transform.position = at - eye.transform.localPosition;
                    player.transform.rotation = Quat.Euler(0f, yaw, 0f);
                    eye.transform.localRotation = Quat.Euler(pitch, 0f, 0f);
                }

                // Warm-up: every area seen once, so uploads and first-sight work are out of the figures.
                for (int f = 0; f < route.frameCount; f += 3)
                {
                    Place(f);
                    loop.Frames(1);
                }

                string? shots = Environment.GetEnvironmentVariable("GLOAM_BENCH_SHOTS");
                for (int f = 0; f < route.frameCount; f++)
                {
                    Place(f);
                    double ms = loop.Frames(1);
                    if (shots != null && (f == 0 || route.AreaAt(f) != route.AreaAt(f - 1) || f % 40 == 20)) Shot(Path.Combine(shots, $"{f:D3}_{route.labels[route.AreaAt(f)]}.png"));
                    frames.Add((route.AreaAt(f), ms, RenderStats.drawCalls, LightsPerDraw(), RenderStats.triangles));
                    var view = RenderPlan.ViewOf(eye, Width / (float)Height);
                    recorded.Add(new Recorded
                    {
                        view = view.view,
                        projection = view.projection,
                        eye = view.position,
                        lights = RenderPlan.lights.AsSpan(0, RenderPlan.lightCount).ToArray(),
                        fogColor = RenderSettings.fogColor,
                        ambient = RenderSettings.ambientLight,
                        fogDensity = RenderSettings.fog ? RenderSettings.fogDensity : 0f,
                    });
                }

                // The split, from a pass of its own: waiting for the device changes the overlap it measures.
                RenderTimings.enabled = true;
                splitFrames = new int[route.labels.Count];
                var areaSplit = new double[route.labels.Count, Parts];
                for (int f = 0; f < route.frameCount; f++)
                {
                    Place(f);
                    RenderTimings.Clear();
                    timed.ticks = 0;
                    clock.ticks = 0;
                    double ms = loop.Frames(1);
                    double render = RenderTimings.Ms(timed.ticks), physics = RenderTimings.Ms(clock.ticks);
                    double[] parts =
                    {
                        Math.Max(0, ms - render - physics), physics, RenderTimings.Ms(RenderTimings.submit), RenderTimings.Ms(RenderTimings.raster),
                        RenderTimings.Ms(RenderTimings.post), RenderTimings.Ms(RenderTimings.ui), RenderTimings.Ms(RenderTimings.present),
                    };
                    int a = route.AreaAt(f);
                    splitFrames[a]++;
                    for (int k = 0; k < Parts; k++) areaSplit[a, k] += parts[k];
                }
                RenderTimings.enabled = false;
                Print(route, frames, areaSplit, splitFrames);
                items = BareRenderLoops.Items();
            }
            finally
            {
                RenderTimings.enabled = false;
                EngineLoop.Shutdown();
                RL.CloseWindow();
            }
        }

        var views = recorded.Select(r => new BareRenderLoops.View(r.view, r.projection, r.eye, r.lights, r.fogColor, r.ambient, r.fogDensity)).ToArray();
        Console.WriteLine($"game_bare_objects {items.Count}");
        foreach (bool cull in new[] { false, true })
        {
            var bare = BareRenderLoops.SameShaderObjects(items, views, cull, Width, Height);
            string name = cull ? "game_bare_same_shader_culled" : "game_bare_same_shader";
            double engineTotal = frames.Count / frames.Sum(f => f.ms / 1000.0);
            double bareTotal = bare.Count / bare.Sum(f => f.ms / 1000.0);
            for (int a = 0; a < route.labels.Count; a++)
            {
                var mine = Enumerable.Range(0, frames.Count).Where(i => frames[i].area == a).ToList();
                double bareFps = mine.Count / mine.Sum(i => bare[i].ms / 1000.0);
                double engineFps = mine.Count / mine.Sum(i => frames[i].ms / 1000.0);
                Console.WriteLine($"{name}_fps_{route.labels[a]} {bareFps:F1} (calls {mine.Average(i => bare[i].draws):F0}, lights per draw {mine.Average(i => bare[i].lights):F1}, triangles {mine.Average(i => bare[i].triangles):F0}; engine x{engineFps / bareFps:F2})");
            }
            Console.WriteLine($"{name}_fps {bareTotal:F1}");
            Console.WriteLine($"game_engine_over_{name[5..]} {engineTotal / bareTotal:F2}");
        }
    }

    static void Print(GameRoute route, List<(int area, double ms, int draws, double lights, int triangles)> frames, double[,] split, int[] splitFrames)
    {
        for (int a = 0; a < route.labels.Count; a++)
        {
            var mine = frames.Where(f => f.area == a).ToList();
            if (mine.Count == 0) continue;
            double fps = mine.Count / mine.Sum(f => f.ms / 1000.0);
            string l = route.labels[a];
            Console.WriteLine($"game_fps_{l} {fps:F1}");
            Console.WriteLine($"game_draw_calls_{l} {mine.Average(f => f.draws):F0} (lights per opaque draw {mine.Average(f => f.lights):F1}, triangles {mine.Average(f => f.triangles):F0})");
            double n = Math.Max(1, splitFrames[a]);
            Console.WriteLine($"game_split_ms_{l} logic {split[a, 0] / n:F2}, physics {split[a, 1] / n:F2}, submit {split[a, 2] / n:F2}, "
                + $"raster {split[a, 3] / n:F2}, post {split[a, 4] / n:F2}, interface {split[a, 5] / n:F2}, present {split[a, 6] / n:F2}");
        }
        Console.WriteLine($"game_fps {frames.Count / frames.Sum(f => f.ms / 1000.0):F1}");
        Console.WriteLine($"game_worst_frame_ms {frames.Max(f => f.ms):F1}");
    }

    static void Shot(string path)
    {
        var image = RL.LoadImageFromScreen();
        RL.ExportImage(image, path);
        RL.UnloadImage(image);
    }

    static double LightsPerDraw()
    {
        int n = RenderPlan.opaqueCount, sum = 0;
        for (int i = 0; i < n; i++) sum += RenderPlan.opaque[i].lightCount;
        return n == 0 ? 0 : sum / (double)n;
    }

    static void Click(string name)
    {
        var button = EngineObject.FindObjectsOfType<Button>(true).FirstOrDefault(b => b.gameObject.name == name)
            ?? throw new InvalidOperationException($"No button '{name}'.");
        button.Click();
    }

    /// <summary>The host's loop, one frame at a time, returning how long the frames took.</summary>
    sealed class Loop
    {
        readonly InputSnapshot snapshot = new();
        readonly Stopwatch clock = Stopwatch.StartNew();
        double last;

        public double Frames(int n)
        {
            double start = clock.Elapsed.TotalMilliseconds;
            for (int i = 0; i < n; i++) One();
            return clock.Elapsed.TotalMilliseconds - start;
        }

        public void Seconds(float s)
        {
            double until = clock.Elapsed.TotalSeconds + s;
            while (clock.Elapsed.TotalSeconds < until) One();
        }

        void One()
        {
            double now = clock.Elapsed.TotalSeconds;
            float delta = last == 0 ? 1f / 60f : (float)(now - last);
            last = now;
            snapshot.Clear();
            RaylibInput.Sample(snapshot);
            EngineLoop.RunFrame(snapshot, delta);
        }
    }

    /// <summary>The renderer, timed.</summary>
    sealed class TimedRenderer(IFrameRenderer inner) : IFrameRenderer
    {
        public long ticks;

        public void DrawFrame(Action immediatePass)
        {
            long t = Stopwatch.GetTimestamp();
            inner.DrawFrame(immediatePass);
            ticks += Stopwatch.GetTimestamp() - t;
        }
    }

    /// <summary>Physics time: from the last step hook to the routines that wait for the step, which run after the
    /// simulation and its contact callbacks.</summary>
    sealed class PhysicsClock : Behaviour
    {
        public long ticks;
        long start;

        protected override void Start() => StartCoroutine(Watch());

        protected override void FixedUpdate() => start = Stopwatch.GetTimestamp();

        System.Collections.IEnumerator Watch()
        {
            var step = new WaitForFixedUpdate();
            while (true)
            {
                yield return step;
                if (start != 0) ticks += Stopwatch.GetTimestamp() - start;
                start = 0;
            }
        }
    }
}
