using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A teleport that rebuilds a place: whoever walked in is moved, three objects go, one of several
/// comes at random.</summary>
public sealed class TeleportAndActivateObject3 : PlaceRebuild
{
    public Transform teleportPosition = null!;
    public GameObject[] OnObjects = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(GameTags.Player) || !RebuildOnce()) return;
        other.transform.position = teleportPosition.position;
        Rebuild();
    }

    protected override void SwitchOn() => ActivateRandomOnObject();

    public void ActivateRandomOnObject() => ActivateOne(OnObjects);
}
