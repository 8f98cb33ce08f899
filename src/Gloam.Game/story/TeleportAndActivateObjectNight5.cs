using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The capture in the laboratory: the night restart's shape without a cutscene. Whoever walked in
/// is moved into the cell and stays on; the chain panel comes up at once after the switch.</summary>
public sealed class TeleportAndActivateObjectNight5 : Behaviour
{
    const float NightDelay = 1.3f;

    public Transform teleportPosition = null!;
    public Transform AItp = null!;
    public GameObject AI = null!;
    public GameObject objectToActivate = null!;
    public GameObject objectToActivate2 = null!;
    public GameObject? PlayerObject;
    public GameObject OffObject = null!;
    public GameObject chain = null!;
    public GameObject MusicOff = null!;
    public GameObject Pun = null!;
    public GameObject skin = null!;
    public GameObject skin2 = null!;
    public NavMeshAgent aiAgent = null!;
    bool isActivated;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isActivated || !other.CompareTag(GameTags.Player)) return;
        isActivated = true;
        other.transform.position = teleportPosition.position;
        PunOn();
        Invoke(nameof(Nighton), NightDelay);
        aiAgent.isStopped = true;
    }

    public void Nighton()
    {
        aiAgent.isStopped = false;
        objectToActivate.SetActive(true);
        Invoke(nameof(DeactivateObject), 2f);
        objectToActivate2.SetActive(false);
        Invoke(nameof(ActivateObject), 3f);
        OffObject.SetActive(false);
        AI.transform.position = AItp.position;
        Invoke(nameof(AIteleport), 1f);
        Invoke(nameof(CS1), 0f);
        MusicOff.SetActive(false);
        Invoke(nameof(MusicOn), 2f);
        Pun.SetActive(true);
        Invoke(nameof(PunOff), 2f);
    }

    public void PunOn()
    {
        skin2.SetActive(true);
        skin.SetActive(false);
    }

    public void PunOff()
    {
        Pun.SetActive(false);
        skin2.SetActive(false);
        skin.SetActive(true);
    }

    public void DeactivateObject() => objectToActivate.SetActive(false);

    public void ActivateObject() => objectToActivate2.SetActive(true);

    public void AIteleport() => AI.transform.position = AItp.position;

    public void CS1() => chain.SetActive(true);

    public void MusicOn() => MusicOff.SetActive(true);
}
