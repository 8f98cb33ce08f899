/*
 * Checks UISettingsManagerPlay: what its buttons store in Preferences and what they change at once
 * in quality, fog, camera and marker objects. Each test builds a stage with stage.Run, calls panel
 * methods as a button would, and reads the results back. Several expected numbers differ from
 * those of UISettingsManager, and one test opens that panel on the same stored data to show it.
 */
using Gloam.Engine;

namespace Gloam.Game.Tests;

public sealed class UISettingsManagerPlayTests : IDisposable
{
    readonly SettingsStage<UISettingsManagerPlay> stage = new();
    /// <summary>
    /// Filled only by the test that goes on to the main menu, hence the null check in Dispose.
    /// </summary>
    SettingsStage<UISettingsManager>? menu;

    public void Dispose()
    {
        stage.Dispose();
        menu?.Dispose();
    }

    UISettingsManagerPlay panel => stage.panel;

    [Fact]
    public void It_restores_nothing_at_start()
    {
        stage.Run(more: _ =>
        {
            Preferences.SetInt("Textures", 2);
            Preferences.SetInt("RD", 2);
        });
        Assert.Equal(0, QualitySettings.globalTextureMipmapLimit);
        // A restored "RD" of 2 would have given 30, as RDHigh does, and left one distance marker
        // on instead of both.
        Assert.Equal(200f, stage.camera.farClipPlane);
        Assert.False(Preferences.HasKey("MusicVolume"));
        Assert.True(stage["rdlowtextLINE"].activeSelf && stage["rdhightextLINE"].activeSelf);
    }

    [Theory]
    [InlineData(PlatformType.Windows)]
    [InlineData(PlatformType.Mobile)]
    public void Its_presets_use_the_keyboard_numbers_on_every_device(PlatformType mode)
    {
        // The same numbers hold for both devices. UISettingsManager differs on a phone, with a low
        // shadow distance of 10 and a low texture limit of 2.
        stage.Run(mode);
        panel.ShadowsLow();
        Assert.Equal((1, 12f, 1), (QualitySettings.shadowCascades, QualitySettings.shadowDistance, Preferences.GetInt("Shadows")));
        Assert.True(stage["mainlight"].activeSelf);
        panel.TexturesLow();
        Assert.Equal(3, QualitySettings.globalTextureMipmapLimit);
        panel.TexturesMed();
        Assert.Equal(2, QualitySettings.globalTextureMipmapLimit);
        panel.MobileShadowsHigh();
        Assert.Equal((4, 500f), (QualitySettings.shadowCascades, QualitySettings.shadowDistance));
    }

    [Fact]
    public void High_shadows_reach_25_here_and_the_main_menu_applies_its_own_20_after_the_next_load()
    {
        stage.Run();
        panel.ShadowsHigh();
        Assert.Equal((1, 25f), (QualitySettings.shadowCascades, QualitySettings.shadowDistance));
        Assert.True(stage["shadowhightextLINE"].activeSelf);
        Assert.False(stage["shadowofftextLINE"].activeSelf);

        // The first host quits before the second stage opens the same data directory. The key
        // holds a level, not a distance, so the main menu turns that level into its own 20.
        stage.host.Quit();
        menu = new SettingsStage<UISettingsManager>().Run(dataDirectory: stage.host.dataDirectory);
        Assert.Equal((1, 20f), (QualitySettings.shadowCascades, QualitySettings.shadowDistance));
    }

    [Fact]
    public void Its_render_distances_change_clip_and_fog_but_leave_a_black_sky()
    {
        stage.Run();
        var black = new Material("Black");
        RenderSettings.skybox = black;
        panel.RDMed();
        Assert.Equal((25f, 0.08f, 1), (stage.camera.farClipPlane, RenderSettings.fogDensity, Preferences.GetInt("RD")));
        Assert.Same(black, RenderSettings.skybox);
        panel.RDHigh();
        Assert.Equal((30f, 0.07f), (stage.camera.farClipPlane, RenderSettings.fogDensity));
        Assert.True(stage["rdhightextLINE"].activeSelf);
        Assert.False(stage["rdmedtextLINE"].activeSelf || stage["rdlowtextLINE"].activeSelf);
    }

    [Fact]
    public void The_effects_slider_changes_the_effects_volume_in_play_at_once()
    {
        stage.Run(withAudio: true);
        // Starts outside the volume range, so a missing OnVolumeChanged event cannot pass for a
        // heard value.
        float heard = -1f;
        stage.audio!.OnVolumeChanged += v => heard = v;
        // Moves the slider without raising its event, so the stored value can only come from the
        // EffectSlider call.
        stage.Slider("effectsSlider").SetValueWithoutNotify(0.25f);
        panel.EffectSlider();
        Assert.Equal((0.25f, 0.25f, 0.25f), (Preferences.GetFloat("EffectsVolume"), stage.audio.EffectsVolume, heard));
    }

    [Fact]
    public void Its_own_buttons_write_their_keys_and_switch_their_objects()
    {
        stage.Run();
        stage["LightOp"].SetActive(false);
        panel.LightOpFalse();
        // The key runs opposite to the names: LightOpFalse stores 1 and LightOpTrue stores 0.
        Assert.Equal(1, Preferences.GetInt("LightOp"));
        Assert.True(stage["LineFalse"].activeSelf);
        Assert.False(stage["LineTrue"].activeSelf);
        panel.LightOpTrue();
        Assert.Equal(0, Preferences.GetInt("LightOp"));
        Assert.True(stage["LightOp"].activeSelf && stage["LineTrue"].activeSelf);
        Assert.False(stage["LineFalse"].activeSelf);

        panel.NoStart();
        Assert.Equal(1, Preferences.GetInt("Start"));
        Assert.False(stage["PlayEducation"].activeSelf);
        Assert.True(stage["Play"].activeSelf);
    }
}
