using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The scene's platform component: the control scheme and advertising flag of this build (scene data, never
/// changed at run time), the phone adaptation before the first frame, and the on-screen flashlight and
/// pistol buttons revealed once the player owns those items.
/// </summary>
public sealed class PlatformSelector : Behaviour
{
    static readonly Vector3 PhoneMapScale = new(0.1680912f, 0.1691667f, 1f);
    static readonly Vector3 DesktopMapScale = new(0.20170943f, 0.203f, 1f);

    public static PlatformSelector Instance { get; private set; } = null!;

    public PlatformType selectedPlatform = PlatformType.Windows;
    public ShowAds selectedShowAds = ShowAds.No;
    public List<GameObject?> mobileObjectsOn = new();
    public List<GameObject?> mobileObjectsOff = new();
    public GameObject MobileControls = null!;
    public GameObject? AcceptFlashlight;
    public GameObject? FlashlightButton;
    public bool ActiveFlashlight;
    public GameObject? AcceptPistol;
    public GameObject? PistolButton;
    public bool ActivePistol;

    // The launch scene has no map and no post-processing; those two are optional there.
    public RectTransform? MapUI;
    public PostProcessProfile? profile;

    protected override void Awake()
    {
        Instance = this;
        // On a phone only the on-screen controls may move, look or jump the player.
        VirtualInput.mode = selectedPlatform == PlatformType.Mobile ? VirtualInputMode.Virtual : VirtualInputMode.Hardware;
    }

    protected override void Start()
    {
        bool phone = selectedPlatform == PlatformType.Mobile;
        if (phone)
        {
            for (int i = 0; i < mobileObjectsOn.Count; i++)
            {
                var o = mobileObjectsOn[i];
                if (o) o.SetActive(true);
            }
            for (int i = 0; i < mobileObjectsOff.Count; i++)
            {
                var o = mobileObjectsOff[i];
                if (o) o.SetActive(false);
            }
        }
        if (profile != null && profile.TryGetSettings<AmbientOcclusion>(out var occlusion)) occlusion.enabled.value = !phone;
        if (MapUI) MapUI.localScale = phone ? PhoneMapScale : DesktopMapScale;
    }

    protected override void Update()
    {
        // Each button is revealed once per load and never touched again, whatever hides it later.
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

    /// <summary>Hides the on-screen controls while a full-screen panel is open (callers check phone mode).</summary>
    public void DisableMobileControls() => MobileControls.SetActive(false);

    public void EnableMobileControls() => MobileControls.SetActive(true);
}
