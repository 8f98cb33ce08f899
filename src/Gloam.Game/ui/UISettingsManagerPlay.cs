using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The settings panel of the pause menu. It writes the same keys as the main menu's panel and applies each
/// change at once, but restores nothing: the main menu applies the stored keys again at the next load, with
/// its own numbers. Its presets use the keyboard numbers on every device (high shadows reach 25 here) and
/// leave the sky alone; it has no frame-rate, HDR, ultra-low distance, tutorial or mode buttons.
/// </summary>
public sealed class UISettingsManagerPlay : SettingsPanel
{
    public GameObject LightOp = null!, LineTrue = null!, LineFalse = null!;
    public GameObject PlayEducation = null!, Play = null!;

    public void ShadowsOff() => SetShadows(0, 0f);

    public void ShadowsLow() => SetShadows(1, 12f);

    public void ShadowsHigh() => SetShadows(2, 25f);

    public void TexturesLow() => SetTextures(0, 3);

    public void TexturesMed() => SetTextures(1, 2);

    public void TexturesHigh() => SetTextures(2, 0);

    public void RDLow() => SetRenderDistance(0, 20f, 0.1f);

    public void RDMed() => SetRenderDistance(1, 25f, 0.08f);

    public void RDHigh() => SetRenderDistance(2, 30f, 0.07f);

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

    void SetShadows(int level, float distance)
    {
        Preferences.SetInt(SettingsKeys.Shadows, level);
        ApplyShadowLevel(level, distance);
    }

    void SetTextures(int level, int mipLimit)
    {
        Preferences.SetInt(SettingsKeys.Textures, level);
        ApplyTextureLevel(level, mipLimit);
    }

    void SetRenderDistance(int level, float farClip, float fogDensity)
    {
        Preferences.SetInt(SettingsKeys.RenderDistance, level);
        ViewDistance(farClip, fogDensity);
        Mark(level, rdlowtextLINE, rdmedtextLINE, rdhightextLINE);
    }
}
