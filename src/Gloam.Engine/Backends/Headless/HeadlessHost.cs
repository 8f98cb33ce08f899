namespace Gloam.Engine.Backends.Headless;

/// <summary>
/// Runs the engine without a window: a fixed frame delta, scripted input, no drawing and no sound.
/// Tests and benchmarks drive a scene frame by frame through it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    readonly InputSnapshot snapshot = new();
    readonly bool ownsDirectory;
    bool quit;

    public ScriptedInput input { get; } = new();

    /// <summary>Seconds of wall-clock time each frame pretends to take.</summary>
    public float frameDelta { get; set; }

    /// <summary>Where the preference store and the log live for this run.</summary>
    public string dataDirectory { get; }

    /// <param name="frameDelta">Wall-clock seconds per frame.</param>
    /// <param name="dataDirectory">Store folder; a fresh temporary folder when null, so runs never touch a player's settings.</param>
    public HeadlessHost(float frameDelta = 1f / 60f, string? dataDirectory = null)
    {
        this.frameDelta = frameDelta;
        ownsDirectory = dataDirectory == null;
        this.dataDirectory = dataDirectory ?? Path.Combine(Path.GetTempPath(), "gloam-run-" + Guid.NewGuid().ToString("N"));
        EngineLoop.ResetAll();
        Application.isHeadless = true;
        // A throw-away run keeps its log on standard output only.
        Log.fileEnabled = !ownsDirectory;
        Preferences.UseDirectory(this.dataDirectory);
    }

    /// <summary>Builds and starts a registered scene at once.</summary>
    public void LoadScene(string name) => SceneManager.LoadNow(name);

    /// <summary>Builds and starts a scene from a builder (tests make small scenes this way).</summary>
    public void LoadScene(Action build, string name = "Test") => SceneManager.LoadNow(name, build);

    /// <summary>Pretends the display is another one: its current mode and the modes it offers (the current
    /// one alone when none are given). The window size is left as it is.</summary>
    public void SetDisplay(Resolution current, params Resolution[] modes) => Screen.SetDisplay(current, modes);

    public int frame => Time.frameCount;

    public bool quitRequested => Application.quitRequested;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) StepOne();
    }

    /// <summary>Steps whole frames until this many seconds of wall-clock time have passed.</summary>
    public void StepSeconds(float seconds)
    {
        int n = (int)Math.Ceiling(seconds / frameDelta - 1e-4);
        Step(Math.Max(1, n));
    }

    /// <summary>Steps until the condition holds; returns the frames taken. Throws when it never does.</summary>
    public int StepUntil(Func<bool> condition, int maxFrames = 100_000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            StepOne();
        }
        if (condition()) return maxFrames;
        throw new TimeoutException($"The condition did not hold within {maxFrames} frames.");
    }

    void StepOne()
    {
        if (quit) throw new InvalidOperationException("The host has quit.");
        snapshot.Clear();
        input.Fill(snapshot);
        EngineLoop.RunFrame(snapshot, frameDelta);
    }

    /// <summary>Quits as the game would: teardown hooks, then the store is saved.</summary>
    public void Quit()
    {
        if (quit) return;
        quit = true;
        EngineLoop.Shutdown();
    }

    public void Dispose()
    {
        Quit();
        if (!ownsDirectory) return;
        try
        {
            if (Directory.Exists(dataDirectory)) Directory.Delete(dataDirectory, true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }
}
