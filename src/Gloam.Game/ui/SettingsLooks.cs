using Gloam.Engine;

namespace Gloam.Game;

/// <summary>What both settings panels do alike to the engine and to their own labels and markers.</summary>
internal static class SettingsLooks
{
    public const string On = "On";
    public const string Off = "Off";

    public static void SetText(GameObject label, string text) => label.GetComponent<Text>()!.text = text;

    /// <summary>Switches the marker of <paramref name="level"/> on and the rest of its group off.</summary>
    public static void Mark(int level, params GameObject[] markers)
    {
        for (int i = 0; i < markers.Length; i++) markers[i].SetActive(i == level);
    }

    /// <summary>The difficulty's look: its marker, then (from a button) the two keys, then the hardcore
    /// objects. The start-up step shows the look and writes nothing.</summary>
    public static void Difficulty(bool hardcore, bool store, GameObject normalLine, GameObject hardcoreLine, GameObject cap, GameObject light)
    {
        hardcoreLine.SetActive(hardcore);
        normalLine.SetActive(!hardcore);
        if (store)
        {
            Preferences.SetInt(SettingsKeys.NormalDifficulty, hardcore ? 1 : 0);
            Preferences.SetInt(SettingsKeys.HardCoreDifficulty, hardcore ? 0 : 1);
        }
        cap.SetActive(hardcore);
        light.SetActive(!hardcore);
    }

    /// <summary>Cascades and distance; the main light goes with them when one is given.</summary>
    public static void Shadows(int cascades, float distance, GameObject? mainlight, bool lightOn)
    {
        QualitySettings.shadowCascades = cascades;
        QualitySettings.shadowDistance = distance;
        mainlight?.SetActive(lightOn);
    }

    public static void ViewDistance(Camera camera, float farClip, float fogDensity)
    {
        camera.farClipPlane = farClip;
        RenderSettings.fogDensity = fogDensity;
    }

    public static void FrameCounter(GameObject counter, GameObject lineTrue, GameObject lineFalse, bool on)
    {
        counter.SetActive(on);
        lineTrue.SetActive(on);
        lineFalse.SetActive(!on);
    }

    /// <summary>Motion blur when the profile has it; the markers move either way.</summary>
    public static void MotionBlur(MotionBlur? blur, GameObject lineTrue, GameObject lineFalse, bool on)
    {
        if (blur != null) blur.enabled.value = on;
        lineTrue.SetActive(on);
        lineFalse.SetActive(!on);
    }

    public static void SetHdr(bool on)
    {
        foreach (var camera in Camera.allCameras) camera.allowHDR = on;
    }

    /// <summary>The effects volume in play at once. A scene opened on its own, without the launch scene,
    /// has no volume service; the stored value still holds for the next launch.</summary>
    public static void PassEffectsVolume(float value)
    {
        if (AudioManager.Instance) AudioManager.Instance.SetEffectsVolume(value);
    }

    public static void FlipFullScreen(GameObject label)
    {
        Screen.fullScreen = !Screen.fullScreen;
        SetText(label, Screen.fullScreen ? On : Off);
    }

    /// <summary>0 and 1 flip; any other count (a driver's own setting) is left alone and nothing is written.</summary>
    public static void FlipVsync(GameObject label)
    {
        switch (QualitySettings.vSyncCount)
        {
            case 0:
                QualitySettings.vSyncCount = 1;
                Preferences.SetInt(SettingsKeys.Vsync, 1);
                SetText(label, On);
                break;
            case 1:
                QualitySettings.vSyncCount = 0;
                Preferences.SetInt(SettingsKeys.Vsync, 0);
                SetText(label, Off);
                break;
        }
    }

    /// <summary>A stored 0 becomes 1 ("On"), a 1 becomes 0 ("Off"); anything else stays as it is.</summary>
    public static void TextToggle(string key, GameObject label)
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

    public static void StoreSmoothing(float value)
    {
        Preferences.SetFloat(SettingsKeys.MouseSmoothing, value);
        Log.Info("{0}", Preferences.GetFloat(SettingsKeys.MouseSmoothing));
    }
}
