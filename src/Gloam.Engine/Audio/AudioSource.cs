namespace Gloam.Engine;

/// <summary>Plays clips at its object's position.</summary>
public sealed class AudioSource : Behaviour
{
    bool playing;

    public AudioClip? clip;
    public float volume = 1f;
    public float pitch = 1f;
    public bool loop;
    public bool playOnAwake = true;

    /// <summary>0 plays flat, 1 attenuates by distance from the listener.</summary>
    public float spatialBlend;

    public bool isPlaying => playing;

    public void Play()
    {
        if (!isActiveAndEnabled)
        {
            Log.Warning("Can not play a disabled audio source");
            return;
        }
        playing = clip != null;
    }

    public void Stop() => playing = false;

    public void Pause() => playing = false;

    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (!isActiveAndEnabled)
        {
            Log.Warning("Can not play a disabled audio source");
        }
    }

    protected override void OnEnable()
    {
        if (playOnAwake && clip != null) playing = true;
    }

    protected override void OnDisable() => playing = false;
}
