/*
 * Checks that CameraFOVSlider keeps the camera, two sliders, two labels and the stored preference
 * in agreement. Each test has UiStage.Run call Build, which wires both sliders to ChangeFOV; where
 * a stored value matters, the before callback writes it ahead of the build.
 */
using Gloam.Engine;

namespace Gloam.Game.Tests.Menus;

public class CameraFOVSliderTests
{
    static CameraFOVSlider Build()
    {
        var f = new GameObject("FOV").AddComponent<CameraFOVSlider>();
        f.targetCamera = new GameObject("Camera").AddComponent<Camera>();
        f.fovSlider = UiStage.Slider("Menu");
        f.fovSliderPause = UiStage.Slider("Pause");
        f.fovText = UiStage.Label("MenuText");
        f.fovTextPause = UiStage.Label("PauseText");
        f.fovSlider.onValueChanged.AddListener(f.ChangeFOV);
        f.fovSliderPause.onValueChanged.AddListener(f.ChangeFOV);
        return f;
    }

    [Fact]
    public void A_stored_75_puts_both_sliders_at_three_quarters_and_both_labels_at_75()
    {
        CameraFOVSlider f = null!;
        // The expected values fit a view of 30 + 60 × slider, so 75 gives (75 − 30) / 60 = 0.75.
        using var host = UiStage.Run(() => f = Build(), before: _ => Preferences.SetFloat(CameraFOVSlider.FOVKey, 75f));
        Assert.Equal(0.75f, f.fovSlider!.value, 5);
        Assert.Equal(0.75f, f.fovSliderPause!.value, 5);
        Assert.Equal(("75", "75"), (f.fovText!.text, f.fovTextPause!.text));
        Assert.Equal(75f, f.targetCamera.fieldOfView, 4);
    }

    [Fact]
    public void A_slider_at_half_gives_60_stores_it_and_moves_the_other_slider()
    {
        CameraFOVSlider f = null!;
        using var host = UiStage.Run(() => f = Build(), before: _ => Preferences.SetFloat(CameraFOVSlider.FOVKey, 75f));
        // Moving only the pause slider must carry over to the other one: 30 + 60 × 0.5 = 60.
        f.fovSliderPause!.value = 0.5f;
        Assert.Equal(60f, f.targetCamera.fieldOfView);
        Assert.Equal(60f, Preferences.GetFloat(CameraFOVSlider.FOVKey));
        Assert.Equal(0.5f, f.fovSlider!.value);
        Assert.Equal("60", f.fovText!.text);
    }

    [Theory]
    [InlineData(62.5f, "62")]
    [InlineData(63.5f, "64")]
    public void The_label_rounds_halfway_to_even(float fov, string shown)
    {
        CameraFOVSlider f = null!;
        using var host = UiStage.Run(() => f = Build());
        // Rounding halves upwards would show 63 for 62.5; halfway to even gives 62, and 64 for
        // 63.5.
        f.SetFOV(fov);
        Assert.Equal(shown, f.fovText!.text);
    }
}
