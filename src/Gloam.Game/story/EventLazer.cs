using Gloam.Engine;

namespace Gloam.Game;

/// <summary>At the laser corridor's entry, once: the beams' warning on, the corridor lamp off.</summary>
public sealed class EventLazer : Behaviour
{
    public GameObject ObjectOn = null!;
    public GameObject ObjectOff = null!;
    bool isActivated;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isActivated || !other.CompareTag(GameTags.Player)) return;
        isActivated = true;
        ObjectOn.SetActive(true);
        ObjectOff.SetActive(false);
    }
}
