/*
 * Drives the title and pause menus by clicking named buttons, then reads the outcome from active
 * objects, static render and quality settings and the saved preferences. Each test begins on the
 * host loaded by the constructor. Tests of saved settings call Restart, which quits that host and
 * loads the scene again in a new one, so the checks after it see only what was carried over.
 * Dispose closes the current host and, if there was a restart, the earlier one.
 */
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests;

public sealed class MainMenuSceneTests : IDisposable
{
    HeadlessHost host;
    HeadlessHost? before;

    public MainMenuSceneTests()
    {
        Time.timeScale = 1f;
        GameScenes.RegisterAll();
        host = Load(new HeadlessHost());
    }

    public void Dispose()
    {
        host.Dispose();
        before?.Dispose();
    }

    /// <summary>
    /// The one step after loading lets the scene run a frame before a test reads or clicks
    /// anything.
    /// </summary>
    static HeadlessHost Load(HeadlessHost h)
    {
        h.LoadScene(GameScene.Name);
        h.Step();
        return h;
    }

    /// <summary>
    /// Call it at most once in a test, since before holds a single host for Dispose. Objects looked
    /// up earlier belong to the old scene and must be looked up again.
    /// </summary>
    void Restart()
    {
        host.Quit();
        before = host;
        host = Load(Stage.Restart(host));
    }

    /// <summary>
    /// Clicks in the given order with no frame in between, so each handler has to take effect at
    /// once. Named also finds inactive objects, so a successful click does not prove that the
    /// button was showing.
    /// </summary>
    static void Click(params string[] buttons)
    {
        foreach (var name in buttons) SceneLookup.Click(name);
    }

    /// <summary>
    /// Searches the current scene on each use, so after Restart it gives the new scene's component.
    /// </summary>
    static UISettingsManager settings => SceneLookup.Only<UISettingsManager>();

    [Fact]
    public void Every_setting_changed_in_the_menu_is_applied_by_the_next_load()
    {
        Click("SettingsButton");
        Assert.True(SceneLookup.Named("SettingsMenu").activeSelf);
        Assert.False(SceneLookup.Named("FirstMenu").activeSelf);
        // The display options and the language go with the title screen.
        Assert.False(SceneLookup.Named("OptionsButton").activeInHierarchy);
        Assert.False(SceneLookup.Named("Language").activeInHierarchy);
        Assert.Equal(1f, SceneLookup.Only<UIMenuManager>().CameraObject.GetFloat("Animate"));

        Click("DifficultyHardcore", "TutorialOff", "FrameCounterOn");
        SceneLookup.Named("MusicSlider").GetComponent<Slider>()!.value = 0.4f;
        SceneLookup.Named("EffectsSlider").GetComponent<Slider>()!.value = 0.6f;
        Click("TabVideo", "VerticalSyncButton", "ShadowsHigh", "TexturesMedium", "ViewDistanceVeryLow", "MotionBlurOff");
        // Very low view distance thickens the fog to 0.2 at once, from the 0.1 of a first start;
        // the same value is expected again after the restart.
        Assert.Equal(0.2f, RenderSettings.fogDensity);
        Click("TabKeyBindings");
        Assert.True(SceneLookup.Named("PanelMovement").activeSelf);
        Click("SettingsBack");
        Assert.True(SceneLookup.Named("FirstMenu").activeSelf);
        Click("Play", "NewGame", "TutorialNo", "PracticeModeButton");
        // Choosing practice mode stores 0 under Mode.
        Assert.Equal(0, Preferences.GetInt("Mode"));

        Restart();
        var s = settings;
        Assert.True(s.HardcoreCap.activeSelf);
        Assert.False(s.Hardcorelight.activeSelf);
        Assert.False(s.Education.activeSelf);
        Assert.True(s.LineEOff.activeSelf);
        Assert.True(s.FPS.activeSelf);
        Assert.Equal(0.4f, s.musicSlider.GetComponent<Slider>()!.value);
        // The music slider has to reach the menu's own audio source as well as show its saved
        // position.
        Assert.Equal(0.4f, SceneLookup.Named("MenuMusic").GetComponent<AudioSource>()!.volume);
        Assert.Equal(0.6f, s.effectsSlider.GetComponent<Slider>()!.value);
        Assert.Equal(1, QualitySettings.vSyncCount);
        // High shadows mean one cascade and a distance of 20 when the title menu applies them; the
        // pause menu uses 25 for the same choice.
        Assert.Equal((1, 20f), (QualitySettings.shadowCascades, QualitySettings.shadowDistance));
        Assert.True(s.mainlight.activeSelf);
        Assert.Equal(2, QualitySettings.globalTextureMipmapLimit);
        Assert.Equal(15f, s.camera.farClipPlane);
        Assert.Equal(0.2f, RenderSettings.fogDensity);
        Assert.Same(s.Black, RenderSettings.skybox);
        Assert.False(s.motionBlur!.enabled.value);
        Assert.True(s.rdultralowtextLINE.activeSelf);
        Assert.True(s.shadowhightextLINE.activeSelf);
    }

    [Fact]
    public void A_first_start_shows_the_title_over_a_lit_fogged_menu_set()
    {
        Assert.True(SceneLookup.Named("MainButtons").activeSelf);
        Assert.False(SceneLookup.Named("PlayMenu").activeSelf);
        Assert.True(RenderSettings.fog);
        Assert.Equal(0.1f, RenderSettings.fogDensity);
        Assert.False(settings.mainlight.activeSelf);
        Assert.True(settings.Hardcorelight.activeSelf);
        Assert.True(settings.NoSave.activeSelf);
    }

    [Fact]
    public void The_pause_menus_settings_change_the_game_at_once_and_the_menu_reapplies_its_own_numbers()
    {
        var panel = SceneLookup.Only<UISettingsManagerPlay>();
        // No game is started here, so the test itself switches on the player and the pause panel
        // that a running game would show.
        SceneLookup.Named("Player").SetActive(true);
        var pauseSettings = SceneLookup.Named("PauseSettings");
        pauseSettings.SetActive(true);
        Click("GraphicsAndSound");
        Assert.True(SceneLookup.Named("InGameSettings").activeSelf);
        Assert.False(pauseSettings.activeSelf);
        Click("PlayShadowsHigh", "PlayViewDistanceHigh");
        Assert.Equal(25f, QualitySettings.shadowDistance);
        Assert.Equal(30f, panel.camera.farClipPlane);
        Click("InGameSettingsBack");
        Assert.False(SceneLookup.Named("InGameSettings").activeSelf);
        Assert.True(pauseSettings.activeSelf);

        Restart();
        // The choice of High survives the restart, but the distance does not: the pause menu set
        // 25 and the title menu turns the same choice into 20. View distance is 30 in both menus,
        // so it stays.
        Assert.Equal(20f, QualitySettings.shadowDistance);
        Assert.Equal(30f, settings.camera.farClipPlane);
    }

    [Fact]
    public void Quitting_from_the_menu_asks_first()
    {
        Click("Quit");
        Assert.True(SceneLookup.Named("ExitMenu").activeSelf);
        // Declining must leave the request unset; the dialog is then opened again to show that
        // only the confirmation sets it.
        Click("QuitNo");
        Assert.False(host.quitRequested);
        Click("Quit", "QuitYes");
        Assert.True(host.quitRequested);
    }
}
