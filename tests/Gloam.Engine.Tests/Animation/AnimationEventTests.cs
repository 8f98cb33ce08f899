/*
 * Checks when animation events fire, in what order, and which components receive them. Each test
 * builds a clip from timed events, has Cutscene put it on an object named "CS" beside an EventLog,
 * steps a headless host by a fixed frame length and compares the recorded calls. The frame lengths
 * are chosen against the event times, so the expected calls follow from steps times frame length.
 * Tests about missing receivers read the console output through LogCapture instead.
 */
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.Animation;

public class AnimationEventTests
{
    /// <summary>
    /// The objects are made inside the LoadScene callback and handed out through captured locals,
    /// so the callback has to run before LoadScene returns. The extra components from more are
    /// added ahead of the Animator.
    /// </summary>
    static (Animator animator, EventLog log) Cutscene(HeadlessHost host, AnimationClip clip, Action<GameObject>? more = null)
    {
        Animator a = null!;
        EventLog log = null!;
        host.LoadScene(() =>
        {
            var go = new GameObject("CS");
            log = go.AddComponent<EventLog>();
            more?.Invoke(go);
            a = go.AddComponent<Animator>();
            a.controller = ControllerBuilder.Single(clip);
        });
        return (a, log);
    }

    [Fact]
    public void One_long_frame_fires_every_passed_event_in_order()
    {
        using var host = new HeadlessHost(0.5f);
        // The delta cap is set to the frame length so that a half-second frame can count in full.
        Time.maximumDeltaTime = 0.5f;
        // The events are added out of time order on purpose: the first frame covers 0 to 0.5 s and
        // must give 0.1, 0.2, 0.3, leaving 0.7 for the second frame.
        var clip = AnimationKit.Events(false, 1f, (0.3f, "Mark", "c"), (0.1f, "Mark", "a"), (0.2f, "Other", "b"), (0.7f, "Mark", "d"));
        var (_, log) = Cutscene(host, clip);

        host.Step(1);
        Assert.Equal(new[] { "Mark:a", "Other:b", "Mark:c" }, log.calls);
        host.Step(3); // the rest once, and nothing more after the clip has ended
        Assert.Equal(new[] { "Mark:a", "Other:b", "Mark:c", "Mark:d" }, log.calls);
    }

    /// <summary>A looping one-second clip with events at the seam (0 and 1) and inside it; whatever the frame
    /// length, after t seconds each event has fired once per pass it has reached.</summary>
    [Theory]
    [InlineData(1f / 16f, 48)]
    [InlineData(0.1f, 31)]
    [InlineData(0.07f, 50)]
    public void Looping_clip_fires_each_event_once_per_pass(float frame, int frames)
    {
        using var host = new HeadlessHost(frame);
        var clip = AnimationKit.Events(true, 1f, (0f, "Mark", "start"), (0.5f, "Mark", "mid"), (1f, "Mark", "end"));
        var (_, log) = Cutscene(host, clip);

        double t = 0;
        for (int i = 0; i < frames; i++)
        {
            host.Step(1);
            t += frame;
            // The small allowance keeps a sum that lands just under a whole second from losing a
            // pass. After 50 frames of 0.07 s, t is about 3.5, which gives 3 passes: 4 starts, 4
            // mids and 3 ends.
            int passes = (int)Math.Floor(t + 1e-6);
            Assert.Equal(passes + 1, log.calls.Count(c => c == "Mark:start"));
            // Floor is needed because t - 0.5 starts out negative: at t = 0.1 it gives -1, and
            // adding 1 makes 0 calls, where a plain cast would already expect one.
            Assert.Equal((int)Math.Floor(t - 0.5 + 1e-6) + 1, log.calls.Count(c => c == "Mark:mid"));
            Assert.Equal(passes, log.calls.Count(c => c == "Mark:end"));
        }
        // Always in playback order: start, mid, end (and the next start at the same instant as end).
        var order = log.calls.Where(c => c != "Mark:start").ToArray();
        // With the starts taken out, the calls must alternate, mid at even places and end at odd
        // ones.
        for (int i = 0; i < order.Length; i++) Assert.Equal(i % 2 == 0 ? "Mark:mid" : "Mark:end", order[i]);
    }

