namespace Gloam.Engine;

/// <summary>
/// Hears the scene: the listener on the main camera (tagged "MainCamera"), or else the first enabled one,
/// places the ears for sources with a spatial blend. Without any listener every source plays flat.
/// The global volume applies to everything and survives scene changes.
/// </summary>
public sealed class AudioListener : Behaviour
{
    static float globalVolume = 1f;
    static readonly List<AudioListener> enabledListeners = new();

    /// <summary>The output volume of the whole game, 0 to 1.</summary>
    public static float volume
    {
        get => globalVolume;
        set => globalVolume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Holds every sound where it is (silence) until cleared.</summary>
    public static bool pause { get; set; }

    /// <summary>The listener the mix is heard from, or null.</summary>
    internal static AudioListener? current
    {
        get
        {
            AudioListener? first = null;
            foreach (var l in enabledListeners)
            {
                if (!l.isActiveAndEnabled) continue;
                if (l.CompareTag("MainCamera")) return l;
                first ??= l;
            }
            return first;
        }
    }

    /// <summary>A new host: full volume, not paused, no listeners.</summary>
    internal static void ResetAll()
    {
        globalVolume = 1f;
        pause = false;
        enabledListeners.Clear();
    }

    protected override void OnEnable() => enabledListeners.Add(this);

    protected override void OnDisable() => enabledListeners.Remove(this);
}
