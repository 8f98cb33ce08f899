using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A teleport that rebuilds a place: whoever walked in is moved, three objects go, one comes.</summary>
public sealed class TeleportAndActivateObject2 : PlaceRebuild
{
    public Transform teleportPosition = null!;
    public GameObject OnObject = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(GameTags.Player) || !RebuildOnce()) return;
        other.transform.position = teleportPosition.position;
        Rebuild();
    }

    protected override void SwitchOn() => OnObject.SetActive(true);
}
