using Gloam.Engine;

namespace Gloam.Game;

#pragma warning disable CS8981 // the class keeps the name the scene binds to

/// <summary>Swaps one tutorial object for the next the first time the player walks in.</summary>
public sealed class edu2 : Behaviour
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
