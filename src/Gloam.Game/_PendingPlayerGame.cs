/*
 * Holds the platform and advertisement choice and the touch-screen buttons that other code reaches
 * through static Instance properties. Each Instance is set in Awake, so it is null until then, and
 * a later component of the same type takes it over. PlatformSelector also polls two objects every
 * frame and reveals the matching button once each becomes active.
 */
using Gloam.Engine;

namespace Gloam.Game;

// Temporary: the core services the player reads, until they land. The whole file goes then.

public enum PlatformType
{
    Windows = 0,
    Mobile = 1,
}

public enum ShowAds
{
    No = 0,
    Yes = 1,
}

public sealed class PlatformSelector : Behaviour
{
    public static PlatformSelector Instance { get; private set; } = null!;

    public PlatformType selectedPlatform = PlatformType.Windows;
    public ShowAds selectedShowAds = ShowAds.No;
    public List<GameObject?> mobileObjectsOn = new();
    public List<GameObject?> mobileObjectsOff = new();
    public GameObject MobileControls = null!;
    public GameObject? AcceptFlashlight;
    public GameObject? FlashlightButton;
    /// <summary>
    /// Latch for the reveal in Update: once true, the button is not switched on again, even if
    /// something else hides it.
    /// </summary>
    public bool ActiveFlashlight;
    public GameObject? AcceptPistol;
    public GameObject? PistolButton;
    public bool ActivePistol;
    public RectTransform? MapUI;
    public PostProcessProfile? profile;

    protected override void Awake() => Instance = this;

    protected override void Update()
    {
        // AcceptFlashlight may be unset or destroyed, so it is tested before activeSelf is read.
        if (!ActiveFlashlight && AcceptFlashlight && AcceptFlashlight.activeSelf)
        {
            FlashlightButton?.SetActive(true);
            ActiveFlashlight = true;
        }
        if (!ActivePistol && AcceptPistol && AcceptPistol.activeSelf)
        {
            PistolButton?.SetActive(true);
            ActivePistol = true;
        }
    }

    public void DisableMobileControls() => MobileControls.SetActive(false);

    public void EnableMobileControls() => MobileControls.SetActive(true);
}

public sealed class InteractButtonManager : Behaviour
{
    public static InteractButtonManager Instance { get; private set; } = null!;

    public Button InteractButton = null!;
    public Button CloseExamineButton = null!;
    public Button ThrowButton = null!;

    protected override void Awake() => Instance = this;

    public void ThrowOn() => ThrowButton.gameObject.SetActive(true);

    public void ThrowOff() => ThrowButton.gameObject.SetActive(false);
}
