/*
 * Checks what an animator keeps, resets or stops doing as it is switched off, paused, copied,
 * destroyed or given an edited controller. Most tests build a scene in a LoadScene callback, step
 * a headless host by sixteenths of a second and compare a pose with the value its curve should
 * have by then. A sixteenth is exact in binary, so 16 frames are exactly one second. The last test
 * drives the animation module directly instead, to measure its memory use alone.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.Animation;

public class AnimatorLifecycleTests
{
    const float Frame = 1f / 16f;

    /// <summary>A cutscene: default state "Intro" moves the child "Camera" 10 units over 2 s; "Outro" is reached
    /// by the bool "stop" (default false) and the float "pace" starts at 2.</summary>
    static AnimatorController CutsceneController()
    {
        var c = new AnimatorController("Intro").AddBool("stop").AddFloat("pace", 2f);
        var intro = c.AddState("Intro", new AnimationClip("Intro").SetPositionCurves("Camera", AnimationCurve.Linear(0f, 0f, 2f, 10f), null, null));
        // Outro has no clip, so being in it can be told only by the state's name and not by a
        // camera pose.
        var outro = c.AddState("Outro");
        intro.AddTransition(outro).If("stop");
        return c;
    }

    /// <summary>
    /// Each name picks one branch of the local Switch function, so the same expectations run for
    /// the object, its parent and the component alone.
    /// </summary>
    public static TheoryData<string> SwitchOffWays => new() { "object", "parent", "component" };

    [Theory]
    [MemberData(nameof(SwitchOffWays))]
    public void Switching_back_on_restarts_the_default_state_with_default_parameters(string how)
    {
        using var host = new HeadlessHost(Frame);
        Animator a = null!;
        GameObject root = null!;
        Transform cam = null!;
        host.LoadScene(() =>
        {
            root = new GameObject("Story");
            var cs = new GameObject("CS", root.transform);
            cam = new GameObject("Camera", cs.transform).transform;
            a = cs.AddComponent<Animator>();
            a.controller = CutsceneController();
        });

        // Sixteen frames are 1 s, halfway along the 2 s curve, so the camera stands at 5 of its 10
        // units.
        host.Step(16);
        Assert.Equal(5f, cam.localPosition.X, 3);
        // Both parameters are moved off their defaults, and the state is left for Outro, so that a
        // restart which failed to reset any of them would show.
        a.SetFloat("pace", 7f);
        a.SetBool("stop", true);
        host.Step(1);
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Outro"));

        void Switch(bool on)
        {
            switch (how)
            {
                case "object": a.gameObject.SetActive(on); break;
                case "parent": root.SetActive(on); break;
                default: a.enabled = on; break;
            }
        }
        Switch(false);
        host.Step(5);
        Switch(true);
        // These checks come before the next Step, so the reset has to be complete as soon as the
        // animator is back on, not one frame later.
        Assert.False(a.GetBool("stop"));
        Assert.Equal(2f, a.GetFloat("pace"));
        var info = a.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("Intro"));
        Assert.Equal(0f, info.normalizedTime);
        // Four frames are 0.25 s, and 10 * 0.25 / 2 = 1.25. The five frames spent switched off
        // must not count towards it.
        host.Step(4);
        Assert.Equal(1.25f, cam.localPosition.X, 3);
    }

    [Fact]
    public void Values_set_while_the_scene_is_built_survive_the_first_start()
    {
        using var host = new HeadlessHost(Frame);
        Animator a = null!;
        host.LoadScene(() =>
        {
            var go = new GameObject("Record player");
            new GameObject("Camera", go.transform);
            a = go.AddComponent<Animator>();
            a.controller = CutsceneController();
            // These calls are made inside the build callback, before any frame has run. The first
            // start must keep them, unlike a later switch back on, which returns to the defaults.
            a.SetFloat("pace", 9f);
            a.Play("Outro");
        });
        host.Step(1);
        Assert.Equal(9f, a.GetFloat("pace"));
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Outro"));
    }

    [Fact]
    public void Time_scale_zero_freezes_poses_events_and_behaviours()
    {
        using var host = new HeadlessHost(Frame);
        Animator door = null!;
        EventLog log = null!;
        var clip = ClipBuilder.DoorSwing(90f, 1f).AddEvent(0.75f, "Mark", "late");
        host.LoadScene(() =>
        {
            var go = new GameObject("Door");
            log = go.AddComponent<EventLog>();
            door = go.AddComponent<Animator>();
            door.controller = ControllerBuilder.Door(clip);
        });
        door.SetBool("Open", true);
        // One frame goes to taking the transition, and the next eight are 0.5 s of the one-second
        // swing, so the door stands at 45 of its 90 degrees.
        host.Step(1 + 8);
        float mid = AnimationKit.Yaw(door.transform);
        Assert.Equal(45f, mid, 1);

        Time.timeScale = 0f;
        // Thirty frames would be almost 2 s at normal speed, enough to finish the swing and pass
        // the event at 0.75, so any leak of time would show. The yaw is compared without
        // tolerance, as a frozen pose should not move at all.
        host.Step(30);
        Assert.Equal(mid, AnimationKit.Yaw(door.transform));
        Assert.Empty(log.calls);
        Assert.Equal(0.5f, door.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);

        Time.timeScale = 1f;
        // Eight more frames bring the swing from 0.5 s to its end at 1 s, passing the event at
        // 0.75 on the way.
        host.Step(8);
        Assert.Equal(90f, AnimationKit.Yaw(door.transform), 1);
        Assert.Equal(new[] { "Mark:late" }, log.calls);
    }

    [Fact]
    public void Only_enabled_animators_are_advanced()
    {
        using var host = new HeadlessHost(Frame);
        Animator a = null!, b = null!;
        host.LoadScene(() =>
        {
            a = new GameObject("A").AddComponent<Animator>();
            b = new GameObject("B").AddComponent<Animator>();
            // Both animators share one controller, yet a later reaches 0.5 s of 4 s, or 0.125,
            // while b stays at 0: the playback position belongs to the animator.
            a.controller = b.controller = ControllerBuilder.Single(new AnimationClip("Wait") { length = 4f });
        });
        Assert.Equal(2, AnimationModule.enabledCount);
        b.enabled = false;
        host.Step(8);
        Assert.Equal(1, AnimationModule.enabledCount);
        Assert.Equal(0.125f, a.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        Assert.Equal(0f, b.GetCurrentAnimatorStateInfo(0).normalizedTime);

        EngineObject.Destroy(a.gameObject);
        // The count is read only after a further frame, which gives the destroyed object time to
        // leave the module.
        host.Step(1);
        Assert.Equal(0, AnimationModule.enabledCount);
    }

    [Fact]
    public void Copy_plays_on_its_own()
    {
        using var host = new HeadlessHost(Frame);
        Animator a = null!;
        host.LoadScene(() =>
        {
            var go = new GameObject("Door");
            a = go.AddComponent<Animator>();
            a.controller = ControllerBuilder.Door(ClipBuilder.DoorSwing(90f, 1f));
        });
        a.SetBool("Open", true);
        host.Step(1 + 16);

        // Copied while open: the copy starts closed, at the original's own closed pose.
        var copy = EngineObject.Instantiate(a.gameObject).GetComponent<Animator>()!;
        Assert.False(copy.GetBool("Open"));
        host.Step(4);
        Assert.Equal(90f, AnimationKit.Yaw(a.transform), 1);
        Assert.Equal(0f, AnimationKit.Yaw(copy.transform), 1);
        Assert.True(copy.GetCurrentAnimatorStateInfo(0).IsName("Closed"));

        // The two doors are now sent opposite ways, which would fail if the copy shared parameters
        // or a pose with the object it came from.
        copy.SetBool("Open", true);
        a.SetBool("Open", false);
        a.SetBool("Closed", true);
        host.Step(1 + 16);
        Assert.Equal(90f, AnimationKit.Yaw(copy.transform), 1);
        // The remainder lets a yaw given as a full turn of 360 degrees count as the closed pose at
        // 0.
        Assert.Equal(0f, AnimationKit.Yaw(a.transform) % 360f, 1);
    }

    [Fact]
    public void Changing_the_controller_while_playing_keeps_state_and_values()
    {
        using var host = new HeadlessHost(Frame);
        var c = CutsceneController();
        Animator a = null!;
        Transform cam = null!;
        host.LoadScene(() =>
        {
            var go = new GameObject("CS");
            cam = new GameObject("Camera", go.transform).transform;
            a = go.AddComponent<Animator>();
            a.controller = c;
        });
        a.SetFloat("pace", 3f);
        host.Step(8);
        // The controller is edited while the animator is using it: one parameter is added, and the
        // curve of the playing clip is replaced by one twice as long in distance.
        c.AddBool("extra", true);
        c.FindState("Intro")!.clip!.SetPositionCurves("Camera", AnimationCurve.Linear(0f, 0f, 2f, 20f), null, null);
        host.Step(8);
        Assert.Equal(3f, a.GetFloat("pace"));
        Assert.True(a.GetBool("extra"));
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Intro"));
        // Sixteen frames in all are 1 s, half of the new curve's 20 units. Going on with the old
        // curve, or starting over at the edit, would give 5 instead.
        Assert.Equal(10f, cam.localPosition.X, 3);
    }

    [Fact]
    public void Steady_playback_allocates_nothing()
    {
        using var host = new HeadlessHost(Frame);
        var door = ControllerBuilder.Door(ClipBuilder.DoorSwing(90f, 1f));
        var loop = new AnimatorController("Loop").AddBool("isPatrolling");
        // The walking clip combines rotation, a component's float value and an event, and its
        // state also has a behaviour and blended transitions, so the measurement takes in each of
        // these paths.
        var walk = loop.AddState("Walk", new AnimationClip("Walk", loop: true)
            .SetEulerCurves("Leg", AnimationCurve.Linear(0f, -30f, 0.5f, 30f), null, null)
            .SetFloatCurve<LightSource>("Leg", "intensity", AnimationCurve.Linear(0f, 0f, 0.5f, 1f))
            .AddEvent(0.25f, "Tick"));
        walk.AddBehaviour<CountingBehaviour>();
        var patrol = loop.AddState("Patrol");
        walk.AddTransition(patrol).If("isPatrolling").WithDuration(0.3f);
        patrol.AddTransition(walk).IfNot("isPatrolling").WithDuration(0.3f);
        var animators = new List<Animator>();
        host.LoadScene(() =>
        {
            for (int i = 0; i < 10; i++)
            {
                var go = new GameObject("Walker");
                go.AddComponent<Tally>();
                // The clip's curves address a child named "Leg" and the light on it, so both must
                // exist for those curves to have a target.
                new GameObject("Leg", go.transform).AddComponent<LightSource>();
                var a = go.AddComponent<Animator>();
                // Even places get the walking controller and odd ones the door, five of each.
                a.controller = i % 2 == 0 ? loop : door;
                animators.Add(a);
            }
        });
        var module = Modules.Get<AnimationModule>()!;
        // Calls the module directly, so that only animation work is measured and not the rest of a
        // host frame.
        void Run(int frames)
        {
            for (int f = 0; f < frames; f++)
            {
                if (f % 20 == 0)
                    foreach (var a in animators)
                    {
                        // The switches flip every 20 frames: on at 0, off at 20, on again at 40.
                        // That is 1.25 s apart, which leaves room for the 0.3 s blends to finish.
                        bool on = f % 40 == 0;
                        a.SetBool("isPatrolling", on);
                        // The walking controller declares only isPatrolling, so for its animators
                        // these two names are unknown. That case must not allocate either once
                        // warmed up.
                        a.SetBool("Open", on);
                        a.SetBool("Closed", !on);
                    }
                module.Animate(Frame);
            }
        }
        Run(200); // warm up: first warnings, compiled accessors, caches
        // The counter covers the current thread alone, which is the one that runs the module here,
        // so allocations on other threads do not blur the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(400);
        long after = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(0, after - before);
        // Guards against an empty success: the first animator has the walking controller, and its
        // Tick events must really have arrived while nothing was allocated.
        Assert.True(animators[0].GetComponent<Tally>()!.count > 10);
    }
}

/// <summary>
/// Gives the walking state a behaviour to call during the allocation test; its update only raises a
/// number, so it adds no memory use of its own.
/// </summary>
sealed class CountingBehaviour : StateBehaviour
{
    public int updates;

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => updates++;
}
