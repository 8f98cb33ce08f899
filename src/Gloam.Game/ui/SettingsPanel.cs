using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// What the main menu's and the pause menu's settings panels share: the labels, markers and scene objects
/// both act on, and the handlers that work alike in both (difficulty, volumes, full screen, vertical sync,
/// phone shadows, frame counter, motion blur, smoothing and the text toggles). Each panel adds its own
/// shadow, texture and view-distance numbers.
/// </summary>
public abstract class SettingsPanel : Behaviour
{
    public const string On = "On";
    public const string Off = "Off";

    public GameObject fullscreentext = null!, vsynctext = null!;
    public GameObject showhudtext = null!, tooltipstext = null!, invertmousetext = null!, ambientocclusiontext = null!;
    public GameObject cameraeffectstext = null!, mobileSFXtext = null!, mobileMusictext = null!;

    public GameObject shadowofftextLINE = null!, shadowlowtextLINE = null!, shadowhightextLINE = null!;
    public GameObject mobileShadowofftextLINE = null!, mobileShadowlowtextLINE = null!, mobileShadowhightextLINE = null!;
    public GameObject texturelowtextLINE = null!, texturemedtextLINE = null!, texturehightextLINE = null!;
    public GameObject rdlowtextLINE = null!, rdmedtextLINE = null!, rdhightextLINE = null!;
    public GameObject difficultynormaltextLINE = null!, difficultyhardcoretextLINE = null!;
    public GameObject LineTrueFPS = null!, LineFalseFPS = null!, LineTrueMB = null!, LineFalseMB = null!;

    public GameObject mainlight = null!;
    public GameObject HardcoreCap = null!, Hardcorelight = null!;
    public GameObject FPS = null!;
    public Camera camera = null!;

    public GameObject musicSlider = null!, effectsSlider = null!;
    public float sliderValueSmoothing;
    public MotionBlur? motionBlur;

    public void NormalDifficulty() => Difficulty(false, true);

    public void HardcoreDifficulty() => Difficulty(true, true);

    public void MusicSlider() => Preferences.SetFloat(SettingsKeys.MusicVolume, musicSlider.GetComponent<Slider>()!.value);

    /// <summary>Stores the effects volume and changes it in play at once.</summary>
    public void EffectSlider()
    {
        float value = effectsSlider.GetComponent<Slider>()!.value;
        Preferences.SetFloat(SettingsKeys.EffectsVolume, value);
        PassEffectsVolume(value);
    }

    /// <summary>Flips the window; the label says what the screen then reports.</summary>
    public void FullScreen()
    {
        Screen.fullScreen = !Screen.fullScreen;
        SetText(fullscreentext, Screen.fullScreen ? On : Off);
    }

    /// <summary>0 and 1 flip; any other count (a driver's own setting) is left alone and nothing is written.</summary>
    public void vsync()
    {
        switch (QualitySettings.vSyncCount)
        {
            case 0:
                QualitySettings.vSyncCount = 1;
                Preferences.SetInt(SettingsKeys.Vsync, 1);
                SetText(vsynctext, On);
                break;
            case 1:
                QualitySettings.vSyncCount = 0;
                Preferences.SetInt(SettingsKeys.Vsync, 0);
                SetText(vsynctext, Off);
                break;
        }
    }

    public void MobileShadowsOff() => SetMobileShadows(0, 0f);

    public void MobileShadowsLow() => SetMobileShadows(1, 75f);

    public void MobileShadowsHigh() => SetMobileShadows(2, 500f);

    public void FPSOn()
    {
        Preferences.SetInt(SettingsKeys.FrameCounter, 1);
        FrameCounter(true);
    }

    public void FPSOff()
    {
        Preferences.SetInt(SettingsKeys.FrameCounter, 0);
        FrameCounter(false);
    }

    public void MotionBlurOn()
    {
        Preferences.SetInt(SettingsKeys.MotionBlur, 0);
        MotionBlurLook(true);
    }

    public void MotionBlurOff()
    {
        Preferences.SetInt(SettingsKeys.MotionBlur, 1);
        MotionBlurLook(false);
    }

    public void SensitivitySmoothing()
    {
        Preferences.SetFloat(SettingsKeys.MouseSmoothing, sliderValueSmoothing);
        Log.Info("{0}", Preferences.GetFloat(SettingsKeys.MouseSmoothing));
    }

    public void ShowHUD() => TextToggle(SettingsKeys.ShowHUD, showhudtext);

