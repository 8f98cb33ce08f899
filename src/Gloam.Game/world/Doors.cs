using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// A plain hinged door: each use in reach swings it the other way, with its sound, and frees the passage
/// for a moment so the leaf can sweep past the player. The creature opens it silently on coming near and
/// closes it on going.
/// </summary>
public sealed class Doors : Interactable
{
    public const string OpenParameter = "Open";
    public const string ClosedParameter = "Closed";
    const float ColliderOffDelay = 0.05f;
    const float ColliderOffTime = 0.45f;

    public Animator door = null!;
    public GameObject openText = null!;
    public BoxCollider boxCollider = null!;
    public AudioSource doorSound = null!;
    public bool AIDoor;

    protected override GameObject? prompt => openText;

    protected override void Start()
    {
        inReach = false;
        AIDoor = false;
    }

    protected override void Update()
    {
        if (!PollInteract()) return;
        // A door whose animator has neither bool set yet counts as shut.
        if (door.GetBool(ClosedParameter) || !door.GetBool(OpenParameter)) DoorOpens();
        else DoorCloses();
        Invoke(nameof(ColliderOff), ColliderOffDelay);
        doorSound.Play();
        Interact = false;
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

    public void DoorOpens()
    {
        door.SetBool(OpenParameter, true);
        door.SetBool(ClosedParameter, false);
    }

    public void DoorCloses()
    {
        door.SetBool(OpenParameter, false);
        door.SetBool(ClosedParameter, true);
    }

    public void ColliderOff()
    {
        boxCollider.enabled = false;
        Invoke(nameof(ColliderOn), ColliderOffTime);
    }

    public void ColliderOn() => boxCollider.enabled = true;
}
