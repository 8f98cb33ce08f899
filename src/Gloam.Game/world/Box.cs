using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// A locked box. It rattles when tried until its key is first seen; with the key one use opens it for good
/// and reveals what it holds (<see cref="keysh"/>).
/// </summary>
public sealed class Box : Interactable
{
    public Animator door = null!;
    public GameObject openText = null!;
    public GameObject openText2 = null!;
    public GameObject KeyINV = null!;
    public GameObject keysh = null!;
    public GameObject keysh1 = null!;
    public AudioSource lockedSound = null!;
    public bool unlocked;
    public bool locked = true;
    public bool off = true;
    public bool hasKey;

    protected override void Awake()
    {
        keysh.SetActive(false);
        keysh1.SetActive(false);
        locked = true;
        off = true;
    }

    // An opened box offers nothing more, coming or going.
    protected override bool CanEnterReach() => off;

    protected override bool CanLeaveReach() => off;

    protected override void ReachEntered() => EnterReach(hasKey ? openText2 : openText);

    protected override void ReachLeft() => LeaveReach(hasKey ? openText2 : openText);

    protected override void Update()
    {
        if (InteractPressed()) Interact = true;
        if (KeyINV.activeInHierarchy)
        {
            hasKey = true;
            locked = false;
            openText.SetActive(false);
            if (inReach && Interact)
            {
                unlocked = true;
                DoorOpens();
                openText.SetActive(false);
                Interact = false;
            }
        }
        else hasKey = false;

        if (locked && inReach && Interact)
        {
            lockedSound.Play();
            Interact = false;
        }
    }

    public void DoorOpens()
    {
        if (!unlocked || !off) return;
        door.SetBool(Doors.OpenParameter, true);
        door.SetBool(Doors.ClosedParameter, false);
        keysh.SetActive(true);
        off = false;
        openText.SetActive(false);
        openText2.SetActive(false);
    }
}
