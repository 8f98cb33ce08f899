using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A teleport that rebuilds a place, once: whoever walked in is moved, three objects go, one
/// comes, and the creature is sent to its marker twice, a second apart.</summary>
public sealed class TeleportAndActivateObject2 : Behaviour
{
    public Transform teleportPosition = null!;
    public Transform AItp = null!;
    public GameObject AI = null!;
    public GameObject OffObject = null!;
    public GameObject OffObject2 = null!;
    public GameObject OffObject3 = null!;
    public GameObject OnObject = null!;
    bool isActivated;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isActivated || !other.CompareTag(GameTags.Player)) return;
        isActivated = true;
        other.transform.position = teleportPosition.position;
        OffObject.SetActive(false);
        OffObject2.SetActive(false);
        OffObject3.SetActive(false);
        OnObject.SetActive(true);
        AI.transform.position = AItp.position;
        Invoke(nameof(AIteleport), 1f);
    }

    public void AIteleport() => AI.transform.position = AItp.position;
}
