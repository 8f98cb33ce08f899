/*
 * Checks UISettingsManager in two ways: what its start-up applies from stored Preferences, and
 * what its buttons store and apply at once. Run fills the store and adjusts the panel before the
 * start-up step, then tests press buttons by calling panel methods and read engine settings, label
 * texts and marker objects. Two inputs steer the numbers: the build's PlatformType picks keyboard
 * or phone values, while the panel's own platform field picks which shadow key start-up reads.
 * Restart tests replace the stage with a new one that reads what the old one stored.
 */
using Gloam.Engine;

namespace Gloam.Game.Tests;

public sealed class UISettingsManagerTests : IDisposable
{
    /// <summary>
    /// Not readonly, because restart tests put the stage returned by Restart here; panel, the
    /// helpers and Dispose then follow the new one.
    /// </summary>
    SettingsStage<UISettingsManager> stage = new();

    public void Dispose() => stage.Dispose();

    UISettingsManager panel => stage.panel;

    /// <summary>
    /// Calls store before more, both ahead of start-up. Values go in through store, and panel
    /// fields or engine settings that start-up should meet are set through more.
    /// </summary>
    SettingsStage<UISettingsManager> Run(PlatformType mode = PlatformType.Windows, Action? store = null,
        Action<UISettingsManager>? more = null, bool withAudio = false, bool blurInProfile = true)
    {
        // The store starts empty; what a test stores before the start-up step stands for an earlier run.
        stage.Run(mode, withAudio, blurInProfile, p =>
        {
            store?.Invoke();
            more?.Invoke(p);
        });
        return stage;
    }

    /// <summary>
    /// Writes whole numbers only; volumes are floats and go through Preferences.SetFloat in the
    /// tests that need them.
    /// </summary>
    static void Store(params (string key, int value)[] values)
    {
        foreach (var (key, value) in values) Preferences.SetInt(key, value);
    }

    /// <summary>
    /// Checks one object on and the listed others off. Naming the off ones matters, since the scene
    /// begins with competing markers on together and a preset has to clear them.
    /// </summary>
    void AssertMarked(string on, params string[] off)
    {
        Assert.True(stage[on].activeSelf, on + " should be on");
        foreach (var name in off) Assert.False(stage[name].activeSelf, name + " should be off");
    }

    [Fact]
    public void First_start_with_an_empty_store_applies_level_zero_of_everything_and_full_volumes()
    {
        Run();
        // A missing "NormalDifficulty" reads as 0, which means normal. Start-up does not write the
        // key, whereas missing volumes are written back as 1.
        AssertMarked("difficultynormaltextLINE", "difficultyhardcoretextLINE", "HardcoreCap");
        Assert.True(stage["Hardcorelight"].activeSelf);
        Assert.False(Preferences.HasKey("NormalDifficulty"));

        Assert.Equal(1f, Preferences.GetFloat("MusicVolume"));
        Assert.Equal(1f, Preferences.GetFloat("EffectsVolume"));
        Assert.Equal(1f, stage.Source("MenuMusic").volume);
        Assert.Equal(1f, stage.Source("EffectsMusic").volume);
        // With nothing stored, the sliders keep their scene value even though the stored volume is
        // now 1.
        Assert.Equal(SettingsStage<UISettingsManager>.SceneSlider, stage.Slider("musicSlider").value);
        Assert.Equal(SettingsStage<UISettingsManager>.SceneSlider, stage.Slider("effectsSlider").value);

        Assert.Equal("Off", stage.Text("fullscreentext"));
        // Level 0 of "Shadows" is off: no cascades, distance 0 and the main light disabled.
        Assert.Equal((0, 0f), (QualitySettings.shadowCascades, QualitySettings.shadowDistance));
        Assert.False(stage["mainlight"].activeSelf);
        AssertMarked("shadowofftextLINE", "shadowlowtextLINE", "shadowhightextLINE");
        Assert.Equal("Off", stage.Text("vsynctext"));
        Assert.Equal(0, QualitySettings.vSyncCount);
        // A higher limit means coarser textures, so level 0, low, has the largest number;
        // TexturesHigh brings it down to 0.
        Assert.Equal(3, QualitySettings.globalTextureMipmapLimit);
        AssertMarked("texturelowtextLINE", "texturemedtextLINE", "texturehightextLINE");

        // "RD" 0 is low, not ultra-low.
        Assert.Equal(20f, stage.camera.farClipPlane);
        Assert.Equal(0.1f, RenderSettings.fogDensity);
        Assert.Same(panel.Normal, RenderSettings.skybox);
        AssertMarked("rdlowtextLINE", "rdmedtextLINE", "rdhightextLINE", "rdultralowtextLINE");

        // Zero does not mean the same for each key: the "FPS" counter is off at 0, while
        // "MotionBlur" and "Education" are on at 0 and off at 1.
        AssertMarked("LineFalseFPS", "FPS", "LineTrueFPS");
        Assert.True(stage.blur.enabled.value);
        AssertMarked("LineTrueMB", "LineFalseMB");
        AssertMarked("Education", "LineEOff");
        Assert.True(stage["LineEOn"].activeSelf);
        AssertMarked("NoSave", "Save1", "Save2", "Save3");

        // The phone-only steps did not run.
        Assert.Equal(-1, Application.targetFrameRate);
        Assert.Equal("Scene", stage.Text("FPSCountText"));
    }

