using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Holds the audio source of its object at the stored music volume, every frame.</summary>
public sealed class CheckMusicVolume : Behaviour
{
    protected override void Start() => UpdateVolume();

    protected override void Update() => UpdateVolume();

    public void UpdateVolume() => GetComponent<AudioSource>()!.volume = Preferences.GetFloat(SettingsKeys.MusicVolume);
}
