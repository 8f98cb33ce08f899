using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Sets the audio source of its object to the stored "SFXVolume" once at start.</summary>
public sealed class CheckSFXVolume : Behaviour
{
    protected override void Start()
    {
        float volume = Preferences.GetFloat(SettingsKeys.SFXVolume);
        GetComponent<AudioSource>()!.volume = volume;
        Log.Info("{0}", volume);
    }

    public void UpdateVolume() => GetComponent<AudioSource>()!.volume = Preferences.GetFloat(SettingsKeys.SFXVolume);
}
