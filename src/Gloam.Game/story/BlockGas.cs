using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The gas warning, shown while the player is inside the gas.</summary>
public sealed class BlockGas : Behaviour
{
    public GameObject MessageGas = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(GameTags.Player)) MessageGas.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(GameTags.Player)) MessageGas.SetActive(false);
    }
}
