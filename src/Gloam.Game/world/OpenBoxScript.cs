using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// A box opened with the Interact key by using up a key object; keyboard only (it puts nothing on the shared
/// on-screen button). Once open it switches its trigger and itself off.
/// </summary>
public sealed class OpenBoxScript : ReachSensor
{
    public const string OpenParameter = "open";

    public Animator boxOB = null!;
    public GameObject keyOBNeeded = null!;
    public GameObject openText = null!;
    public GameObject keyMissingText = null!;
    public AudioSource openSound = null!;
    public bool isOpen;

    protected override GameObject? prompt => openText;

    protected override void ReachLeft() => LeaveReach(openText, keyMissingText);

    protected override void Update()
    {
        bool pressed = InteractPressed();
        bool haveKey = keyOBNeeded.activeInHierarchy;
        if (haveKey && pressed)
        {
            keyOBNeeded.SetActive(false);
            openSound.Play();
            boxOB.SetBool(OpenParameter, true);
            openText.SetActive(false);
            keyMissingText.SetActive(false);
            isOpen = true;
        }
        else if (!haveKey && pressed)
        {
            openText.SetActive(false);
            keyMissingText.SetActive(true);
        }

        if (!isOpen) return;
        var trigger = boxOB.GetComponent<BoxCollider>();
        if (trigger != null) trigger.enabled = false;
        var script = boxOB.GetComponent<OpenBoxScript>();
        if (script != null) script.enabled = false;
    }
}
