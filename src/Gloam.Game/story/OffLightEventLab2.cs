using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The lockdown's release switch, used once from within reach: the ordinary light back, the doors
/// unblocked, the chain opened and the capture marker gone. After the release it no longer answers the
/// reach volume.
/// </summary>
public sealed class OffLightEventLab2 : Interactable
{
    public const string OpenParameter = "Open";

    public GameObject RedLight = null!;
    public GameObject OffLight = null!;
    public GameObject BlockDoorsOn = null!;
    public GameObject OpenDoorsOff = null!;
    public AudioSource ChainSound = null!;
    public GameObject onText = null!;
    public GameObject mig = null!;
    public Animator chain = null!;
    bool isActivated = true;
    public bool Hint;
    public GameObject HintPoint = null!;

    protected override GameObject? prompt => onText;

    protected override bool CanEnterReach() => isActivated;

    protected override bool CanLeaveReach() => isActivated;

    protected override void Start() => onText.SetActive(false);

    protected override void Update()
    {
        if (!PollInteract() || !isActivated) return;
        RedLight.SetActive(false);
        OffLight.SetActive(true);
        BlockDoorsOn.SetActive(false);
        OpenDoorsOff.SetActive(true);
        ChainSound.Play();
        isActivated = false;
        // Out of reach for good: the prompt and the latch go, and so does the shared button's listener,
        // which no later exit would take off.
        LeaveReach(onText);
        chain.SetBool(OpenParameter, true);
        mig.SetActive(false);
        HintPoint.SetActive(false);
    }
}
