using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Shows an object while the player is inside the zone.</summary>
public sealed class HighFPS : Behaviour
{
    public GameObject objectFPS = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(GameTags.Player)) objectFPS.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(GameTags.Player)) objectFPS.SetActive(false);
    }
}
