/*
 * Plays the way into the game as a user would: consent, key press, loading bar and main menu, then
 * pausing, changing language and retrying after death. The constructor prepares a host without
 * loading anything, so each test first loads the scene it starts from and steps once before
 * looking objects up. Key presses go through Press, which also advances the frames needed to see
 * their effect, while slower changes are awaited with a frame limit.
 */
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests;

public sealed class LaunchTests : IDisposable
{
    readonly HeadlessHost host;

    public LaunchTests()
    {
        // The time scale is static, so a test that failed while paused would otherwise leave the
        // next one frozen.
        Time.timeScale = 1f;
        GameScenes.RegisterAll();
        host = new HeadlessHost();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Steps two frames after the tap, so callers can assert on the result straight away.
    /// </summary>
    void Press(KeyCode key)
    {
        host.input.Tap(key);
        host.Step(2);
    }

    [Fact]
    public void A_first_launch_asks_for_consent_then_a_key_loads_the_game_at_its_main_menu()
    {
        Assert.Equal(MenuScene.Name, GameScenes.first);
        host.LoadScene(GameScenes.first);
        host.Step();
        var consent = SceneLookup.Named("PPPanel");
        var prompt = SceneLookup.Named("PressSpace");
        Assert.True(consent.activeSelf);
        Assert.False(prompt.activeSelf);

        // Keys do nothing while the consent waits.
        Press(KeyCode.Space);
        Assert.Equal(MenuScene.Name, SceneManager.GetActiveScene().name);

        SceneLookup.Click("Accept");
        host.StepUntil(() => prompt.activeSelf, 120);
        Assert.False(consent.activeSelf);
        // The same stored value lets the next test skip the consent panel.
        Assert.Equal(1, Preferences.GetInt(LoadingScreen.ConsentKey));

        Press(KeyCode.Space);
        Assert.True(SceneLookup.Named("LoadingBar").activeSelf);
        host.StepUntil(() => SceneManager.GetActiveScene().name == GameScene.Name, 600);
        // Gives the newly loaded scene a frame to run before its objects are inspected.
        host.Step();
        Assert.True(SceneLookup.Named("MainMenu").activeSelf);
        Assert.False(SceneLookup.Named("Player").activeSelf);
        // Checks for the same Text instance, not equal wording, so the goal manager reads the very
        // caption the dropdown changes.
        Assert.Same(SceneLookup.Named("Language").GetComponent<Dropdown>()!.captionText, GoalManager.Instance.languageText);
    }

    [Fact]
    public void The_game_loads_a_slice_a_frame_so_the_bar_moves_on_its_way()
    {
        // Must be stored before the launch scene loads, so that the prompt comes without the
        // consent step.
        Preferences.SetInt(LoadingScreen.ConsentKey, 1);
        host.LoadScene(GameScenes.first);
        host.Step();
        host.StepUntil(() => SceneLookup.Only<LoadingScreen>().StartLoad, 120);
        Press(KeyCode.Space);
        Assert.False(SceneLookup.Only<LoadingScreen>().click);
        var bar = SceneLookup.Named("LoadingBar").GetComponent<Slider>()!;
        var seen = new List<float>();
        // The bar is read before each step, so it is not touched once the game scene has replaced
        // it. The cap of 600 samples ends the loop if loading stalls.
        while (SceneManager.GetActiveScene().name != GameScene.Name && seen.Count < 600)
        {
            seen.Add(bar.value);
            host.Step();
        }
        // A bar that jumped from 0 straight to 1 would fail; at least one sample must lie strictly
        // between.
        Assert.Contains(seen, v => v > 0f && v < 1f);
    }

    [Fact]
    public void In_the_game_escape_pauses_the_awake_player_and_the_language_turns_every_text_russian()
    {
        host.LoadScene(GameScene.Name);
        host.Step();
        var player = SceneLookup.Named("Player");
        // Tutorials off, as the stored setting can have them, so no message waits to be read.
        SceneLookup.Named("Education").SetActive(false);
        player.SetActive(true);
        // Puts the first goal on screen so its text can be compared with the Russian entry of
        // GoalTexts further down.
        GoalManager.Instance.ShowGoal(0);
        // Takes the wait from the component itself, so changing the overlay's duration does not
        // break the test.
        host.StepSeconds(SceneLookup.Only<StartingScreen>().waitTime + 0.1f);
        Assert.False(SceneLookup.Named("StartingOverlay").activeSelf);

        Press(KeyCode.Escape);
        Assert.True(SceneLookup.Named("Pause").activeSelf);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal("Resume", Caption("PauseResume"));

        var language = SceneLookup.Named("Language").GetComponent<Dropdown>()!;
        language.value = 1;
        // The time scale is still 0 here, so the translation has to work while the game is paused.
        host.Step();
        Assert.Equal("Продолжить", Caption("PauseResume"));
        // The main menu's own captions, the heads-up display's and the death screen's follow too.
        Assert.Equal("Играть", Caption("Play"));
        // Switched on just to read its caption and off again before the next frame is stepped.
        SceneLookup.Named("DeathScreen").SetActive(true);
        Assert.Equal("Попробовать снова", Caption("TryAgain"));
        SceneLookup.Named("DeathScreen").SetActive(false);
        Assert.Equal(GoalTexts.all[0].russian, GoalManager.Instance.goalText.text);
        Assert.Equal(1, Preferences.GetInt(LanguageSelector.SelectedLanguageKey));

        Press(KeyCode.Q);
        Assert.False(SceneLookup.Named("Pause").activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void The_death_screen_tries_again_in_a_fresh_game_scene()
    {
        host.LoadScene(GameScene.Name);
        host.Step();
        var player = SceneLookup.Named("Player");
        player.SetActive(true);
        host.Step();
        player.GetComponent<PlayerHealth>()!.health = 0f;
        host.Step(2);
        Assert.True(SceneLookup.Named("DeathScreen").activeSelf);
        // Forced to 0 so that the later check for 1 proves that trying again restores the time
        // scale.
        Time.timeScale = 0f;

        SceneLookup.Click("TryAgain");
        host.Step(2);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(SceneLookup.Named("MainMenu").activeSelf);
        Assert.False(SceneLookup.Named("Player").activeSelf);
    }

    /// <summary>
    /// Relies on the caption being a direct child named Text; a button without one makes the
    /// calling test fail with an exception.
    /// </summary>
    static string Caption(string button) => SceneLookup.Named(button).transform.Find("Text")!.gameObject.GetComponent<Text>()!.text;
}
