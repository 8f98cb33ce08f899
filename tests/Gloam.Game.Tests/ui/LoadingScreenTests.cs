/*
 * Follows the loading screen from consent, through the start of the online services and the key
 * prompt, to the scene load with its bar and percentage. Build wires the screen by hand, and Run
 * adds a host whose local services take a set number of frames to start. Tests then step frames,
 * because the start and the load both progress frame by frame. StartLoad marks the point from
 * which a press is accepted, and click turns false once one has been.
 */
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.Menus;

public class LoadingScreenTests
{
    sealed class Screenful
    {
        public LoadingScreen screen = null!;
        public Button accept = null!;
    }

    /// <summary>
    /// The slider, its text and the panel start inactive, so a test that finds one active knows the
    /// screen switched it on. PressSpace is left active, which lets the consent test see it being
    /// hidden.
    /// </summary>
    static Screenful Build(string target = "Target")
    {
        var s = new Screenful();
        var go = new GameObject("LoadingScreen");
        s.screen = go.AddComponent<LoadingScreen>();
        s.screen.loadingSlider = UiStage.Slider("Bar");
        s.screen.loadingText = UiStage.Label("Percent");
        s.screen.PressSpace = new GameObject("PressSpace");
        s.screen.Slider = s.screen.loadingSlider.gameObject;
        s.screen.Slider.SetActive(false);
        s.screen.Text = s.screen.loadingText.gameObject;
        s.screen.Text.SetActive(false);
        s.screen.PPPanel = new GameObject("PPPanel");
        s.screen.PPPanel.SetActive(false);
        s.screen.sceneToLoad = target;
        s.accept = new GameObject("Accept", s.screen.PPPanel.transform).AddComponent<Button>();
        // The button is bound by method name to the screen, so Click runs Button_Apply as a click
        // in the menu would.
        s.accept.onClick.AddBinding(s.screen, nameof(LoadingScreen.Button_Apply));
        return s;
    }

    /// <summary>
    /// The services are set up in the before hook, ahead of the scene build, since the screen may
    /// begin the start as soon as it runs. The caller's own hook comes last and can override the
    /// settings made here.
    /// </summary>
    static HeadlessHost Run(out Screenful s, Action<HeadlessHost>? before = null, int startFrames = 3)
    {
        Screenful built = null!;
        var host = UiStage.Run(() => built = Build(), before: h =>
        {
            OnlineServices.local!.startFrames = startFrames;
            before?.Invoke(h);
        });
        s = built;
        return host;
    }

    [Fact]
    public void With_an_empty_store_the_consent_waits_and_accepting_starts_the_services_then_the_prompt()
    {
        using var host = Run(out var s);
        Assert.True(s.screen.PPPanel.activeSelf);
        Assert.False(s.screen.PressSpace.activeSelf);
        // Ten frames are more than the three a start takes, so a count of 0 shows that the screen
        // is waiting for consent and not merely slow.
        host.Step(10);
        Assert.Equal(0, OnlineServices.local!.startsBegun);

        s.accept.Click();
        host.Step();
        // The panel stays up until the start has ended.
        Assert.True(s.screen.PPPanel.activeSelf);
        // Consent is written only after the start has ended, so one frame after the click the key
        // must still be absent.
        Assert.False(Preferences.HasKey(LoadingScreen.ConsentKey));
        host.StepUntil(() => s.screen.StartLoad, 20);
        Assert.False(s.screen.PPPanel.activeSelf);
        Assert.True(s.screen.PressSpace.activeSelf);
        Assert.Equal(1, OnlineServices.local.dataCollectionStarts);
        // Reading the key after a restart shows that the consent reached the saved store and not
        // just memory.
        using var next = Stage.Restart(host);
        Assert.Equal(1, Preferences.GetInt(LoadingScreen.ConsentKey));
    }

    [Theory]
    [InlineData(ServiceOutcome.Succeed)]
    [InlineData(ServiceOutcome.Fail)]
    public void With_consent_already_stored_the_panel_stays_off_and_any_ending_of_the_start_shows_the_prompt(ServiceOutcome outcome)
    {
        using var host = Run(out var s, h =>
        {
            Preferences.SetInt(LoadingScreen.ConsentKey, 1);
            OnlineServices.local!.outcome = outcome;
        });
        Assert.False(s.screen.PPPanel.activeSelf);
        Assert.Equal(1, OnlineServices.local!.startsBegun);
        // A failed start must reach the prompt too, otherwise the player would be stuck on this
        // screen. Data collection is started once for either outcome.
        host.StepUntil(() => s.screen.PressSpace.activeSelf, 20);
        Assert.Equal(1, OnlineServices.local.dataCollectionStarts);
    }