    [Fact]
    public void First_start_on_a_phone_uses_the_phone_numbers_hides_the_tutorial_and_runs_at_60_with_hdr()
    {
        // HDR is turned off before start-up, so finding it on later proves that start-up set it
        // from the missing key, where 0 means on.
        Run(PlatformType.Mobile, more: p => p.camera.allowHDR = false);
        Assert.Equal(2, QualitySettings.globalTextureMipmapLimit);
        // A phone hides the tutorial entry although the missing key means on, so the on marker and
        // the hidden entry go together here.
        Assert.False(stage["Education"].activeSelf);
        Assert.True(stage["LineEOn"].activeSelf);
        // "FPSCount" 0 gives 60 and the label "Off"; a stored 1 gives 120 and "On".
        Assert.Equal(60, Application.targetFrameRate);
        Assert.Equal("Off", stage.Text("FPSCountText"));
        Assert.Equal("On", stage.Text("HDRText"));
        Assert.True(stage.camera.allowHDR);
        Assert.True(stage.otherCamera.allowHDR);
    }

    [Fact]
    public void Stored_volumes_move_the_sliders_and_the_effects_volume_goes_to_the_service()
    {
        Run(withAudio: true, store: () =>
        {
            // Two different values, so that swapping the music and effects keys would be noticed.
            Preferences.SetFloat("MusicVolume", 0.2f);
            Preferences.SetFloat("EffectsVolume", 0.6f);
        });
        Assert.Equal(0.2f, stage.Slider("musicSlider").value);
        Assert.Equal(0.6f, stage.Slider("effectsSlider").value);
        Assert.Equal(0.6f, stage.audio!.EffectsVolume);
        // The sources keep their own volume when a stored one exists.
        Assert.Equal(SettingsStage<UISettingsManager>.SceneVolume, stage.Source("MenuMusic").volume);
    }

    [Fact]
    public void The_effects_slider_stores_its_value_and_changes_the_effects_volume_at_once()
    {
        Run(withAudio: true);
        // Places the slider without raising its event, so that the direct call below is what
        // stores the value and passes it on.
        stage.Slider("effectsSlider").SetValueWithoutNotify(0.35f);
        panel.EffectSlider();
        Assert.Equal(0.35f, Preferences.GetFloat("EffectsVolume"));
        Assert.Equal(0.35f, stage.audio!.EffectsVolume);

        stage.Slider("musicSlider").SetValueWithoutNotify(0.7f);
        panel.MusicSlider();
        Assert.Equal(0.7f, Preferences.GetFloat("MusicVolume"));
    }

    [Fact]
    public void The_effects_slider_without_a_volume_service_still_stores_its_value()
    {
        // Run without audio leaves no volume service; the handler has to get by without one and
        // still write the key.
        Run();
        stage.Slider("effectsSlider").SetValueWithoutNotify(0.5f);
        panel.EffectSlider();
        Assert.Equal(0.5f, Preferences.GetFloat("EffectsVolume"));
    }

