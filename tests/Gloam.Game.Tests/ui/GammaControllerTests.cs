/*
 * Checks how GammaController turns its slider into a colour grading offset, and that the value is
 * stored with or without a profile. The expected offset is the slider value minus 0.5, held at
 * −0.5 for negative values: 0.25 gives −0.25.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game.Tests.Menus;

public class GammaControllerTests
{
    [Theory]
    [InlineData(-0.5f, -0.5f)]
    [InlineData(0f, -0.5f)]
    [InlineData(0.25f, -0.25f)]
    [InlineData(0.5f, 0f)]
    public void The_slider_value_sets_the_gamma_offset_and_is_stored_at_once(float slider, float w)
    {
        var profile = new PostProcessProfile();
        GammaController gamma = null!;
        using var host = UiStage.Run(() =>
        {
            gamma = new GameObject("Gamma").AddComponent<GammaController>();
            gamma.postProcessProfile = profile;
            gamma.gammaSlider = UiStage.Slider();
        });
        // Moves the slider off the tested value first, so that the next assignment is a real
        // change even when 0 is tested.
        gamma.gammaSlider.value = slider == 0f ? 0.1f : 0f;
        gamma.gammaSlider.value = slider;

        Assert.True(profile.TryGetSettings<ColorGrading>(out var grading));
        Assert.Equal(new Vector4(1f, 1f, 1f, w), grading.gamma.value);
        Assert.True(grading.gamma.overrideState);
        // Reading the preference after a restart shows that it was really saved.
        using var next = Stage.Restart(host);
        Assert.Equal(slider, Preferences.GetFloat(GammaController.GammaPrefKey));
    }

    [Fact]
    public void The_stored_value_is_applied_and_shown_at_start_and_no_profile_still_stores()
    {
        GammaController gamma = null!;
        using var host = UiStage.Run(() =>
        {
            gamma = new GameObject("Gamma").AddComponent<GammaController>();
            gamma.gammaSlider = UiStage.Slider();
        }, before: _ => Preferences.SetFloat(GammaController.GammaPrefKey, 0.3f));
        Assert.Equal(-0.5f, gamma.gammaSlider.minValue);
        Assert.Equal(0.3f, gamma.gammaSlider.value);

        // No profile is assigned here, so storing must not depend on one.
        gamma.gammaSlider.value = 0.4f;
        Assert.Equal(0.4f, Preferences.GetFloat(GammaController.GammaPrefKey));
    }
}
