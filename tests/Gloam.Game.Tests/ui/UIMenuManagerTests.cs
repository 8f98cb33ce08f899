/*
 * Drives UIMenuManager on a headless host and checks which panels, theme colors, sounds and scenes
 * result from its public operations. Each test calls Run first, which builds a camera rig with the
 * menu on it, fills the menu's fields, switches the rig on and steps one frame. Tests then call
 * menu operations and read scene objects through the indexer, which looks them up by the name of
 * the menu field they were put in. Scene loading needs further host steps before its effect can be
 * checked.
 */
using System.Numerics;
using System.Reflection;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests;

public sealed class UIMenuManagerTests : IDisposable
{
    const string Target = "MenuLoadTarget";
    /// <summary>
    /// Set by Run, so a test must call Run before it uses host or menu; Dispose relies on host as
    /// well.
    /// </summary>
    HeadlessHost host = null!;
    UIMenuManager menu = null!;
    /// <summary>
    /// Holds just the objects Run has wired, keyed by field name. The indexer throws for a missing
    /// key, which is why the panel switch test uses TryGetValue for the optional panels.
    /// </summary>
    readonly Dictionary<string, GameObject> objects = new();

    public void Dispose() => host.Dispose();

    GameObject this[string name] => objects[name];

    /// <summary>
    /// The more callback runs after the fields are filled and before the rig is switched on, so a
    /// test can change settings that start-up reads.
    /// </summary>
    void Run(bool optionalPanels = true, Action<UIMenuManager>? more = null)
    {
        SceneManager.Register(Target, () => new GameObject("Arrived"));
        host = Stage.Run(() =>
        {
            var rig = Stage.Object("MenuCameraRig", active: false);
            var controller = new AnimatorController("MenuCamera").AddFloat("Animate");
            controller.AddState("Title");
            rig.AddComponent<Animator>().runtimeAnimatorController = controller;
            menu = rig.AddComponent<UIMenuManager>();
            // Reflection gives each public GameObject field its own scene object, so a newly added
            // field of that type is wired without a change here.
            foreach (var field in typeof(UIMenuManager).GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                if (field.FieldType != typeof(GameObject)) continue;
                // The "or" belongs to the pattern, so this reads as not optionalPanels and
                // (extrasMenu or UpdatesMenu). Skipped fields stay unset and out of objects.
                if (!optionalPanels && field.Name is "extrasMenu" or "UpdatesMenu") continue;
                var go = Stage.Object(field.Name);
                field.SetValue(menu, go);
                objects[field.Name] = go;
            }
            menu.themeController = MenuLook.Presets();
            menu.loadingBar = Stage.Object("LoadingBar").AddComponent<Slider>();
            menu.loadPromptText = Stage.Object("LoadPrompt").AddComponent<Text>();
            menu.userPromptKey = KeyCode.Space;
            // These names must match public fields of the menu. GetField returns null for a
            // misspelled one, and the "!" only quiets the compiler.
            foreach (var name in new[] { "hoverSound", "sliderSound", "swooshSound" })
            {
                var source = Stage.Object(name).AddComponent<AudioSource>();
                // Without this a source could already be playing, and the sound test could not
                // tell which ones the menu started.
                source.playOnAwake = false;
                source.clip = SoundBank.menuClick;
                typeof(UIMenuManager).GetField(name)!.SetValue(menu, source);
            }
            more?.Invoke(menu);
            // Comes last, so the menu's start-up finds its references and the changes made by
            // more.
            rig.SetActive(true);
        });
        host.Step();
    }

    /// <summary>
    /// The position of a name here is its position in the state strings of Switches. Adding or
    /// moving a panel means changing each of those strings.
    /// </summary>
    static readonly string[] Panels = { "mainMenu", "playMenu", "extraplayMenu", "exitMenu", "Education", "extrasMenu", "UpdatesMenu" };

