using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// What the night restart and the capture share, once, from the first player entry: someone is moved, the
/// second model stands in for the normal one, and 1.3 s later the night falls: the creature's agent is
/// released, a flash shows for 2 s, one object is hidden for 3 s, the place's object goes, the creature is
/// placed twice a second apart, the music drops out for 2 s and the stand-in shows for a moment. Each
/// variant says who moves, what ends the sequence and how long the stand-in stays.
/// </summary>
public abstract class NightSequence : Behaviour
{
    const float NightDelay = 1.3f;

    public Transform teleportPosition = null!;
    public Transform AItp = null!;
    public GameObject AI = null!;
    public GameObject objectToActivate = null!;
    public GameObject objectToActivate2 = null!;
    public GameObject PlayerObject = null!;
    public GameObject OffObject = null!;
    public GameObject MusicOff = null!;
    public GameObject Pun = null!;
    public GameObject skin = null!;
    public GameObject skin2 = null!;
    public NavMeshAgent aiAgent = null!;
    bool isActivated;

    /// <summary>The object moved to <see cref="teleportPosition"/> for this entry.</summary>
    protected abstract GameObject Moved(Collider other);

    /// <summary>Seconds from the night's fall to <see cref="CS1"/>.</summary>
    protected abstract float EndDelay { get; }

    /// <summary>Seconds from the night's fall to <see cref="PunOff"/>.</summary>
    protected abstract float PunTime { get; }

    /// <summary>What else comes with the night, after the music and before the stand-in.</summary>
    protected virtual void AlsoAtNight() { }

    public abstract void CS1();

    protected override void OnTriggerEnter(Collider other)
    {
        if (isActivated || !other.CompareTag(GameTags.Player)) return;
        isActivated = true;
        Moved(other).transform.position = teleportPosition.position;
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
        Invoke(nameof(CS1), EndDelay);
        AlsoAtNight();
        MusicOff.SetActive(false);
        Invoke(nameof(MusicOn), 2f);
        Pun.SetActive(true);
        Invoke(nameof(PunOff), PunTime);
        NightonLast();
    }

    /// <summary>The very last step of the night's fall.</summary>
    protected virtual void NightonLast() { }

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

    public void MusicOn() => MusicOff.SetActive(true);
}
