/*
 * Runs interstitials, the continue offer, the paid hint and the fallback panel against a local
 * service whose outcome the test chooses. A test calls Start before anything else, because the
 * host and the scene fields are empty until then. Requests go through the components, the
 * presenter raises its panel, and the test closes it by its button after a chosen time. Results
 * are read from the service's counters, the log, the time scale and which objects are active. The
 * time scale is static, so it is put back to 1 before the scene is built and again on disposal.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.Ads;

/// <summary>The advertising flows on the local advertisement service, in a small scene with the advertising layer.</summary>
public sealed class AdFlowTests : IDisposable
{
    HeadlessHost host = null!;
    PlatformSelector platform = null!;
    InterstitialAd interstitial = null!;
    InterstitialAdOnEnable onEnable = null!;
    RewardedAd offer = null!;
    RewardedAdHint hint = null!;
    HintManager hints = null!;
    GameObject uiq = null!, badEnd = null!, cs = null!, hintTarget = null!;

    /// <summary>
    /// Looked up at every use, so it gives the service that is current at that moment rather than
    /// one kept from an earlier host.
    /// </summary>
    static LocalAdMediation Service => AdMediation.local!;

    public void Dispose()
    {
        host.Dispose();
        Time.timeScale = 1f;
    }

    void Start(bool phone, bool ads, AdOutcome outcome = AdOutcome.Succeed)
    {
        Time.timeScale = 1f;
        host = Stage.Run(() =>
        {
            // Set before the components are added, so none of them can begin with another outcome.
            Service.outcome = outcome;
            Service.loadFrames = 5;
            platform = new GameObject("PlatformSelector").AddComponent<PlatformSelector>();
            platform.selectedPlatform = phone ? PlatformType.Mobile : PlatformType.Windows;
            platform.selectedShowAds = ads ? ShowAds.Yes : ShowAds.No;
            platform.MobileControls = Stage.Object("MobileControls");
            AdsCanvas.Build();
            var systems = Stage.Object("Systems").transform;
            interstitial = Stage.Object("InterstitialAd", parent: systems).AddComponent<InterstitialAd>();
            hint = Stage.Object("RewardedAdHint", parent: systems).AddComponent<RewardedAdHint>();
            // Inactive at first, so the test decides when it is switched on, which is what makes
            // it ask for an advertisement.
            onEnable = Stage.Object("SaveText", active: false, parent: systems).AddComponent<InterstitialAdOnEnable>();

            var canvas = Ui.Screen(null, "Canvas");
            hints = Stage.Object("HintManager").AddComponent<HintManager>();
            hints.canvas = canvas.GetComponent<RectTransform>()!;
            hints.iconPrefab = Ui.Icon(canvas.transform, "HintIcon", UiSpot.Centre(), UiStyle.Accent, active: false);
            hints.cam = Stage.Object("Camera").AddComponent<Camera>();
            hintTarget = Stage.Object("Target");
            hints.targets.Add(hintTarget);

            // The offer is added to an inactive object, which leaves time to assign its buttons
            // and panels before it is enabled.
            var capture = Stage.Object("Capture", active: false);
            offer = capture.AddComponent<RewardedAd>();
            offer.UIQ = uiq = Ui.Group(canvas.transform, "UIQ", active: false);
            offer.ShowAd = Ui.Button(uiq.transform, "Watch", "Watch", UiSpot.Centre(), new Vector2(100f, 40f));
            offer.Back = Ui.Button(uiq.transform, "GiveUp", "Give up", UiSpot.Centre(0f, -60f), new Vector2(100f, 40f));
            offer.BAD_END = badEnd = Stage.Object("BAD_END", active: false);
            offer.CS = cs = Stage.Object("PhoneControls");
        });
        host.Step();
    }

    /// <summary>Closes the advertisement on the screen with its close button, after <paramref name="seconds"/> of showing.</summary>
    void CloseShownAd(float seconds)
    {
        var presenter = SceneLookup.Only<HouseAdPresenter>();
        // Waiting ends when the panel is up or the limit of 120 is reached; the assertion after it
        // tells the two apart.
        host.StepUntil(() => presenter.panel.activeSelf, 120);
        Assert.True(presenter.panel.activeSelf);
        host.StepSeconds(seconds);
        presenter.close.Click();
        // The click only starts the closing; a few steps let its events reach the component that
        // asked.
        host.Step(3);
    }

    [Fact]
    public void With_ads_off_nothing_is_asked_for_the_offer_stays_shut_and_the_hint_comes_at_once_yet_every_component_starts_the_service()
    {
        Start(phone: true, ads: false);
        interstitial.ShowAd();
        onEnable.gameObject.SetActive(true);
        offer.gameObject.SetActive(true);
        host.Step(10);
        // Four components, four starts: interstitial, interstitial on enable, offer and hint.
        // Turning advertisements off stops the requests but not the starts.
        Assert.Equal(4, Service.initializations);
        Assert.Equal(4, Service.validations);
        Assert.Equal(0, Service.advertisementsRequested);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(uiq.activeSelf);

        // With advertisements off the hint is there when the call returns, with no step needed.
        hint.ShowRewardedAd();
        Assert.Same(hintTarget, hints.currentTarget);
        Assert.Equal(0, Service.advertisementsRequested);
    }

    [Fact]
    public void An_interstitial_that_loads_is_shown_and_released_when_closed()
    {
        Start(phone: true, ads: true);
        using var log = Log.Capture();
        interstitial.ShowAd();
        CloseShownAd(5.1f);
        Assert.Equal(1, Service.advertisementsRequested);
        Assert.Contains(log.entries, e => e.text.Contains("[Ads] Received InterstitialOnAdDisplayedEvent With AdInfo: "));
        Assert.Contains(log.entries, e => e.text.Contains("[Ads] Received InterstitialOnAdClosedEvent With AdInfo: "));
        // The release leaves no object to look at here, so the log entry is the evidence.
        Assert.Contains(log.entries, e => e.text.Contains("destroyed"));
        Assert.False(SceneLookup.Named("CameraADS").activeSelf);
    }

    [Fact]
    public void A_failed_interstitial_asked_for_while_paused_falls_back_two_seconds_after_time_runs_and_the_panel_holds_the_game_until_closed()
    {
        Start(phone: true, ads: true, outcome: AdOutcome.FailToLoad);
        var manager = FallbackAdManager.Instance;
        Time.timeScale = 0f;
        interstitial.ShowAd();
        // Five seconds of host time pass at scale 0 without a fallback, so the delay counts game
        // time and not real time.
        host.StepSeconds(5f);
        Assert.False(manager.CameraADS.activeSelf);

        Time.timeScale = 1f;
        // Brackets the two-second delay: still shut after 1.9 seconds, open after 1.9 + 0.2 = 2.1.
        host.StepSeconds(1.9f);
        Assert.False(manager.CameraADS.activeSelf);
        host.StepSeconds(0.2f);
        Assert.True(manager.CameraADS.activeSelf);
        // Single throws unless exactly one panel is active, so it also checks that no two
        // fallbacks show together.
        var panel = manager.fallbackAdObjects!.Single(p => p!.activeSelf)!;
        Assert.Equal(0f, Time.timeScale);

        // Waiting does not dismiss the panel; only its Close button does, and that sets time
        // running within the click.
        host.StepSeconds(3f);
        Assert.True(panel.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        panel.transform.Find("Close")!.GetComponent<Button>()!.Click();
        Assert.False(panel.activeSelf);
        Assert.False(manager.CameraADS.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void An_interstitial_that_fails_to_show_falls_back_too()
    {
        Start(phone: true, ads: true, outcome: AdOutcome.FailToDisplay);
        // Switching the object on is the request here; 2.5 seconds then cover the two-second
        // fallback delay.
        onEnable.gameObject.SetActive(true);
        host.StepSeconds(2.5f);
        Assert.True(FallbackAdManager.Instance.CameraADS.activeSelf);
    }

    [Fact]
    public void The_offer_pauses_and_watching_continues_even_when_closed_before_the_reward_and_each_watch_closes_on_its_own()
    {
        Start(phone: true, ads: true);
        using var log = Log.Capture();
        offer.gameObject.SetActive(true);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(uiq.activeSelf);

        // Two clicks before the first advertisement is up make two requests, which are shown one
        // after the other.
        offer.ShowAd.Click();
        offer.ShowAd.Click();
        // 2.5 seconds is too short for the reward event, yet the closing alone lets play go on.
        CloseShownAd(2.5f);
        Assert.Equal(2, Service.advertisementsRequested);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(uiq.activeSelf);
        Assert.True(cs.activeSelf);
        Assert.False(badEnd.activeSelf);
        Assert.DoesNotContain(log.entries, e => e.text.Contains("RewardedVideoOnAdRewardedEvent"));

        // The second advertisement comes up too, and its close runs the closing steps again.
        CloseShownAd(8.5f);
        Assert.Contains(log.entries, e => e.text.Contains("RewardedVideoOnAdRewardedEvent"));
        Assert.Equal(2, log.entries.Count(e => e.text.Contains("RewardedVideoOnAdClosedEvent")));
        Assert.Equal(1f, Time.timeScale);
        // The first click left the handler in place, as the two requests show; after the closings
        // none remains, so a later offer would not answer twice.
        Assert.Equal(0, offer.ShowAd.onClick.count);
    }

    [Fact]
    public void Giving_up_starts_the_bad_ending_and_lets_time_run()
    {
        Start(phone: true, ads: true);
        offer.gameObject.SetActive(true);
        offer.Back.Click();
        Assert.True(badEnd.activeSelf);
        Assert.False(uiq.activeSelf);
        Assert.False(cs.activeSelf);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(0, offer.Back.onClick.count);
    }

    [Fact]
    public void A_paid_for_hint_comes_when_the_advertisement_closes_and_not_when_it_fails()
    {
        Start(phone: true, ads: true);
        hint.ShowRewardedAd();
        // Fewer steps than the five load frames, so nothing has been shown yet and the hint has to
        // wait.
        host.Step(3);
        Assert.Null(hints.currentTarget);
        CloseShownAd(2.5f);
        Assert.Same(hintTarget, hints.currentTarget);

        Service.outcome = AdOutcome.FailToLoad;
        // Clears the first hint by hand; its target would otherwise still be set and the null
        // check below would fail.
        hints.currentIcon = null;
        hints.currentTarget = null;
        hints.currentIndex = -1;
        hint.ShowRewardedAd();
        // Well beyond the five load frames, so the failure has happened by the time the target is
        // checked.
        host.Step(20);
        Assert.Null(hints.currentTarget);
    }

    [Fact]
    public void A_second_fallback_manager_removes_itself_and_the_first_lives_on()
    {
        Start(phone: true, ads: true);
        var first = FallbackAdManager.Instance;
        var second = AdsCanvas.Build();
        host.Step();
        Assert.Same(first, FallbackAdManager.Instance);
        // A destroyed engine object converts to false although the C# reference itself is not
        // null.
        Assert.False(second);
        Assert.True(first);
    }

    [Fact]
    public void After_a_second_scene_the_surviving_layer_still_shows_the_advertisements()
    {
        Start(phone: true, ads: true);
        var first = SceneLookup.Only<HouseAdPresenter>();
        // The next scene builds its own layer, which gives way to the first.
        AdsCanvas.Build();
        // No scene is loaded: the second layer is built into the running one, and two steps let
        // its removal take effect.
        host.Step(2);
        Assert.Same(first, SceneLookup.Only<HouseAdPresenter>());
        // This component dates from before the second build, so its request must still reach the
        // first presenter.
        interstitial.ShowAd();
        host.StepUntil(() => first.panel.activeSelf, 120);
        Assert.True(first.panel.activeSelf);
    }
}
