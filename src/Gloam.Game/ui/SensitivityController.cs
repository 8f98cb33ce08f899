/*
 * Awake loads the stored sensitivity into the controller and both sliders. From then on a move of
 * either slider goes through OnSensitivityChanged, which updates the controller, saves the value
 * and moves the other slider.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The look-sensitivity sliders of the main menu and the pause menu, kept in step, feeding the
/// player's controller.</summary>
public sealed class SensitivityController : Behaviour
{
    public const string SensitivityKey = "MouseSensitivity";

    public FirstPersonController fpsController = null!;
    public Slider? menuSlider;
    public Slider? pauseSlider;
    public float defaultSensitivity = 2f;

    protected override void Awake()
    {
        float s = Preferences.GetFloat(SensitivityKey, defaultSensitivity);
        fpsController.SensitivityCamera = s;
        Bind(menuSlider, s);
        Bind(pauseSlider, s);
    }

    void Bind(Slider? slider, float s)
    {
        if (!slider) return;
        slider.maxValue = 20f;
        slider.minValue = 1f;
        slider.value = s;
        // Added after the value is set, so loading does not write the preference back.
        slider.onValueChanged.AddListener(OnSensitivityChanged);
    }

    public void OnSensitivityChanged(float newValue)
    {
        fpsController.SensitivityCamera = newValue;
        Preferences.SetFloat(SensitivityKey, newValue);
        Preferences.Save();
        if (!menuSlider || !pauseSlider) return;
        // The comparisons end the echo: moving one slider to 5 sets the other to 5, which calls
        // this method again, and that call finds both equal.
        if (menuSlider.value != newValue) menuSlider.value = newValue;
        if (pauseSlider.value != newValue) pauseSlider.value = newValue;
    }

    public void ResetToDefault() => OnSensitivityChanged(defaultSensitivity);
}