    [Fact]
    public void A_press_before_the_start_has_ended_is_ignored_and_not_remembered()
    {
        SceneManager.Register("Target", () => new GameObject("Arrived"));
        // Six start frames leave room for a press that comes too early.
        using var host = Run(out var s, h => Preferences.SetInt(LoadingScreen.ConsentKey, 1), startFrames: 6);
        host.input.Tap(KeyCode.Space);
        host.Step();
        Assert.True(s.screen.click);
        host.StepUntil(() => s.screen.StartLoad, 20);
        // Three more frames after StartLoad give a remembered press the chance to act. click still
        // being true shows that the early one was dropped.
        host.Step(3);
        Assert.True(s.screen.click);
        Assert.False(s.screen.Slider.activeSelf);

        // A mouse click is accepted as well as the space key. It swaps the prompt for the bar and
        // label and begins the load.
        host.input.Click(0);
        host.Step();
        Assert.False(s.screen.click);
        Assert.True(s.screen.Slider.activeSelf && s.screen.Text.activeSelf);
        Assert.False(s.screen.PressSpace.activeSelf);
        host.StepUntil(() => SceneManager.GetActiveScene().name == "Target", 200);
    }

    [Fact]
    public void Accept_pressed_twice_runs_the_routine_twice()
    {
        using var host = Run(out var s);
        // Both clicks land before any frame is stepped, and nothing merges them: each begins its
        // own start and its own data collection.
        s.accept.Click();
        s.accept.Click();
        host.Step(10);
        Assert.Equal(2, OnlineServices.local!.startsBegun);
        Assert.Equal(2, OnlineServices.local.dataCollectionStarts);
        Assert.True(s.screen.PressSpace.activeSelf);
    }

    [Fact]
    public void The_bar_and_label_follow_a_sliced_load_from_0_percent()
    {
        // A build of many slices shows the bar on its way.
        SceneManager.Register("Slow", (Func<System.Collections.IEnumerable>)SlowBuild);
        Screenful s = null!;
        using var host = UiStage.Run(() => s = Build("Slow"), before: _ => Preferences.SetInt(LoadingScreen.ConsentKey, 1));
        host.StepUntil(() => s.screen.StartLoad, 20);
        // Return is accepted as a press too, so the prompt is not tied to the space key.
        host.input.Tap(KeyCode.Return);
        host.Step();
        Assert.Equal("0%", s.screen.loadingText.text);
        var seen = new List<(float bar, string label)>();
        while (SceneManager.GetActiveScene().name != "Slow")
        {
            host.Step();
            // The screen goes away with its scene once "Slow" takes over, so the check keeps the
            // last pass from reading a destroyed object.
            if (s.screen) seen.Add((s.screen.loadingSlider.value, s.screen.loadingText.text));
        }
        // At least one sample must lie strictly between empty and full, and the bar may never move
        // backwards. Each label is compared with the bar value of the same frame.
        Assert.Contains(seen, x => x.bar > 0f && x.bar < 1f);
        for (int i = 1; i < seen.Count; i++) Assert.True(seen[i].bar >= seen[i - 1].bar);
        Assert.All(seen, x => Assert.Equal(UiNumbers.Nearest(x.bar * 100f) + "%", x.label));
    }

    /// <summary>
    /// Each yield ends one slice of the build, so the load is spread over eight slices and its
    /// progress can be sampled between them.
    /// </summary>
    static System.Collections.IEnumerable SlowBuild()
    {
        for (int i = 0; i < 8; i++)
        {
            new GameObject("Part");
            yield return null;
        }
    }

    [Theory]
    [InlineData(0.45f, 0.5f, "50%")]
    [InlineData(0.9f, 1f, "100%")]
    [InlineData(0.99f, 1f, "100%")]
    [InlineData(0.0045f, 0.005f, "0%")]
    [InlineData(0.0135f, 0.015f, "2%")]
    public void Progress_maps_to_the_bar_and_a_half_to_even_percentage(float progress, float bar, string label)
    {
        // Progress of 0.9 counts as a full bar, so 0.45 gives 0.5 and 0.99 gives 1.1, clamped to
        // 1. Halves round to the even neighbour: 0.0045 becomes 0.5 percent and shows 0%, while
        // 0.0135 becomes 1.5 percent and shows 2%.
        float p = Math.Clamp(progress / 0.9f, 0f, 1f);
        Assert.Equal(bar, p, 5);
        Assert.Equal(label, UiNumbers.Nearest(p * 100f) + "%");
    }
}
