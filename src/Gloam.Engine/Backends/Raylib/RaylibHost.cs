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
    public static bool DisplayAvailable() => DisplayProblem() == null;

    /// <summary>Null when a window can open; otherwise what stands in the way, in words for the player.</summary>
    public static string? DisplayProblem() => X11Display.Problem();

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
        using var clicks = RaylibInput.CatchShortClicks();
        EngineLoop.frameRenderer = new RaylibRenderer();
        SceneManager.LoadNow(scene);

        var clock = Stopwatch.StartNew();
        double last = clock.Elapsed.TotalSeconds;
        int frames = 0;
        bool shotWritten = true;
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

                if (lastFrame) break;
            }
            // Without a frame limit the picture is of the last frame before the window closed.
            if (screenshot != null) shotWritten = SaveScreenshot(screenshot);
        }
        finally
        {
            EngineLoop.Shutdown();
            Raylib_cs.Raylib.CloseWindow();
        }
        return shotWritten ? 0 : 1;
    }

    /// <summary>Writes what is on screen to a PNG file; false, with the reason logged, when it cannot.</summary>
    static bool SaveScreenshot(string path)
    {
        string full;
        try
        {
            full = Path.GetFullPath(path);
            var folder = Path.GetDirectoryName(full);
            if (folder != null) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error("The screenshot could not be written to '{0}': {1}", path, e.Message);
            return false;
        }
        // The back buffer was just presented; read what is on screen now.
        var image = Raylib_cs.Raylib.LoadImageFromScreen();
        bool written = Raylib_cs.Raylib.ExportImage(image, full);
        Raylib_cs.Raylib.UnloadImage(image);
        if (!written)
        {
            Log.Error("The screenshot could not be written to '{0}': the file cannot be created there.", full);
            return false;
        }
        Log.Info("Screenshot written to {0}.", full);
        return true;
    }
}
