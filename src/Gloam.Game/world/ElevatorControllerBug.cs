using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Switches one component on while the player's body is inside this volume, and off when it leaves.</summary>
public sealed class ElevatorControllerBug : Behaviour
{
    public Behaviour componentToDisable = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(GameTags.Player)) componentToDisable.enabled = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(GameTags.Player)) componentToDisable.enabled = false;
    }
}
