/*
 * Checks how the resolution slider turns a scale into a screen size in phone mode, and that
 * keyboard mode leaves the screen alone. The native size is captured on the first run and kept in
 * Preferences; later scales are multiplied with that stored size. Values a test needs in the store
 * are written in the before hook, ahead of the controller's start.
 */
using Gloam.Engine;

namespace Gloam.Game.Tests.Menus;

public class ResolutionControllerTests
{
    static ResolutionController Build()
    {
        var c = new GameObject("Resolution").AddComponent<ResolutionController>();
        c.resolutionSlider = UiStage.Slider();
        c.resolutionText = UiStage.Label();
        return c;
    }

    [Fact]
    public void The_first_phone_start_captures_the_native_size_and_renders_at_sixty_percent()
    {
        ResolutionController c = null!;
        using var host = UiStage.Run(() => c = Build(), PlatformType.Mobile, before: h => h.SetDisplay(new Resolution(2400, 1080, 60)));

        Assert.Equal(2400, Preferences.GetInt(ResolutionController.NATIVE_WIDTH_KEY));
        Assert.Equal(1080, Preferences.GetInt(ResolutionController.NATIVE_HEIGHT_KEY));
        // The fallback of 1 means that a 0 can only come from a stored value, so the first run was
        // recorded.
        Assert.Equal(0, Preferences.GetInt(ResolutionController.FIRST_RUN_KEY, 1));
        Assert.Equal(0.6f, c.currentResolutionScale);
        // 60 percent of 2400×1080 is 1440×648.
        Assert.Equal((1440, 648), (Screen.width, Screen.height));
        Assert.Equal("1440×648 (60%)", c.resolutionText!.text);
        Assert.Equal(0.2f, c.resolutionSlider!.minValue);
    }

    [Fact]
    public void The_native_size_is_kept_from_the_first_run_and_the_slider_stores_its_scale()
    {
        ResolutionController c = null!;
        using var host = UiStage.Run(() => c = Build(), PlatformType.Mobile, before: h =>
        {
            // The display now reports the reduced size, as it may after an earlier run. The stored
            // 0.1 must therefore give 240×108 from the native 2400×1080; taking the display's size
            // would give a width of 144.
            h.SetDisplay(new Resolution(1440, 648, 60));
            Preferences.SetInt(ResolutionController.FIRST_RUN_KEY, 0);
            Preferences.SetInt(ResolutionController.NATIVE_WIDTH_KEY, 2400);
            Preferences.SetInt(ResolutionController.NATIVE_HEIGHT_KEY, 1080);
            // Outside the slider's range: applied as stored.
            Preferences.SetFloat(ResolutionController.RESOLUTION_PREF_KEY, 0.1f);
        });
        Assert.Equal((240, 108), (Screen.width, Screen.height));

        c.resolutionSlider!.value = 0.5f;
        Assert.Equal((1200, 540), (Screen.width, Screen.height));
        Assert.Equal("1200×540 (50%)", c.resolutionText!.text);
        Assert.Equal(0.5f, Preferences.GetFloat(ResolutionController.RESOLUTION_PREF_KEY));

        // The slider limits 0.05 to its minimum of 0.2, so a move can't reach what a stored value
        // can.
        c.resolutionSlider.value = 0.05f;
        Assert.Equal(0.2f, c.currentResolutionScale);

        c.ResetFirstRun();
        Assert.False(Preferences.HasKey(ResolutionController.FIRST_RUN_KEY));
    }

    [Fact]
    public void In_keyboard_mode_nothing_is_read_or_changed()
    {
        ResolutionController c = null!;
        // No platform is passed, so this runs in keyboard mode, where even ResetToDefault must
        // keep 1280×720.
        using var host = UiStage.Run(() => c = Build());
        Assert.False(Preferences.HasKey(ResolutionController.NATIVE_WIDTH_KEY));
        Assert.Equal((1280, 720), (Screen.width, Screen.height));
        c.ResetToDefault();
        Assert.Equal((1280, 720), (Screen.width, Screen.height));
    }
}