    public void ToolTips() => TextToggle(SettingsKeys.ToolTips, tooltipstext);

    public void InvertMouse() => TextToggle(SettingsKeys.Inverted, invertmousetext);

    public void AmbientOcclusion() => TextToggle(SettingsKeys.AmbientOcclusion, ambientocclusiontext);

    public void CameraEffects() => TextToggle(SettingsKeys.CameraEffects, cameraeffectstext);

    public void MobileSFXMute() => TextToggle(SettingsKeys.MobileMuteSfx, mobileSFXtext);

    public void MobileMusicMute() => TextToggle(SettingsKeys.MobileMuteMusic, mobileMusictext);

    protected static void SetText(GameObject label, string text) => label.GetComponent<Text>()!.text = text;

    /// <summary>Switches the marker of <paramref name="level"/> on and the rest of its group off.</summary>
    protected static void Mark(int level, params GameObject[] markers)
    {
        for (int i = 0; i < markers.Length; i++) markers[i].SetActive(i == level);
    }

    /// <summary>The difficulty's look: its marker, then (from a button) the two keys, then the hardcore
    /// objects. The start-up step shows the look and writes nothing.</summary>
    protected void Difficulty(bool hardcore, bool store)
    {
        difficultyhardcoretextLINE.SetActive(hardcore);
        difficultynormaltextLINE.SetActive(!hardcore);
        if (store)
        {
            Preferences.SetInt(SettingsKeys.NormalDifficulty, hardcore ? 1 : 0);
            Preferences.SetInt(SettingsKeys.HardCoreDifficulty, hardcore ? 0 : 1);
        }
        HardcoreCap.SetActive(hardcore);
        Hardcorelight.SetActive(!hardcore);
    }

    /// <summary>The desktop preset: cascades and distance, with the main light.</summary>
    protected void ApplyShadowLevel(int level, float distance)
    {
        QualitySettings.shadowCascades = level == 0 ? 0 : 1;
        QualitySettings.shadowDistance = distance;
        mainlight.SetActive(level != 0);
        Mark(level, shadowofftextLINE, shadowlowtextLINE, shadowhightextLINE);
    }

    /// <summary>The phone preset leaves the main light as it is.</summary>
    protected void ApplyMobileShadowLevel(int level, float distance)
    {
        QualitySettings.shadowCascades = level switch { 0 => 0, 1 => 2, _ => 4 };
        QualitySettings.shadowDistance = distance;
        Mark(level, mobileShadowofftextLINE, mobileShadowlowtextLINE, mobileShadowhightextLINE);
    }

    protected void ApplyTextureLevel(int level, int mipLimit)
    {
        QualitySettings.globalTextureMipmapLimit = mipLimit;
        Mark(level, texturelowtextLINE, texturemedtextLINE, texturehightextLINE);
    }

    protected void ViewDistance(float farClip, float fogDensity)
    {
        camera.farClipPlane = farClip;
        RenderSettings.fogDensity = fogDensity;
    }

    protected void FrameCounter(bool on)
    {
        FPS.SetActive(on);
        LineTrueFPS.SetActive(on);
        LineFalseFPS.SetActive(!on);
    }

    /// <summary>Motion blur when there are settings for it; the markers move either way.</summary>
    protected void MotionBlurLook(bool on)
    {
        if (motionBlur != null) motionBlur.enabled.value = on;
        LineTrueMB.SetActive(on);
        LineFalseMB.SetActive(!on);
    }

    protected static void SetHdr(bool on)
    {
        foreach (var c in Camera.allCameras) c.allowHDR = on;
    }

    /// <summary>The effects volume in play at once. A scene opened on its own, without the launch scene,
    /// has no volume service; the stored value still holds for the next launch.</summary>
    protected static void PassEffectsVolume(float value)
    {
        if (AudioManager.Instance) AudioManager.Instance.SetEffectsVolume(value);
    }

    void SetMobileShadows(int level, float distance)
    {
        Preferences.SetInt(SettingsKeys.MobileShadows, level);
        ApplyMobileShadowLevel(level, distance);
    }

    /// <summary>A stored 0 becomes 1 ("On"), a 1 becomes 0 ("Off"); anything else stays as it is.</summary>
    static void TextToggle(string key, GameObject label)
    {
        switch (Preferences.GetInt(key))
        {
            case 0:
                Preferences.SetInt(key, 1);
                SetText(label, On);
                break;
            case 1:
                Preferences.SetInt(key, 0);
                SetText(label, Off);
                break;
        }
    }
}
