/*
 * Turns the command line into settings, then runs the chosen scene either headless or in a window.
 * Main reads the options first, then registers the scenes, since the scene name can only be
 * checked against that list. Signal handlers are in place before either host starts, and they ask
 * for a quit that the running loop picks up. A refused option or unknown scene exits with 2, a
 * display problem with 1, and a headless run or the help text with 0; a windowed run returns the
 * host's own code.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;
using Gloam.Engine.Backends.Raylib;
using Gloam.Game;

namespace Gloam;

public static class Program
{
    const string Usage = "usage: Gloam [--headless] [--frames N] [--scene NAME] [--screenshot FILE.png] [--variant desktop|phone-ads]";

    public static int Main(string[] args)
    {
        bool headless = false;
        // A negative count means no limit, and --frames refuses anything below 1, so the user
        // cannot enter this value by hand.
        int frames = -1;
        string? scene = null;
        string? screenshot = null;
        for (int i = 0; i < args.Length; i++)
        {
            string option = args[i];
            // This is null when the option is the last argument. Options that use it must also
            // advance i, or the value would be read as the next option.
            string? value = i + 1 < args.Length ? args[i + 1] : null;
            switch (option)
            {
                case "--headless":
                    headless = true;
                    break;
                case "--frames":
                    if (value == null) return Refuse("'--frames' needs a number of frames to run, for example '--frames 300'.");
                    // NumberStyles.None accepts digits alone, so '-5', '+5' and '1,000' fail to
                    // parse, while '0' parses and is caught by the second test.
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out frames) || frames <= 0)
                        return Refuse($"'--frames {value}' is not a number of frames: give a whole number of 1 or more, for example '--frames 300'.");
                    i++;
                    break;
                case "--scene":
                    if (value == null) return Refuse("'--scene' needs the name of a scene, for example '--scene Game'.");
                    scene = value;
                    i++;
                    break;
                case "--screenshot":
                    if (string.IsNullOrWhiteSpace(value))
                        return Refuse("'--screenshot' needs the name of a PNG file to write, for example '--screenshot shot.png'.");
                    screenshot = value;
                    i++;
                    break;
                case "--variant":
                    // A missing value is null, which matches neither name, so it is refused here
                    // without a test of its own.
                    if (value is not ("desktop" or GameVariant.PhoneWithAdsName))
                        return Refuse($"'--variant {value}' is not a build of the game: give 'desktop' (the default) or '{GameVariant.PhoneWithAdsName}'.");
                    GameVariant.phoneWithAds = value == GameVariant.PhoneWithAdsName;
                    i++;
                    break;
                case "--help" or "-h":
                    Console.WriteLine(Usage);
                    return 0;
                default:
                    return Refuse($"Unknown option '{option}'.");
            }
        }

        GameScenes.RegisterAll();
        scene ??= GameScenes.first;
        if (!SceneManager.IsRegistered(scene))
        {
            Console.Error.WriteLine($"There is no scene named '{scene}'. Scenes: {string.Join(", ", SceneManager.registeredScenes)}.");
            return 2;
        }

        // A terminal closing or the system shutting down ends the game the way closing the window does:
        // the loop finishes its frame, the settings are saved, and the process exits with the usual code.
        using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitOnSignal);

        if (headless)
        {
            if (screenshot != null) Console.Error.WriteLine("--screenshot needs a window; it is ignored with --headless.");
            return RunHeadless(scene, frames);
        }

        // The compiler works through the game on a spare core while the window opens.
        LaunchWarmUp.Start();
        // The display is checked before the window host is created, so a machine without one gets
        // a message and exit code 1.
        var displayProblem = RaylibHost.DisplayProblem();
        if (displayProblem != null)
        {
            Console.Error.WriteLine($"{displayProblem}; run with --headless to play without a window.");
            return 1;
        }
        return new RaylibHost().Run(scene, frames, screenshot);
    }

    static int Refuse(string message)
    {
        Console.Error.WriteLine(message);
        Console.Error.WriteLine(Usage);
        return 2;
    }

    static void QuitOnSignal(PosixSignalContext context)
    {
        // Without Cancel the runtime would go on to end the process after this handler, and the
        // loop would never get to finish its frame.
        context.Cancel = true;
        Application.Quit();
    }

    static int RunHeadless(string scene, int frames)
    {
        using var host = new HeadlessHost(dataDirectory: Preferences.defaultDirectory);
        host.LoadScene(scene);
        int done = 0;
        // With frames at 3 the body runs for done = 0, 1 and 2; with -1 only a quit request ends
        // the loop.
        while ((frames < 0 || done < frames) && !host.quitRequested)
        {
            host.Step();
            done++;
        }
        // Reaching the frame limit raises no quit request, so the host is told to quit here in
        // both cases, before it is disposed on return.
        host.Quit();
        Log.Info("Ran {0} frames headless.", done);
        return 0;
    }
}
