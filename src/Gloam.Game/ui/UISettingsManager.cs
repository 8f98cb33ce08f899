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
public sealed class UISettingsManager : Behaviour
{
    public enum Platform { Desktop = 0, Mobile = 1 }

    public Platform platform;

    public GameObject fullscreentext = null!, vsynctext = null!, FPSCountText = null!, HDRText = null!;
    public GameObject showhudtext = null!, tooltipstext = null!, invertmousetext = null!, ambientocclusiontext = null!;
    public GameObject cameraeffectstext = null!, mobileSFXtext = null!, mobileMusictext = null!;

    public GameObject shadowofftextLINE = null!, shadowlowtextLINE = null!, shadowhightextLINE = null!;
    public GameObject mobileShadowofftextLINE = null!, mobileShadowlowtextLINE = null!, mobileShadowhightextLINE = null!;
    public GameObject texturelowtextLINE = null!, texturemedtextLINE = null!, texturehightextLINE = null!;
    public GameObject rdultralowtextLINE = null!, rdlowtextLINE = null!, rdmedtextLINE = null!, rdhightextLINE = null!;
    public GameObject difficultynormaltextLINE = null!, difficultyhardcoretextLINE = null!;
    public GameObject LineTrueFPS = null!, LineFalseFPS = null!, LineTrueMB = null!, LineFalseMB = null!, LineEOn = null!, LineEOff = null!;

    public GameObject mainlight = null!;
    public GameObject HardcoreCap = null!, Hardcorelight = null!;
    public GameObject FPS = null!;
    public GameObject Education = null!;
    public GameObject ShowAI = null!;
    public Camera camera = null!;
    public Material Normal = null!, Black = null!;

    public GameObject musicSlider = null!, effectsSlider = null!;
    public GameObject MenuMusic = null!, EffectsMusic = null!;

    public PostProcessProfile postProcessProfile = null!;
    public MotionBlur? motionBlur;

    public GameObject NoSave = null!, Save1 = null!, Save2 = null!, Save3 = null!;

