using System.Diagnostics;
using Raylib_cs;

namespace Gloam.Engine.Backends.Raylib;

/// <summary>Runs the engine in a desktop window through Raylib.</summary>
public sealed class RaylibHost
{
    readonly InputSnapshot snapshot = new();

    public int width { get; init; } = 1280;
    public int height { get; init; } = 720;
    public string title { get; init; } = "Gloam";

    /// <summary>True when a display server is reachable; without one the window cannot open.</summary>
    public static bool DisplayAvailable() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Opens the window, runs the scene until the window closes, the game quits or the frame
    /// limit is reached, and writes a screenshot of the last frame when asked.</summary>
    public int Run(string scene, int maxFrames = -1, string? screenshot = null)
    {
        EngineLoop.ResetAll();
        Application.isHeadless = false;
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib_cs.Raylib.SetConfigFlags(RaylibRenderer.WindowFlags);
        Raylib_cs.Raylib.InitWindow(width, height, title);
        if (!Raylib_cs.Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("No display was found; run with --headless to play without a window.");
            return 1;
        }
        // Escape belongs to the game (pause menu); closing the window or Alt+F4 quits.
        Raylib_cs.Raylib.SetExitKey(KeyboardKey.Null);
        Preferences.UseDirectory(null);
        using var audio = RaylibAudio.Open();
        EngineLoop.frameRenderer = new RaylibRenderer();
        SceneManager.LoadNow(scene);

        var clock = Stopwatch.StartNew();
        double last = clock.Elapsed.TotalSeconds;
        int frames = 0;
        try
        {
            while (!Raylib_cs.Raylib.WindowShouldClose() && !Application.quitRequested)
            {
                double now = clock.Elapsed.TotalSeconds;
                float delta = (float)(now - last);
                last = now;
                bool lastFrame = maxFrames > 0 && frames + 1 >= maxFrames;

                snapshot.Clear();
                RaylibInput.Sample(snapshot);
                EngineLoop.RunFrame(snapshot, delta);
                RaylibInput.ApplyCursor();
                frames++;

                if (lastFrame)
                {
                    if (screenshot != null) SaveScreenshot(screenshot);
                    break;
                }
            }
        }
        finally
        {
            EngineLoop.Shutdown();
            Raylib_cs.Raylib.CloseWindow();
        }
        return 0;
    }

    static void SaveScreenshot(string path)
    {
        // The back buffer was just presented; read what is on screen now.
        var image = Raylib_cs.Raylib.LoadImageFromScreen();
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        if (!Raylib_cs.Raylib.ExportImage(image, full)) Log.Error("The screenshot could not be written to {0}.", full);
        else Log.Info("Screenshot written to {0}.", full);
        Raylib_cs.Raylib.UnloadImage(image);
    }
}