    [Fact]
    public void Phone_high_shadows_reach_100_after_a_restart_but_500_right_after_the_button()
    {
        // Both settings are needed: the first picks phone numbers, the second makes start-up read
        // "MobileShadows" instead of "Shadows".
        Run(PlatformType.Mobile, more: p => p.platform = UISettingsManager.Platform.Mobile);
        panel.MobileShadowsHigh();
        Assert.Equal((4, 500f), (QualitySettings.shadowCascades, QualitySettings.shadowDistance));
        Assert.Equal(2, Preferences.GetInt("MobileShadows"));
        AssertMarked("mobileShadowhightextLINE", "mobileShadowofftextLINE", "mobileShadowlowtextLINE");

        // The button stored level 2, not its distance. Start-up has its own number for that level,
        // so the same choice gives 500 before the restart and 100 after it.
        stage = stage.Restart(PlatformType.Mobile, more: p => p.platform = UISettingsManager.Platform.Mobile);
        Assert.Equal((4, 100f), (QualitySettings.shadowCascades, QualitySettings.shadowDistance));
        AssertMarked("mobileShadowhightextLINE", "mobileShadowofftextLINE", "mobileShadowlowtextLINE");
    }

    [Fact]
    public void The_panels_own_platform_switch_picks_the_shadow_key_whatever_the_build_is()
    {
        // The two keys hold different levels to tell them apart: "MobileShadows" 1 gives 2
        // cascades and 75, while "Shadows" 2 would give 1 and 20 on Windows.
        Run(PlatformType.Windows, store: () => Store(("Shadows", 2), ("MobileShadows", 1)),
            more: p => p.platform = UISettingsManager.Platform.Mobile);
        Assert.Equal((2, 75f), (QualitySettings.shadowCascades, QualitySettings.shadowDistance));
        // The desktop key was never applied: its markers and the main light are as the scene set them.
        Assert.True(stage["mainlight"].activeSelf);
        Assert.True(stage["shadowofftextLINE"].activeSelf);

        // The desktop buttons still work.
        panel.ShadowsHigh();
        Assert.Equal((1, 20f), (QualitySettings.shadowCascades, QualitySettings.shadowDistance));
        AssertMarked("shadowhightextLINE", "shadowofftextLINE", "shadowlowtextLINE");
    }

    [Fact]
    public void Keyboard_mode_skips_the_stored_frame_rate_and_hdr_but_their_buttons_still_work()
    {
        // Were these applied, the frame rate would be 120 and HDR off; -1 and true show that
        // start-up passed over them.
        Run(store: () => Store(("FPSCount", 1), ("HDR", 1)));
        Assert.Equal(-1, Application.targetFrameRate);
        Assert.True(stage.camera.allowHDR);
        Assert.Equal("Scene", stage.Text("HDRText"));

        // The button is a toggle despite its name: from the stored 1 it goes to 0, which means 60
        // and "Off".
        panel.FPS_120();
        Assert.Equal((60, 0, "Off"), (Application.targetFrameRate, Preferences.GetInt("FPSCount"), stage.Text("FPSCountText")));
        // The HDR key is inverted, so going from 1 to 0 turns HDR on, and the next press stores 1
        // and turns it off. The last check reads the other camera, since both must follow.
        panel.Toggle_HDR();
        Assert.Equal((true, 0, "On"), (stage.camera.allowHDR, Preferences.GetInt("HDR"), stage.Text("HDRText")));
        panel.Toggle_HDR();
        Assert.Equal((false, 1, "Off"), (stage.otherCamera.allowHDR, Preferences.GetInt("HDR"), stage.Text("HDRText")));
    }

    [Fact]
    public void A_stored_phone_frame_rate_and_hdr_off_are_applied_on_a_phone()
    {
        // The same stored 1 means on for the frame rate and off for HDR.
        Run(PlatformType.Mobile, store: () => Store(("FPSCount", 1), ("HDR", 1)));
        Assert.Equal((120, "On"), (Application.targetFrameRate, stage.Text("FPSCountText")));
        Assert.Equal((false, "Off"), (stage.camera.allowHDR, stage.Text("HDRText")));
    }

    /// <summary>
    /// Columns are key, stored level, build, cascades, distance, main light and marker. The build
    /// changes the "Shadows" distances, such as 12 against 10 at level 1. "MobileShadows" 0 leaves
    /// the main light on, unlike "Shadows" 0.
    /// </summary>
    public static TheoryData<string, int, PlatformType, int, float, bool, string> ShadowLevels => new()
    {
        { "Shadows", 1, PlatformType.Windows, 1, 12f, true, "shadowlowtextLINE" },
        { "Shadows", 1, PlatformType.Mobile, 1, 10f, true, "shadowlowtextLINE" },
        { "Shadows", 2, PlatformType.Windows, 1, 20f, true, "shadowhightextLINE" },
        { "Shadows", 2, PlatformType.Mobile, 1, 15f, true, "shadowhightextLINE" },
        { "MobileShadows", 0, PlatformType.Windows, 0, 0f, true, "mobileShadowofftextLINE" },
        { "MobileShadows", 1, PlatformType.Mobile, 2, 75f, true, "mobileShadowlowtextLINE" },
    };

