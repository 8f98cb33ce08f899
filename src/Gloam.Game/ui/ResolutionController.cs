/*
 * Scales the screen from a stored native size, not from the present one, so repeated changes do
 * not compound. Start captures that size once, loads the saved scale, sets up the slider and
 * applies the result. After that, slider moves arrive in OnResolutionSliderChanged, which applies,
 * relabels and saves. On other platforms Start returns at once, nativeResolution stays (0, 0) and
 * ApplyResolution does nothing.
 */
using System.Globalization;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Phones only: a render-scale slider that sets the screen size to a fraction of the device's native
/// size, captured on the first run.</summary>
public sealed class ResolutionController : Behaviour
{
    public const string RESOLUTION_PREF_KEY = "ResolutionScale";
    public const string NATIVE_WIDTH_KEY = "NativeWidth";
    public const string NATIVE_HEIGHT_KEY = "NativeHeight";
    public const string FIRST_RUN_KEY = "FirstRun";

    public Slider? resolutionSlider;
    public Text? resolutionText;
    public float defaultResolutionScale = 0.6f;
    public float currentResolutionScale;
    public (int width, int height) nativeResolution;

    protected override void Start()
    {
        if (PlatformSelector.Instance.selectedPlatform != PlatformType.Mobile) return;

        var display = Screen.currentResolution;
        // A missing flag reads as 1 and counts as the first run. Later starts find 0 and keep the
        // stored size, since the display may by then report a size that was already scaled down.
        if (Preferences.GetInt(FIRST_RUN_KEY, 1) == 1)
        {
            Preferences.SetInt(NATIVE_WIDTH_KEY, display.width);
            Preferences.SetInt(NATIVE_HEIGHT_KEY, display.height);
            Preferences.SetInt(FIRST_RUN_KEY, 0);
            Preferences.Save();
        }
        nativeResolution = (Preferences.GetInt(NATIVE_WIDTH_KEY, display.width), Preferences.GetInt(NATIVE_HEIGHT_KEY, display.height));
        currentResolutionScale = Preferences.GetFloat(RESOLUTION_PREF_KEY, defaultResolutionScale);
        if (resolutionSlider)
        {
            resolutionSlider.minValue = 0.2f;
            resolutionSlider.maxValue = 1f;
            resolutionSlider.value = currentResolutionScale;
            // Added after the value is set, so preparing the slider does not run the handler and
            // save; the label and the screen are therefore brought up to date explicitly below.
            resolutionSlider.onValueChanged.AddListener(OnResolutionSliderChanged);
        }
        UpdateLabel();
        ApplyResolution(currentResolutionScale);
    }

    public void OnResolutionSliderChanged(float value)
    {
        currentResolutionScale = value;
        ApplyResolution(value);
        UpdateLabel();
        Preferences.SetFloat(RESOLUTION_PREF_KEY, value);
        Preferences.Save();
    }

    public void ResetToDefault()
    {
        currentResolutionScale = defaultResolutionScale;
        // Moving the slider can run the change handler, which does the same work; the calls below
        // still cover a missing slider or one already at the default.
        if (resolutionSlider) resolutionSlider.value = currentResolutionScale;
        ApplyResolution(currentResolutionScale);
        UpdateLabel();
        Preferences.SetFloat(RESOLUTION_PREF_KEY, defaultResolutionScale);
        Preferences.Save();
    }

    /// <summary>Deleted so that the next start captures the native size again.</summary>
    public void ResetFirstRun()
    {
        // The stored width and height remain until the next phone start overwrites them.
        Preferences.DeleteKey(FIRST_RUN_KEY);
        Preferences.Save();
    }

    /// <summary>
    /// At scale 0.6, a native 2400 by 1080 gives 1440 by 648.
    /// </summary>
    public (int width, int height) GetCurrentResolution() =>
        (UiNumbers.Nearest(currentResolutionScale * nativeResolution.width), UiNumbers.Nearest(currentResolutionScale * nativeResolution.height));

    void ApplyResolution(float scale)
    {
        // Outside phone mode no native size was read, and there is nothing to scale.
        if (nativeResolution.width <= 0 || nativeResolution.height <= 0) return;
        Screen.SetResolution(UiNumbers.Nearest(nativeResolution.width * scale), UiNumbers.Nearest(nativeResolution.height * scale), Screen.fullScreen);
    }

    void UpdateLabel()
    {
        if (!resolutionText) return;
        var (w, h) = GetCurrentResolution();
        resolutionText.text = string.Format(CultureInfo.InvariantCulture, "{0}×{1} ({2}%)", w, h, UiNumbers.Nearest(currentResolutionScale * 100f));
    }
}
