namespace Gloam.Engine;

/// <summary>Hears the scene; the global volume applies to everything and survives scene changes.</summary>
public sealed class AudioListener : Behaviour
{
    static float globalVolume = 1f;

    public static float volume
    {
        get => globalVolume;
        set => globalVolume = Math.Clamp(value, 0f, 1f);
    }

    public static bool pause { get; set; }
}
