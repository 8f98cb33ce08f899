using System.Collections;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Silences every audio source of a freshly loaded scene for its first 0.1 s of game time, so the
/// scene does not start with a burst of every sound set to play at once.</summary>
public sealed class DisableAudio : Behaviour
{
    const float MutedFor = 0.1f;

    protected override void Start()
    {
        foreach (var source in FindObjectsOfType<AudioSource>()) source.enabled = false;
        StartCoroutine(SwitchSourcesBackOn());
    }

    IEnumerator SwitchSourcesBackOn()
    {
        yield return new WaitForSeconds(MutedFor);
        foreach (var source in FindObjectsOfType<AudioSource>()) source.enabled = true;
    }
}
