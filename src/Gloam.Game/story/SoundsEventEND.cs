using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A sound that plays from its start while the player is inside and stops on leaving.</summary>
public sealed class SoundsEventEND : Behaviour
{
    public AudioSource Sound1 = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(GameTags.Player)) Sound1.Play();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(GameTags.Player)) Sound1.Stop();
    }
}
