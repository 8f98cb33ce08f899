using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A scare, once: something is suddenly there when the player walks in.</summary>
public sealed class Screamer3 : Behaviour
{
    public GameObject On = null!;
    bool triggered;

    protected override void OnTriggerEnter(Collider other)
    {
        if (triggered || !other.CompareTag(GameTags.Player)) return;
        triggered = true;
        On.SetActive(true);
    }
}
