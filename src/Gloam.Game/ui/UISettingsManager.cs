using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The main menu's settings panel. Before the first frame it applies every stored setting in a fixed order
/// (difficulty, volumes, full screen, shadows, vertical sync, textures, view distance, frame counter, motion
/// blur, tutorial, continue entry; on phones also the frame rate and HDR) and offers the continue entry of
/// the last checkpoint. Its handlers, bound to the panel's buttons and sliders, change one setting each and
/// write its key; the writes wait for the store's save at exit. A stored level outside the listed values
/// leaves that setting and its markers as they are.
/// </summary>
public sealed class UISettingsManager : SettingsPanel
{
    public enum Platform { Desktop = 0, Mobile = 1 }

    /// <summary>Picks which shadow key the start-up step applies, whatever the build's control scheme.</summary>
    public Platform platform;

    public GameObject FPSCountText = null!, HDRText = null!;
    public GameObject rdultralowtextLINE = null!;
    public GameObject LineEOn = null!, LineEOff = null!;

    public GameObject Education = null!;
    public GameObject ShowAI = null!;
    public Material Normal = null!, Black = null!;

    public GameObject MenuMusic = null!, EffectsMusic = null!;
    public PostProcessProfile postProcessProfile = null!;

    public GameObject NoSave = null!, Save1 = null!, Save2 = null!, Save3 = null!;

    static bool phone => PlatformSelector.Instance.selectedPlatform == PlatformType.Mobile;

    protected override void Start()
    {
        // 1. Difficulty: anything but 0 is hardcore.
        Difficulty(Preferences.GetInt(SettingsKeys.NormalDifficulty) != 0, store: false);

        // 2 and 3. Volumes: a first run writes full volume; the sliders keep their places then.
        if (!Preferences.HasKey(SettingsKeys.MusicVolume))
        {
            Preferences.SetFloat(SettingsKeys.MusicVolume, 1f);
            MenuMusic.GetComponent<AudioSource>()!.volume = 1f;
        }
        else musicSlider.GetComponent<Slider>()!.value = Preferences.GetFloat(SettingsKeys.MusicVolume);

        if (!Preferences.HasKey(SettingsKeys.EffectsVolume))
        {
            Preferences.SetFloat(SettingsKeys.EffectsVolume, 1f);
            EffectsMusic.GetComponent<AudioSource>()!.volume = 1f;
        }
        else
        {
            var slider = effectsSlider.GetComponent<Slider>()!;
            slider.value = Preferences.GetFloat(SettingsKeys.EffectsVolume);
            PassEffectsVolume(slider.value);
        }

        // 4. Full screen.
        SetText(fullscreentext, Screen.fullScreen ? On : Off);

        // 5. Shadows: the panel's own platform switch picks the key; the phone's far distance is shorter at start.
        if (platform == Platform.Mobile) ApplyMobileShadows(Preferences.GetInt(SettingsKeys.MobileShadows));
        else if (platform == Platform.Desktop) ApplyShadows(Preferences.GetInt(SettingsKeys.Shadows));

        // 6. Vertical sync.
        switch (Preferences.GetInt(SettingsKeys.Vsync))
        {
            case 0:
                SetText(vsynctext, Off);
                QualitySettings.vSyncCount = 0;
                break;
            case 1:
                SetText(vsynctext, On);
                QualitySettings.vSyncCount = 1;
                break;
        }

        // 7 and 8. Textures and view distance.
        ApplyTextures(Preferences.GetInt(SettingsKeys.Textures));
        ApplyRenderDistance(Preferences.GetInt(SettingsKeys.RenderDistance));

        // 9. Frame counter.
        switch (Preferences.GetInt(SettingsKeys.FrameCounter))
        {
            case 1: FrameCounter(true); break;
            case 0: FrameCounter(false); break;
        }

        // 10. Motion blur, when the profile has it at all.
        int blur = Preferences.GetInt(SettingsKeys.MotionBlur);
        if (blur is 0 or 1 && postProcessProfile.TryGetSettings<MotionBlur>(out var found))
        {
            motionBlur = found;
            MotionBlurLook(blur == 0);
        }

        // 11. Tutorial: on phones the tutorial object stays hidden even when the tutorial is on.
        switch (Preferences.GetInt(SettingsKeys.Education))
        {
            case 1: Tutorial(false); break;
            case 0: Tutorial(true); break;
        }

        // 12. The continue entry of the checkpoint fired last.
        int save = Preferences.GetInt(CheckPointSave.SaveKey);
        if (save is >= 0 and <= 3) Mark(save, NoSave, Save1, Save2, Save3);

        // 13. The rest is for phones only.
        if (!phone) return;

        // 14. Frame rate; 15. HDR.
        switch (Preferences.GetInt(SettingsKeys.FrameRate))
        {
            case 0:
                SetText(FPSCountText, Off);
                Application.targetFrameRate = 60;
                break;
            case 1:
                SetText(FPSCountText, On);
                Application.targetFrameRate = 120;
                break;
        }
        switch (Preferences.GetInt(SettingsKeys.HDR))
        {
            case 0:
                SetHdr(true);
                SetText(HDRText, On);
                break;
            case 1:
                SetHdr(false);
                SetText(HDRText, Off);
                break;
        }
    }

