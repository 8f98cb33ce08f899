using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The night restart, once: the player is moved to the guest bed and shown as the sleeping model; 1.3 s
/// later the day gives way to the night (the creature parked twice a second apart, the music cut for
/// 2 s, a flash of the night, a blocker for 20 s) and 2 s after that the player goes off and the night
/// cutscene starts.
/// </summary>
public sealed class TeleportAndActivateObject : Behaviour
{
    const float NightDelay = 1.3f;

    public Transform teleportPosition = null!;
    public Transform AItp = null!;
    public GameObject AI = null!;
    public GameObject objectToActivate = null!;
    public GameObject objectToActivate2 = null!;
    public GameObject PlayerObject = null!;
    public GameObject OffObject = null!;
    public GameObject CS = null!;
    public GameObject EventNight = null!;
    public GameObject EventNightOff = null!;
    public GameObject MusicOff = null!;
    public GameObject Pun = null!;
    public GameObject fix = null!;
    public GameObject skin = null!;
    public GameObject skin2 = null!;
    public NavMeshAgent aiAgent = null!;
    bool isActivated;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isActivated || !other.CompareTag(GameTags.Player)) return;
        isActivated = true;
        // Always the player object itself, whichever of its colliders came in.
        PlayerObject.transform.position = teleportPosition.position;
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
        Invoke(nameof(CS1), 2f);
        EventNight.SetActive(true);
        EventNightOff.SetActive(false);
        MusicOff.SetActive(false);
        Invoke(nameof(MusicOn), 2f);
        Pun.SetActive(true);
        Invoke(nameof(PunOff), 1f);
        fix.SetActive(true);
        Invoke(nameof(fixon), 20f);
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

    // The creature may have walked off meanwhile: put it back.
    public void AIteleport() => AI.transform.position = AItp.position;

    public void CS1()
    {
        PlayerObject.SetActive(false);
        CS.SetActive(true);
    }

    public void MusicOn() => MusicOff.SetActive(true);

    // Despite its name this takes the blocker away again.
    public void fixon() => fix.SetActive(false);
}
