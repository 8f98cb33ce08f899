using System.Globalization;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// What the two code keypads share: the panel's buttons (digits, enter, clear, exit), the open state that
/// holds the player still with a free cursor and no heads-up display, and the close by the key "q" with the
/// pause guard. The game runs on while a panel is open.
/// </summary>
public abstract class CodeKeypad : Behaviour
{
    public const string RightText = "Right";
    public const string CloseKey = "q";
    public const float PauseGuardTime = 0.1f;

    public GameObject FlashLigthAccept = null!;
    public GameObject player = null!;
    public GameObject keypadOB = null!;
    public GameObject hud = null!;
    public GameObject inv = null!;
    public GameObject StopPause = null!;
    public GameObject Weapon = null!;
    public Text textOB = null!;
    public string answer = "80264";
    public AudioSource button = null!;
    public AudioSource correct = null!;
    public AudioSource wrong = null!;
    public bool on;

    static bool phone => PlatformSelector.Instance.selectedPlatform == PlatformType.Mobile;

    protected bool right => textOB.text == RightText;

    protected override void Start() => keypadOB.SetActive(false);

    /// <summary>Applied again every frame while the panel is open, so nothing else can bring the controls back meanwhile.</summary>
    protected bool HoldOpenState()
    {
        if (!keypadOB.activeInHierarchy) return false;
        if (phone) PlatformSelector.Instance.DisableMobileControls();
        hud.SetActive(false);
        inv.SetActive(false);
        Controller(false);
        Cursor.visible = true;
        on = true;
        Cursor.lockState = CursorLockMode.None;
        return true;
    }

    /// <summary>Whatever hid the heads-up display, the weapon and the flashlight go with it.</summary>
    protected void FollowHud()
    {
        if (hud.activeSelf) return;
        Weapon.SetActive(false);
        FlashLigthAccept.SetActive(false);
    }

    protected bool CloseKeyPressed() => on && Input.GetKeyDown(CloseKey);

    /// <summary>Closes with the pause guard up for a moment, so the closing key cannot open the pause menu as well.</summary>
    protected void CloseWithGuard()
    {
        if (phone) PlatformSelector.Instance.EnableMobileControls();
        keypadOB.SetActive(false);
        inv.SetActive(true);
        hud.SetActive(true);
        Controller(true);
        on = false;
        StopPause.SetActive(true);
        Invoke(nameof(StopPause2), PauseGuardTime);
        Weapon.SetActive(true);
        FlashLigthAccept.SetActive(true);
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

    /// <summary>The exit button: closes without the pause guard (a click cannot open the pause menu).</summary>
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
