/*
 * An option's index is the link between the methods here: 0 to 5 point into Fixed, and 6 onwards
 * into listed. Start builds the dropdown in that order, and SetResolution turns an index back into
 * a size. SaveSettings stores the index, not the size, and the next Start selects it again.
 */
using System.Globalization;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The resolution dropdown (six fixed sizes, then the device's own) and the full-screen switch.</summary>
public sealed class SettingsGame : Behaviour
{
    public const string ResolutionPreferenceKey = "ResolutionPreference";

    /// <summary>
    /// The order is part of the saved data: moving, adding or removing an entry changes what a
    /// stored index means.
    /// </summary>
    static readonly (int width, int height)[] Fixed =
    {
        (854, 480), (670, 384), (426, 240), (640, 360), (1024, 576), (1136, 640),
    };

    public Dropdown resolutionDropdown = null!;
    public float currentVolume;
    public Resolution[] resolutions = Array.Empty<Resolution>();

    // The device sizes that got an option, in option order after the fixed six.
    readonly List<Resolution> listed = new();

    protected override void Start()
    {
        resolutionDropdown.ClearOptions();
        resolutions = Screen.resolutions;
        listed.Clear();

        var texts = new List<string>();
        // The 60 is only label text; SetResolution passes no refresh rate.
        foreach (var (w, h) in Fixed) texts.Add(Label(w, h, 60));
        var display = Screen.currentResolution;
        int current = 0;
        foreach (var r in resolutions)
        {
            if (IsFixed(r.width, r.height)) continue;
            // Before the add, texts.Count is the index this option is about to get, so the first
            // device size listed is 6. When one size appears at several refresh rates, the last
            // one wins.
            if (r.width == display.width && r.height == display.height) current = texts.Count;
            texts.Add(Label(r.width, r.height, r.refreshRate));
            // Must grow together with texts, or later options would lead to the wrong size.
            listed.Add(r);
        }
        resolutionDropdown.AddOptions(texts);
        resolutionDropdown.RefreshShownValue();

        resolutionDropdown.value = Preferences.HasKey(ResolutionPreferenceKey) ? Preferences.GetInt(ResolutionPreferenceKey) : current;
    }

    public void SetResolution(int resolutionIndex)
    {
        if (resolutionIndex >= 0 && resolutionIndex < Fixed.Length)
        {
            Screen.SetResolution(Fixed[resolutionIndex].width, Fixed[resolutionIndex].height, Screen.fullScreen);
            return;
        }
        // Index 8, for example, gives k = 2, the third device size listed.
        int k = resolutionIndex - Fixed.Length;
        if (k < 0 || k >= listed.Count)
        {
            Log.Warning("There is no screen size at option {0}.", resolutionIndex);
            return;
        }
        Screen.SetResolution(listed[k].width, listed[k].height, Screen.fullScreen);
    }

    public void SetFullscreen(bool isFullscreen) => Screen.fullScreen = isFullscreen;

    /// <summary>Left to the store's save at exit.</summary>
    public void SaveSettings() => Preferences.SetInt(ResolutionPreferenceKey, resolutionDropdown.value);

    static bool IsFixed(int w, int h)
    {
        foreach (var f in Fixed)
            if (f.width == w && f.height == h) return true;
        return false;
    }

    static string Label(int w, int h, int hz) => string.Format(CultureInfo.InvariantCulture, "{0}x{1} {2}Hz", w, h, hz);
}
