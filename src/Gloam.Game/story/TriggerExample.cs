using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// A trap that fires once, for the player or for a carried prop thrown into it: its objects go off. A prop
/// with the trap's sound set is used up, and the crosshair changes back a moment later, since the prop
/// was in the player's hands.
/// </summary>
public sealed class TriggerExample : Behaviour
{
    const float CrosshairDelay = 0.1f;

    public GameObject[] objectsToDisable = [];
    public AudioSource? audioSource;
    public GameObject Crosshair = null!;
    public GameObject Crosshair2 = null!;
    bool triggered;

    protected override void OnTriggerEnter(Collider other)
    {
        if (triggered) return;
        if (other.CompareTag(GameTags.Player))
        {
            triggered = true;
            DisableAll();
            if (audioSource) audioSource.Play();
        }
        if (triggered || !other.CompareTag(GameTags.PickUpItem)) return;
        triggered = true;
        DisableAll();
        if (!audioSource) return;
        audioSource.Play();
        Destroy(other.gameObject);
        Invoke(nameof(mbug), CrosshairDelay);
    }

    void DisableAll()
    {
        foreach (var go in objectsToDisable) go.SetActive(false);
    }

    public void mbug()
    {
        Crosshair2.SetActive(true);
        Crosshair.SetActive(false);
    }
}
