using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Switches a set of objects on, with an optional sound, the first time the player walks in.</summary>
public sealed class TriggerExample1 : Behaviour
{
    public GameObject[] objectsToActive = [];
    public AudioSource? audioSource;
    bool triggered;

    protected override void OnTriggerEnter(Collider other)
    {
        if (triggered || !other.CompareTag(GameTags.Player)) return;
        triggered = true;
        foreach (var go in objectsToActive) go.SetActive(true);
        if (audioSource) audioSource.Play();
    }
}
