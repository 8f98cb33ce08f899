using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// A chained hatch that only opens once the player has the weapon; without it a message shows instead of
/// the prompt. A press made without the weapon stays pending, so the chain gives the moment the weapon
/// is in hand if the player is still there.
/// </summary>
public sealed class UseChaim : Interactable
{
    public Animator chain = null!;
    public Animator zlock = null!;
    public GameObject offText = null!;
    public GameObject NoWeapon = null!;
    public GameObject AcceptWeapon = null!;
    public AudioSource? ChainSound;
    public bool off = true;

    protected override bool CanEnterReach() => off;

    protected override bool CanLeaveReach() => off;

    protected override void ReachEntered() => EnterReach(AcceptWeapon.activeSelf ? offText : NoWeapon);

    protected override void ReachLeft() => LeaveReach(AcceptWeapon.activeSelf ? offText : NoWeapon);

    protected override void Start()
    {
        offText.SetActive(false);
        off = true;
    }

    protected override void Update()
    {
        if (!PollInteract() || !AcceptWeapon.activeSelf || !off) return;
        chain.SetBool("Open", true);
        zlock.SetBool("open", false);
        if (ChainSound) ChainSound.Play();
        off = false;
        offText.SetActive(false);
        Interact = false;
    }
}
