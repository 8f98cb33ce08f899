/*
 * Checks that one sensitivity value stays the same in the player controller, the menu slider, the
 * pause slider and the store. Moving either slider would be the way in; the tests move the pause
 * slider and read the other places. One test runs with both sliders, the other with the pause
 * slider alone.
 */
using Gloam.Engine;

namespace Gloam.Game.Tests.Menus;

public class SensitivityControllerTests
{
    [Fact]
    public void Moving_the_pause_slider_feeds_the_controller_stores_and_moves_the_menu_slider()
    {
        SensitivityController s = null!;
        using var host = UiStage.Run(() =>
        {
            s = new GameObject("Sensitivity").AddComponent<SensitivityController>();
            s.fpsController = UiStage.Controller();
            s.menuSlider = UiStage.Slider("Menu");
            s.pauseSlider = UiStage.Slider("Pause");
        });
        Assert.Equal(2f, s.fpsController.SensitivityCamera);
        // With nothing stored the value is 2, on a slider range of 1 to 20.
        Assert.Equal((1f, 20f, 2f), (s.menuSlider!.minValue, s.menuSlider.maxValue, s.menuSlider.value));

        s.pauseSlider!.value = 5f;
        Assert.Equal(5f, s.fpsController.SensitivityCamera);
        Assert.Equal(5f, s.menuSlider.value);

        s.ResetToDefault();
        Assert.Equal((2f, 2f, 2f), (s.fpsController.SensitivityCamera, s.menuSlider.value, s.pauseSlider.value));
        // Moved off the default again after the reset, so the 5 read after the restart can't be
        // mistaken for the default 2.
        s.pauseSlider.value = 5f;
        using var next = Stage.Restart(host);
        Assert.Equal(5f, Preferences.GetFloat(SensitivityController.SensitivityKey));
    }

    [Fact]
    public void With_one_slider_the_stored_value_is_applied_at_creation()
    {
        SensitivityController s = null!;
        using var host = UiStage.Run(() =>
        {
            s = new GameObject("Sensitivity").AddComponent<SensitivityController>();
            s.fpsController = UiStage.Controller();
            // menuSlider stays null, and both the start and a later move must cope with that.
            s.pauseSlider = UiStage.Slider("Pause");
        }, before: _ => Preferences.SetFloat(SensitivityController.SensitivityKey, 7.5f));
        Assert.Equal(7.5f, s.fpsController.SensitivityCamera);
        s.pauseSlider!.value = 9f;
        Assert.Equal(9f, s.fpsController.SensitivityCamera);
    }
}
