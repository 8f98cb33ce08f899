using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Swaps one object for another whenever the player walks in.</summary>
public sealed class OnOffTriggerObject : Behaviour
{
    public GameObject OnObject = null!;
    public GameObject OffObject = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(GameTags.Player)) return;
        OnObject.SetActive(true);
        OffObject.SetActive(false);
    }
}
