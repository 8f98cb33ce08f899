using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.Services;

public class ServicesTests
{
    [Theory]
    [InlineData(ServiceOutcome.Succeed, TaskStatus.RanToCompletion)]
    [InlineData(ServiceOutcome.Fail, TaskStatus.Faulted)]
    public void A_services_start_ends_on_the_loop_after_its_frames_with_the_configured_outcome(ServiceOutcome outcome, TaskStatus status)
    {
        using var host = new HeadlessHost();
        host.LoadScene(() => { });
        var local = OnlineServices.local!;
        local.outcome = outcome;
        // With 2 start frames the task is still open after two steps and ends in the third,
        // whichever outcome is set.
        local.startFrames = 2;

        var start = OnlineServices.StartAsync();
        host.Step(2);
        Assert.False(start.IsCompleted);
        host.Step();
        Assert.Equal(status, start.Status);
        Assert.False(local.isStarting);
        Assert.Equal(1, local.startsBegun);
    }

    [Fact]
    public void A_switched_off_service_faults_its_start_at_once_and_keeps_no_events()
    {
        using var host = new HeadlessHost();
        host.LoadScene(() => { });
        var local = OnlineServices.local!;
        local.outcome = ServiceOutcome.Off;
        // The wait of 10 frames must not count for a service that is off: the start has already
        // faulted after a single step.
        local.startFrames = 10;

        var start = OnlineServices.StartAsync();
        host.Step();
        Assert.True(start.IsFaulted);
        OnlineServices.StartDataCollection();
        OnlineServices.RecordEvent("CS");
        // Both calls are accepted without an exception but leave no trace, neither in the counters
        // nor on disk.
        Assert.Equal(0, local.dataCollectionStarts);
        Assert.Empty(local.recordedEvents);
        Assert.False(File.Exists(LocalOnlineServices.eventFilePath));
    }

    [Fact]
    public void An_awaited_start_resumes_on_the_main_loop()
    {
        using var host = new HeadlessHost();
        host.LoadScene(() => { });
        // The test's own thread is the loop thread, since it is the one that calls Step.
        int loopThread = Environment.CurrentManagedThreadId;
        int resumedOn = -1;
        int resumedAtFrame = -1;
        async Task Run()
        {
            await OnlineServices.StartAsync();
            resumedOn = Environment.CurrentManagedThreadId;
            resumedAtFrame = host.frame;
        }
        Task run = null!;
        // An await picks up the current synchronization context when it suspends, so the context
        // must be set before Run is called. Without it the rest of Run could resume on a pool
        // thread.
        SynchronizationContext.SetSynchronizationContext(MainThread.context);
        try
        {
            run = Run();
        }
        finally
        {
            // Cleared even when Run throws, so that the context does not stay on a thread the test
            // runner uses again.
            SynchronizationContext.SetSynchronizationContext(null);
        }
        host.Step(5);
        Assert.True(run.IsCompletedSuccessfully);
        Assert.Equal(loopThread, resumedOn);
        // A value above zero proves that Run really was suspended and went on during a step, not
        // straight through inside the call above.
        Assert.True(resumedAtFrame > 0);
    }

    [Fact]
    public void Recorded_events_land_in_a_local_file_one_line_each_with_time_and_name()
    {
        using var host = new HeadlessHost();
        OnlineServices.RecordEvent("gameStarted");
        OnlineServices.RecordEvent("CS");
        // The file is read without a step or a quit in between, so each event must be on disk when
        // RecordEvent returns.
        var lines = File.ReadAllLines(Path.Combine(host.dataDirectory, LocalOnlineServices.EventFileName));
        Assert.Equal(2, lines.Length);
        // A line is the time, a tab and the name. The time must parse in the invariant culture,
        // whatever the machine's language.
        var first = lines[0].Split('\t');
        Assert.True(DateTime.TryParse(first[0], System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.None, out _));
        Assert.Equal("gameStarted", first[1]);
        Assert.EndsWith("\tCS", lines[1]);
    }

    [Fact]
    public void A_start_ends_while_the_game_is_paused()
    {
        using var host = new HeadlessHost();
        host.LoadScene(() => { });
        // A start counted in scaled time would never end here, because no such time passes at a
        // scale of zero.
        Time.timeScale = 0f;
        var start = OnlineServices.StartAsync();
        host.Step(3);
        Assert.True(start.IsCompletedSuccessfully);
    }

    [Fact]
    public void Analytics_counts_data_collection_and_keeps_events_in_order_and_a_new_run_starts_clean()
    {
        using (var host = new HeadlessHost())
        {
            OnlineServices.StartDataCollection();
            OnlineServices.RecordEvent("gameStarted");
            OnlineServices.RecordEvent("CS");
            Assert.Equal(1, OnlineServices.local!.dataCollectionStarts);
            Assert.Equal(new[] { "gameStarted", "CS" }, OnlineServices.local.recordedEvents);
        }
        // The lists belong to the host's run: a second host begins with no events although the
        // first recorded two.
        using var next = new HeadlessHost();
        Assert.Empty(OnlineServices.local!.recordedEvents);
    }

    [Fact]
    public void The_languages_are_english_then_russian_by_native_name_and_english_is_selected_at_first()
    {
        using var host = new HeadlessHost();
        Assert.Equal(new[] { "English", "Русский" }, Localization.availableLocales.Select(l => l.nativeName));
        Assert.Same(LocalLocalization.English, Localization.selectedLocale);
    }

    [Fact]
    public void Loading_a_language_tells_listeners_once_and_an_index_outside_the_list_changes_nothing()
    {
        using var host = new HeadlessHost();
        var heard = new List<string>();
        Localization.selectedLocaleChanged += l => heard.Add(l.code);
        // Only the first call changes the language. The second asks for the one already selected,
        // 2 is just past the end of the two-item list and -1 is before its start, so one event is
        // heard.
        Localization.Load(1);
        Localization.Load(1);
        Localization.Load(2);
        Localization.Load(-1);
        Assert.Equal(new[] { "ru" }, heard);
        Assert.Same(LocalLocalization.Russian, Localization.selectedLocale);
    }

    [Fact]
    public void A_localized_label_follows_the_language_live_and_catches_up_when_enabled_again()
    {
        using var host = new HeadlessHost();
        Text label = null!;
        LocalizedText localized = null!;
        host.LoadScene(() =>
        {
            var go = new GameObject("Label");
            label = go.AddComponent<Text>();
            localized = go.AddComponent<LocalizedText>().Set("en", "Resume").Set("ru", "Продолжить");
        });
        // The label already has its text when the scene has loaded, before any step.
        Assert.Equal("Resume", label.text);

        Localization.Load(LocalLocalization.Russian);
        Assert.Equal("Продолжить", label.text);

        // An inactive label does not follow the change, so it keeps the Russian text until it is
        // enabled and reads the language again.
        label.gameObject.SetActive(false);
        Localization.Load(LocalLocalization.English);
        Assert.Equal("Продолжить", label.text);
        label.gameObject.SetActive(true);
        Assert.Equal("Resume", label.text);

        // No text was set for "de", so the English one is given.
        Assert.Equal("Resume", localized.For("de"));
    }
}
