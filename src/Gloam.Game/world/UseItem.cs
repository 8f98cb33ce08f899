using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// A mechanism worked once with a key item (the saw on the tape, the lever with its handle): the animator's
/// "Down" runs it. A press without the item waits, so taking the item while still in reach works it at once.
/// </summary>
public sealed class UseItem : Interactable
{
    public const string DownParameter = "Down";

    public Animator obj = null!;
    public GameObject openText = null!;
    public GameObject unlockText = null!;
    public GameObject KeyINV = null!;
    public AudioSource objSound = null!;
    public bool RemoveKey;
    public GameObject? KeyDisplay;
    public bool DropKey;
    public GameObject? objKey;
    public bool hasKey;
    public bool unlock;

    protected override bool CanEnterReach() => !unlock;

    protected override void ReachEntered() => EnterReach(hasKey ? unlockText : openText);

    protected override void ReachLeft() => LeaveReach(openText, unlockText);

    protected override void Update()
    {
        if (InteractPressed()) Interact = true;
        hasKey = KeyINV.activeInHierarchy;
        if (!hasKey || !inReach || !Interact || unlock) return;
        unlock = true;
        objOpens();
        unlockText.SetActive(false);
        Interact = false;
        if (RemoveKey && KeyDisplay) KeyDisplay.SetActive(false);
        if (DropKey && objKey) objKey.SetActive(true);
    }

    public void objOpens()
    {
        obj.SetBool(DownParameter, true);
        objSound.Play();
        openText.SetActive(false);
    }
}
