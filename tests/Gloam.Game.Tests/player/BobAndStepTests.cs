/*
 * Checks the parts behind the first-person feel one at a time: the choice of footstep clip, the
 * landing dip, the head bob and the plain mouse look. Clip choice and dip are plain calls that
 * need no stage; the dip's routine is advanced by hand. The bob and look tests load a few objects
 * into a PlayerStage and step it once before measuring, and their expected numbers rest on a frame
 * of 1/60 s.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game.Tests.Player;

public class BobAndStepTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_footstep_never_repeats_the_clip_before_it(int clipCount)
    {
        var clips = Enumerable.Range(0, clipCount).Select(i => new AudioClip("step" + i, new float[1])).ToArray();
        var seen = new HashSet<AudioClip>();
        AudioClip? last = null;
        // On the first pass last is null, so the comparison proves nothing yet. 300 draws give
        // each clip ample chance to turn up for the count at the end.
        for (int i = 0; i < 300; i++)
        {
            var clip = FirstPersonController.TakeFootstep(clips);
            Assert.NotNull(clip);
            Assert.NotSame(last, clip);
            // The chosen clip is left at index 0, which marks it as the one to avoid next time.
            // With two clips the calls therefore alternate.
            Assert.Same(clip, clips[0]);
            seen.Add(clip!);
            last = clip;
        }
        Assert.Equal(clipCount, seen.Count);
    }

    [Fact]
    public void Too_few_footstep_clips_play_what_there_is_instead_of_failing()
    {
        var one = new AudioClip("only", new float[1]);
        Assert.Same(one, FirstPersonController.TakeFootstep(new[] { one }));
        Assert.Null(FirstPersonController.TakeFootstep(Array.Empty<AudioClip>()));
    }

    [Fact]
    public void The_landing_dip_goes_down_and_back_up_one_physics_step_at_a_time_and_ends_at_0()
    {
        var bob = new LerpControlledBob { BobDuration = 0.15f, BobAmount = 0.1f };
        var offsets = new List<float>();
        var routine = bob.DoBobCycle();
        while (routine.MoveNext())
        {
            // One yield is one physics step, so the dip keeps its length whatever the frame rate.
            Assert.IsType<WaitForFixedUpdate>(routine.Current);
            offsets.Add(bob.Offset());
        }

        // 0.15 s is eight steps of 0.02 s each way.
        Assert.Equal(16, offsets.Count);
        // The times 0, 0.02 up to 0.14 lie below 0.15, which makes eight. The last offset on the
        // way down is about 0.093; the full 0.1 comes with the first step back up.
        for (int i = 0; i < 8; i++) Assert.Equal(0.1f * (i * 0.02f) / 0.15f, offsets[i], 4);
        for (int i = 0; i < 8; i++) Assert.Equal(0.1f * (1f - i * 0.02f / 0.15f), offsets[8 + i], 4);
        // The last yielded offset is still about 0.0067, so zero is set after that yield, when the
        // routine runs out.
        Assert.Equal(0f, bob.Offset());
    }

    [Fact]
    public void The_head_bob_follows_the_curve_from_the_cameras_rest_position_and_wraps_its_cycle()
    {
        using var stage = new PlayerStage();
        Camera camera = null!;
        stage.Load(() =>
        {
            camera = new GameObject("Eye") { tag = "MainCamera" }.AddComponent<Camera>();
            camera.transform.localPosition = new Vector3(0f, 0.6f, 0.1f);
        });
        stage.Step();
        var bob = new CurveControlledBob();
        bob.Setup(camera, 5f);
        Assert.Equal(2f, bob.m_Time);

        // Outside a physics step the pace uses the frame time.
        var first = bob.DoHeadBob(5f * 30f);
        // The curve is read before the cycle moves on, so the first call gives the rest position,
        // with Z as 0 and not the camera's 0.1. The cycle then advances by speed × frame time /
        // interval: 150 / 60 / 5 = 0.5.
        Assert.Equal(new Vector3(0f, 0.6f, 0f), first);
        Assert.Equal(0.5f, bob.m_CyclePositionX, 4);
        var second = bob.DoHeadBob(5f * 30f * 2f);
        Assert.Equal(0.33f, second.X, 4);
        Assert.Equal(0.6f + 0.33f, second.Y, 4);
        Assert.Equal(1.5f, bob.m_CyclePositionX, 4);
        var third = bob.DoHeadBob(5f * 30f * 2f);
        // Read at 1.5, in the curve's negative half. Adding 1 gives 2.5, which is past m_Time of 2
        // and wraps to 0.5.
        Assert.Equal(-0.33f, third.X, 4);
        // Past the curve's end the cycle starts over.
        Assert.Equal(0.5f, bob.m_CyclePositionX, 4);
    }

    [Fact]
    public void The_plain_look_starts_from_the_stored_sensitivity_or_100()
    {
        using var stage = new PlayerStage();
        SensMouseLook look = null!;
        stage.Load(() =>
        {
            var body = new GameObject("Body");
            look = new GameObject("Eye", body.transform).AddComponent<SensMouseLook>();
            look.playerBody = body.transform;
            look.slider = new GameObject("Slider").AddComponent<Slider>();
            look.slider.maxValue = 20f;
            look.slider.onValueChanged.AddListener(look.AdjustSpeed);
        });
        stage.Step();
        Assert.Equal(100f, look.mouseSensitivity);
        // The slider holds a tenth of the sensitivity, so its range must reach 10 here.
        Assert.Equal(10f, look.slider.value);
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);
        Assert.Equal(100f, Preferences.GetFloat("currentSensitivity"));

        look.slider.value = 5f;
        // The listener changes the sensitivity at once; the stored value is checked after the next
        // frame.
        Assert.Equal(50f, look.mouseSensitivity);
        stage.Step();
        Assert.Equal(50f, Preferences.GetFloat("currentSensitivity"));
    }

    [Fact]
    public void The_plain_look_pitches_itself_within_90_degrees_and_yaws_the_body()
    {
        using var stage = new PlayerStage();
        SensMouseLook look = null!;
        Transform body = null!;
        stage.Load(() =>
        {
            // Stored before the look's first frame, which is when it is read.
            Preferences.SetFloat("currentSensitivity", 60f);
            body = new GameObject("Body").transform;
            look = new GameObject("Eye", body).AddComponent<SensMouseLook>();
            look.playerBody = body;
            look.slider = new GameObject("Slider").AddComponent<Slider>();
            look.slider.maxValue = 20f;
        });
        stage.Step();
        Assert.Equal(6f, look.slider.value);

        // "Mouse X" 1 for one frame: 60 × 1 × 1/60 = 1 degree.
        stage.input.MoveMouse(new Vector2(10f, 0f));
        stage.Step();
        Assert.Equal(1f, Quat.ToEuler(body.localRotation).Y, 3);

        // At the X axis's scale one such move is worth 100 degrees, so the first already passes
        // the limit and the rest show that it holds.
        for (int i = 0; i < 30; i++)
        {
            stage.input.MoveMouse(new Vector2(0f, -1000f));
            stage.Step();
        }
        Assert.Equal(-90f, look.xRotation);
    }
}
