using System.Globalization;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The code keypad of the keypad doors: an on-screen panel of digits, enter, clear and exit. The right code
/// shows "Right" and switches <see cref="OpenDoor"/> on, which the door watches. While the panel is open the
/// game runs on, but the player stands still with a free cursor and without the heads-up display.
/// </summary>
public sealed class NewKeypad : Behaviour
{
    public const string RightText = "Right";
    public const string CloseKey = "q";
    public const float PauseGuardTime = 0.1f;

    public GameObject player = null!;
    public GameObject keypadOB = null!;
    public GameObject hud = null!;
    public GameObject AllActiveKeyPad = null!;
    public GameObject OpenDoor = null!;
    public GameObject inv = null!;
    public GameObject StopPause = null!;
    public GameObject Weapon = null!;
    public GameObject FlashLigthAccept = null!;
    public Text textOB = null!;
    public string answer = "80264";
    public AudioSource button = null!;
    public AudioSource correct = null!;
    public AudioSource wrong = null!;
    public bool on;

    static bool phone => PlatformSelector.Instance.selectedPlatform == PlatformType.Mobile;

    protected override void Start() => keypadOB.SetActive(false);

    protected override void Update()
    {
        if (textOB.text == RightText) OpenDoor.SetActive(true);

        // Applied again every frame while open, so nothing else can bring the controls back meanwhile.
        if (keypadOB.activeInHierarchy)
        {
            if (phone) PlatformSelector.Instance.DisableMobileControls();
            hud.SetActive(false);
            inv.SetActive(false);
            Controller(false);
            Cursor.visible = true;
            on = true;
            Cursor.lockState = CursorLockMode.None;
            AllActiveKeyPad.SetActive(true);
        }

        if (on && Input.GetKeyDown(CloseKey))
        {
            if (phone) PlatformSelector.Instance.EnableMobileControls();
            keypadOB.SetActive(false);
            inv.SetActive(true);
            hud.SetActive(true);
            Controller(true);
            on = false;
            // The same key must not open the pause menu straight after.
            StopPause.SetActive(true);
            Invoke(nameof(StopPause2), PauseGuardTime);
            Weapon.SetActive(true);
            FlashLigthAccept.SetActive(true);
        }

        if (!hud.activeSelf)
        {
            Weapon.SetActive(false);
            FlashLigthAccept.SetActive(false);
        }
    }

    public void Number(int number)
    {
        textOB.text += number.ToString(CultureInfo.InvariantCulture);
        button.Play();
    }

    public void Execute()
    {
        if (string.Equals(textOB.text, answer, StringComparison.Ordinal))
        {
            correct.Play();
            textOB.text = RightText;
        }
        else
        {
            wrong.Play();
            textOB.text = "";
        }
    }

    public void Clear()
    {
        textOB.text = "";
        button.Play();
    }

    public void Exit()
    {
        if (phone) PlatformSelector.Instance.EnableMobileControls();
        keypadOB.SetActive(false);
        Weapon.SetActive(true);
        FlashLigthAccept.SetActive(true);
        inv.SetActive(true);
        hud.SetActive(true);
        Controller(true);
        on = false;
    }

    public void StopPause2() => StopPause.SetActive(false);

    void Controller(bool enabled)
    {
        var controller = player.GetComponent<FirstPersonController>();
        if (controller != null) controller.enabled = enabled;
    }
}
