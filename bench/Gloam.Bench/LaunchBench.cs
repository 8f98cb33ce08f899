using System.Diagnostics;
using System.Reflection;
using Gloam.Engine;
using Gloam.Engine.Backends.Raylib;
using Gloam.Game;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Gloam.Bench;

/// <summary>
/// The launch as a player meets it, each time in a fresh process so "from process start" means what it says:
/// a bare Raylib window's first frame, then the game's window from the launch scene's first frame (the loading
/// screen) to the first frame of the game scene's main menu, with consent already stored and a key pressed as
/// soon as the prompt shows. Prints the median of a few launches and the longest loading-screen frame while the
/// game scene is built in slices. Needs a display (run under xvfb-run).
/// </summary>
public sealed class LaunchBench : IBenchmark
{
    public string Name => "launch";

    const string ChildVariable = "GLOAM_LAUNCH_BENCH";
    const int Launches = 3;

    public void Run()
    {
        string? child = Environment.GetEnvironmentVariable(ChildVariable);
        if (child == "bare")
        {
            Bare();
            return;
        }
        if (child == "game")
        {
            Game();
            return;
        }
        if (!RaylibHost.DisplayAvailable())
        {
            Console.WriteLine("launch: no display (run it under xvfb-run -a)");
            return;
        }

        var bare = new List<Dictionary<string, double>>();
        var game = new List<Dictionary<string, double>>();
        for (int i = 0; i < Launches; i++)
        {
            bare.Add(Launch("bare"));
            game.Add(Launch("game"));
        }
        Print("launch_bare_window_first_frame_ms", bare);
        foreach (var key in game[0].Keys) Print("launch_" + key, game);
    }

    static void Print(string name, List<Dictionary<string, double>> runs)
    {
        string key = name.StartsWith("launch_bare_", StringComparison.Ordinal) ? "first_frame_ms" : name["launch_".Length..];
        var values = runs.Where(r => r.ContainsKey(key)).Select(r => r[key]).OrderBy(v => v).ToList();
        if (values.Count == 0) return;
        Console.WriteLine($"{name} {values[values.Count / 2]:F0} (runs: {string.Join(", ", values.Select(v => v.ToString("F0")))})");
    }

    /// <summary>Runs this benchmark again in a child process in one of its two roles and reads its figures.</summary>
    static Dictionary<string, double> Launch(string role)
    {
        var home = Directory.CreateTempSubdirectory("gloam-launch-");
        try
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
            // Run through the dotnet host, the entry assembly comes first.
            if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet") start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
            start.ArgumentList.Add("launch");
            start.Environment[ChildVariable] = role;
            start.Environment["XDG_CONFIG_HOME"] = home.FullName;
            start.Environment["XDG_DATA_HOME"] = home.FullName;
            using var process = Process.Start(start)!;
            var figures = new Dictionary<string, double>();
            string? line;
            while ((line = process.StandardOutput.ReadLine()) != null)
            {
                var parts = line.Split(' ');
                if (parts.Length == 2 && double.TryParse(parts[1], System.Globalization.CultureInfo.InvariantCulture, out double v)) figures[parts[0]] = v;
            }
            process.WaitForExit();
            return figures;
        }
        finally
        {
            home.Delete(true);
        }
    }

    static double SinceProcessStart() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    static void Report(string name, double ms) => Console.WriteLine(FormattableString.Invariant($"{name} {ms:F1}"));

    static void Bare()
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.InitWindow(1280, 720, "bare");
        RL.BeginDrawing();
        RL.ClearBackground(Color.Black);
        RL.EndDrawing();
        Report("first_frame_ms", SinceProcessStart());
        RL.CloseWindow();
    }

    /// <summary>What the executable does to open the launch scene, with a clock at each step.</summary>
    static void Game()
    {
        var clock = Stopwatch.StartNew();
        double atStart = SinceProcessStart();
        LaunchWarmUp.Start();
        GameScenes.RegisterAll();
        EngineLoop.ResetAll();
        Application.isHeadless = false;
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(RaylibRenderer.WindowFlags);
        RL.InitWindow(1280, 720, "Gloam");
        RL.SetExitKey(KeyboardKey.Null);
        double window = clock.Elapsed.TotalMilliseconds;
        Preferences.UseDirectory(null);
        Preferences.SetInt(LoadingScreen.ConsentKey, 1);
        using var audio = RaylibAudio.Open();
        using var clicks = RaylibInput.CatchShortClicks();
        EngineLoop.frameRenderer = new RaylibRenderer();
        double renderer = clock.Elapsed.TotalMilliseconds;
        SceneManager.LoadNow(GameScenes.first);
        double built = clock.Elapsed.TotalMilliseconds;

        var snapshot = new InputSnapshot();
        double last = clock.Elapsed.TotalSeconds;
        int frame = 0;
        bool pressed = false;
        double longestLoadFrame = 0;
        int loadFrames = 0;
        try
        {
            while (frame < 3000)
            {
                double now = clock.Elapsed.TotalSeconds;
                float delta = (float)(now - last);
                last = now;
                snapshot.Clear();
                RaylibInput.Sample(snapshot);
                var screen = EngineObject.FindObjectOfType<LoadingScreen>();
                // From the second frame on: before its first frame the screen has not yet taken its own start.
                bool press = !pressed && frame > 0 && screen != null && screen.StartLoad && screen.click;
                if (press) snapshot.SetKey(KeyCode.Space, true);
                string before = SceneManager.GetActiveScene().name;
                double frameStart = clock.Elapsed.TotalMilliseconds;
                EngineLoop.RunFrame(snapshot, delta);
                double frameEnd = clock.Elapsed.TotalMilliseconds;
                string after = SceneManager.GetActiveScene().name;
                frame++;
                if (frame == 1)
                {
                    Report("window_ms", window);
                    Report("renderer_ms", renderer - window);
                    Report("menu_scene_build_ms", built - renderer);
                    Report("first_frame_ms", frameEnd - built);
                    Report("loading_screen_first_frame_from_process_start_ms", atStart + frameEnd);
                }
                if (pressed && before == MenuScene.Name)
                {
                    // The frame that switches scenes starts the game scene; the others are the loading screen's.
                    if (after == MenuScene.Name)
                    {
                        loadFrames++;
                        longestLoadFrame = Math.Max(longestLoadFrame, frameEnd - frameStart);
                    }
                    else Report("scene_switch_frame_ms", frameEnd - frameStart);
                }
                else if (pressed && before == GameScene.Name)
                {
                    // The main menu has run a frame of its own: its buttons answer the pointer from now on.
                    Report("main_menu_takes_input_from_process_start_ms", atStart + frameEnd);
                    Report("loading_frames", loadFrames);
                    Report("longest_loading_frame_ms", longestLoadFrame);
                    break;
                }
                if (press)
                {
                    pressed = true;
                    Report("prompt_from_process_start_ms", atStart + frameStart);
                }
            }
        }
        finally
        {
            EngineLoop.Shutdown();
            RL.CloseWindow();
        }
    }
}
