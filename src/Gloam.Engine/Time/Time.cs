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

    static float fixedStep = 0.02f;

    /// <summary>Seconds of game time per fixed step; a step that is not a positive finite number is refused.</summary>
    public static float fixedDeltaTime
    {
        get => fixedStep;
        set
        {
            if (!float.IsFinite(value) || value <= 0f)
            {
                Log.Warning("Time.fixedDeltaTime {0} refused: a fixed step must be a positive number of seconds; it stays {1}.", value, fixedStep);
                return;
            }
            fixedStep = value;
        }
    }

    /// <summary>Largest frame delta the loop will advance by.</summary>
    public static float maximumDeltaTime { get; set; } = 0.1f;

    public static int frameCount { get; internal set; }

    public static bool inFixedTimeStep => inFixedStep;

    /// <summary>0 pauses: no fixed steps, delayed calls, routines, animators or agents; frames go on.</summary>
    public static float timeScale
    {
        get => scale;
        set
        {
            // A NaN or infinite scale would poison game time for good, even after the scale is put back.
            if (!float.IsFinite(value))
            {
                Log.Warning("Time.timeScale {0} refused: the scale must be a finite number; it stays {1}.", value, scale);
                return;
            }
            scale = value < 0f ? 0f : value;
        }
    }

    internal static void Reset()
    {
        gameTime = fixedGameTime = unscaledGameTime = 0;
        frameDelta = unscaledFrameDelta = 0;
        inFixedStep = false;
        scale = 1f;
        fixedStep = 0.02f;
        maximumDeltaTime = 0.1f;
        frameCount = 0;
    }
}
