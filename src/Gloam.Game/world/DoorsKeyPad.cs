using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// A door behind a code keypad. Until the keypad switches <see cref="OpenDoor"/> on it only says it is locked;
/// afterwards a use opens it for a frame, and the animator plays the swing through and back. The creature holds
/// it open for as long as it stands in the doorway.
/// </summary>
public sealed class DoorsKeyPad : Interactable
{
    const float ColliderOffDelay = 0.3f;
    const float ColliderOffTime = 0.45f;

    public Animator door = null!;
    public GameObject openText = null!;
    public GameObject Nokey = null!;
    public GameObject OpenDoor = null!;
    public BoxCollider boxCollider = null!;
    public AudioSource doorSound = null!;
    public bool AIDoor;
    public bool NoOpenDoor;

    protected override void Start()
    {
        NoOpenDoor = true;
        inReach = false;
        AIDoor = false;
    }

    // Both can hold in the frame the keypad unlocks the door; then both prompts go up.
    protected override void ReachEntered()
    {
        if (OpenDoor.activeSelf) EnterReach(openText);
        if (NoOpenDoor) EnterReach(Nokey);
    }

    protected override void ReachLeft()
    {
        if (OpenDoor.activeSelf) LeaveReach(openText);
        if (NoOpenDoor) LeaveReach(Nokey);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (!other.CompareTag(GameTags.AI)) return;
        AIDoor = true;
        DoorOpens();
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
        if ((inReach && Interact && OpenDoor.activeSelf) || AIDoor)
        {
            DoorOpens();
            Invoke(nameof(ColliderOff), ColliderOffDelay);
        }
        else DoorCloses();
        Interact = false;
        if (OpenDoor.activeSelf) NoOpenDoor = false;
    }

    public void DoorOpens()
    {
        door.SetBool(Doors.OpenParameter, true);
        door.SetBool(Doors.ClosedParameter, false);
        doorSound.Play();
    }

    public void DoorCloses()
    {
        door.SetBool(Doors.OpenParameter, false);
        door.SetBool(Doors.ClosedParameter, true);
    }

    public void ColliderOff()
    {
        boxCollider.enabled = false;
        Invoke(nameof(ColliderOn), ColliderOffTime);
    }

    public void ColliderOn() => boxCollider.enabled = true;
}
