using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The night restart: the player is moved to the guest bed and shown as the sleeping model; 1.3 s later the
/// night falls (the day's events off, the night's on, a blocker for 20 s) and 2 s after that the player goes
/// off and the night cutscene starts.
/// </summary>
public sealed class TeleportAndActivateObject : NightSequence
{
    public GameObject CS = null!;
    public GameObject EventNight = null!;
    public GameObject EventNightOff = null!;
    public GameObject fix = null!;

    // Always the player object itself, whichever of its colliders came in.
    protected override GameObject Moved(Collider other) => PlayerObject;

    protected override float EndDelay => 2f;

    protected override float PunTime => 1f;

    protected override void AlsoAtNight()
    {
        EventNight.SetActive(true);
        EventNightOff.SetActive(false);
    }

    protected override void NightonLast()
    {
        fix.SetActive(true);
        Invoke(nameof(fixon), 20f);
    }

    public override void CS1()
    {
        PlayerObject.SetActive(false);
        CS.SetActive(true);
    }

    // Despite its name this takes the blocker away again.
    public void fixon() => fix.SetActive(false);
}
