namespace Gloam.Engine;

/// <summary>
/// Plays clips at its object's position. <see cref="Play"/> sounds the main clip (<see cref="clip"/>);
/// <see cref="PlayOneShot"/> adds overlapping sounds that play once and never loop. <see cref="isPlaying"/>
/// tells about the main clip only: one-shots still sounding do not make it true.
/// Playback runs in real time, so sounds go on while the time scale is 0.
/// </summary>
public sealed class AudioSource : Behaviour
{
    AudioClip? mainClip;
    float volumeValue = 1f;
    float pitchValue = 1f;
    float blend;
    float nearDistance = 1f;
    float farDistance = 500f;
    double startOffset;
    internal AudioVoice? mainVoice;

    public bool loop;

    /// <summary>Play the clip each time the source or its object becomes enabled.</summary>
    public bool playOnAwake = true;

    /// <summary>Silent, but the clip runs on.</summary>
    public bool mute;

    /// <summary>The main clip. Changing it stops the main clip that sounds now; one-shots go on.</summary>
    public AudioClip? clip
    {
        get => mainClip;
        set
        {
            if (ReferenceEquals(mainClip, value)) return;
            StopMain();
            mainClip = value;
            startOffset = 0;
        }
    }

    /// <summary>0 to 1.</summary>
    public float volume
    {
        get => volumeValue;
        set => volumeValue = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed (and so pitch) of every sound of the source, 0 to 3.</summary>
    public float pitch
    {
        get => pitchValue;
        set => pitchValue = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, 3f);
    }

    /// <summary>0 plays flat, 1 attenuates by distance from the listener.</summary>
    public float spatialBlend
    {
        get => blend;
        set => blend = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Within this distance the source plays at full volume.</summary>
    public float minDistance
    {
        get => nearDistance;
        set => nearDistance = float.IsNaN(value) ? 0f : Math.Max(0f, value);
    }

    /// <summary>At and beyond this distance the source is silent.</summary>
    public float maxDistance
    {
        get => farDistance;
        set => farDistance = float.IsNaN(value) ? 0f : Math.Max(0f, value);
    }

    /// <summary>The main clip sounds (not paused, not ended).</summary>
    public bool isPlaying => OwnVoice() is { paused: false, ended: false };

    /// <summary>Seconds into the main clip. Set before <see cref="Play"/>, it is where the next play starts.</summary>
    public float time
    {
        get => OwnVoice() is { } v ? v.seconds : (float)(startOffset / AudioClip.SampleRate);
        set
        {
            double at = Math.Max(0, (double)value * AudioClip.SampleRate);
            if (OwnVoice() is { } v) v.position = Math.Min(at, v.clip.samples.Length);
            else startOffset = at;
        }
    }

    /// <summary>Plays the main clip from its start, restarting it if it sounds already. Nothing without a clip.</summary>
    public void Play()
    {
        if (!isActiveAndEnabled)
        {
            Log.Warning("Can not play a disabled audio source");
            return;
        }
        if (mainClip == null) return;
        double at = startOffset;
        startOffset = 0;
        if (OwnVoice() is { } v) AudioMixer.Restart(v, at);
        else mainVoice = AudioModule.mixer.Start(mainClip, this, oneShot: false, 1f, at);
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        AudioModule.mixer.StopSource(this);
        mainVoice = null;
    }

    /// <summary>Holds every sound of the source where it is; <see cref="UnPause"/> goes on from there.</summary>
    public void Pause() => AudioModule.mixer.PauseSource(this, true);

    public void UnPause() => AudioModule.mixer.PauseSource(this, false);

    /// <summary>Plays a clip once over whatever sounds, scaled by volumeScale; it does not touch the main clip.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (!isActiveAndEnabled)
        {
            Log.Warning("Can not play a disabled audio source");
            return;
        }
        if (oneShot == null)
        {
            Log.Warning("PlayOneShot was called without a clip.");
            return;
        }
        AudioModule.mixer.Start(oneShot, this, oneShot: true, float.IsNaN(volumeScale) ? 0f : Math.Max(0f, volumeScale));
    }

    /// <summary>Gain by distance: 1 within minDistance, then falling like 1/distance to 0 at maxDistance.</summary>
    internal static float Attenuation(float distance, float min, float max)
    {
        if (distance <= min) return 1f;
        if (distance >= max || max <= min) return 0f;
        if (min <= 0f) return 1f - distance / max;
        float atMax = min / max;
        return (min / distance - atMax) / (1f - atMax);
    }

    // The main voice, unless the mixer has let it go.
    AudioVoice? OwnVoice() => mainVoice is { slot: >= 0, oneShot: false } v && ReferenceEquals(v.source, this) ? v : null;

    internal void MainEnded(AudioVoice v)
    {
        if (ReferenceEquals(mainVoice, v)) mainVoice = null;
    }

    void StopMain()
    {
        if (OwnVoice() is { } v) AudioModule.mixer.Release(v);
        mainVoice = null;
    }

    protected override void OnEnable()
    {
        if (playOnAwake && mainClip != null) Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    protected override void OnCloned(Component original)
    {
        mainVoice = null;
        startOffset = 0;
    }
}
