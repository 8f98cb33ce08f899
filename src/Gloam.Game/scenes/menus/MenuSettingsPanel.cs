/*
 * Builds the hidden settings view and ties its controls to two components: UIMenuManager switches
 * the tabs and plays the sounds, UISettingsManager handles the options. Build makes the tab
 * buttons, their markers and the empty panels in one loop, then one method per tab fills its
 * panel, mostly through SettingsRows. The markers and texts that the option rows return go into
 * fields of UISettingsManager, which ties each row on screen to its handlers. The theme and
 * menu.firstMenu must be set beforehand, so the title screen is built first; its settings button
 * then opens the view returned here.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The main menu's settings view: four tabs (game, video, controls, key bindings, the last with movement,
/// combat and general sub-tabs), each a list of rows bound to the settings panel's handlers. Rows only a
/// phone build offers sit in groups the platform component shows on phones.
/// </summary>
internal static class MenuSettingsPanel
{
    /// <summary>
    /// The four tab buttons take 3 * 200 + 188 = 788 of the 1040 width, plus the padding.
    /// </summary>
    static readonly Vector2 PanelSize = new(1040f, 560f);
    /// <summary>
    /// Strip at the top kept free for the tab buttons, which end at 16 + 40 = 56. The tabs measure
    /// from it, so their contents start at 64 + 16 = 80.
    /// </summary>
    const float TabsHeight = 64f;

    public static GameObject Build(Transform canvas, UIMenuManager menu, UISettingsManager settings, PlatformSelector platform)
    {
        var area = Ui.Panel(canvas, "SettingsMenu", UiSpot.Centre(0f, -30f), PanelSize, active: false).transform;
        // The positive y lifts the heading out of the panel: it runs from 54 down to 8 above the
        // top edge.
        MenuLook.Themed(Ui.Label(area, "SettingsTitle", "Settings", UiSpot.TopLeft(UiStyle.Padding, 54f), new Vector2(400f, 46f),
            UiStyle.HeadingSize).gameObject, menu.themeController, text: true);

        // The order is fixed by the index: the assignments after the loop and the calls that fill
        // the tabs take entry 0 as game, 1 as video, 2 as controls and 3 as key bindings. Moving
        // an entry means changing those too.
        var tabs = new (string caption, string method, string panel, string line)[]
        {
            ("Game", nameof(UIMenuManager.GamePanel), "PanelGame", "lineGame"),
            ("Video", nameof(UIMenuManager.VideoPanel), "PanelVideo", "lineVideo"),
            ("Controls", nameof(UIMenuManager.ControlsPanel), "PanelControls", "lineControls"),
            ("Key bindings", nameof(UIMenuManager.KeyBindingsPanel), "PanelKeyBindings", "lineKeyBindings"),
        };
        var panels = new GameObject[tabs.Length];
        var lines = new GameObject[tabs.Length];
        for (int i = 0; i < tabs.Length; i++)
        {
            // Cuts the leading Panel off the name, so PanelKeyBindings gives TabKeyBindings. A
            // panel name without that prefix would lose its first five letters, and one shorter
            // than five would throw.
            var tab = Ui.Button(area, "Tab" + tabs[i].panel["Panel".Length..], tabs[i].caption, UiSpot.TopLeft(UiStyle.Padding + i * 200f, -16f), new Vector2(188f, 40f));
            tab.onClick.AddBinding(menu, tabs[i].method);
            // Marker and panel use the same test, so the view starts with the first tab both
            // marked and open.
            lines[i] = Ui.Marker(tab.transform, tabs[i].line, active: i == 0);
            // Stretched over the whole view, tab strip included, which is why the contents have to
            // start below TabsHeight.
            panels[i] = Ui.Area(area, tabs[i].panel, Vector2.Zero, Vector2.One, active: i == 0).gameObject;
        }
        (menu.PanelGame, menu.PanelVideo, menu.PanelControls, menu.PanelKeyBindings) = (panels[0], panels[1], panels[2], panels[3]);
        (menu.lineGame, menu.lineVideo, menu.lineControls, menu.lineKeyBindings) = (lines[0], lines[1], lines[2], lines[3]);

        GameTab(panels[0].transform, menu, settings, platform);
        VideoTab(panels[1].transform, settings, platform);
        ControlsTab(panels[2].transform, settings, platform);
        KeyBindingsTab(panels[3].transform, menu);
        // Colours the four main markers; KeyBindingsTab does the same for its own three.
        foreach (var line in lines) MenuLook.Themed(line, menu.themeController);

        var back = Ui.Button(area, "SettingsBack", "Back", UiSpot.BottomRight(-UiStyle.Padding, UiStyle.Padding), UiStyle.SmallButtonSize);
        // The reverse of MainMenuPanels.OpenSettingsFrom: the camera goes back, the swoosh plays,
        // and the two views swap. The value of menu.firstMenu is taken here, while building; if it
        // were still unset, the click would have no title screen to bring back.
        back.onClick.AddBinding(menu, nameof(UIMenuManager.Position1));
        back.onClick.AddBinding(menu, nameof(UIMenuManager.PlaySwoosh));
        back.onClick.AddSetActive(area.gameObject, false);
        back.onClick.AddSetActive(menu.firstMenu, true);
        return area.gameObject;
    }

    /// <summary>
    /// Rows stand in the order of the calls, so moving a call moves its row. Choice returns the
    /// markers in the order of its options and Pair splits them into two fields; swapping the
    /// options but not the fields would mark the wrong one.
    /// </summary>
    static void GameTab(Transform tab, UIMenuManager menu, UISettingsManager s, PlatformSelector platform)
    {
        var rows = new SettingsRows(tab, top: TabsHeight + 16f);
        (s.difficultynormaltextLINE, s.difficultyhardcoretextLINE) = SettingsRows.Pair(rows.Choice("Difficulty", s,
            ("Normal", nameof(UISettingsManager.NormalDifficulty), "difficultynormaltextLINE"),
            ("Hardcore", nameof(UISettingsManager.HardcoreDifficulty), "difficultyhardcoretextLINE")));
        (s.LineEOn, s.LineEOff) = SettingsRows.Pair(rows.Choice("Tutorial", s,
            ("On", nameof(UISettingsManager.EducationOn), "LineEOn"),
            ("Off", nameof(UISettingsManager.EducationOff), "LineEOff")));
        var music = rows.Slider("Music volume", "MusicSlider", 1f);
        // MusicSlider takes no argument, so the new value is dropped here; the manager is given
        // the slider object below instead. The effects slider works the same way.
        music.onValueChanged.AddListener(_ => s.MusicSlider());
        SliderSound(music, menu);
        s.musicSlider = music.gameObject;
        var effects = rows.Slider("Effects volume", "EffectsSlider", 1f);
        effects.onValueChanged.AddListener(_ => s.EffectSlider());
        SliderSound(effects, menu);
        s.effectsSlider = effects.gameObject;
        (s.LineTrueFPS, s.LineFalseFPS) = SettingsRows.Pair(rows.Choice("Frame counter", s,
            ("On", nameof(UISettingsManager.FPSOn), "LineTrueFPS"),
            ("Off", nameof(UISettingsManager.FPSOff), "LineFalseFPS")));
        // Flip returns the row's text, which is stored for the manager so that it can be changed
        // along with the setting.
        s.showhudtext = rows.Flip("Show HUD", s, nameof(UISettingsManager.ShowHUD));
        s.tooltipstext = rows.Flip("Tooltips", s, nameof(UISettingsManager.ToolTips));

        var phone = rows.Group("PhoneSound", false, out var group);
        s.mobileSFXtext = phone.Flip("Mute effects", s, nameof(UISettingsManager.MobileSFXMute));
        s.mobileMusictext = phone.Flip("Mute music", s, nameof(UISettingsManager.MobileMusicMute));
        // The group is built on desktop too, hidden but with its fields filled, so the manager's
        // references exist on either platform.
        platform.mobileObjectsOn.Add(group);
    }

    /// <summary>The slider's tick when the player takes hold of it (not when start-up moves it).</summary>
    static void SliderSound(Slider slider, UIMenuManager menu) =>
        slider.gameObject.AddComponent<PointerEventTrigger>().AddListener(PointerEventType.PointerDown, _ => menu.PlaySFXHover());

    /// <summary>
    /// Desktop rows go down the left, phone rows into a separate area on the right. The two shadow
    /// rows have their own handlers and marker fields, so a change to one does not carry over to
    /// the other's wiring.
    /// </summary>
    static void VideoTab(Transform tab, UISettingsManager s, PlatformSelector platform)
    {
        var left = new SettingsRows(tab, top: TabsHeight + 16f);
        s.fullscreentext = left.Flip("Full screen", s, nameof(UISettingsManager.FullScreen));
        s.vsynctext = left.Flip("Vertical sync", s, nameof(UISettingsManager.vsync));
        (s.shadowofftextLINE, s.shadowlowtextLINE, s.shadowhightextLINE) = SettingsRows.Three(left.Choice("Shadows", s,
            ("Off", nameof(UISettingsManager.ShadowsOff), "shadowofftextLINE"),
            ("Low", nameof(UISettingsManager.ShadowsLow), "shadowlowtextLINE"),
            ("High", nameof(UISettingsManager.ShadowsHigh), "shadowhightextLINE")));
        (s.texturelowtextLINE, s.texturemedtextLINE, s.texturehightextLINE) = SettingsRows.Three(left.Choice("Textures", s,
            ("Low", nameof(UISettingsManager.TexturesLow), "texturelowtextLINE"),
            ("Medium", nameof(UISettingsManager.TexturesMed), "texturemedtextLINE"),
            ("High", nameof(UISettingsManager.TexturesHigh), "texturehightextLINE")));
        // Four markers are taken by index, in the order of the options from very low to high,
        // where the shorter rows use Pair and Three.
        var distance = left.Choice("View distance", s,
            ("Very low", nameof(UISettingsManager.RDUltraLow), "rdultralowtextLINE"),
            ("Low", nameof(UISettingsManager.RDLow), "rdlowtextLINE"),
            ("Medium", nameof(UISettingsManager.RDMed), "rdmedtextLINE"),
            ("High", nameof(UISettingsManager.RDHigh), "rdhightextLINE"));
        (s.rdultralowtextLINE, s.rdlowtextLINE, s.rdmedtextLINE, s.rdhightextLINE) = (distance[0], distance[1], distance[2], distance[3]);
        (s.LineTrueMB, s.LineFalseMB) = SettingsRows.Pair(left.Choice("Motion blur", s,
            ("On", nameof(UISettingsManager.MotionBlurOn), "LineTrueMB"),
            ("Off", nameof(UISettingsManager.MotionBlurOff), "LineFalseMB")));
        s.ambientocclusiontext = left.Flip("Ambient occlusion", s, nameof(UISettingsManager.AmbientOcclusion));
        s.cameraeffectstext = left.Flip("Camera effects", s, nameof(UISettingsManager.CameraEffects));

        // The phone's own rows take the right half of the tab.
        var phone = Ui.Area(tab, "PhoneVideo", new Vector2(0.6f, 0f), Vector2.One, active: false).gameObject;
        platform.mobileObjectsOn.Add(phone);
        // The area starts at 0.6 of the tab, 624 of 1040, which leaves 416 for these rows. They
        // are measured from the area's own corner, and the same top of 80 lines them up with the
        // rows on the left.
        var right = new SettingsRows(phone.transform, top: TabsHeight + 16f);
        (s.mobileShadowofftextLINE, s.mobileShadowlowtextLINE, s.mobileShadowhightextLINE) = SettingsRows.Three(right.Choice("Phone shadows", s,
            ("Off", nameof(UISettingsManager.MobileShadowsOff), "mobileShadowofftextLINE"),
            ("Low", nameof(UISettingsManager.MobileShadowsLow), "mobileShadowlowtextLINE"),
            ("High", nameof(UISettingsManager.MobileShadowsHigh), "mobileShadowhightextLINE")));
        s.FPSCountText = right.Flip("120 frames", s, nameof(UISettingsManager.FPS_120));
        // Given the On caption to start with, unlike the other flip rows, which leave it to the
        // default.
        s.HDRText = right.Flip("HDR", s, nameof(UISettingsManager.Toggle_HDR), SettingsPanel.On);
    }

    static void ControlsTab(Transform tab, UISettingsManager s, PlatformSelector platform)
    {
        var rows = new SettingsRows(tab, top: TabsHeight + 16f);
        s.invertmousetext = rows.Flip("Invert mouse", s, nameof(UISettingsManager.InvertMouse));
        // Starts at 0, the low end of its range from 0 to 10.
        var smoothing = rows.Slider("Mouse smoothing", "SmoothingSlider", 0f, 0f, 10f);
        // SensitivitySmoothing takes no argument, so the value is stored first: dragging to 4 sets
        // sliderValueSmoothing to 4 and then calls it. The other way round it would run while the
        // field still held the previous value.
        smoothing.onValueChanged.AddListener(v =>
        {
            s.sliderValueSmoothing = v;
            s.SensitivitySmoothing();
        });
    }

    /// <summary>
    /// Shows the keys without letting the player change them: the rows are plain text with no
    /// handler, so a change to the real controls has to be repeated here.
    /// </summary>
    static void KeyBindingsTab(Transform tab, UIMenuManager menu)
    {
        // As with the main tabs, the order must match the assignments after the loop: movement,
        // combat, general.
        var subTabs = new (string caption, string method, string panel, string line, (string, string)[] keys)[]
        {
            ("Movement", nameof(UIMenuManager.MovementPanel), "PanelMovement", "lineMovement",
                new[] { ("Move", "W A S D"), ("Run", "Left Shift"), ("Crouch", "Left Ctrl"), ("Jump", "Space") }),
            ("Combat", nameof(UIMenuManager.CombatPanel), "PanelCombat", "lineCombat",
                new[] { ("Fire", "Left mouse button"), ("Reload", "R"), ("Flashlight", "F") }),
            ("General", nameof(UIMenuManager.GeneralPanel), "PanelGeneral", "lineGeneral",
                new[] { ("Interact", "E"), ("Pause", "Escape"), ("Map", "Tab"), ("Close a note", "Q"), ("Motion blur", "M") }),
        };
        // Both arrays hold three entries while the loop runs over the table, so a fourth sub-tab
        // needs them enlarged, or the loop throws an index error.
        var panels = new GameObject[3];
        var lines = new GameObject[3];
        for (int i = 0; i < subTabs.Length; i++)
        {
            var (caption, method, panelName, lineName, keys) = subTabs[i];
            // Buttons are 158 wide at steps of 170, a gap of 12. They start at 64 + 16 = 80, under
            // the main tabs, and end at 116.
            var button = Ui.Button(tab, "SubTab" + caption, caption, UiSpot.TopLeft(UiStyle.Padding + i * 170f, -(TabsHeight + 16f)),
                new Vector2(158f, 36f));
            button.onClick.AddBinding(menu, method);
            lines[i] = Ui.Marker(button.transform, lineName, active: i == 0);
            panels[i] = Ui.Group(tab, panelName, active: i == 0);
            // Starts at 64 + 76 = 140, which leaves 24 below the sub-tab buttons. Each sub-tab has
            // its own column, so its list begins at the top again.
            var rows = new SettingsRows(panels[i].transform, top: TabsHeight + 76f);
            foreach (var (action, key) in keys) rows.Fact(action, key);
        }
        (menu.PanelMovement, menu.PanelCombat, menu.PanelGeneral) = (panels[0], panels[1], panels[2]);
        (menu.lineMovement, menu.lineCombat, menu.lineGeneral) = (lines[0], lines[1], lines[2]);
        // Done here because the loop in Build reaches the main tabs' markers and not these.
        foreach (var line in lines) MenuLook.Themed(line, menu.themeController);
    }
}
