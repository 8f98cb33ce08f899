/*
 * Keeps one field of view, in degrees, in step across the camera, two optional sliders, their
 * labels and the preferences. Start reads the stored value, or the camera's own if none is stored;
 * ChangeFOV turns a slider's fraction into degrees. Both pass through SetFOV, which updates only
 * the controls.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The field-of-view sliders (main menu and pause menu) with their number labels.</summary>
public sealed class CameraFOVSlider : Behaviour
{
    public const string FOVKey = "FOV";

    public Camera targetCamera = null!;
    public Slider? fovSlider;
    public Slider? fovSliderPause;
    public Text? fovText;
    public Text? fovTextPause;
    public float minFOV = 30f;
    public float maxFOV = 90f;

    protected override void Start()
    {
        float f = Preferences.GetFloat(FOVKey, targetCamera.fieldOfView);
        SetFOV(f);
        targetCamera.fieldOfView = f;
    }

    public void SetFOV(float fov)
    {
        // With limits 30 and 90, a view of 60 gives 0.5; equal limits give 0 instead of dividing
        // by zero.
        float t = maxFOV == minFOV ? 0f : Math.Clamp((fov - minFOV) / (maxFOV - minFOV), 0f, 1f);
        if (fovSlider) fovSlider.value = t;
        if (fovSliderPause) fovSliderPause.value = t;
        string label = UiNumbers.Whole(UiNumbers.Nearest(fov));
        if (fovText) fovText.text = label;
        if (fovTextPause) fovTextPause.text = label;
    }

    public void ChangeFOV(float sliderValue)
    {
        float fov = minFOV + (maxFOV - minFOV) * Math.Clamp(sliderValue, 0f, 1f);
        targetCamera.fieldOfView = fov;
        SetFOV(fov);
        // Left to the store's save at exit.
        Preferences.SetFloat(FOVKey, fov);
    }
}
