/*
 * Holds a rigidbody frozen until the key object is active and either the player interacts within
 * reach or the creature is in the trigger, then lets it fall. The trigger callbacks record who is
 * there and switch the prompts, while Update makes the decision and calls DoorOpens. Update must
 * set unlocked before that call, because DoorOpens returns at once without it.
 */
using Gloam.Engine;

namespace Gloam.Game;

#pragma warning disable CS8981 // the class keeps the name the scene binds to

/// <summary>
/// A boarded passage, held still until the player, holding its key (the crowbar), pulls it down; then the
/// boards fall under gravity. While the key is held the creature barging in brings them down too.
/// </summary>
public sealed class woodclose : Interactable
{
    public GameObject openText = null!;
    public GameObject ocText = null!;
    public GameObject KeyINV = null!;
    public Rigidbody objRigidbody = null!;
    public AudioSource? doorSound;
    public bool unlocked;
    public bool locked = true;
    public bool hasKey;
    public bool AIDoor;
    public bool offd;

    protected override void Start()
    {
        AIDoor = false;
        offd = false;
        inReach = false;
        unlocked = false;
        hasKey = false;
        locked = true;
        objRigidbody.constraints = RigidbodyConstraints.FreezeAll;
        objRigidbody.useGravity = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        bool reach = other.CompareTag(GameTags.Reach);
        if (reach) EnterReach(openText);
        if (other.CompareTag(GameTags.AI)) AIDoor = true;
        // hasKey holds what the last Update found, so this prompt appears on entry and not at the
        // moment the key is picked up inside the trigger.
        if (reach && hasKey)
        {
            openText.SetActive(false);
            ocText.SetActive(true);
        }
        // This must follow the steps above: it takes back the reach and the prompts they have just
        // set, since fallen boards have nothing left to open.
        if (reach && hasKey && offd)
        {
            inReach = false;
            openText.SetActive(false);
            ocText.SetActive(false);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(GameTags.Reach))
        {
            LeaveReach(openText, hasKey ? ocText : null);
            AIDoor = false;
        }
        if (other.CompareTag(GameTags.AI)) AIDoor = false;
    }

    protected override void Update()
    {
        if (InteractPressed()) Interact = true;
        if (KeyINV.activeInHierarchy)
        {
            locked = false;
            hasKey = true;
            if ((inReach && Interact) || AIDoor)
            {
                unlocked = true;
                DoorOpens();
            }
        }
        else hasKey = false;
        // A press counts for one frame only, so one made out of reach or without the key is not
        // saved for later.
        Interact = false;
    }

    public void DoorOpens()
    {
        if (!unlocked) return;
        if (doorSound) doorSound.Play();
        objRigidbody.constraints = RigidbodyConstraints.None;
        objRigidbody.useGravity = true;
        offd = true;
    }

    public void DoorCloses() { }

    public void AlickS() { }
}
