namespace Gloam.Engine;

/// <summary>Game time (scaled), frame time, the fixed step and the global time scale.</summary>
public static class Time
{
    internal static double gameTime;
    internal static double fixedGameTime;
    internal static double unscaledGameTime;
    internal static float frameDelta;
    internal static float unscaledFrameDelta;
    internal static bool inFixedStep;
    static float scale = 1f;

    /// <summary>Seconds of game time since launch; not reset by scene changes.</summary>
    public static float time => inFixedStep ? (float)fixedGameTime : (float)gameTime;

    public static double timeAsDouble => inFixedStep ? fixedGameTime : gameTime;

    /// <summary>Scaled frame delta (the fixed step inside step hooks).</summary>
    public static float deltaTime => inFixedStep ? fixedDeltaTime : frameDelta;

    public static float unscaledDeltaTime => unscaledFrameDelta;

    public static float unscaledTime => (float)unscaledGameTime;

    public static float realtimeSinceStartup => (float)unscaledGameTime;

    public static float fixedTime => (float)fixedGameTime;

    public static float fixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Largest frame delta the loop will advance by.</summary>
    public static float maximumDeltaTime { get; set; } = 0.1f;

    public static int frameCount { get; internal set; }

    public static bool inFixedTimeStep => inFixedStep;

    /// <summary>0 pauses: no fixed steps, delayed calls, routines, animators or agents; frames go on.</summary>
    public static float timeScale
    {
        get => scale;
        set => scale = value < 0f ? 0f : value;
    }

    internal static void Reset()
    {
        gameTime = fixedGameTime = unscaledGameTime = 0;
        frameDelta = unscaledFrameDelta = 0;
        inFixedStep = false;
        scale = 1f;
        fixedDeltaTime = 0.02f;
        maximumDeltaTime = 0.1f;
        frameCount = 0;
    }
}
