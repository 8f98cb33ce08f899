using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Keeps the audio source of its object at the effects volume.</summary>
public sealed class CheckEffectsVolume : Behaviour
{
    public AudioSource audioSource = null!;

    protected override void Start()
    {
        audioSource = GetComponent<AudioSource>()!;
        audioSource.volume = AudioManager.Instance.EffectsVolume;
        AudioManager.Instance.OnVolumeChanged += OnEffectsVolumeChanged;
    }

    void OnEffectsVolumeChanged(float volume) => audioSource.volume = volume;

    protected override void OnDestroy()
    {
        // The manager may already be gone when the whole game shuts down.
        if (AudioManager.Instance) AudioManager.Instance.OnVolumeChanged -= OnEffectsVolumeChanged;
    }
}
