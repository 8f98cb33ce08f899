using Gloam.Engine;

namespace Gloam.Game;

/// <summary>What the tutorial swaps share: the first time the player walks in, one tutorial object gives way
/// to the next.</summary>
public abstract class TutorialSwap : Behaviour
{
    public GameObject On = null!;
    public GameObject Off = null!;
    bool isActivated;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isActivated || !other.CompareTag(GameTags.Player)) return;
        isActivated = true;
        On.SetActive(true);
        Off.SetActive(false);
    }
}