    [Theory]
    [MemberData(nameof(ShadowLevels))]
    public void Stored_shadow_levels_apply_their_preset_at_start(string key, int level, PlatformType mode, int cascades, float distance,
        bool light, string marker)
    {
        // The panel's platform follows from the key under test, because start-up reads only the
        // shadow key that this field selects. The build mode is varied separately.
        Run(mode, store: () => Store((key, level)),
            more: p => p.platform = key == "Shadows" ? UISettingsManager.Platform.Desktop : UISettingsManager.Platform.Mobile);
        Assert.Equal((cascades, distance), (QualitySettings.shadowCascades, QualitySettings.shadowDistance));
        Assert.Equal(light, stage["mainlight"].activeSelf);
        Assert.True(stage[marker].activeSelf);
    }

    /// <summary>
    /// Columns are level, build, far clip, fog density and whether the sky is black. Levels are not
    /// in order of distance: 3 is the shortest, then 0, 1 and 2. Fog gets thinner as the far clip
    /// grows, and level 3 is the one that uses the black sky.
    /// </summary>
    public static TheoryData<int, PlatformType, float, float, bool> Distances => new()
    {
        { 3, PlatformType.Windows, 15f, 0.2f, true },
        { 3, PlatformType.Mobile, 8f, 0.4f, true },
        { 1, PlatformType.Windows, 25f, 0.08f, false },
        { 2, PlatformType.Mobile, 30f, 0.07f, false },
    };

    [Theory]
    [MemberData(nameof(Distances))]
    public void Render_distance_sets_far_clip_fog_and_sky(int level, PlatformType mode, float farClip, float fog, bool black)
    {
        Run(mode, store: () => Store(("RD", level)));
        Assert.Equal(farClip, stage.camera.farClipPlane);
        Assert.Equal(fog, RenderSettings.fogDensity);
        Assert.Same(black ? panel.Black : panel.Normal, RenderSettings.skybox);
    }

    [Fact]
    public void Out_of_range_stored_values_leave_the_scene_as_it_was()
    {
        // Each value lies beyond the levels its setting knows, such as 9 for "RD", which goes from
        // 0 to 3. Difficulty is the exception, since it does not ignore the value.
        Run(store: () => Store(("NormalDifficulty", 7), ("Textures", 7), ("Save", 4), ("RD", 9), ("FPS", 3), ("MotionBlur", 2),
            ("Education", 5), ("vsync", 4), ("Shadows", 6)),
            more: p =>
            {
                // Set before start-up as traces: level 0 would turn the limit into 3, and 77
                // matches none of the distance presets.
                QualitySettings.globalTextureMipmapLimit = 1;
                p.camera.farClipPlane = 77f;
            });
        // "NormalDifficulty" 7 counts as hardcore.
        AssertMarked("difficultyhardcoretextLINE", "difficultynormaltextLINE", "Hardcorelight");
        Assert.True(stage["HardcoreCap"].activeSelf);
        Assert.Equal(1, QualitySettings.globalTextureMipmapLimit);
        Assert.Equal(77f, stage.camera.farClipPlane);
        Assert.Equal("Scene", stage.Text("vsynctext"));
        // The scene begins with these objects on, even opposite pairs such as LineTrueMB and
        // LineFalseMB. A preset would have switched at least one of them off.
        foreach (var name in new[] { "texturelowtextLINE", "texturemedtextLINE", "texturehightextLINE", "NoSave", "Save1", "Save2", "Save3",
                     "FPS", "LineTrueMB", "LineFalseMB", "LineEOn", "LineEOff", "Education", "mainlight", "shadowofftextLINE" })
            Assert.True(stage[name].activeSelf, name + " should keep its scene state");
    }

    [Theory]
    [InlineData(1, "Save1")]
    [InlineData(2, "Save2")]
    [InlineData(3, "Save3")]
    public void The_stored_checkpoint_shows_its_continue_entry_only(int save, string entry)
    {
        Run(store: () => Store(("Save", save)));
        // The remaining three entries must be off, so exactly one continue entry is left showing.
        var others = new[] { "NoSave", "Save1", "Save2", "Save3" }.Where(n => n != entry).ToArray();
        AssertMarked(entry, others);
    }

