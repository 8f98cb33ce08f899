/*
 * Tests the StateBehaviour callbacks that an Animator runs for its current state. IdleLike and
 * PatrolLike hand control to each other through the isPatrolling bool: each counts time in its
 * update and sets the bool, and the controller from Enemy turns that into a transition. IdleLike
 * also records its calls in a static list, from which the tests read order, instance and animator.
 * The list outlives a test, so the tests that read it clear it before they start.
 */
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.Animation;

/// <summary>Idles for more than half a second, then asks for the patrol, the way the enemy's idle does.</summary>
sealed class IdleLike : StateBehaviour
{
    /// <summary>
    /// Shared by all instances, so calls from several animators land in one sequence; who and
    /// animator tell them apart afterwards.
    /// </summary>
    public static readonly List<(IdleLike who, Animator animator, string call)> calls = new();
    public float timer;
    /// <summary>
    /// Not reset on entry, unlike timer, so a value of 2 proves that the same instance was entered
    /// twice.
    /// </summary>
    public int entries;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        // Without this reset a second visit would start above half a second and ask for the patrol
        // on its first update.
        timer = 0f;
        entries++;
        calls.Add((this, animator, "enter " + stateInfo.name));
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        timer += Time.deltaTime;
        // Strictly greater: eight updates of 1/16 s give exactly 0.5 and do nothing, and the ninth
        // gives 0.5625 and sets the bool.
        if (timer > 0.5f) animator.SetBool("isPatrolling", true);
        calls.Add((this, animator, "update"));
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        calls.Add((this, animator, "exit " + stateInfo.name));
}

/// <summary>Patrols for a quarter of a second, then asks to idle again.</summary>
sealed class PatrolLike : StateBehaviour
{
    float timer;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => timer = 0f;

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        timer += Time.deltaTime;
        // Four updates give exactly 0.25, so the fifth is the one that clears the bool.
        if (timer > 0.25f) animator.SetBool("isPatrolling", false);
    }
}

/// <summary>
/// Throws on each update, to show that an exception in a behaviour does not stop the Animator.
/// </summary>
sealed class Failing : StateBehaviour
{
    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        throw new InvalidOperationException("broken behaviour");
}

public class StateBehaviourTests
{
    const float Frame = 1f / 16f;

    /// <summary>
    /// Returns a new controller on each call, with Idle first and therefore the starting state. The
    /// two transitions test the same bool in opposite senses, so one of them is open at any time.
    /// </summary>
    static AnimatorController Enemy()
    {
        var c = new AnimatorController("Enemy").AddBool("isPatrolling");
        var idle = c.AddState("Idle").AddBehaviour<IdleLike>();
        var patrol = c.AddState("Patrol").AddBehaviour<PatrolLike>();
        idle.AddTransition(patrol).If("isPatrolling").WithDuration(0.1f);
        patrol.AddTransition(idle).IfNot("isPatrolling");
        return c;
    }

    [Fact]
    public void Behaviours_run_on_entry_every_frame_and_exit_and_keep_their_fields()
    {
        IdleLike.calls.Clear();
        using var host = new HeadlessHost(Frame);
        Animator a = null!;
        host.LoadScene(() => (a = new GameObject("Zombie").AddComponent<Animator>()).controller = Enemy());

        // The frame that enters a state runs only the entry callback; updates begin with the next
        // one.
        host.Step(1);
        Assert.Equal(new[] { "enter Idle" }, IdleLike.calls.Select(c => c.call));
        // Eight more frames reach 0.5 s, the ninth passes it and the transition follows in the same frame.
        host.Step(9);
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Patrol"));
        var calls = IdleLike.calls.Select(c => c.call).ToArray();
        // The ninth update precedes the exit in the same frame, so a bool set in an update is seen
        // by the transition check that follows it.
        Assert.Equal(new[] { "enter Idle" }.Concat(Enumerable.Repeat("update", 9)).Append("exit Idle"), calls);

        // Patrol lasts only a few frames, so the limit of 30 leaves ample room. Stopping on the
        // very frame of the return is what lets timer still read 0 below.
        host.StepUntil(() => a.GetCurrentAnimatorStateInfo(0).IsName("Idle"), 30);
        var idle = IdleLike.calls[0].who;
        Assert.Equal(2, idle.entries);        // the same instance, entered again
        Assert.Equal(0f, idle.timer);         // and its own entry code ran
        Assert.All(IdleLike.calls, c => Assert.Same(idle, c.who));
        Assert.All(IdleLike.calls, c => Assert.Same(a, c.animator));
    }

    [Fact]
    public void Animators_sharing_a_controller_have_their_own_behaviours()
    {
        IdleLike.calls.Clear();
        using var host = new HeadlessHost(Frame);
        // Both animators get the same controller object, so separate behaviours can only come from
        // each Animator making its own.
        var shared = Enemy();
        Animator a = null!, b = null!;
        host.LoadScene(() =>
        {
            (a = new GameObject("Zombie A").AddComponent<Animator>()).controller = shared;
            (b = new GameObject("Zombie B").AddComponent<Animator>()).controller = shared;
        });
        host.Step(4);
        b.SetBool("isPatrolling", true); // only b leaves idle
        host.Step(1);

        // Lists the distinct behaviour instances that were called for each animator; one apiece,
        // and not the same one, is the expected result.
        var byAnimator = IdleLike.calls.GroupBy(c => c.animator).ToDictionary(g => g.Key, g => g.Select(c => c.who).Distinct().ToArray());
        Assert.Single(byAnimator[a]);
        Assert.Single(byAnimator[b]);
        Assert.NotSame(byAnimator[a][0], byAnimator[b][0]);
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        Assert.True(b.GetCurrentAnimatorStateInfo(0).IsName("Patrol"));
        Assert.Equal(4 * Frame, byAnimator[a][0].timer, 3); // entered on the first frame, updated on the four after
    }

    [Fact]
    public void Failing_behaviour_is_reported_and_playback_goes_on()
    {
        using var host = new HeadlessHost(Frame);
        var c = new AnimatorController();
        c.AddState("Broken", new AnimationClip { length = 1f }).AddBehaviour<Failing>();
        Animator a = null!;
        using var log = new LogCapture();
        host.LoadScene(() => (a = new GameObject("Thing").AddComponent<Animator>()).controller = c);
        host.Step(9);
        // Nine frames of 1/16 s over a one-second clip give 0.5625, the same progress as without
        // the exceptions.
        Assert.Equal(0.5625f, a.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        Assert.Contains("Failing.OnStateUpdate", log.text);
        Assert.Contains("broken behaviour", log.text);
    }
}
