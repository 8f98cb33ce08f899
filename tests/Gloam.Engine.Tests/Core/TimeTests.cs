/*
 * Pins down game time: delayed calls, coroutines, fixed steps, time scale, and the return of
 * awaited tasks to the main loop. Each test builds a headless host with a chosen frame length and
 * steps it by hand, so due times can be worked out exactly. Components log what ran along with the
 * frame number, and that log is compared with the expected order. Time's settings are static, so
 * tests change them after the host has been created.
 */
using System.Collections;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.Core;

public class TimeTests
{
    sealed class Timeline : Behaviour
    {
        public readonly List<string> log = new();

        public void A() => log.Add($"A@{Time.frameCount}");

        public void B() => log.Add($"B@{Time.frameCount}");

        protected override void Update() => log.Add($"U@{Time.frameCount}");
    }

    /// <summary>
    /// The scene builder runs inside LoadScene, so the component exists by the time this returns,
    /// before any frame has been stepped.
    /// </summary>
    static Timeline Setup(HeadlessHost host)
    {
        Timeline? t = null;
        host.LoadScene(() => t = new GameObject("t").AddComponent<Timeline>());
        return t!;
    }

    [Fact]
    public void A_delay_of_zero_runs_at_the_next_pass_never_at_once_and_ties_keep_schedule_order()
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        var t = Setup(host);
        host.Step();
        t.log.Clear();
        // Scheduled at time 0.1, both 0.2 s calls fall due at 0.3. B goes first so that schedule
        // order can't be mistaken for name order, and the zero delay goes last yet runs first
        // because it is due earlier.
        t.Invoke("B", 0.2f);
        t.Invoke("A", 0.2f);
        t.Invoke("A", 0f);
        Assert.Empty(t.log);
        host.Step(); // frame 2, time 0.2 -> zero delay due
        Assert.Equal(new[] { "U@2", "A@2" }, t.log);
        host.Step(2); // time 0.3 -> both 0.2 delays, first scheduled first
        Assert.Equal(new[] { "U@2", "A@2", "U@3", "B@3", "A@3", "U@4" }, t.log);
    }

    [Fact]
    public void Delayed_calls_reach_disabled_components_and_inactive_objects_but_freeze_at_time_scale_zero()
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        var t = Setup(host);
        t.Invoke("A", 0.15f);
        t.enabled = false;
        t.gameObject.SetActive(false);
        Time.timeScale = 0f;
        // Ten frames would cover 1 s at normal speed, well past the 0.15 s delay, but at scale
        // zero the clock doesn't move.
        host.Step(10);
        Assert.DoesNotContain(t.log, x => x.StartsWith('A'));
        Time.timeScale = 1f;
        // Two frames add 0.2 s, which passes the delay even though the component is disabled and
        // its object inactive.
        host.Step(2);
        Assert.Single(t.log, x => x.StartsWith('A'));
    }

    [Fact]
    public void Destroying_the_component_drops_its_pending_calls()
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        var t = Setup(host);
        t.Invoke("A", 0.3f);
        var log = t.log;
        EngineObject.Destroy(t);
        host.Step(3);
        Assert.DoesNotContain(log, x => x.StartsWith('A'));
    }

    /// <summary>
    /// Each wait is followed by an entry that shows where the routine resumed, whether by frame
    /// number or by being inside a fixed step.
    /// </summary>
    static IEnumerator Steps(List<string> log)
    {
        log.Add("begin");
        yield return null;
        log.Add($"frame@{Time.frameCount}");
        yield return new WaitForSeconds(0f);
        log.Add($"zero@{Time.frameCount}");
        yield return new WaitForSeconds(0.25f);
        log.Add($"quarter@{Time.frameCount}");
        yield return new WaitForFixedUpdate();
        log.Add($"step@{Time.inFixedTimeStep}");
    }

    [Fact]
    public void Routines_run_to_the_first_wait_at_once_then_resume_in_game_time()
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        var t = Setup(host);
        var log = new List<string>();
        host.Step();
        t.StartCoroutine(Steps(log));
        Assert.Equal(new[] { "begin" }, log);
        host.Step(); // frame 2
        host.Step(); // frame 3
        // A wait of zero seconds still costs a frame: it is reached in frame 2 and resumes in
        // frame 3.
        Assert.Equal(new[] { "begin", "frame@2", "zero@3" }, log);
        host.Step(3); // 0.3 s later
        // The 0.25 s wait starts at 0.3 and ends at 0.55; frame 5 is at 0.5, so frame 6 at 0.6 is
        // the first to pass it.
        Assert.Equal("quarter@6", log[3]);
        host.Step();
        Assert.Equal("step@True", log[4]);
    }

    [Fact]
    public void Routines_freeze_at_time_scale_zero_keep_running_when_disabled_and_end_for_good_when_inactive()
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        var t = Setup(host);
        var log = new List<string>();
        IEnumerator Forever()
        {
            while (true)
            {
                log.Add("tick");
                yield return null;
            }
        }
        t.StartCoroutine(Forever());
        Time.timeScale = 0f;
        host.Step(5);
        // The single tick comes from StartCoroutine itself, which runs to the first yield. Even a
        // plain one-frame wait doesn't resume at scale zero.
        Assert.Single(log);
        Time.timeScale = 1f;
        t.enabled = false;
        host.Step(2);
        // One tick from the start plus two frames makes three, so disabling the component doesn't
        // stop its routine.
        Assert.Equal(3, log.Count);
        t.gameObject.SetActive(false);
        // Reactivating the object doesn't revive the routine; it has to be started again.
        t.gameObject.SetActive(true);
        host.Step(3);
        Assert.Equal(3, log.Count);
    }

    [Fact]
    public void Starting_a_routine_on_an_inactive_object_is_refused()
    {
        using var host = new HeadlessHost();
        var t = Setup(host);
        t.gameObject.SetActive(false);
        Assert.Null(t.StartCoroutine(Steps(new List<string>())));
    }

    [Fact]
    public void Frames_go_on_at_time_scale_zero_with_a_zero_delta_and_no_fixed_steps()
    {
        using var host = new HeadlessHost(frameDelta: 0.05f);
        var steps = 0;
        host.LoadScene(() => new GameObject("s").AddComponent<StepCounter>().onStep = () => steps++);
        host.Step(10);
        // 10 frames of 0.05 s make 0.5 s, or 25 steps of 0.02 s; the range allows for one step
        // either way from rounding.
        Assert.InRange(steps, 24, 26);
        Time.timeScale = 0f;
        float before = Time.time;
        int stepsBefore = steps;
        host.Step(10);
        Assert.Equal(stepsBefore, steps);
        Assert.Equal(before, Time.time);
        Assert.Equal(0f, Time.deltaTime);
        Assert.True(Time.unscaledDeltaTime > 0f);
    }

    sealed class StepCounter : Behaviour
    {
        public Action? onStep;

        protected override void FixedUpdate() => onStep?.Invoke();
    }

    [Fact]
    public void The_frame_delta_is_capped_at_a_tenth_of_a_second()
    {
        using var host = new HeadlessHost(frameDelta: 1.5f);
        host.LoadScene(() => { });
        host.Step();
        // The 1.5 s frame is cut to 0.1 s, and the game clock advances by the same capped amount.
        Assert.Equal(0.1f, Time.deltaTime, 5);
        Assert.Equal(0.1f, Time.time, 5);
    }

    [Fact]
    public void Awaited_tasks_resume_on_the_main_loop()
    {
        using var host = new HeadlessHost();
        host.LoadScene(() => { });
        var seen = new List<int>();
        var mainThread = Environment.CurrentManagedThreadId;
        async Task Work()
        {
            // The sleep keeps the task unfinished when it is awaited; a completed task would carry
            // on at once without using the context.
            await Task.Run(() => Thread.Sleep(5));
            seen.Add(Environment.CurrentManagedThreadId);
        }
        var prior = SynchronizationContext.Current;
        // An await captures the current context when it suspends, so the main loop's context needs
        // to be in place just while Work starts. The previous one is put back straight after.
        SynchronizationContext.SetSynchronizationContext(MainThread.context);
        var task = Work();
        SynchronizationContext.SetSynchronizationContext(prior);
        Thread.Sleep(50); // the continuation is queued for the loop, not run
        Assert.Empty(seen);
        // Stepping drains the queue on the calling thread, which is why the recorded id must match
        // the test's own.
        host.Step();
        Assert.Equal(new[] { mainThread }, seen);
        Assert.True(task.IsCompleted);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_time_scale_that_is_not_a_number_is_refused_and_time_goes_on(float bad)
    {
        using var host = new HeadlessHost(frameDelta: 0.05f);
        int steps = 0;
        host.LoadScene(() => new GameObject("s").AddComponent<StepCounter>().onStep = () => steps++);
        host.Step(2);
        using var log = Log.Capture();
        Time.timeScale = 0.5f;
        Time.timeScale = bad;
        Assert.Equal(0.5f, Time.timeScale);
        // Capture starts before both assignments, so a count of one shows that 0.5 was accepted
        // silently and just the bad value warned.
        Assert.Equal(1, log.Count(LogLevel.Warning));
        Time.timeScale = 1f;
        float before = Time.time;
        int stepsBefore = steps;
        host.Step(4);
        Assert.True(float.IsFinite(Time.time));
        // Four frames of 0.05 s at normal speed add 0.2 s, so the refused value left no trace in
        // the clock.
        Assert.Equal(before + 0.2f, Time.time, 4);
        Assert.True(steps > stepsBefore);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-0.02f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_fixed_step_that_is_not_a_positive_number_is_refused_and_physics_steps_on(float bad)
    {
        using var host = new HeadlessHost(frameDelta: 0.05f);
        int steps = 0;
        host.LoadScene(() => new GameObject("s").AddComponent<StepCounter>().onStep = () => steps++);
        using var log = Log.Capture();
        Time.fixedDeltaTime = bad;
        // A refused value leaves the 0.02 s step in force, which the count of about 25 steps in
        // 0.5 s then confirms.
        Assert.Equal(0.02f, Time.fixedDeltaTime);
        Assert.Equal(1, log.Count(LogLevel.Warning));
        host.Step(10);
        Assert.InRange(steps, 24, 26);
    }
}
