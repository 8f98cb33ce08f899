using Gloam.Engine;

namespace Gloam.Game;

/// <summary>What the teleport-and-switch steps share, once: three objects off, what the variant brings on,
/// and the creature sent to its marker twice, a second apart.</summary>
public abstract class PlaceRebuild : Behaviour
{
    public Transform AItp = null!;
    public GameObject AI = null!;
    public GameObject OffObject = null!;
    public GameObject OffObject2 = null!;
    public GameObject OffObject3 = null!;
    bool isActivated;

    protected abstract void SwitchOn();

    /// <summary>Runs the rebuild the first time only; false when it has run before.</summary>
    protected bool RebuildOnce()
    {
        if (isActivated) return false;
        isActivated = true;
        return true;
    }

    protected void Rebuild()
    {
        OffObject.SetActive(false);
        OffObject2.SetActive(false);
        OffObject3.SetActive(false);
        SwitchOn();
        AI.transform.position = AItp.position;
        Invoke(nameof(AIteleport), 1f);
    }

    // The creature may have walked off meanwhile: put it back.
    public void AIteleport() => AI.transform.position = AItp.position;

    /// <summary>One object of a set, drawn at random, switched on; an empty set switches nothing.</summary>
    protected static void ActivateOne(GameObject[] objects)
    {
        if (objects.Length > 0) objects[Dice.Range(0, objects.Length)].SetActive(true);
    }
}
