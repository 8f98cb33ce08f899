using System.Globalization;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The older code keypad: the same panel as <see cref="NewKeypad"/>, but the right code drives an animator
/// (a wardrobe, an iron door, a cage) through its bool "animate" instead of switching an object on.
/// </summary>
public sealed class Keypad : Behaviour
{
    public const string AnimateParameter = "animate";

    public GameObject FlashLigthAccept = null!;
    public GameObject player = null!;
    public GameObject keypadOB = null!;
    public GameObject hud = null!;
    public GameObject inv = null!;
    public GameObject StopPause = null!;
    public GameObject Weapon = null!;
    public Animator ANI = null!;
    public Text textOB = null!;
    public string answer = "80264";
    public AudioSource button = null!;
    public AudioSource correct = null!;
    public AudioSource wrong = null!;
    public bool animate;
    public bool on;

    // The open message goes to the log once per right entry; the animator is told every frame.
    bool reportedOpen;

    static bool phone => PlatformSelector.Instance.selectedPlatform == PlatformType.Mobile;

    protected override void Start() => keypadOB.SetActive(false);

    protected override void Update()
    {
        bool right = textOB.text == NewKeypad.RightText;
        if (right && animate)
        {
            ANI.SetBool(AnimateParameter, true);
            if (!reportedOpen) Log.Info("its open");
            reportedOpen = true;
        }
        if (!right) reportedOpen = false;

        if (keypadOB.activeInHierarchy)
        {
            if (phone) PlatformSelector.Instance.DisableMobileControls();
            hud.SetActive(false);
            inv.SetActive(false);
            Controller(false);
            Cursor.visible = true;
            on = true;
            Cursor.lockState = CursorLockMode.None;
        }

        if (on && Input.GetKeyDown(NewKeypad.CloseKey)) Close();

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
            textOB.text = NewKeypad.RightText;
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

    /// <summary>Closes with the pause guard up for a moment, so the closing key cannot open the pause menu.</summary>
    public void Close()
    {
        if (phone) PlatformSelector.Instance.EnableMobileControls();
        keypadOB.SetActive(false);
        inv.SetActive(true);
        hud.SetActive(true);
        Controller(true);
        on = false;
        StopPause.SetActive(true);
        Invoke(nameof(StopPause2), NewKeypad.PauseGuardTime);
        Weapon.SetActive(true);
        FlashLigthAccept.SetActive(true);
    }

    public void StopPause2() => StopPause.SetActive(false);

    void Controller(bool enabled)
    {
        var controller = player.GetComponent<FirstPersonController>();
        if (controller != null) controller.enabled = enabled;
    }
}
