using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The settings panel of the pause menu. It writes the same keys as the main menu's panel and applies each
/// change at once, but restores nothing: the main menu applies the stored keys again at the next load, with
/// its own numbers. Its presets use the keyboard numbers on every device (high shadows reach 25 here) and
/// leave the sky alone; it has no frame-rate, HDR, ultra-low distance, tutorial or mode buttons.
/// </summary>
public sealed class UISettingsManagerPlay : Behaviour
{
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

    public GameObject LightOp = null!, LineTrue = null!, LineFalse = null!;
    public GameObject PlayEducation = null!, Play = null!;

    public void NormalDifficulty() => Difficulty(false, true);

    public void HardcoreDifficulty() => Difficulty(true, true);

    public void MusicSlider() => Preferences.SetFloat(SettingsKeys.MusicVolume, musicSlider.GetComponent<Slider>()!.value);

    /// <summary>Stores the effects volume and changes it in play at once.</summary>
    public void EffectSlider()
    {
        float value = effectsSlider.GetComponent<Slider>()!.value;
        Preferences.SetFloat(SettingsKeys.EffectsVolume, value);
        SettingsLooks.PassEffectsVolume(value);
    }

    public void FullScreen() => SettingsLooks.FlipFullScreen(fullscreentext);

    public void vsync() => SettingsLooks.FlipVsync(vsynctext);

    public void ShadowsOff() => SetShadows(0, 0, 0f, false);

    public void ShadowsLow() => SetShadows(1, 1, 12f, true);

    public void ShadowsHigh() => SetShadows(2, 1, 25f, true);

    public void MobileShadowsOff() => SetMobileShadows(0, 0, 0f);

    public void MobileShadowsLow() => SetMobileShadows(1, 2, 75f);

    public void MobileShadowsHigh() => SetMobileShadows(2, 4, 500f);

    public void TexturesLow() => SetTextures(0, 3);

    public void TexturesMed() => SetTextures(1, 2);

    public void TexturesHigh() => SetTextures(2, 0);

    public void RDLow() => SetRenderDistance(0, 20f, 0.1f);

    public void RDMed() => SetRenderDistance(1, 25f, 0.08f);

    public void RDHigh() => SetRenderDistance(2, 30f, 0.07f);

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

    public void SensitivitySmoothing() => SettingsLooks.StoreSmoothing(sliderValueSmoothing);

    public void ShowHUD() => SettingsLooks.TextToggle(SettingsKeys.ShowHUD, showhudtext);

    public void ToolTips() => SettingsLooks.TextToggle(SettingsKeys.ToolTips, tooltipstext);

    public void InvertMouse() => SettingsLooks.TextToggle(SettingsKeys.Inverted, invertmousetext);

    public void AmbientOcclusion() => SettingsLooks.TextToggle(SettingsKeys.AmbientOcclusion, ambientocclusiontext);

    public void CameraEffects() => SettingsLooks.TextToggle(SettingsKeys.CameraEffects, cameraeffectstext);

    public void MobileSFXMute() => SettingsLooks.TextToggle(SettingsKeys.MobileMuteSfx, mobileSFXtext);

    public void MobileMusicMute() => SettingsLooks.TextToggle(SettingsKeys.MobileMuteMusic, mobileMusictext);

    /// <summary>Stores "off" and moves the marker; the object stays shown, as with its partner, since
    /// nothing reads the key and the object is the panel's own indicator.</summary>
    public void LightOpFalse()
    {
        Preferences.SetInt(SettingsKeys.LightOp, 1);
        LineTrue.SetActive(false);
        LineFalse.SetActive(true);
        LightOp.SetActive(true);
    }

    public void LightOpTrue()
    {
        Preferences.SetInt(SettingsKeys.LightOp, 0);
        LightOp.SetActive(true);
        LineTrue.SetActive(true);
        LineFalse.SetActive(false);
    }

    public void NoStart()
    {
        Preferences.SetInt(SettingsKeys.Start, 1);
        PlayEducation.SetActive(false);
        Play.SetActive(true);
    }

    void SetShadows(int level, int cascades, float distance, bool lightOn)
    {
        Preferences.SetInt(SettingsKeys.Shadows, level);
        SettingsLooks.Shadows(cascades, distance, mainlight, lightOn);
        SettingsLooks.Mark(level, shadowofftextLINE, shadowlowtextLINE, shadowhightextLINE);
    }

    void SetMobileShadows(int level, int cascades, float distance)
    {
        Preferences.SetInt(SettingsKeys.MobileShadows, level);
        SettingsLooks.Shadows(cascades, distance, null, false);
        SettingsLooks.Mark(level, mobileShadowofftextLINE, mobileShadowlowtextLINE, mobileShadowhightextLINE);
    }

    void SetTextures(int level, int mipLimit)
    {
        Preferences.SetInt(SettingsKeys.Textures, level);
        QualitySettings.globalTextureMipmapLimit = mipLimit;
        SettingsLooks.Mark(level, texturelowtextLINE, texturemedtextLINE, texturehightextLINE);
    }

    void SetRenderDistance(int level, float farClip, float fogDensity)
    {
        Preferences.SetInt(SettingsKeys.RenderDistance, level);
        SettingsLooks.ViewDistance(camera, farClip, fogDensity);
        SettingsLooks.Mark(level, rdlowtextLINE, rdmedtextLINE, rdhightextLINE);
    }

    void Difficulty(bool hardcore, bool store) =>
        SettingsLooks.Difficulty(hardcore, store, difficultynormaltextLINE, difficultyhardcoretextLINE, HardcoreCap, Hardcorelight);
}