    public float sliderValueSmoothing;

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
            SettingsLooks.PassEffectsVolume(slider.value);
        }

        // 4. Full screen.
        SettingsLooks.SetText(fullscreentext, Screen.fullScreen ? SettingsLooks.On : SettingsLooks.Off);

        // 5. Shadows: the panel's own platform switch picks the key; the phone's far distance is shorter at start.
        if (platform == Platform.Mobile) ApplyMobileShadows(Preferences.GetInt(SettingsKeys.MobileShadows), highDistance: 100f);
        else if (platform == Platform.Desktop) ApplyShadows(Preferences.GetInt(SettingsKeys.Shadows));

        // 6. Vertical sync.
        switch (Preferences.GetInt(SettingsKeys.Vsync))
        {
            case 0:
                SettingsLooks.SetText(vsynctext, SettingsLooks.Off);
                QualitySettings.vSyncCount = 0;
                break;
            case 1:
                SettingsLooks.SetText(vsynctext, SettingsLooks.On);
                QualitySettings.vSyncCount = 1;
                break;
        }

        // 7 and 8. Textures and view distance.
        ApplyTextures(Preferences.GetInt(SettingsKeys.Textures));
        ApplyRenderDistance(Preferences.GetInt(SettingsKeys.RenderDistance));

        // 9. Frame counter.
        switch (Preferences.GetInt(SettingsKeys.FrameCounter))
        {
            case 1: SettingsLooks.FrameCounter(FPS, LineTrueFPS, LineFalseFPS, true); break;
            case 0: SettingsLooks.FrameCounter(FPS, LineTrueFPS, LineFalseFPS, false); break;
        }

        // 10. Motion blur, when the profile has it at all.
        int blur = Preferences.GetInt(SettingsKeys.MotionBlur);
        if (blur is 0 or 1)
        {
            if (postProcessProfile.TryGetSettings<MotionBlur>(out var found))
            {
                motionBlur = found;
                motionBlur.enabled.value = blur == 0;
                LineTrueMB.SetActive(blur == 0);
                LineFalseMB.SetActive(blur == 1);
            }
        }

        // 11. Tutorial: on phones the tutorial object stays hidden even when the tutorial is on.
        switch (Preferences.GetInt(SettingsKeys.Education))
        {
            case 1:
                Education.SetActive(false);
                LineEOn.SetActive(false);
                LineEOff.SetActive(true);
                break;
            case 0:
                Education.SetActive(!phone);
                LineEOn.SetActive(true);
                LineEOff.SetActive(false);
                break;
        }

        // 12. The continue entry of the checkpoint fired last.
        int save = Preferences.GetInt(CheckPointSave.SaveKey);
        if (save is >= 0 and <= 3)
        {
            NoSave.SetActive(save == 0);
            Save1.SetActive(save == 1);
            Save2.SetActive(save == 2);
            Save3.SetActive(save == 3);
        }

        // 13. The rest is for phones only.
        if (!phone) return;

        // 14. Frame rate; 15. HDR.
        switch (Preferences.GetInt(SettingsKeys.FrameRate))
        {
            case 0:
                SettingsLooks.SetText(FPSCountText, SettingsLooks.Off);
                Application.targetFrameRate = 60;
                break;
            case 1:
                SettingsLooks.SetText(FPSCountText, SettingsLooks.On);
                Application.targetFrameRate = 120;
                break;
        }
        switch (Preferences.GetInt(SettingsKeys.HDR))
        {
            case 0:
                SettingsLooks.SetHdr(true);
                SettingsLooks.SetText(HDRText, SettingsLooks.On);
                break;
            case 1:
                SettingsLooks.SetHdr(false);
                SettingsLooks.SetText(HDRText, SettingsLooks.Off);
                break;
        }
    }

    public void NormalDifficulty() => Difficulty(false, true);

    public void HardcoreDifficulty() => Difficulty(true, true);

    public void MusicSlider() => Preferences.SetFloat(SettingsKeys.MusicVolume, musicSlider.GetComponent<Slider>()!.value);

    public void EffectSlider()
    {
        float value = effectsSlider.GetComponent<Slider>()!.value;
        Preferences.SetFloat(SettingsKeys.EffectsVolume, value);
        SettingsLooks.PassEffectsVolume(value);
    }

    public void FullScreen() => SettingsLooks.FlipFullScreen(fullscreentext);

    public void vsync() => SettingsLooks.FlipVsync(vsynctext);

    public void FPS_120()
    {
        switch (Preferences.GetInt(SettingsKeys.FrameRate))
        {
            case 0:
                Application.targetFrameRate = 120;
                Preferences.SetInt(SettingsKeys.FrameRate, 1);
                SettingsLooks.SetText(FPSCountText, SettingsLooks.On);
                break;
            case 1:
                Application.targetFrameRate = 60;
                Preferences.SetInt(SettingsKeys.FrameRate, 0);
                SettingsLooks.SetText(FPSCountText, SettingsLooks.Off);
                break;
        }
    }

    public void Toggle_HDR()
    {
        switch (Preferences.GetInt(SettingsKeys.HDR))
        {
            case 0:
                SettingsLooks.SetHdr(false);
                Preferences.SetInt(SettingsKeys.HDR, 1);
                SettingsLooks.SetText(HDRText, SettingsLooks.Off);
                break;
            case 1:
                SettingsLooks.SetHdr(true);
                Preferences.SetInt(SettingsKeys.HDR, 0);
                SettingsLooks.SetText(HDRText, SettingsLooks.On);
                break;
        }
    }

    public void ShadowsOff() => SetShadows(0);

    public void ShadowsLow() => SetShadows(1);

    public void ShadowsHigh() => SetShadows(2);

    public void MobileShadowsOff() => SetMobileShadows(0);

    public void MobileShadowsLow() => SetMobileShadows(1);

    public void MobileShadowsHigh() => SetMobileShadows(2);

    public void TexturesLow() => SetTextures(0);

    public void TexturesMed() => SetTextures(1);

    public void TexturesHigh() => SetTextures(2);

    public void RDUltraLow() => SetRenderDistance(3);

    public void RDLow() => SetRenderDistance(0);

    public void RDMed() => SetRenderDistance(1);

    public void RDHigh() => SetRenderDistance(2);

    public void FPSOn()
    {
        Preferences.SetInt(SettingsKeys.FrameCounter, 1);
        SettingsLooks.FrameCounter(FPS, LineTrueFPS, LineFalseFPS, true);
    }

    public void FPSOff()
    {
        Preferences.SetInt(SettingsKeys.FrameCounter, 0);
        SettingsLooks.FrameCounter(FPS, LineTrueFPS, LineFalseFPS, false);
    }

    public void MotionBlurOn()
    {
        Preferences.SetInt(SettingsKeys.MotionBlur, 0);
        SettingsLooks.MotionBlur(motionBlur, LineTrueMB, LineFalseMB, true);
    }

    public void MotionBlurOff()
    {
        Preferences.SetInt(SettingsKeys.MotionBlur, 1);
        SettingsLooks.MotionBlur(motionBlur, LineTrueMB, LineFalseMB, false);
    }

    public void EducationOn()
    {
        Preferences.SetInt(SettingsKeys.Education, 0);
        Education.SetActive(!phone);
        LineEOn.SetActive(true);
        LineEOff.SetActive(false);
    }

    public void EducationOff()
    {
        Preferences.SetInt(SettingsKeys.Education, 1);
        Education.SetActive(false);
        LineEOn.SetActive(false);
        LineEOff.SetActive(true);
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

    public void SensitivitySmoothing() => SettingsLooks.StoreSmoothing(sliderValueSmoothing);

    public void ShowHUD() => SettingsLooks.TextToggle(SettingsKeys.ShowHUD, showhudtext);

    public void ToolTips() => SettingsLooks.TextToggle(SettingsKeys.ToolTips, tooltipstext);

    public void InvertMouse() => SettingsLooks.TextToggle(SettingsKeys.Inverted, invertmousetext);

    public void AmbientOcclusion() => SettingsLooks.TextToggle(SettingsKeys.AmbientOcclusion, ambientocclusiontext);

    public void CameraEffects() => SettingsLooks.TextToggle(SettingsKeys.CameraEffects, cameraeffectstext);

    public void MobileSFXMute() => SettingsLooks.TextToggle(SettingsKeys.MobileMuteSfx, mobileSFXtext);

    public void MobileMusicMute() => SettingsLooks.TextToggle(SettingsKeys.MobileMuteMusic, mobileMusictext);

    void SetShadows(int level)
    {
        Preferences.SetInt(SettingsKeys.Shadows, level);
        ApplyShadows(level);
    }

    void SetMobileShadows(int level)
    {
        Preferences.SetInt(SettingsKeys.MobileShadows, level);
        ApplyMobileShadows(level, highDistance: 500f);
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
        bool p = phone;
        switch (level)
        {
            case 0: SettingsLooks.Shadows(0, 0f, mainlight, false); break;
            case 1: SettingsLooks.Shadows(1, p ? 10f : 12f, mainlight, true); break;
            case 2: SettingsLooks.Shadows(1, p ? 15f : 20f, mainlight, true); break;
            default: return;
        }
        SettingsLooks.Mark(level, shadowofftextLINE, shadowlowtextLINE, shadowhightextLINE);
    }

    void ApplyMobileShadows(int level, float highDistance)
    {
        switch (level)
        {
            case 0: SettingsLooks.Shadows(0, 0f, null, false); break;
            case 1: SettingsLooks.Shadows(2, 75f, null, false); break;
            case 2: SettingsLooks.Shadows(4, highDistance, null, false); break;
            default: return;
        }
        SettingsLooks.Mark(level, mobileShadowofftextLINE, mobileShadowlowtextLINE, mobileShadowhightextLINE);
    }

    void ApplyTextures(int level)
    {
        bool p = phone;
        switch (level)
        {
            case 0: QualitySettings.globalTextureMipmapLimit = p ? 2 : 3; break;
            case 1: QualitySettings.globalTextureMipmapLimit = p ? 1 : 2; break;
            case 2: QualitySettings.globalTextureMipmapLimit = 0; break;
            default: return;
        }
        SettingsLooks.Mark(level, texturelowtextLINE, texturemedtextLINE, texturehightextLINE);
    }

    void ApplyRenderDistance(int level)
    {
        bool p = phone;
        switch (level)
        {
            case 3: SettingsLooks.ViewDistance(camera, p ? 8f : 15f, p ? 0.4f : 0.2f); RenderSettings.skybox = Black; break;
            case 0: SettingsLooks.ViewDistance(camera, 20f, 0.1f); RenderSettings.skybox = Normal; break;
            case 1: SettingsLooks.ViewDistance(camera, 25f, 0.08f); RenderSettings.skybox = Normal; break;
            case 2: SettingsLooks.ViewDistance(camera, 30f, 0.07f); RenderSettings.skybox = Normal; break;
            default: return;
        }
        // The markers run low, medium, high, ultra-low, as the stored numbers do.
        SettingsLooks.Mark(level, rdlowtextLINE, rdmedtextLINE, rdhightextLINE, rdultralowtextLINE);
    }

    void Difficulty(bool hardcore, bool store) =>
        SettingsLooks.Difficulty(hardcore, store, difficultynormaltextLINE, difficultyhardcoretextLINE, HardcoreCap, Hardcorelight);
}
