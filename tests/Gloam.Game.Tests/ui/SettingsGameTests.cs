/*
 * Checks the resolution dropdown: which sizes it lists, which entry it shows at first and what
 * SetResolution does with an index. SetDisplay supplies the device's sizes before the panel
 * starts, and a restart on the same store shows that a saved choice returns.
 */
using Gloam.Engine;

namespace Gloam.Game.Tests.Menus;

public class SettingsGameTests
{
    static SettingsGame Build()
    {
        var s = new GameObject("Settings").AddComponent<SettingsGame>();
        s.resolutionDropdown = new GameObject("Dropdown").AddComponent<Dropdown>();
        return s;
    }

    [Fact]
    public void A_device_list_with_one_fixed_size_gives_seven_options_and_the_seventh_applies_its_own_size()
    {
        SettingsGame s = null!;
        using var host = UiStage.Run(() => s = Build(), before: h =>
            h.SetDisplay(new Resolution(1920, 1080, 60), new Resolution(640, 360, 60), new Resolution(1920, 1080, 60)));

        // Six fixed sizes come first. The device's 640x360 is already among them and is not
        // repeated, while 1920x1080 is new and becomes the seventh, at index 6.
        Assert.Equal(new[]
        {
            "854x480 60Hz", "670x384 60Hz", "426x240 60Hz", "640x360 60Hz", "1024x576 60Hz", "1136x640 60Hz", "1920x1080 60Hz",
        }, s.resolutionDropdown.options);
        // The display's own size is chosen when nothing is stored.
        Assert.Equal(6, s.resolutionDropdown.value);

        s.SetResolution(6);
        Assert.Equal((1920, 1080), (Screen.width, Screen.height));
        s.SetResolution(3);
        Assert.Equal((640, 360), (Screen.width, Screen.height));
        // Seven options end at index 6, so 7 must leave the 640×360 in place.
        s.SetResolution(7);
        Assert.Equal((640, 360), (Screen.width, Screen.height));
    }

    [Fact]
    public void A_display_of_a_fixed_size_shows_option_0_and_a_stored_choice_wins()
    {
        SettingsGame s = null!;
        using (var host = UiStage.Run(() => s = Build(), before: h => h.SetDisplay(new Resolution(1024, 576, 60))))
        {
            Assert.Equal(0, s.resolutionDropdown.value);
            // 4 differs from the 0 shown without a stored choice, so finding it after the restart
            // proves that it was loaded.
            s.resolutionDropdown.value = 4;
            s.SaveSettings();
            host.Quit();
            using var next = UiStage.Run(() => s = Build(), on: Stage.Restart(host));
            Assert.Equal(4, s.resolutionDropdown.value);
        }
    }
}
