/*
 * Builds the in-game settings panel in code and wires it to a UISettingsManagerPlay component,
 * which does the work when a row is used. Build makes a hidden cover, puts the component on the
 * panel inside it, then fills two columns of rows, storing the controls the component needs in its
 * fields as it goes. It finishes by copying scene references from the main menu's settings
 * component and linking the panel to the pause menu. The pause menu and the menu's settings
 * component must therefore be ready before Build is called.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The pause menu's graphics and sound settings: a panel on the player's canvas whose rows are bound to
/// the in-game settings component. It opens from the pause menu's settings screen, when the player's
/// canvas has one, and its back button returns there.
/// </summary>
internal static class InGameSettingsPanel
{
    /// <summary>
    /// The right column starts at 600 of the panel's 1160, which leaves 560 for its rows; change
    /// the two numbers together.
    /// </summary>
    static readonly Vector2 PanelSize = new(1160f, 620f);
    const float RightColumn = 600f;

    /// <summary>
    /// Returns the cover, still hidden, not the panel inside it. The motion blur may be null and is
    /// passed on as it is.
    /// </summary>
    public static GameObject Build(GameLevel level, UISettingsManager menuSettings, MotionBlur? motionBlur)
    {
        var canvas = level.playerCanvas;
        // Hidden from the start, so the component's fields can be filled before the player first
        // sees the panel.
        var cover = Ui.Cover(canvas, "InGameSettings", UiStyle.Backdrop, active: false);
        var panel = Ui.Panel(cover.transform, "InGameSettingsPanel", UiSpot.Centre(), PanelSize).transform;
        Ui.Label(panel, "InGameSettingsTitle", "Graphics and sound", UiSpot.TopLeft(UiStyle.Padding, -20f), new Vector2(600f, 44f), UiStyle.HeadingSize);
        // Added before the rows because their buttons are bound to this instance.
        var s = panel.gameObject.AddComponent<UISettingsManagerPlay>();

        // The title begins 20 down and is 44 high, so it ends at 64 and rows starting at 80 clear
        // it by 16. In each Choice below, the fields on the left take the labels in the order of
        // the options, so reordering one side alone would mark the wrong option.
        var left = new SettingsRows(panel, top: 80f, prefix: "Play");
        (s.difficultynormaltextLINE, s.difficultyhardcoretextLINE) = SettingsRows.Pair(left.Choice("Difficulty", s,
            ("Normal", nameof(UISettingsManagerPlay.NormalDifficulty), "difficultynormaltextLINE"),
            ("Hardcore", nameof(UISettingsManagerPlay.HardcoreDifficulty), "difficultyhardcoretextLINE")));
        // Full volume when nothing is stored. The listener is added after the slider has its
        // starting value, so building the row does not call MusicSlider.
        var music = left.Slider("Music volume", "PlayMusicSlider", Preferences.GetFloat(SettingsKeys.MusicVolume, 1f));
        // MusicSlider takes no argument, so the new value is dropped here and the component is
        // given the slider's object instead.
        music.onValueChanged.AddListener(_ => s.MusicSlider());
        s.musicSlider = music.gameObject;
        var effects = left.Slider("Effects volume", "PlayEffectsSlider", Preferences.GetFloat(SettingsKeys.EffectsVolume, 1f));
        effects.onValueChanged.AddListener(_ => s.EffectSlider());
        s.effectsSlider = effects.gameObject;
        s.fullscreentext = left.Flip("Full screen", s, nameof(UISettingsManagerPlay.FullScreen), Screen.fullScreen ? SettingsPanel.On : SettingsPanel.Off);
        // The caption is taken once, at build, and reads On for a count of exactly 1.
        s.vsynctext = left.Flip("Vertical sync", s, nameof(UISettingsManagerPlay.vsync), QualitySettings.vSyncCount == 1 ? SettingsPanel.On : SettingsPanel.Off);
        (s.shadowofftextLINE, s.shadowlowtextLINE, s.shadowhightextLINE) = SettingsRows.Three(left.Choice("Shadows", s,
            ("Off", nameof(UISettingsManagerPlay.ShadowsOff), "shadowofftextLINE"),
            ("Low", nameof(UISettingsManagerPlay.ShadowsLow), "shadowlowtextLINE"),
            ("High", nameof(UISettingsManagerPlay.ShadowsHigh), "shadowhightextLINE")));
        (s.texturelowtextLINE, s.texturemedtextLINE, s.texturehightextLINE) = SettingsRows.Three(left.Choice("Textures", s,
            ("Low", nameof(UISettingsManagerPlay.TexturesLow), "texturelowtextLINE"),
            ("Medium", nameof(UISettingsManagerPlay.TexturesMed), "texturemedtextLINE"),
            ("High", nameof(UISettingsManagerPlay.TexturesHigh), "texturehightextLINE")));
        (s.rdlowtextLINE, s.rdmedtextLINE, s.rdhightextLINE) = SettingsRows.Three(left.Choice("View distance", s,
            ("Low", nameof(UISettingsManagerPlay.RDLow), "rdlowtextLINE"),
            ("Medium", nameof(UISettingsManagerPlay.RDMed), "rdmedtextLINE"),
            ("High", nameof(UISettingsManagerPlay.RDHigh), "rdhightextLINE")));
        (s.LineTrueMB, s.LineFalseMB) = SettingsRows.Pair(left.Choice("Motion blur", s,
            ("On", nameof(UISettingsManagerPlay.MotionBlurOn), "LineTrueMB"),
            ("Off", nameof(UISettingsManagerPlay.MotionBlurOff), "LineFalseMB")));

        var right = new SettingsRows(panel, RightColumn, 80f, "Play");
        (s.LineTrueFPS, s.LineFalseFPS) = SettingsRows.Pair(right.Choice("Frame counter", s,
            ("On", nameof(UISettingsManagerPlay.FPSOn), "LineTrueFPS"),
            ("Off", nameof(UISettingsManagerPlay.FPSOff), "LineFalseFPS")));
        // This flip and the four after it pass no starting caption, unlike full screen and
        // vertical sync above.
        s.showhudtext = right.Flip("Show HUD", s, nameof(UISettingsManagerPlay.ShowHUD));
        s.tooltipstext = right.Flip("Tooltips", s, nameof(UISettingsManagerPlay.ToolTips));
        s.invertmousetext = right.Flip("Invert mouse", s, nameof(UISettingsManagerPlay.InvertMouse));
        s.ambientocclusiontext = right.Flip("Ambient occlusion", s, nameof(UISettingsManagerPlay.AmbientOcclusion));
        s.cameraeffectstext = right.Flip("Camera effects", s, nameof(UISettingsManagerPlay.CameraEffects));
        // Kept as a list instead of being unpacked by Pair, because the icon below also needs the
        // second label.
        var lights = right.Choice("Light hints", s,
            ("On", nameof(UISettingsManagerPlay.LightOpTrue), "LineTrue"),
            ("Off", nameof(UISettingsManagerPlay.LightOpFalse), "LineFalse"));
        (s.LineTrue, s.LineFalse) = (lights[0], lights[1]);
        // Hung from the parent of the Off label, so it sits beside that option and moves with it.
        // It starts hidden, and the component holds its object.
        s.LightOp = Ui.Icon(lights[1].transform.parent!, "LightOp", UiSpot.Right(24f, 0f), new Vector4(1f, 0.86f, 0.55f, 1f), 14f, active: false)
            .gameObject;
        // The only slider here with its own range, 0 to 10; no fallback is passed for a missing
        // stored value.
        var smoothing = right.Slider("Mouse smoothing", "PlaySmoothingSlider", Preferences.GetFloat(SettingsKeys.MouseSmoothing), 0f, 10f);
        smoothing.onValueChanged.AddListener(v =>
        {
            // The value must be stored before the call, since SensitivitySmoothing takes no
            // argument.
            s.sliderValueSmoothing = v;
            s.SensitivitySmoothing();
        });
        var skip = Ui.Button(panel, "PlayEducation", "Skip the tutorial", UiSpot.BottomLeft(UiStyle.Padding, UiStyle.Padding), new Vector2(260f, 42f));
        // Bound by method name; nameof makes a rename of NoStart show up when compiling.
        skip.onClick.AddBinding(s, nameof(UISettingsManagerPlay.NoStart));
        s.PlayEducation = skip.gameObject;
        // Has the same corner and size as the skip button, so the two would overlap if both were
        // shown. The label starts hidden and the component holds both objects.
        var skipped = Ui.Label(panel, "TutorialSkipped", "Tutorial skipped", UiSpot.BottomLeft(UiStyle.Padding, UiStyle.Padding), new Vector2(260f, 42f),
            UiStyle.BodySize - 2, TextAnchor.MiddleLeft, active: false);
        skipped.color = UiStyle.TextDim;
        s.Play = skipped.gameObject;

        // The phone rows share one group object, so the whole block can be switched at once.
        var phone = right.Group("PlayPhoneRows", false, out var phoneGroup);
        (s.mobileShadowofftextLINE, s.mobileShadowlowtextLINE, s.mobileShadowhightextLINE) = SettingsRows.Three(phone.Choice("Phone shadows", s,
            ("Off", nameof(UISettingsManagerPlay.MobileShadowsOff), "mobileShadowofftextLINE"),
            ("Low", nameof(UISettingsManagerPlay.MobileShadowsLow), "mobileShadowlowtextLINE"),
            ("High", nameof(UISettingsManagerPlay.MobileShadowsHigh), "mobileShadowhightextLINE")));
        s.mobileSFXtext = phone.Flip("Mute effects", s, nameof(UISettingsManagerPlay.MobileSFXMute));
        s.mobileMusictext = phone.Flip("Mute music", s, nameof(UISettingsManagerPlay.MobileMusicMute));
        // Hands the group to the platform's list of mobile objects; without this, nothing in this
        // method would turn the rows on.
        level.platform.mobileObjectsOn.Add(phoneGroup);

        // These copy the references as they are now. A field set on the menu's component after
        // this point does not reach the in-game one.
        s.mainlight = menuSettings.mainlight;
        s.HardcoreCap = menuSettings.HardcoreCap;
        s.Hardcorelight = menuSettings.Hardcorelight;
        s.FPS = menuSettings.FPS;
        s.camera = menuSettings.camera;
        s.motionBlur = motionBlur;

        var back = Ui.Button(panel, "InGameSettingsBack", "Back", UiSpot.BottomRight(-UiStyle.Padding, UiStyle.Padding), UiStyle.SmallButtonSize);
        // Closing the cover is bound here, so Back works even when there is no pause menu to
        // return to.
        back.onClick.AddSetActive(cover, false);
        OpenFromPauseSettings(canvas, cover, back);
        return cover;
    }

    /// <summary>A button on the pause menu's settings screen opens this panel; back returns to that screen.</summary>
    static void OpenFromPauseSettings(Transform canvas, GameObject cover, Button back)
    {
        // Either screen may be missing. The method then adds no opening button, and the panel
        // stays built but has no way in from here.
        var pauseSettings = canvas.FindDeep("PauseSettings");
        var options = pauseSettings?.FindDeep("SettingsPanel");
        if (pauseSettings == null || options == null) return;
        // The button sits on the inner settings panel, but the whole PauseSettings screen is what
        // gets hidden and shown.
        var open = Ui.Button(options, "GraphicsAndSound", "Graphics and sound", UiSpot.BottomLeft(UiStyle.Padding, UiStyle.Padding), new Vector2(260f, 42f));
        open.onClick.AddSetActive(pauseSettings.gameObject, false);
        open.onClick.AddSetActive(cover, true);
        // A second action on the same button: the first hides the cover, this one brings the pause
        // settings back.
        back.onClick.AddSetActive(pauseSettings.gameObject, true);
    }
}