    [Fact]
    public void Vsync_flips_only_between_off_and_on()
    {
        Run();
        panel.vsync();
        Assert.Equal((1, 1, "On"), (QualitySettings.vSyncCount, Preferences.GetInt("vsync"), stage.Text("vsynctext")));
        panel.vsync();
        Assert.Equal((0, 0, "Off"), (QualitySettings.vSyncCount, Preferences.GetInt("vsync"), stage.Text("vsynctext")));

        // The count 2 is neither off nor on, so the press does nothing and the label keeps "Off"
        // from the press before. Deleting the key first makes any write visible. It also shows
        // that the toggle goes by the engine's count, since a missing key would read as 0 and flip
        // to 1.
        QualitySettings.vSyncCount = 2;
        Preferences.DeleteKey("vsync");
        panel.vsync();
        Assert.Equal(2, QualitySettings.vSyncCount);
        Assert.False(Preferences.HasKey("vsync"));
        Assert.Equal("Off", stage.Text("vsynctext"));
    }

    /// <summary>
    /// Columns are the handler's name, the key it flips and the label it writes. Handlers are
    /// called by name, so they must stay public and without arguments.
    /// </summary>
    public static TheoryData<string, string, string> TextToggles => new()
    {
        { nameof(UISettingsManager.ShowHUD), "ShowHUD", "showhudtext" },
        { nameof(UISettingsManager.ToolTips), "ToolTips", "tooltipstext" },
        { nameof(UISettingsManager.InvertMouse), "Inverted", "invertmousetext" },
        { nameof(UISettingsManager.AmbientOcclusion), "AmbientOcclusion", "ambientocclusiontext" },
        { nameof(UISettingsManager.CameraEffects), "CameraEffects", "cameraeffectstext" },
        { nameof(UISettingsManager.MobileSFXMute), "Mobile_MuteSfx", "mobileSFXtext" },
        { nameof(UISettingsManager.MobileMusicMute), "Mobile_MuteMusic", "mobileMusictext" },
    };

    [Theory]
    [MemberData(nameof(TextToggles))]
    public void A_text_toggle_flips_zero_and_one_and_ignores_any_other_value(string handler, string key, string label)
    {
        // Starting from 1 makes the first press go to 0, which a missing key, also read as 0,
        // could not show.
        Run(store: () => Store((key, 1)));
        // No start-up step for the toggles: the label keeps its scene text.
        Assert.Equal("Scene", stage.Text(label));
        void Press() => typeof(UISettingsManager).GetMethod(handler)!.Invoke(panel, null);

        Press();
        Assert.Equal((0, "Off"), (Preferences.GetInt(key), stage.Text(label)));
        Press();
        Assert.Equal((1, "On"), (Preferences.GetInt(key), stage.Text(label)));

        // With 2 stored, the press changes neither key nor label; "On" is simply left from the
        // press before.
        Preferences.SetInt(key, 2);
        Press();
        Assert.Equal((2, "On"), (Preferences.GetInt(key), stage.Text(label)));
    }

    [Fact]
    public void The_difficulty_buttons_write_both_keys_and_switch_the_hardcore_objects()
    {
        Run();
        // The two keys are opposites, and 0 marks the chosen one: hardcore stores 1 and 0, normal
        // stores 0 and 1. Start-up agrees, reading "NormalDifficulty" 0 as normal.
        panel.HardcoreDifficulty();
        Assert.Equal((1, 0), (Preferences.GetInt("NormalDifficulty"), Preferences.GetInt("HardCoreDifficulty")));
        AssertMarked("HardcoreCap", "Hardcorelight", "difficultynormaltextLINE");
        panel.NormalDifficulty();
        Assert.Equal((0, 1), (Preferences.GetInt("NormalDifficulty"), Preferences.GetInt("HardCoreDifficulty")));
        AssertMarked("Hardcorelight", "HardcoreCap", "difficultyhardcoretextLINE");
    }

