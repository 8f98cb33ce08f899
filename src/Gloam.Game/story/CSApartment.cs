using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// Starts the drive once the flat door has first been opened with its key: the cutscene and the teleport
/// come on at once; half a second later the teleport has done its work and goes, the flat's keys leave
/// the inventory, the first line of the drive shows, the player goes off and the ambience comes on.
/// It starts only while armed, and the start disarms it for good.
/// </summary>
public sealed class CSApartment : Behaviour
{
    const float TeleportTime = 0.5f;

    public DoorsWithLock DoorsWithLock = null!;
    public GameObject CS = null!;
    public GameObject Player = null!;
    public GameObject OnAmbient = null!;
    public GameObject Dial1 = null!;
    public GameObject tppl = null!;
    public GameObject key1 = null!;
    public GameObject key2 = null!;
    public GameObject key3 = null!;
    public bool offcs05;
    public Behaviour componentToDisable = null!;

    protected override void Update()
    {
        if (!DoorsWithLock.unlocked || !offcs05) return;
        componentToDisable.enabled = false;
        CS.SetActive(true);
        tppl.SetActive(true);
        offcs05 = false;
        Invoke(nameof(Stoptp), TeleportTime);
    }

    public void Stoptp()
    {
        tppl.SetActive(false);
        key1.SetActive(false);
        key2.SetActive(false);
        key3.SetActive(false);
        Dial1.SetActive(true);
        Player.SetActive(false);
        OnAmbient.SetActive(true);
        componentToDisable.enabled = true;
    }
}
