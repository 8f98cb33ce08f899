using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The laboratory lockdown, once: red light instead of the ordinary one, the doors blocked, the
/// shields down, and the chains heard.</summary>
public sealed class OffLightEventLab : Behaviour
{
    public GameObject RedLight = null!;
    public GameObject OffLight = null!;
    public GameObject BlockDoorsOn = null!;
    public GameObject OpenDoorsOff = null!;
    public GameObject Onshield = null!;
    public GameObject Offshield = null!;
    public AudioSource ChainSound = null!;
    bool isActivated = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isActivated || !other.CompareTag(GameTags.Player)) return;
        isActivated = false;
        RedLight.SetActive(true);
        OffLight.SetActive(false);
        BlockDoorsOn.SetActive(true);
        OpenDoorsOff.SetActive(false);
        Onshield.SetActive(true);
        Offshield.SetActive(false);
        ChainSound.Play();
    }
}
