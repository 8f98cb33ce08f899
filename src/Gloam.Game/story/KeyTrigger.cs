using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Switches an object on whenever the player walks in.</summary>
public sealed class KeyTrigger : Behaviour
{
    public GameObject objectFPS = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(GameTags.Player)) objectFPS.SetActive(true);
    }
}
