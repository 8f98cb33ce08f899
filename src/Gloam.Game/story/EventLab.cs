using Gloam.Engine;

namespace Gloam.Game;

/// <summary>At the laboratory's entry, once: the real door gives way to the fake doors.</summary>
public sealed class EventLab : Behaviour
{
    public GameObject OnObject = null!;
    public GameObject DoorLab1 = null!;
    public GameObject DoorsLabFake = null!;
    public bool NoStart = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!NoStart || !other.CompareTag(GameTags.Player)) return;
        NoStart = false;
        DoorsLabFake.SetActive(true);
        OnObject.SetActive(true);
        DoorLab1.SetActive(false);
    }
}
