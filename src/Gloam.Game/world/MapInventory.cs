/*
 * Opens and closes the map panel from one key, with on and off as a pair of opposite flags that
 * say which way the next press goes. Update reads the key, asks Blocked only before opening, and
 * hands over to OpenMap or CloseMap. Those two mirror each other, so a step added to one usually
 * needs its reverse in the other.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The map panel on "tab". It pauses the game while open and will not open while a note, keypad, the
/// examine view, a cutscene, the pause menu or a guard is up; once open, "tab" always closes it.
/// </summary>
public sealed class MapInventory : Behaviour
{
    public GameObject menu = null!;
    public GameObject ui = null!;
    public Behaviour componentToDisable = null!;
    public GameObject Note = null!;
    public GameObject Note1 = null!;
    public GameObject Note2 = null!;
    public GameObject Note3 = null!;
    public GameObject Note4 = null!;
    public GameObject Note5 = null!;
    public GameObject KeyPad = null!;
    public GameObject KeyPad1 = null!;
    public GameObject KeyPad2 = null!;
    public GameObject CS = null!;
    public GameObject Pause = null!;
    public GameObject StopPause = null!;
    public GameObject Examine = null!;
    public GameObject AllOpenKeyPad = null!;
    public GameObject OffPauseMap = null!;
    public GameObject Weapon = null!;
    public bool on;
    public bool off = true;

    protected override void Start()
    {
        menu.SetActive(false);
        on = false;
        off = true;
    }

    protected override void Update()
    {
        bool tab = Input.GetKeyDown("tab");
        if (off && tab && !Blocked())
        {
            OpenMap();
            // OpenMap has just set on, so without this return the same press would reach the next
            // check and close the map at once.
            return;
        }
        if (on && tab) CloseMap();
    }

    /// <summary>
    /// One active object is enough to refuse. activeSelf reads the object's own switch, so a panel
    /// left on under an inactive parent still blocks.
    /// </summary>
    bool Blocked() =>
        Note.activeSelf || OffPauseMap.activeSelf || Examine.activeSelf || AllOpenKeyPad.activeSelf || Pause.activeSelf
        || CS.activeSelf || KeyPad.activeSelf || KeyPad1.activeSelf || KeyPad2.activeSelf || Note1.activeSelf
        || Note2.activeSelf || StopPause.activeSelf || Note3.activeSelf || Note4.activeSelf || Note5.activeSelf;

    /// <summary>
    /// The Blocked check sits in Update, so a direct call opens the map regardless.
    /// </summary>
    public void OpenMap()
    {
        if (Phone) PlatformSelector.Instance.DisableMobileControls();
        Time.timeScale = 0f;
        menu.SetActive(true);
        on = true;
        off = false;
        componentToDisable.enabled = false;
        ui.SetActive(false);
        Cursor.lockState = CursorLockMode.None;
        Cursor.visible = true;
        Weapon.SetActive(false);
    }

    /// <summary>
    /// Restores fixed values, not remembered ones: time scale 1, cursor locked, weapon on.
    /// </summary>
    public void CloseMap()
    {
        if (Phone) PlatformSelector.Instance.EnableMobileControls();
        Time.timeScale = 1f;
        menu.SetActive(false);
        on = false;
        off = true;
        componentToDisable.enabled = true;
        ui.SetActive(true);
        Cursor.lockState = CursorLockMode.Locked;
        Cursor.visible = false;
        Weapon.SetActive(true);
    }

    /// <summary>
    /// Restarts time only; the panel, flags and cursor stay as they are.
    /// </summary>
    public void TimeSc() => Time.timeScale = 1f;

    static bool Phone => PlatformSelector.Instance.selectedPlatform == PlatformType.Mobile;
}
