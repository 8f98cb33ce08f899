using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// A note and its full-screen panel. Reading does not pause: the player stops, the cursor frees and the
/// heads-up display, inventory, weapon and flashlight go away until the panel closes ("q" or its button).
/// Closing with "q" holds the pause menu off for a moment, so the same key press cannot open it.
/// </summary>
public sealed class ReadNotes : Interactable
{
    const float GuardTime = 0.1f;

    public GameObject FlashLightAccept = null!;
    public GameObject player = null!;
    public GameObject noteUI = null!;
    public GameObject hud = null!;
    public GameObject inv = null!;
    public GameObject StopPause = null!;
    public GameObject Weapon = null!;
    public GameObject Pause = null!;
    public GameObject pickUpText = null!;
    public AudioSource? pickUpSound;
    public bool on;
    public bool AddNote;
    public GameObject? NoteCollect;
    public string saveKey = "Note";

    protected override GameObject? prompt => pickUpText;

    protected override void Start()
    {
        noteUI.SetActive(false);
        hud.SetActive(true);
        inv.SetActive(true);
        pickUpText.SetActive(false);
        inReach = false;
    }

    protected override void Update()
    {
        // A press under the pause menu stays latched and opens the note once the menu closes.
        if (PollInteract() && !Pause.activeSelf) Open();

        if (on && Input.GetKeyDown("q"))
        {
            Close();
            StopPause.SetActive(true);
            Invoke(nameof(StopPause1), GuardTime);
        }

        if (!NoteCollect) return;
        switch (Preferences.GetInt(saveKey))
        {
            case 0: NoteCollect.SetActive(false); break;
            case 1: NoteCollect.SetActive(true); break;
        }
    }

    void Open()
    {
        if (Phone) PlatformSelector.Instance.DisableMobileControls();
        noteUI.SetActive(true);
        if (pickUpSound) pickUpSound.Play();
        hud.SetActive(false);
        inv.SetActive(false);
        player.GetComponent<FirstPersonController>()!.enabled = false;
        Cursor.lockState = CursorLockMode.None;
        Cursor.visible = true;
        on = true;
        Weapon.SetActive(false);
        FlashLightAccept.SetActive(false);
        Interact = false;
        if (AddNote)
        {
            if (NoteCollect) NoteCollect.SetActive(true);
            Preferences.SetInt(saveKey, 1);
            Preferences.Save();
        }
    }

    // Everything hidden on opening comes back on, whatever it was before: scenes point the flashlight and
    // weapon fields at objects that may safely be switched on.
    void Close()
    {
        if (Phone) PlatformSelector.Instance.EnableMobileControls();
        noteUI.SetActive(false);
        hud.SetActive(true);
        inv.SetActive(true);
        player.GetComponent<FirstPersonController>()!.enabled = true;
        Cursor.lockState = CursorLockMode.Locked;
        Cursor.visible = false;
        on = false;
        Weapon.SetActive(true);
        FlashLightAccept.SetActive(true);
    }

    /// <summary>The panel's close button: like "q" but without the pause guard.</summary>
    public void ExitButton() => Close();

    public void StopPause1() => StopPause.SetActive(false);

    static bool Phone => PlatformSelector.Instance.selectedPlatform == PlatformType.Mobile;
}
