/*
 * Tests how the curves of an AnimationClip find their targets and what they write there:
 * transforms and active flags of named descendants, and float members of components. Play builds a
 * rig, adds an Animator with a one-state controller for the clip, and returns that Animator; the
 * tests then step the host and read the targets. FadePanel and Gauge supply targets of different
 * kinds, a field on one and properties on the other. Paths start at the Animator's own object,
 * which the empty path names.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.Animation;

/// <summary>Stands in for an interface image: a public colour whose w is the alpha.</summary>
sealed class FadePanel : Behaviour
{
    /// <summary>
    /// It has to be a field, since the accessor row assigns p.color.W in place, which C# does not
    /// allow on a struct returned by a property. The colour channels start at distinct values, so a
    /// write to the wrong one shows.
    /// </summary>
    public Vector4 color = new(0.2f, 0.3f, 0.4f, 1f);
}

/// <summary>Values behind properties, so the bindings have to go through getters and setters.</summary>
sealed class Gauge : Behaviour
{
    public float level { get; set; } = 3f;
    /// <summary>
    /// Animating one channel means reading the whole vector, changing that channel and setting the
    /// vector back, so the other two must survive the round trip.
    /// </summary>
    public Vector3 offset { get; set; } = new(1f, 2f, 3f);
}

public class ClipBindingTests
{
    const float Frame = 1f / 16f;

    /// <summary>
    /// The build callback runs before the Animator is added, so the children and components that
    /// the clip names exist by then. The clip advances only when the caller steps the host.
    /// </summary>
    static Animator Play(HeadlessHost host, AnimationClip clip, Action<GameObject> build)
    {
        Animator a = null!;
        host.LoadScene(() =>
        {
            var go = new GameObject("Rig");
            build(go);
            a = go.AddComponent<Animator>();
            a.controller = ControllerBuilder.Single(clip);
        });
        return a;
    }

    [Fact]
    public void Curves_reach_named_descendants_and_leave_the_rest_alone()
    {
        using var host = new HeadlessHost(Frame);
        Transform arm = null!, hand = null!;
        // A null curve leaves its axis untouched, so the hand keeps x 0.5 and z 0.25 while y
        // follows the curve. The third path names no object in the rig on purpose.
        var clip = new AnimationClip("Reach")
            .SetPositionCurves("Arm/Hand", null, AnimationCurve.Linear(0f, 1f, 1f, 3f), null)
            .SetRotationKeys("Arm", new[] { (0f, Quaternion.Identity), (1f, Quat.Euler(0f, 0f, 90f)) })
            .SetScaleCurves("Arm/Missing", AnimationCurve.Constant(0f, 1f, 2f), null, null);
        // Opened before the rig is built, so the warning about the missing child is caught whether
        // it comes on load or on a later frame.
        using var log = new LogCapture();
        var a = Play(host, clip, go =>
        {
            go.transform.localPosition = new Vector3(7f, 0f, 0f);
            arm = new GameObject("Arm", go.transform).transform;
            arm.localPosition = new Vector3(0f, 1f, 0f);
            hand = new GameObject("Hand", arm).transform;
            hand.localPosition = new Vector3(0.5f, 1f, 0.25f);
        });

        host.Step(8);
        Assert.Equal(new Vector3(0.5f, 2f, 0.25f), hand.localPosition); // only the animated axis moves
        Assert.Equal(45f, Quat.ToEuler(arm.localRotation).Z, 2);
        Assert.Equal(new Vector3(0f, 1f, 0f), arm.localPosition);
        Assert.Equal(new Vector3(7f, 0f, 0f), a.transform.localPosition);
        host.Step(8);
        Assert.Equal(3f, hand.localPosition.Y, 4);
        // Sixteen frames have played by now, so one message shows that the missing path is not
        // reported again on each frame.
        Assert.Equal(1, log.Count("finds no child 'Arm/Missing'"));
    }

    [Fact]
    public void Active_flag_follows_the_blink_pattern_step_by_step()
    {
        using var host = new HeadlessHost(Frame);
        GameObject lamp = null!;
        Play(host, ClipBuilder.Blink("Lamp", 0.25f, 0.25f), go => lamp = new GameObject("Lamp", go.transform));
        // Twenty-four frames are 1.5 s, three full blink periods, so the wrap to the next pass is
        // covered too.
        for (int k = 1; k <= 24; k++)
        {
            host.Step(1);
            // Time within the 0.5 s period: frame 4 gives 0.25, where the lamp has just gone off,
            // and frame 8 gives 0, where it is on again.
            float t = k * Frame % 0.5f;
            // The less-than binds tighter than the equality, so this compares activeSelf with
            // whether t lies in the lit part.
            Assert.True(lamp.activeSelf == t < 0.25f, $"at {k * Frame}s the lamp should be {(t < 0.25f ? "on" : "off")}");
        }
    }

    [Fact]
    public void Clip_that_switches_on_a_cutscene_object_starts_its_animation()
    {
        using var host = new HeadlessHost(Frame);
        GameObject cs = null!;
        EventLog log = null!;
        var story = new AnimationClip("Story").SetActiveCurve("CS", ClipBuilder.Steps((0f, 0f), (0.5f, 1f)));
        Play(host, story, go =>
        {
            cs = new GameObject("CS", go.transform);
            // Switched off before its components are added, so the inner Animator has no active
            // moment in which to fire its event early.
            cs.SetActive(false);
            log = cs.AddComponent<EventLog>();
            cs.AddComponent<Animator>().controller = ControllerBuilder.Single(AnimationKit.Events(false, 1f, (0f, "Mark", "begin")));
        });
        // Seven frames end at 0.4375 s, just before the step in the curve at 0.5 s; the eighth
        // lands on it and switches the object on.
        host.Step(7);
        Assert.False(cs.activeSelf);
        Assert.Empty(log.calls);
        host.Step(1);
        Assert.True(cs.activeSelf);
        // The event sits at time 0 of the inner clip, so it has to fire on the first frame that
        // clip plays, with no earlier time to cross from.
        host.Step(1);
        Assert.Equal(new[] { "Mark:begin" }, log.calls);
    }

    /// <summary>Each row: a clip animating one float from 0 s to 1 s, and the value expected at 0.5 s and 1 s.</summary>
    [Theory]
    [InlineData("light intensity by name", 1f, 2f)]
    [InlineData("colour channel of a field", 0.5f, 0f)]
    [InlineData("float property by name", 2f, 1f)]
    [InlineData("vector property channel", 5f, 6f)]
    [InlineData("image alpha through accessors", 0.5f, 0f)]
    [InlineData("light blink", 0f, 4f)]
    public void Component_float_follows_its_curve(string row, float half, float end)
    {
        using var host = new HeadlessHost(Frame);
        // Pairs each clip with a reader for the value it animates. The cast in the first arm gives
        // the lambdas of the other arms their delegate type, without which the tuple could not be
        // inferred. The last arm is the light blink, dark from 0.5 s and lit again at 1 s when the
        // pattern repeats.
        var (clip, read) = row switch
        {
            "light intensity by name" => (new AnimationClip().SetFloatCurve<LightSource>("", "intensity", AnimationCurve.Linear(0f, 0f, 1f, 2f)),
                (Func<GameObject, float>)(g => g.GetComponent<LightSource>()!.intensity)),
            "colour channel of a field" => (new AnimationClip().SetFloatCurve<FadePanel>("", "color.a", AnimationCurve.Linear(0f, 1f, 1f, 0f)),
                g => g.GetComponent<FadePanel>()!.color.W),
            "float property by name" => (new AnimationClip().SetFloatCurve("", typeof(Gauge), "level", AnimationCurve.Linear(0f, 3f, 1f, 1f)),
                g => g.GetComponent<Gauge>()!.level),
            "vector property channel" => (new AnimationClip().SetFloatCurve<Gauge>("", "offset.y", AnimationCurve.Linear(0f, 4f, 1f, 6f)),
                g => g.GetComponent<Gauge>()!.offset.Y),
            "image alpha through accessors" => (ClipBuilder.Fade<FadePanel>(p => p.color.W, (p, v) => p.color.W = v, 1f, 0f, 1f),
                g => g.GetComponent<FadePanel>()!.color.W),
            _ => (ClipBuilder.BlinkLight("", 0.5f, 0.5f, 4f), g => g.GetComponent<LightSource>()!.intensity),
        };
        // All three components are present in each row, so the closing checks on untouched members
        // apply whichever one the clip animates.
        var a = Play(host, clip, go =>
        {
            go.AddComponent<LightSource>();
            go.AddComponent<Gauge>();
            go.AddComponent<FadePanel>();
        });
        host.Step(8);
        Assert.Equal(half, read(a.gameObject), 3);
        host.Step(8);
        Assert.Equal(end, read(a.gameObject), 3);

        // Channels and fields the clip does not name stay as they were.
        Assert.Equal(new Vector3(0.2f, 0.3f, 0.4f), new Vector3(a.GetComponent<FadePanel>()!.color.X, a.GetComponent<FadePanel>()!.color.Y, a.GetComponent<FadePanel>()!.color.Z));
        Assert.Equal(1f, a.GetComponent<Gauge>()!.offset.X);
    }

    /// <summary>
    /// No host or scene is created: the member name is checked while the curve is being added, so a
    /// mistake shows where the clip is written and not during playback.
    /// </summary>
    [Theory]
    [InlineData("brightness")] // no such member
    [InlineData("range.x")]    // a float has no channels
    [InlineData("color.q")]    // not a channel
    [InlineData("enabled")]    // not a float
    [InlineData("color")]      // a vector needs a channel
    public void NamingAMemberThatIsNotAnAnimatableFloatFailsAtOnce(string member)
    {
        var ex = Assert.Throws<ArgumentException>(() => new AnimationClip().SetFloatCurve<LightSource>("", member, AnimationCurve.Constant(0f, 1f, 1f)));
        // Takes the part after the last dot, so color.q must be reported with its q, while a name
        // without a dot is looked for whole.
        Assert.Contains(member.Split('.').Last(), ex.Message);
    }

    [Fact]
    public void Camera_path_passes_through_its_keys_at_their_times()
    {
        using var host = new HeadlessHost(Frame);
        Transform cam = null!;
        // The three views are 90 degrees apart, so halfway between the first two keys the camera
        // should have turned 45 degrees.
        var look0 = Quat.LookRotation(Vec3.Forward);
        var look1 = Quat.LookRotation(Vec3.Right);
        var look2 = Quat.LookRotation(-Vec3.Forward);
        var clip = ClipBuilder.CameraPath("Camera",
            (0f, new Vector3(0f, 1.7f, 0f), look0),
            (1f, new Vector3(4f, 1.7f, 2f), look1),
            (2f, new Vector3(4f, 3f, 8f), look2));
        Play(host, clip, go => cam = new GameObject("Camera", go.transform).transform);

        host.Step(8);
        Assert.Equal(Quat.Angle(look0, look1) / 2f, Quat.Angle(look0, cam.localRotation), 1);
        host.Step(8);
        Assert.True(Vector3.Distance(new Vector3(4f, 1.7f, 2f), cam.localPosition) < 1e-4f);
        Assert.True(Quat.Angle(look1, cam.localRotation) < 0.01f);
        host.Step(16);
        Assert.True(Vector3.Distance(new Vector3(4f, 3f, 8f), cam.localPosition) < 1e-4f);
        host.Step(16); // holds the last key
        Assert.True(Quat.Angle(look2, cam.localRotation) < 0.01f);
        Assert.True(Vector3.Distance(new Vector3(4f, 3f, 8f), cam.localPosition) < 1e-4f);
    }
}