    [Fact]
    public void Before_the_first_frame_only_the_first_screen_and_the_main_menu_show_in_the_first_theme()
    {
        Run();
        // Run does not assign CameraObject, so the menu must have picked up the Animator from its
        // own object.
        Assert.Same(menu.GetComponent<Animator>(), menu.CameraObject);
        foreach (var name in Panels) Assert.Equal(name == "mainMenu", this[name].activeSelf);
        Assert.True(this["firstMenu"].activeSelf);
        Assert.Equal(0, menu.themeIndex);
        Assert.Equal(menu.themeController.custom1.graphic, menu.themeController.currentColor);
        Assert.Equal(menu.themeController.custom1.text, menu.themeController.textColor);
    }

    // Expected states in the order of Panels: 1 on, 0 off, - untouched.
    public static TheoryData<string, string> Switches => new()
    {
        { nameof(UIMenuManager.PlayCampaign), "-10000 0" },
        { nameof(UIMenuManager.ExtraPlayCampaign), "-01000 0" },
        { nameof(UIMenuManager.PlayCampaignMobile), "01000 0-" },
        { nameof(UIMenuManager.ReturnMenu), "10000 00" },
        { nameof(UIMenuManager.AreYouSure), "-0010 00" },
        { nameof(UIMenuManager.AreYouSureMobile), "0001- 00" },
        { nameof(UIMenuManager.EducationSure), "-0--1 00" },
        { nameof(UIMenuManager.ExtrasMenu), "-0000 10" },
        { nameof(UIMenuManager.UpdatesMenuButton), "-0000 01" },
        { nameof(UIMenuManager.DisablePlayCampaign), "-0--- --" },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void Each_panel_switch_shows_hides_and_leaves_its_panels(string operation, string expected)
    {
        // The second round leaves extrasMenu and UpdatesMenu unset, to show that each switch works
        // without them.
        foreach (bool optional in new[] { true, false })
        {
            host?.Dispose();
            // Otherwise the second round would still find the first round's two optional panels
            // and check them.
            objects.Clear();
            Run(optional);
            // Spaces are only for reading: "-10000 0" becomes "-100000", one character for each of
            // the seven panels.
            string states = expected.Replace(" ", "", StringComparison.Ordinal);
            // Every panel starts from the opposite of what the switch should do, so "untouched" shows.
            var before = new Dictionary<string, bool>();
            for (int i = 0; i < Panels.Length; i++)
            {
                if (!objects.TryGetValue(Panels[i], out var panel)) continue;
                // '1' starts off, while '0' and '-' start on; a '-' panel must therefore still be
                // on afterwards.
                panel.SetActive(states[i] != '1');
                before[Panels[i]] = panel.activeSelf;
            }
            // Works by name, so the operation must be public, take no arguments and have no
            // overloads.
            typeof(UIMenuManager).GetMethod(operation)!.Invoke(menu, null);
            for (int i = 0; i < Panels.Length; i++)
            {
                if (!objects.TryGetValue(Panels[i], out var panel)) continue;
                bool want = states[i] switch { '1' => true, '0' => false, _ => before[Panels[i]] };
                Assert.True(want == panel.activeSelf, $"{operation}: {Panels[i]} (optional panels set: {optional})");
            }
        }
    }

    [Fact]
    public void The_key_bindings_tab_opens_on_its_movement_sub_tab_with_both_markers()
    {
        Run();
        // Opens another tab first, so the key bindings tab has something to close.
        menu.VideoPanel();
        menu.KeyBindingsPanel();
        var shown = new[] { "PanelKeyBindings", "PanelMovement", "lineMovement", "lineKeyBindings" };
        foreach (var name in new[] { "PanelGame", "PanelVideo", "PanelControls", "PanelKeyBindings", "PanelMovement", "PanelCombat", "PanelGeneral",
                     "lineGame", "lineVideo", "lineControls", "lineKeyBindings", "lineMovement", "lineCombat", "lineGeneral" })
            Assert.True(shown.Contains(name) == this[name].activeSelf, name);

        // A sub-tab changes only the inner panel: the key bindings panel stays open, yet its own
        // marker goes off.
        menu.CombatPanel();
        Assert.True(this["PanelKeyBindings"].activeSelf && this["PanelCombat"].activeSelf && this["lineCombat"].activeSelf);
        Assert.False(this["PanelMovement"].activeSelf || this["lineKeyBindings"].activeSelf);
        menu.GamePanel();
        Assert.True(this["PanelGame"].activeSelf && this["lineGame"].activeSelf);
        Assert.False(this["PanelKeyBindings"].activeSelf || this["PanelCombat"].activeSelf);
    }

    [Fact]
    public void An_invalid_theme_is_logged_and_changes_nothing()
    {
        // Starting from custom3, index 2, keeps the kept state apart from the default index 0.
        Run(more: m => m.theme = Theme.custom3);
        Assert.Equal(2, menu.themeIndex);
        var before = menu.themeController.currentColor;
        menu.theme = (Theme)7;
        using var log = Log.Capture();
        menu.SetThemeColors();
        Assert.Contains(log.entries, e => e.level == LogLevel.Info && e.text == "Invalid theme selected.");
        Assert.Equal(2, menu.themeIndex);
        Assert.Equal(before, menu.themeController.currentColor);
    }

    [Fact]
    public void The_camera_views_go_through_the_animate_float_and_the_settings_view_closes_the_play_panel()
    {
        Run();
        this["playMenu"].SetActive(true);
        menu.Position2();
        Assert.Equal(1f, menu.CameraObject.GetFloat("Animate"));
        Assert.False(this["playMenu"].activeSelf);
        menu.Position1();
        Assert.Equal(0f, menu.CameraObject.GetFloat("Animate"));
    }

    [Fact]
    public void The_interface_sounds_play_from_the_start()
    {
        Run();
        menu.PlayHover();
        menu.PlaySwoosh();
        Assert.True(menu.hoverSound.isPlaying && menu.swooshSound.isPlaying);
        Assert.False(menu.sliderSound.isPlaying);
        host.Step(3);
        menu.PlayHover();
        Assert.Equal(0f, menu.hoverSound.time);
    }

    [Fact]
    public void Loading_an_empty_name_does_nothing()
    {
        Run();
        // Switched off beforehand so that a wrongly started load would show it.
        this["loadingMenu"].SetActive(false);
        menu.LoadScene("");
        host.Step(5);
        Assert.True(this["mainCanvas"].activeSelf);
        Assert.False(this["loadingMenu"].activeSelf);
        Assert.Equal("Test", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void A_finished_load_waits_for_the_prompt_key_with_a_full_bar()
    {
        Run();
        var bar = menu.loadingBar;
        var prompt = menu.loadPromptText;
        menu.LoadScene(Target);
        host.Step();
        Assert.False(this["mainCanvas"].activeSelf);
        Assert.True(this["loadingMenu"].activeSelf);
        host.Step(30);
        Assert.Equal("Press SPACE to continue", prompt.text);
        Assert.Equal(1f, bar.value);
        Assert.Equal("Test", SceneManager.GetActiveScene().name);

        // A different key comes first, to show that only userPromptKey lets the scene through.
        host.input.Tap(KeyCode.Return);
        host.Step(3);
        Assert.Equal("Test", SceneManager.GetActiveScene().name);
        host.input.Tap(KeyCode.Space);
        host.Step(2);
        Assert.Equal(Target, SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void Without_the_prompt_the_bar_rests_short_of_full_before_the_new_scene_takes_over()
    {
        Run(more: m => m.waitForInput = false);
        var bar = menu.loadingBar;
        var seen = new List<float>();
        bar.onValueChanged.AddListener(seen.Add);
        menu.LoadScene(Target);
        host.StepUntil(() => SceneManager.GetActiveScene().name == Target, 200);
        // The last value is 0.9 / 0.95, about 0.9474, compared to four decimals. With the prompt
        // the bar reaches 1 instead.
        Assert.Equal(0.9f / 0.95f, seen[^1], 4);
        Assert.DoesNotContain(1f, seen);
        Assert.Equal("", menu.loadPromptText.text);
    }
}
