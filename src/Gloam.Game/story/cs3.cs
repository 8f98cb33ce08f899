using Gloam.Engine;

namespace Gloam.Game;

#pragma warning disable CS8981 // the class keeps the name the scene binds to

/// <summary>The end of the night cutscene: the night route on, the cutscene's leftovers off, the fake
/// creature at the window, and whoever walked in moved to the waking place. It acts on every entry.</summary>
public sealed class cs3 : Behaviour
{
    public GameObject objectsToOn = null!;
    public GameObject objectsToOff = null!;
    public GameObject objectsToOff2 = null!;
    public Transform teleportPosition = null!;
    public GameObject? AI;
    public GameObject AIFake = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(GameTags.Player)) return;
        objectsToOn.SetActive(true);
        objectsToOff.SetActive(false);
        objectsToOff2.SetActive(false);
        AIFake.SetActive(true);
        other.transform.position = teleportPosition.position;
    }
}
