using Gloam.Engine;
using Gloam.Engine.Backends.Headless;
using Gloam.Engine.Backends.Raylib;
using Gloam.Game;

namespace Gloam;

public static class Program
{
    const string Usage = "usage: Gloam [--headless] [--frames N] [--scene NAME] [--screenshot FILE.png]";

    public static int Main(string[] args)
    {
        bool headless = false;
        int frames = -1;
        string? scene = null;
        string? screenshot = null;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--headless":
                    headless = true;
                    break;
                case "--frames" when i + 1 < args.Length && int.TryParse(args[i + 1], out var n) && n > 0:
                    frames = n;
                    i++;
                    break;
                case "--scene" when i + 1 < args.Length:
                    scene = args[++i];
                    break;
                case "--screenshot" when i + 1 < args.Length:
                    screenshot = args[++i];
                    break;
                case "--help" or "-h":
                    Console.WriteLine(Usage);
                    return 0;
                default:
                    Console.Error.WriteLine($"Unknown or incomplete option '{args[i]}'.");
                    Console.Error.WriteLine(Usage);
                    return 2;
            }
        }

        GameScenes.RegisterAll();
        scene ??= GameScenes.first;
        if (!SceneManager.IsRegistered(scene))
        {
            Console.Error.WriteLine($"There is no scene named '{scene}'. Scenes: {string.Join(", ", SceneManager.registeredScenes)}.");
            return 2;
        }

        if (headless)
        {
            if (screenshot != null) Console.Error.WriteLine("--screenshot needs a window; it is ignored with --headless.");
            return RunHeadless(scene, frames);
        }

        if (!RaylibHost.DisplayAvailable())
        {
            Console.Error.WriteLine("No display was found; run with --headless to play without a window.");
            return 1;
        }
        return new RaylibHost().Run(scene, frames, screenshot);
    }

    static int RunHeadless(string scene, int frames)
    {
        using var host = new HeadlessHost(dataDirectory: Preferences.defaultDirectory);
        host.LoadScene(scene);
        int done = 0;
        while ((frames < 0 || done < frames) && !host.quitRequested)
        {
            host.Step();
            done++;
        }
        host.Quit();
        Log.Info("Ran {0} frames headless.", done);
        return 0;
    }
}
