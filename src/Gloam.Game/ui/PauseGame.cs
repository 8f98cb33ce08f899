/*
 * Update watches the keys and moves between two states, play and pause, held in the flags on and
 * off, which Start, Pause and Resume set to opposite values. Pause stops game time, swaps the play
 * objects for the menu and frees the cursor; Resume reverses those steps, so a step added to one
 * needs its counterpart in the other. Both are public and can also be called without the key test,
 * in which case Blocked is not consulted.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The in-game pause menu: opens on Escape unless a panel that must not be interrupted is up, closes on Q
/// or its resume button, and holds the camera at a field of view of 60 while it or its settings are up.
/// </summary>
public sealed class PauseGame : Behaviour
{
    public const float MenuFieldOfView = 60f;

    public GameObject menu = null!;
    public GameObject? resume;
    public GameObject? quit;
    public GameObject ui = null!;
    public Behaviour componentToDisable = null!;
    public GameObject? Note;
    public GameObject? Note1;
    public GameObject? Note2;
    public GameObject? Note3;
    public GameObject? Note4;
    public GameObject? Note5;
    public GameObject? KeyPad;
    public GameObject? KeyPad1;
    public GameObject? KeyPad2;
    public GameObject? CS;
    public GameObject? Map;
    public GameObject Settings = null!;
    public GameObject? StopPause;
    public GameObject? Examine;
    public Camera targetCamera = null!;
    public GameObject? AllOpenKeyPad;
    public GameObject? OffPauseMap;
    public GameObject Weapon = null!;
    public bool on;
    public bool off;

    protected override void Start()
    {
        menu.SetActive(false);
        on = false;
        off = true;
    }

    protected override void Update()
    {
        // Blockers matter only for opening: once paused, off is false, so the first test fails
        // early and Q closes the menu whatever else is active.
        if (off && Input.GetKeyDown("escape") && !Blocked()) Pause();
        else if (on && Input.GetKeyDown("q")) Resume();

        // Set again each frame while either panel is up, so a field of view written elsewhere does
        // not last.
        if (Settings.activeSelf || menu.activeSelf) targetCamera.fieldOfView = MenuFieldOfView;
    }

    /// <summary>The first active blocker, in the fixed order, ends the test.</summary>
    public bool Blocked() =>
        IsOn(Note) || IsOn(OffPauseMap) || IsOn(Examine) || IsOn(AllOpenKeyPad) || IsOn(Map) || IsOn(CS)
        || IsOn(KeyPad) || IsOn(KeyPad1) || IsOn(KeyPad2) || IsOn(Note1) || IsOn(Note2) || IsOn(StopPause)
        || IsOn(Note3) || IsOn(Note4) || IsOn(Note5);

    /// <summary>
    /// An unassigned slot counts as not up, so a scene may leave out the panels it lacks.
    /// </summary>
    static bool IsOn(GameObject? o) => o && o.activeSelf;

    public void Pause()
    {
        if (PlatformSelector.Instance.selectedPlatform == PlatformType.Mobile) PlatformSelector.Instance.DisableMobileControls();
        Time.timeScale = 0f;
        menu.SetActive(true);
        Settings.SetActive(false);
        on = true;
        off = false;
        componentToDisable.enabled = false;
        ui.SetActive(false);
        Cursor.lockState = CursorLockMode.None;
        Cursor.visible = true;
        targetCamera.fieldOfView = MenuFieldOfView;
        Weapon.SetActive(false);
    }

    public void Resume()
    {
        if (PlatformSelector.Instance.selectedPlatform == PlatformType.Mobile) PlatformSelector.Instance.EnableMobileControls();
        Time.timeScale = 1f;
        menu.SetActive(false);
        Settings.SetActive(false);
        on = false;
        off = true;
        componentToDisable.enabled = true;
        ui.SetActive(true);
        Cursor.lockState = CursorLockMode.Locked;
        Cursor.visible = false;
        // Both panels are already inactive here, otherwise Update would put 60 back on the next
        // frame. With nothing stored, the camera keeps its present value.
        if (Preferences.HasKey(CameraFOVSlider.FOVKey)) targetCamera.fieldOfView = Preferences.GetFloat(CameraFOVSlider.FOVKey);
        Weapon.SetActive(true);
    }

    public void Exit() => Application.Quit();

    /// <summary>
    /// Restores game time only; the menu, the flags and the cursor stay as they are.
    /// </summary>
    public void TimeSc() => Time.timeScale = 1f;
}