    public void FPS_120()
    {
        switch (Preferences.GetInt(SettingsKeys.FrameRate))
        {
            case 0:
                Application.targetFrameRate = 120;
                Preferences.SetInt(SettingsKeys.FrameRate, 1);
                SetText(FPSCountText, On);
                break;
            case 1:
                Application.targetFrameRate = 60;
                Preferences.SetInt(SettingsKeys.FrameRate, 0);
                SetText(FPSCountText, Off);
                break;
        }
    }

    public void Toggle_HDR()
    {
        switch (Preferences.GetInt(SettingsKeys.HDR))
        {
            case 0:
                SetHdr(false);
                Preferences.SetInt(SettingsKeys.HDR, 1);
                SetText(HDRText, Off);
                break;
            case 1:
                SetHdr(true);
                Preferences.SetInt(SettingsKeys.HDR, 0);
                SetText(HDRText, On);
                break;
        }
    }

    public void ShadowsOff() => SetShadows(0);

    public void ShadowsLow() => SetShadows(1);

    public void ShadowsHigh() => SetShadows(2);

    public void TexturesLow() => SetTextures(0);

    public void TexturesMed() => SetTextures(1);

    public void TexturesHigh() => SetTextures(2);

    public void RDUltraLow() => SetRenderDistance(3);

    public void RDLow() => SetRenderDistance(0);

    public void RDMed() => SetRenderDistance(1);

    public void RDHigh() => SetRenderDistance(2);

    public void EducationOn()
    {
        Preferences.SetInt(SettingsKeys.Education, 0);
        Tutorial(true);
    }

    public void EducationOff()
    {
        Preferences.SetInt(SettingsKeys.Education, 1);
        Tutorial(false);
    }

    public void PracticeMode()
    {
        Preferences.SetInt(SaveGame.ModeKey, 0);
        ShowAI.SetActive(false);
    }

    public void NormalMode()
    {
        Preferences.SetInt(SaveGame.ModeKey, 1);
        ShowAI.SetActive(true);
    }

    void Tutorial(bool on)
    {
        Education.SetActive(on && !phone);
        LineEOn.SetActive(on);
        LineEOff.SetActive(!on);
    }

    void SetShadows(int level)
    {
        Preferences.SetInt(SettingsKeys.Shadows, level);
        ApplyShadows(level);
    }

    void SetTextures(int level)
    {
        Preferences.SetInt(SettingsKeys.Textures, level);
        ApplyTextures(level);
    }

    void SetRenderDistance(int level)
    {
        Preferences.SetInt(SettingsKeys.RenderDistance, level);
        ApplyRenderDistance(level);
    }

    void ApplyShadows(int level)
    {
        switch (level)
        {
            case 0: ApplyShadowLevel(0, 0f); break;
            case 1: ApplyShadowLevel(1, phone ? 10f : 12f); break;
            case 2: ApplyShadowLevel(2, phone ? 15f : 20f); break;
        }
    }

    /// <summary>At start the phone's high shadows reach 100, not the button's 500.</summary>
    void ApplyMobileShadows(int level)
    {
        switch (level)
        {
            case 0: ApplyMobileShadowLevel(0, 0f); break;
            case 1: ApplyMobileShadowLevel(1, 75f); break;
            case 2: ApplyMobileShadowLevel(2, 100f); break;
        }
    }

    void ApplyTextures(int level)
    {
        switch (level)
        {
            case 0: ApplyTextureLevel(0, phone ? 2 : 3); break;
            case 1: ApplyTextureLevel(1, phone ? 1 : 2); break;
            case 2: ApplyTextureLevel(2, 0); break;
        }
    }

    void ApplyRenderDistance(int level)
    {
        switch (level)
        {
            case 3: ViewDistance(phone ? 8f : 15f, phone ? 0.4f : 0.2f); break;
            case 0: ViewDistance(20f, 0.1f); break;
            case 1: ViewDistance(25f, 0.08f); break;
            case 2: ViewDistance(30f, 0.07f); break;
            default: return;
        }
        RenderSettings.skybox = level == 3 ? Black : Normal;
        // The markers run low, medium, high, ultra-low, as the stored numbers do.
        Mark(level, rdlowtextLINE, rdmedtextLINE, rdhightextLINE, rdultralowtextLINE);
    }
}
