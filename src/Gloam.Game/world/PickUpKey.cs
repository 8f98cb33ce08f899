using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// A key (or any held item) lying in the world. Taking it hides it and shows its inventory icon, which doors
/// and containers read as "the player holds this key". With <see cref="Save"/> the flag is stored and the
/// icon follows it every frame, so a continue shows the keys already taken.
/// </summary>
public sealed class PickUpKey : Interactable
{
    public GameObject keyOB = null!;
    public GameObject invOB = null!;
    public GameObject? ch1;
    public GameObject? ch2;
    public GameObject pickUpText = null!;
    public AudioSource? keySound;
    public bool Save;
    public string saveKey = "Key";
    public EventList onCustomEvent = new();

    protected override GameObject? prompt => pickUpText;

    protected override void Start()
    {
        inReach = false;
        pickUpText.SetActive(false);
        invOB.SetActive(false);
    }

    protected override void EnterReach(GameObject? shown)
    {
        base.EnterReach(shown);
        if (ch2) ch2.SetActive(true);
        if (ch1) ch1.SetActive(false);
    }

    protected override void LeaveReach(GameObject? hidden, GameObject? alsoHidden = null)
    {
        base.LeaveReach(hidden, alsoHidden);
        if (ch2) ch2.SetActive(false);
        if (ch1) ch1.SetActive(true);
    }

    protected override void Update()
    {
        if (PollInteract())
        {
            keyOB.SetActive(false);
            if (keySound) keySound.Play();
            invOB.SetActive(true);
            pickUpText.SetActive(false);
            if (ch2) ch2.SetActive(false);
            if (ch1) ch1.SetActive(true);
            Interact = false;
            onCustomEvent.Invoke();
            if (Save)
            {
                Preferences.SetInt(saveKey, 1);
                Preferences.Save();
            }
        }

        if (!Save) return;
        switch (Preferences.GetInt(saveKey))
        {
            case 0: invOB.SetActive(false); break;
            case 1: invOB.SetActive(true); break;
        }
    }
}