    [Fact]
    public void Level_buttons_write_their_key_and_apply_the_preset_at_once()
    {
        // A phone build, so the buttons must use phone numbers too, such as a far clip of 8 for
        // ultra-low instead of 15.
        Run(PlatformType.Mobile);
        panel.TexturesMed();
        Assert.Equal((1, 1), (Preferences.GetInt("Textures"), QualitySettings.globalTextureMipmapLimit));
        AssertMarked("texturemedtextLINE", "texturelowtextLINE", "texturehightextLINE");
        panel.RDUltraLow();
        Assert.Equal((3, 8f), (Preferences.GetInt("RD"), stage.camera.farClipPlane));
        AssertMarked("rdultralowtextLINE", "rdlowtextLINE", "rdmedtextLINE", "rdhightextLINE");
        // Follows ultra-low on purpose: that preset put in the black sky, and this one has to
        // bring the normal sky back.
        panel.RDHigh();
        Assert.Same(panel.Normal, RenderSettings.skybox);
        panel.ShadowsLow();
        Assert.Equal((1, 10f), (Preferences.GetInt("Shadows"), QualitySettings.shadowDistance));
        panel.FPSOn();
        Assert.Equal(1, Preferences.GetInt("FPS"));
        AssertMarked("FPS", "LineFalseFPS");
        panel.MotionBlurOff();
        Assert.Equal((1, false), (Preferences.GetInt("MotionBlur"), stage.blur.enabled.value));
        AssertMarked("LineFalseMB", "LineTrueMB");
    }

    [Fact]
    public void The_tutorial_on_button_on_a_phone_stores_it_and_moves_the_marker_but_keeps_the_tutorial_hidden()
    {
        // Starts with the tutorial stored as off, so the on button has a key and a marker to
        // change.
        Run(PlatformType.Mobile, store: () => Store(("Education", 1)));
        panel.EducationOn();
        Assert.Equal(0, Preferences.GetInt("Education"));
        AssertMarked("LineEOn", "LineEOff", "Education");
        panel.EducationOff();
        Assert.Equal(1, Preferences.GetInt("Education"));
        AssertMarked("LineEOff", "LineEOn", "Education");
    }

    [Fact]
    public void The_mode_buttons_store_the_mode_and_show_the_creatures_entry_in_normal_mode()
    {
        Run();
        // Pressed before practice because a missing "Mode" already reads as 0, the practice value;
        // going to 1 and back shows that both buttons write.
        panel.NormalMode();
        Assert.Equal(1, Preferences.GetInt("Mode"));
        Assert.True(stage["ShowAI"].activeSelf);
        panel.PracticeMode();
        Assert.Equal(0, Preferences.GetInt("Mode"));
        Assert.False(stage["ShowAI"].activeSelf);
    }

    [Fact]
    public void Without_motion_blur_in_the_profile_start_up_and_its_buttons_leave_the_markers_or_move_only_them()
    {
        // The panel finds no blur in the profile and keeps motionBlur null. Start-up then leaves
        // both markers on, while the button still has to store its key and move them.
        Run(blurInProfile: false);
        Assert.Null(panel.motionBlur);
        Assert.True(stage["LineTrueMB"].activeSelf && stage["LineFalseMB"].activeSelf);
        panel.MotionBlurOff();
        Assert.Equal(1, Preferences.GetInt("MotionBlur"));
        AssertMarked("LineFalseMB", "LineTrueMB");
    }

    [Fact]
    public void Smoothing_stores_the_panels_value_and_logs_it()
    {
        // The handler takes its value from this field and not from a slider, so setting the field
        // is enough.
        Run(more: p => p.sliderValueSmoothing = 2.5f);
        using var log = Log.Capture();
        panel.SensitivitySmoothing();
        Assert.Equal(2.5f, Preferences.GetFloat("MouseSmoothing"));
        Assert.Contains(log.entries, e => e.level == LogLevel.Info && e.text.Contains("2.5", StringComparison.Ordinal));
    }

    [Fact]
    public void Full_screen_flips_the_window_and_labels_what_the_screen_reports()
    {
        Run();
        panel.FullScreen();
        Assert.True(Screen.fullScreen);
        Assert.Equal("On", stage.Text("fullscreentext"));
        panel.FullScreen();
        Assert.Equal("Off", stage.Text("fullscreentext"));
    }

    [Fact]
    public void Changed_settings_are_applied_again_after_a_restart()
    {
        Run();
        panel.TexturesHigh();
        panel.RDMed();
        // The new stage reads the same store. Without it the limit would be 3 and the far clip 20,
        // the values for level 0.
        stage = stage.Restart();
        Assert.Equal(0, QualitySettings.globalTextureMipmapLimit);
        Assert.Equal(25f, stage.camera.farClipPlane);
    }
}
