using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// A door locked by a key (or a padlock). Until the key's inventory icon is first seen a use rattles the lock;
/// while the icon is up a use opens the door and the next closes it. <see cref="unlocked"/> turns true at the
/// first opening and stays so; the flat door's cutscene waits for it.
/// </summary>
public sealed class DoorsWithLock : Interactable
{
    public const string RattleParameter = "Alock";
    const float ColliderOffDelay = 0.05f;
    const float ColliderOffTime = 0.45f;
    const float RattleTime = 0.1f;

    public Animator door = null!;
    public GameObject openText = null!;
    public GameObject ocText = null!;
    public GameObject KeyINV = null!;
    public BoxCollider boxCollider = null!;
    public AudioSource doorSound = null!;
    public AudioSource lockedSound = null!;
    public bool unlocked;
    public bool locked;
    public bool hasKey;
    public bool AIDoor;
    public bool Open;
    public bool RemoveKey;
    public GameObject? KeyDisplay;
    public bool Padlock;

    protected override void Start()
    {
        AIDoor = false;
        inReach = false;
        unlocked = false;
        hasKey = false;
        locked = true;
    }

    protected override void ReachEntered()
    {
        EnterReach(openText);
        if (!hasKey) return;
        openText.SetActive(false);
        EnterReach(ocText);
    }

    // Both prompts go down whatever the key does meanwhile: the icon can vanish while the player stands here
    // (the flat door's cutscene takes the keys), and a prompt must not outlive the reach.
    protected override void ReachLeft()
    {
        LeaveReach(openText, ocText);
        AIDoor = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(GameTags.AI))
        {
            AIDoor = true;
            DoorCloses();
        }
        base.OnTriggerEnter(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        if (!other.CompareTag(GameTags.AI)) return;
        AIDoor = false;
        DoorCloses();
    }

    protected override void Update()
    {
        if (InteractPressed()) Interact = true;

        if (KeyINV.activeInHierarchy)
        {
            locked = false;
            hasKey = true;
            if (inReach)
            {
                if ((Interact && !Open) || AIDoor) UnlockAndOpen();
                else if (Interact && Open)
                {
                    DoorCloses();
                    doorSound.Play();
                    Interact = false;
                }
            }
            else if (AIDoor) UnlockAndOpen();
        }
        else hasKey = false;

        // Only until the key is first seen: afterwards a use without it is silent.
        if (locked && inReach && Interact)
        {
            lockedSound.Play();
            door.SetBool(RattleParameter, true);
            Invoke(nameof(AlickS), RattleTime);
            Interact = false;
        }
    }

    void UnlockAndOpen()
    {
        unlocked = true;
        DoorOpens();
        Invoke(nameof(ColliderOff), ColliderOffDelay);
        doorSound.Play();
        if (RemoveKey && KeyDisplay) KeyDisplay.SetActive(false);
        Interact = false;
    }

    public void DoorOpens()
    {
        if (!unlocked) return;
        door.SetBool(Doors.OpenParameter, true);
        door.SetBool(Doors.ClosedParameter, false);
        Open = true;
        // A padlock falls away: nothing more to do here until the player comes back.
        if (Padlock) LeaveReach(openText, ocText);
    }

    public void DoorCloses()
    {
        if (!unlocked) return;
        door.SetBool(Doors.OpenParameter, false);
        door.SetBool(Doors.ClosedParameter, true);
        Open = false;
    }

    public void AlickS() => door.SetBool(RattleParameter, false);

    public void ColliderOff()
    {
        boxCollider.enabled = false;
        Invoke(nameof(ColliderOn), ColliderOffTime);
    }

    public void ColliderOn() => boxCollider.enabled = true;
}
