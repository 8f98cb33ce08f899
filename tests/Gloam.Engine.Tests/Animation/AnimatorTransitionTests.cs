/*
 * Tests how an Animator moves between the states of its controller through bool, float, trigger
 * and any-state conditions, exit times, cross-fades and direct Play calls, and how it keeps its
 * parameters. Each test assigns a small controller inside LoadScene, then alternates parameter
 * writes with host.Step and reads the state info or the transform. A parameter has to be written
 * before the step that is meant to see it. That step takes the transition and leaves the new state
 * at time zero, so a count such as 1 + 8 means one frame to switch and eight frames, half a
 * second, of playback.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.Animation;

public class AnimatorTransitionTests
{
    const float Frame = 1f / 16f; // exact in binary, so frame counts land on clip times

    public static TheoryData<string> DoorKinds => new() { "swing", "slide" };

    /// <summary>A door set at yaw 30 and x 4: a swing must turn it from there, a slide must move along its own axes.</summary>
    [Theory]
    [MemberData(nameof(DoorKinds))]
    public void Bool_door_opens_and_closes_through_its_transitions(string kind)
    {
        using var host = new HeadlessHost(Frame);
        Animator door = null!;
        host.LoadScene(() =>
        {
            var go = new GameObject("Door");
            go.transform.localPosition = new Vector3(4f, 0f, 0f);
            go.transform.localRotation = Quat.Euler(0f, 30f, 0f);
            door = go.AddComponent<Animator>();
            // Both clips last one second, which is sixteen frames, so the same step counts and the
            // same expected progress serve the swing and the slide.
            var clip = kind == "swing" ? ClipBuilder.DoorSwing(90f, 1f) : ClipBuilder.SlidingDoor(new Vector3(2f, 0f, 0f), 1f);
            door.runtimeAnimatorController = ControllerBuilder.Door(clip);
        });

        // Measured as the distance travelled from the placed pose, 0 closed and 1 fully open.
        float Progress() => kind == "swing"
            ? (AnimationKit.Yaw(door.transform) - 30f) / 90f
            : Vector3.Distance(door.transform.localPosition, new Vector3(4f, 0f, 0f)) / 2f;

        // Four idle frames show that the closed state keeps the placed pose and does not pull the
        // door to yaw 0 or x 0.
        host.Step(4);
        Assert.True(door.GetCurrentAnimatorStateInfo(0).IsName("Closed"));
        Assert.Equal(0f, Progress(), 3);

        // This door has one bool for each direction, so the two are written as opposites before
        // the step that reads them.
        door.SetBool("Open", true);
        door.SetBool("Closed", false);
        host.Step(1); // the transition is taken this frame
        Assert.True(door.GetCurrentAnimatorStateInfo(0).IsName("Open"));
        // Eight frames are half of the clip: the swing stands at yaw 30 + 45 = 75, and the slide
        // has covered 1 of its 2 units.
        host.Step(8);
        Assert.Equal(0.5f, Progress(), 2);
        host.Step(8);
        Assert.Equal(1f, Progress(), 3);
        if (kind == "slide")
        {
            // Along the door's own x axis, which yaw 30 turns away from the parent's.
            var expected = new Vector3(4f, 0f, 0f) + Vector3.Transform(new Vector3(2f, 0f, 0f), Quat.Euler(0f, 30f, 0f));
            Assert.True(Vector3.Distance(expected, door.transform.localPosition) < 1e-3f);
        }
        host.Step(10);
        Assert.Equal(1f, Progress(), 3); // holds open

        // Closing mirrors opening, with one frame to switch and sixteen to play, so progress runs
        // from 1 through 0.5 back to 0.
        door.SetBool("Open", false);
        door.SetBool("Closed", true);
        host.Step(1);
        Assert.True(door.GetCurrentAnimatorStateInfo(0).IsName("Closed"));
        host.Step(8);
        Assert.Equal(0.5f, Progress(), 2);
        host.Step(8);
        Assert.Equal(0f, Progress(), 3);
        host.Step(5);
        Assert.Equal(0f, Progress(), 3);
    }

    [Fact]
    public void Door_with_one_bool_closes_when_it_is_cleared()
    {
        using var host = new HeadlessHost(Frame);
        Animator lid = null!;
        host.LoadScene(() =>
        {
            lid = new GameObject("Lid").AddComponent<Animator>();
            // With closedBool null a single bool drives both directions: true opens the lid and
            // clearing it closes the lid. The clip lasts half a second, so eight frames after the
            // switch complete it.
            lid.controller = ControllerBuilder.Door(ClipBuilder.DoorSwing(-60f, 0.5f), "open", closedBool: null);
        });
        lid.SetBool("open", true);
        host.Step(1 + 8);
        // Yaw comes back as a positive angle, so a swing of -60 degrees reads as 360 - 60 = 300.
        Assert.Equal(300f, AnimationKit.Yaw(lid.transform), 1);
        lid.SetBool("open", false);
        host.Step(1 + 8);
        // The remainder folds a reading of 360 onto 0, since both mean closed.
        Assert.Equal(0f, AnimationKit.Yaw(lid.transform) % 360f, 1);
    }

    /// <summary>
    /// Builds two states that each hold one fixed pose, x 0 and x 10, joined by one-second fades.
    /// The rig's x therefore shows the fade directly: a quarter of the way from Title to Settings
    /// is 2.5. Playback begins in Title, the first state added.
    /// </summary>
    static (Animator animator, AnimatorController controller) TwoPositions(HeadlessHost host)
    {
        var c = new AnimatorController("Menu camera").AddFloat("Animate");
        var title = c.AddState("Title", AnimationKit.Pose(Vector3.Zero));
        var settings = c.AddState("Settings", AnimationKit.Pose(new Vector3(10f, 0f, 0f)));
        // Both comparisons exclude 0.5 itself, so at exactly that value neither transition fires
        // and the rig stays in whichever state it is in.
        title.AddTransition(settings).Greater("Animate", 0.5f).WithDuration(1f);
        settings.AddTransition(title).Less("Animate", 0.5f).WithDuration(1f);
        Animator a = null!;
        host.LoadScene(() =>
        {
            a = new GameObject("Camera rig").AddComponent<Animator>();
            a.controller = c;
        });
        return (a, c);
    }

    /// <summary>
    /// The state info names the destination as soon as the fade begins, so Settings is expected
    /// after one step while x is still near 0. Eight more frames bring x to 5 and another eight to
    /// 10. The row at the threshold has to stay at 0 throughout.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)] // the test is strictly greater
    [InlineData(0.51f, true)]
    [InlineData(1f, true)]
    public void FloatAboveThresholdCrossFadesToTheOtherPose(float value, bool moves)
    {
        using var host = new HeadlessHost(Frame);
        var (a, _) = TwoPositions(host);
        host.Step(2);
        a.SetFloat("Animate", value);
        host.Step(1);
        Assert.Equal(moves, a.GetCurrentAnimatorStateInfo(0).IsName("Settings"));
        host.Step(8);
        Assert.Equal(moves ? 5f : 0f, a.transform.localPosition.X, 2);
        host.Step(8);
        Assert.Equal(moves ? 10f : 0f, a.transform.localPosition.X, 3);
    }

    /// <summary>
    /// Interrupts a fade a quarter of the way through and checks that the pose is continuous. A
    /// fade that started from the pure Title or Settings pose would make x jump to 0 or 10.
    /// </summary>
    [Fact]
    public void Reversing_mid_fade_carries_on_from_where_the_pose_is()
    {
        using var host = new HeadlessHost(Frame);
        var (a, _) = TwoPositions(host);
        a.SetFloat("Animate", 1f);
        host.Step(1 + 16);
        Assert.Equal(10f, a.transform.localPosition.X, 3);

        a.SetFloat("Animate", 0f);
        // One frame takes the transition back to Title and four frames cover a quarter of its
        // second, so x falls from 10 to 7.5.
        host.Step(1 + 4);
        float before = a.transform.localPosition.X;
        Assert.Equal(7.5f, before, 2);

        a.SetFloat("Animate", 1f);
        host.Step(1);
        // No jump back to either end: the new fade starts from the pose it interrupted.
        Assert.Equal(before, a.transform.localPosition.X, 2);
        // The new fade takes its full second even though only 2.5 units remain, so halfway through
        // x is 7.5 + 1.25 = 8.75.
        host.Step(8);
        Assert.Equal(7.5f + 2.5f * 0.5f, a.transform.localPosition.X, 1);
        host.Step(8);
        Assert.Equal(10f, a.transform.localPosition.X, 3);
    }

    /// <summary>Seconds from the start until the state changes; the bool is set before the frame that
    /// starts at <paramref name="setAt"/>, so with no exit time in the way it is taken by that frame's end.</summary>
    [Theory]
    [InlineData(false, 1f, -1f, 1f)]    // no condition: leaves when the clip has played
    [InlineData(false, 0.5f, 0.125f, 0.5f)] // the condition early waits for the exit time
    [InlineData(false, 0.5f, 0.6875f, 0.75f)] // after the exit time the condition alone decides
    [InlineData(true, 0.5f, 0.75f, 1.5f)]   // a loop tests its exit time once per pass
    [InlineData(true, 2f, -1f, 2f)]         // an exit time above 1 counts passes of a loop
    public void ExitTimeHoldsTheStateUntilItHasPlayedThatFar(bool loop, float exitTime, float setAt, float leavesAt)
    {
        using var host = new HeadlessHost(Frame);
        var c = new AnimatorController().AddBool("go");
        // The clip has no curves, so its length is set by hand. At one second, exit times, which
        // are fractions of the clip, read directly as seconds.
        var clip = new AnimationClip("A", loop) { length = 1f };
        var a = c.AddState("A", clip);
        var b = c.AddState("B");
        // For the looping row with exit time 0.5 and the bool set at 0.75, the crossing at 0.5 has
        // already gone by without the condition. The next crossing is in the second pass, at 1.5.
        var t = a.AddTransition(b).WithExitTime(exitTime);
        // A negative setAt stands for no condition at all, which leaves the exit time alone to
        // decide.
        if (setAt >= 0f) t.If("go");
        Animator anim = null!;
        host.LoadScene(() => (anim = new GameObject("A").AddComponent<Animator>()).controller = c);

        float elapsed = 0f;
        while (!anim.GetCurrentAnimatorStateInfo(0).IsName("B"))
        {
            // Runs before the step, so the frame starting at setAt already sees the bool: set at
            // 0.6875, it is acted on by the end of that frame, at 0.75.
            if (setAt >= 0f && elapsed >= setAt - 1e-4f) anim.SetBool("go", true);
            host.Step(1);
            elapsed += Frame;
            // Ends the loop with a failure if the transition is never taken, because the while
            // condition alone would then spin forever.
            Assert.True(elapsed < 5f, "never left the state");
        }
        Assert.Equal(leavesAt, elapsed, 3);
    }

    [Fact]
    public void Trigger_is_used_up_by_the_transition_it_fires()
    {
        using var host = new HeadlessHost(Frame);
        var c = new AnimatorController().AddTrigger("stop");
        var play = c.AddState("Play");
        var stop = c.AddState("Stop");
        // This transition has no exit time, so a trigger left set would send Play straight back to
        // Stop on a later frame. That is what the checks after the return to Play rule out.
        play.AddTransition(stop).If("stop");
        stop.AddTransition(play).WithExitTime(0.5f);
        Animator a = null!;
        host.LoadScene(() => (a = new GameObject("Record player").AddComponent<Animator>()).controller = c);

        a.SetTrigger("stop");
        host.Step(1);
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Stop"));
        // GetBool reads triggers as well, which lets the test see that the transition has cleared
        // it.
        Assert.False(a.GetBool("stop"));
        host.Step(9); // back to Play after half a second, and the used trigger does not send it back
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Play"));
        host.Step(10);
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Play"));
    }

    [Fact]
    public void Any_state_transition_does_not_restart_the_state_it_leads_to()
    {
        using var host = new HeadlessHost(Frame);
        var c = new AnimatorController().AddBool("isAttacking");
        c.AddState("Idle");
        var attack = c.AddState("Attack", new AnimationClip("Swing") { length = 1f });
        // The bool stays true for the whole test, so the any-state condition holds on each frame
        // spent in Attack. Restarting the state each time would keep its progress near 0 instead
        // of letting it reach 0.5.
        c.AddAnyStateTransition(attack).If("isAttacking");
        Animator a = null!;
        host.LoadScene(() => (a = new GameObject("Enemy").AddComponent<Animator>()).controller = c);

        a.SetBool("isAttacking", true);
        host.Step(1 + 8);
        var info = a.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("Attack"));
        Assert.Equal(0.5f, info.normalizedTime, 3);
    }

    [Fact]
    public void Play_jumps_to_a_state_and_state_info_reports_its_progress()
    {
        using var host = new HeadlessHost(Frame);
        var c = new AnimatorController();
        c.AddState("Idle");
        c.AddState("Walk", new AnimationClip("Walk", loop: true) { length = 2f });
        Animator a = null!;
        host.LoadScene(() => (a = new GameObject("Zombie").AddComponent<Animator>()).controller = c);
        host.Step(3);

        a.Play("Walk");
        // Play costs no frame for switching, unlike a transition: sixteen frames give one full
        // second of the two-second clip, hence 0.5.
        host.Step(16);
        var info = a.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("Walk"));
        Assert.False(info.IsName("Idle"));
        Assert.Equal(2f, info.length);
        Assert.True(info.loop);
        Assert.Equal(0.5f, info.normalizedTime, 3);

        a.Play("Walk"); // already playing: carries on
        host.Step(16);
        // Progress is not wrapped at the end of a pass, so a completed loop reads 1 and not 0.
        Assert.Equal(1f, a.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);

        // An explicit start time moves the state even though it is already playing, and the state
        // info shows the new time without a step.
        a.Play("Walk", 0, 0.25f);
        Assert.Equal(0.25f, a.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
    }

    /// <summary>
    /// Expected progress is half a second times the speed over a one-second clip, so speed 2
    /// reaches 1 and speed 0 stays at the start.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 1f)]
    [InlineData(0.5f, 0.25f)]
    [InlineData(0f, 0f)]
    public void Speed_scales_playback(float speed, float normalizedAfterHalfASecond)
    {
        using var host = new HeadlessHost(Frame);
        Animator a = null!;
        host.LoadScene(() =>
        {
            a = new GameObject("Fan").AddComponent<Animator>();
            a.controller = ControllerBuilder.Single(new AnimationClip("Spin") { length = 1f });
            a.speed = speed;
        });
        host.Step(8);
        Assert.Equal(normalizedAfterHalfASecond, a.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
    }

    [Fact]
    public void Parameters_by_name_warn_once_for_unknown_names_and_wrong_types()
    {
        using var host = new HeadlessHost(Frame);
        var c = new AnimatorController().AddBool("Open").AddFloat("Walk", 0.25f);
        c.AddState("Idle");
        Animator a = null!;
        host.LoadScene(() => (a = new GameObject("Door").AddComponent<Animator>()).controller = c);

        // Opened after the scene has loaded, so the counts below cover only the parameter and Play
        // calls made here.
        using var log = new LogCapture();
        Assert.Equal(0.25f, a.GetFloat("Walk"));
        a.SetBool("Open", true);
        Assert.True(a.GetBool("Open"));
        // Gateopen is written and read three times each, six uses that together may log one
        // warning. The wrong-type write to Open is repeated for the same reason.
        for (int i = 0; i < 3; i++)
        {
            a.SetBool("Gateopen", true);
            Assert.False(a.GetBool("Gateopen"));
            a.SetFloat("Open", 5f);
        }
        a.Play("Nowhere");
        a.Play("Nowhere");
        Assert.True(a.GetBool("Open")); // the mistyped write changed nothing
        Assert.Equal(1, log.Count("no parameter 'Gateopen'"));
        Assert.Equal(1, log.Count("parameter 'Open' is a Bool, not a Float"));
        Assert.Equal(1, log.Count("no state 'Nowhere'"));
    }

    /// <summary>
    /// With no controller there are no declared parameters to check against, so a write creates the
    /// value and a name that was not written reads as false, in both cases without a warning.
    /// </summary>
    [Fact]
    public void Without_a_controller_parameters_are_still_kept_by_name()
    {
        using var host = new HeadlessHost(Frame);
        Animator a = null!;
        host.LoadScene(() => a = new GameObject("Bare").AddComponent<Animator>());
        using var log = new LogCapture();
        a.SetBool("Open", true);
        a.SetFloat("Walk", 1.5f);
        host.Step(2);
        Assert.True(a.GetBool("Open"));
        Assert.False(a.GetBool("Closed"));
        Assert.Equal(1.5f, a.GetFloat("Walk"));
        Assert.DoesNotContain("[Warning]", log.text);
    }
}
