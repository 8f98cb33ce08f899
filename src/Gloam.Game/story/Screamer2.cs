using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A scare, once: something is suddenly gone when the player walks in.</summary>
public sealed class Screamer2 : Behaviour
{
    public GameObject Off = null!;
    bool triggered;

    protected override void OnTriggerEnter(Collider other)
    {
        if (triggered || !other.CompareTag(GameTags.Player)) return;
        triggered = true;
        Off.SetActive(false);
    }
}
