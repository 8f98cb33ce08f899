using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The finale's set-up, the first time its object comes on: the way blockers go, one ambush of
/// several is placed at random, and the creature waits at the front yard (placed twice, a second apart).</summary>
public sealed class StartEnd : Behaviour
{
    public Transform? teleportPosition;
    public Transform AItp = null!;
    public GameObject AI = null!;
    public GameObject OffObject = null!;
    public GameObject OffObject2 = null!;
    public GameObject OffObject3 = null!;
    public GameObject[] OnObjects = [];
    bool isActivated;

    protected override void OnEnable()
    {
        if (isActivated) return;
        isActivated = true;
        OffObject.SetActive(false);
        OffObject2.SetActive(false);
        OffObject3.SetActive(false);
        ActivateRandomOnObject();
        AI.transform.position = AItp.position;
        Invoke(nameof(AIteleport), 1f);
    }

    public void ActivateRandomOnObject() => RandomOnObjects.ActivateOne(OnObjects);

    public void AIteleport() => AI.transform.position = AItp.position;
}