    [Fact]
    public void Event_reaches_every_component_with_the_method_and_no_other_object()
    {
        using var host = new HeadlessHost(0.1f);
        SecondLog second = null!, child = null!;
        var clip = AnimationKit.Events(false, 1f, (0.05f, "Mark", "x"), (0.15f, "NoArgument", "ignored"));
        var (_, log) = Cutscene(host, clip, go =>
        {
            second = go.AddComponent<SecondLog>();
            second.enabled = false; // a switched-off component still answers, as messages do
            child = new GameObject("Child", go.transform).AddComponent<SecondLog>();
        });

        // Two frames of 0.1 s cover 0 to 0.2 s, so both events, at 0.05 and 0.15, have been
        // passed.
        host.Step(2);
        Assert.Equal(new[] { "Mark:x", "NoArgument" }, log.calls);
        Assert.Equal(new[] { "Second:x" }, second.calls);
        Assert.Empty(child.calls);
    }

    [Fact]
    public void Event_without_a_receiver_is_reported_once()
    {
        using var host = new HeadlessHost(0.1f);
        var clip = AnimationKit.Events(true, 0.5f, (0.25f, "Newbe", ""));
        using var capture = new LogCapture();
        Cutscene(host, clip);
        // Twenty frames make 2 s, or four passes of the half-second clip, so the event comes up
        // four times but may be reported only once.
        host.Step(20);
        Assert.Equal(1, capture.Count("Animation event 'Newbe' on 'CS' has no receiver"));
    }

    /// <summary>The animator has an internal Tick(float) and Play(string), the audio source a Play(): an event
    /// of that name must reach the game's components only, or report that none has it.</summary>
    [Fact]
    public void Event_named_like_an_engine_method_reaches_only_game_components()
    {
        using var host = new HeadlessHost(0.1f);
        Tally tally = null!;
        AudioSource sound = null!;
        var clip = AnimationKit.Events(false, 2f, (0.05f, "Tick", "x"), (0.15f, "Play", "Intro"), (0.25f, "Stop", ""));
        using var capture = new LogCapture();
        var (a, _) = Cutscene(host, clip, go =>
        {
            tally = go.AddComponent<Tally>();
            sound = go.AddComponent<AudioSource>();
        });
        host.Step(3);
        Assert.Equal(1, tally.count);
        Assert.False(sound.isPlaying);
        // Three frames are 0.3 s of a 2 s clip, or 0.15. Plain playback gives exactly this, so the
        // Tick and Play events did not disturb the animator they are named after.
        Assert.Equal(0.15f, a.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        Assert.Equal(1, capture.Count("Animation event 'Play' on 'CS' has no receiver"));
        Assert.Equal(1, capture.Count("Animation event 'Stop' on 'CS' has no receiver"));
    }

    [Fact]
    public void Event_that_switches_the_object_off_ends_the_frame_for_its_animator()
    {
        using var host = new HeadlessHost(0.5f);
        Time.maximumDeltaTime = 0.5f;
        var clip = AnimationKit.Events(false, 1f, (0.1f, "Mark", "a"), (0.2f, "SwitchOff", "b"), (0.3f, "Mark", "c"));
        var (a, log) = Cutscene(host, clip);

        // All three events lie within this one half-second frame, yet the one at 0.3 must not
        // arrive, because the event at 0.2 has switched the object off.
        host.Step(1);
        Assert.Equal(new[] { "Mark:a", "SwitchOff:b" }, log.calls);
        Assert.False(a.gameObject.activeSelf);

        // Back on: the clip starts over, so every event comes again.
        log.calls.Clear();
        a.gameObject.SetActive(true);
        host.Step(1);
        Assert.Equal(new[] { "Mark:a", "SwitchOff:b" }, log.calls);
    }

    [Fact]
    public void Event_at_time_zero_fires_on_entry_and_on_every_restart()
    {
        using var host = new HeadlessHost(0.1f);
        var clip = AnimationKit.Events(false, 2f, (0f, "Mark", "begin"));
        var (a, log) = Cutscene(host, clip);
        host.Step(5);
        Assert.Equal(new[] { "Mark:begin" }, log.calls);
        // The first five frames cover only 0.5 s of a 2 s clip that does not loop, so the second
        // "begin" can come only from this restart.
        a.enabled = false;
        a.enabled = true;
        host.Step(5);
        Assert.Equal(new[] { "Mark:begin", "Mark:begin" }, log.calls);
    }
}
