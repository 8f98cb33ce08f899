/*
 * Drives audio sources through a headless host and checks what they report against the voices held
 * by the mixer. SceneWithSource builds the scene, host steps move sound on, and the tests then
 * read isPlaying, time and the voice counts. AudioModule is static, so its mixer and output are
 * shared state; each test works inside a using block that disposes of its host. Tests that listen
 * to the samples set a CaptureOutput after the host exists and before the steps they check.
 */
using Gloam.Engine.Backends.Headless;
using static Gloam.Engine.Tests.Audio.AudioKit;

namespace Gloam.Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// The state is checked before any frame and again after ten, so neither a late start nor an
    /// early stop gets through.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_source_plays_its_clip_when_the_scene_starts_only_with_play_on_awake(bool playOnAwake, bool expected)
    {
        var (host, source) = SceneWithSource(Constant(0.5f, 2f), playOnAwake);
        using (host)
        {
            Assert.Equal(expected, source.isPlaying);
            host.Step(10);
            Assert.Equal(expected, source.isPlaying);
        }
    }

    /// <summary>
    /// Three ways to silence a source: its own enabled flag, its object, or an object above it in
    /// the hierarchy.
    /// </summary>
    public enum SwitchOff { Component, Object, Parent }

    [Theory]
    [InlineData(SwitchOff.Component, true)]
    [InlineData(SwitchOff.Object, true)]
    [InlineData(SwitchOff.Parent, true)]
    [InlineData(SwitchOff.Component, false)]
    [InlineData(SwitchOff.Object, false)]
    public void Switching_a_source_or_its_object_off_stops_it_and_on_again_restarts_it_with_play_on_awake(SwitchOff how, bool playOnAwake)
    {
        var host = new HeadlessHost();
        AudioSource source = null!;
        GameObject parent = null!;
        host.LoadScene(() =>
        {
            parent = new GameObject("Room");
            var go = new GameObject("Radio");
            go.transform.SetParent(parent.transform, false);
            source = go.AddComponent<AudioSource>();
            source.clip = Constant(0.5f, 5f);
            source.loop = true;
            source.playOnAwake = playOnAwake;
        });
        using (host)
        {
            // Without playOnAwake the source has to be started by hand, or there would be nothing
            // for switching off to stop.
            if (!playOnAwake) source.Play();
            // Thirty frames are about half a second, which puts the position well away from 0
            // before the switch.
            host.Step(30);
            Assert.True(source.isPlaying);
            Assert.True(source.time > 0.4f);

            Set(false);
            // No frame runs between the switch and these checks, so the voice must be gone when
            // the call returns.
            Assert.False(source.isPlaying);
            Assert.Equal(0, AudioModule.mixer.CountVoices(source));
            host.Step(5);

            Set(true);
            // With playOnAwake the source is playing again as soon as the call returns; without it
            // the earlier Play is not resumed.
            Assert.Equal(playOnAwake, source.isPlaying);
            host.Step(1);
            // One frame is about 0.017 s, so a time below 0.02 shows a start from the beginning
            // and not from the old 0.5 s.
            if (playOnAwake) Assert.InRange(source.time, 0f, 0.02f);
        }

        void Set(bool on)
        {
            switch (how)
            {
                case SwitchOff.Component: source.enabled = on; break;
                case SwitchOff.Object: source.gameObject.SetActive(on); break;
                // The default branch is the Parent case: only the parent is switched, and the
                // source's own object keeps its active flag.
                default: parent.SetActive(on); break;
            }
        }
    }

    [Fact]
    public void Play_restarts_a_clip_that_is_playing_on_the_same_voice()
    {
        var (host, source) = SceneWithSource(Constant(0.5f, 2f));
        using (host)
        {
            host.Step(30);
            Assert.InRange(source.time, 0.45f, 0.55f);
            source.Play();
            // Time is back at 0 with no frame run, and the count of one shows that no second voice
            // was added beside the old.
            Assert.Equal(0f, source.time);
            Assert.True(source.isPlaying);
            Assert.Equal(1, AudioModule.mixer.CountVoices(source));
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Playing_a_disabled_source_does_nothing_and_warns_once(bool inactiveObject, bool oneShot)
    {
        var (host, source) = SceneWithSource(Constant(0.5f, 1f), playOnAwake: false);
        using (host)
        {
            // Either an inactive object or a disabled component makes the source unable to play,
            // and both must give the same warning.
            if (inactiveObject) source.gameObject.SetActive(false);
            else source.enabled = false;
            // Capturing begins after the source is switched off, so the count covers just the one
            // play call below.
            using var log = new LogCapture();
            if (oneShot) source.PlayOneShot(Constant(0.5f, 1f));
            else source.Play();
            Assert.Equal(1, log.Count("Can not play a disabled audio source"));
            Assert.False(source.isPlaying);
            Assert.Equal(0, AudioModule.mixer.voiceCount);
        }
    }

    [Fact]
    public void Two_one_shots_overlap_and_are_both_heard_while_the_main_clip_is_not_playing()
    {
        // The source has no main clip at all, so one-shots must work from the clip they are
        // handed.
        var (host, source) = SceneWithSource(null, playOnAwake: false);
        using (host)
        {
            var output = new CaptureOutput();
            AudioModule.output = output;
            source.PlayOneShot(Constant(0.25f, 1f, "a"));
            source.PlayOneShot(Constant(0.5f, 1f, "b"), 0.5f);
            host.Step(1);

            Assert.Equal(2, AudioModule.mixer.CountVoices(source));
            // isPlaying tells about the main clip only.
            Assert.False(source.isPlaying);
            // The first shot gives 0.25 and the second 0.5 * 0.5 = 0.25, so both channels hold 0.5
            // throughout the last block.
            Assert.All(output.last, x => Assert.Equal(0.25f + 0.25f, x, 4));
        }
    }

    [Fact]
    public void One_shots_go_on_when_the_main_clip_ends_and_Stop_silences_both()
    {
        var (host, source) = SceneWithSource(Constant(0.1f, 0.2f));
        using (host)
        {
            source.PlayOneShot(Constant(0.1f, 3f));
            // After 0.5 s the 0.2 s main clip is over while the 3 s one-shot still holds its
            // voice.
            host.StepSeconds(0.5f);
            Assert.False(source.isPlaying);
            Assert.Equal(1, AudioModule.mixer.CountVoices(source));

            // Playing again puts a main voice beside the one-shot, so the Stop that follows has
            // both kinds to end.
            source.Play();
            source.Stop();
            Assert.False(source.isPlaying);
            Assert.Equal(0, AudioModule.mixer.CountVoices(source));
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(0.25f)]
    public void A_clip_ends_in_real_time_whatever_the_time_scale(float timeScale)
    {
        var (host, source) = SceneWithSource(Constant(0.5f, 0.5f));
        using (host)
        {
            Time.timeScale = timeScale;
            // The clip lasts 0.5 s. It is checked at 0.45 s and 0.55 s of host time, and the end
            // must fall between them even at scale 0, where game time stands still.
            host.StepSeconds(0.45f);
            Assert.True(source.isPlaying);
            host.StepSeconds(0.1f);
            Assert.False(source.isPlaying);
            Assert.Equal(0, AudioModule.mixer.voiceCount);
        }
    }

    [Fact]
    public void A_looping_clip_wraps_round_and_keeps_playing()
    {
        var (host, source) = SceneWithSource(Constant(0.5f, 0.5f), loop: true);
        using (host)
        {
            host.StepSeconds(1.2f);
            Assert.True(source.isPlaying);
            // 1.2 s is two full rounds of the 0.5 s clip plus 0.2 s.
            Assert.InRange(source.time, 0.15f, 0.25f);
        }
    }

    [Theory]
    [InlineData(2f, 0.25f)]
    [InlineData(0.5f, 1f)]
    public void Pitch_changes_how_fast_the_clip_runs(float pitch, float seconds)
    {
        var (host, source) = SceneWithSource(Constant(0.5f, 0.5f), setUp: s => s.pitch = pitch);
        using (host)
        {
            // The 0.5 s clip lasts 0.5 / pitch: 0.25 s at pitch 2 and 1 s at pitch 0.5. The checks
            // fall 0.05 s before and after that end.
            host.StepSeconds(seconds - 0.05f);
            Assert.True(source.isPlaying);
            host.StepSeconds(0.1f);
            Assert.False(source.isPlaying);
        }
    }

    [Fact]
    public void Pause_holds_the_clip_and_UnPause_goes_on_from_there()
    {
        var (host, source) = SceneWithSource(Constant(0.5f, 2f));
        using (host)
        {
            host.StepSeconds(0.5f);
            source.Pause();
            // The position is kept at the pause and must be exactly the same after a second of
            // frames; a paused source also reports that it is not playing.
            float at = source.time;
            host.StepSeconds(1f);
            Assert.False(source.isPlaying);
            Assert.Equal(at, source.time);

            source.UnPause();
            Assert.True(source.isPlaying);
            host.StepSeconds(0.5f);
            // Half a second after UnPause the clip is half a second past the held position, so the
            // paused second was not counted.
            Assert.InRange(source.time, at + 0.45f, at + 0.55f);
        }
    }

    [Fact]
    public void A_new_clip_stops_the_old_one_and_waits_for_Play()
    {
        var (host, source) = SceneWithSource(Constant(0.5f, 2f));
        using (host)
        {
            host.Step(5);
            // Assigning another clip frees the voice inside the setter, with no frame needed.
            source.clip = Constant(0.2f, 2f, "other");
            Assert.False(source.isPlaying);
            Assert.Equal(0, AudioModule.mixer.voiceCount);
            source.Play();
            // The voice started by Play must carry the new clip, not the one that was replaced.
            Assert.Equal("other", MainVoice(source)!.clip.name);
        }
    }

    [Fact]
    public void Time_set_before_Play_is_where_the_clip_starts()
    {
        var (host, source) = SceneWithSource(Constant(0.5f, 2f), playOnAwake: false);
        using (host)
        {
            source.time = 1.5f;
            source.Play();
            // Starting at 1.5 s leaves 0.5 s of the 2 s clip, so 0.6 s is enough to end it. From
            // the beginning it would still be playing.
            host.StepSeconds(0.6f);
            Assert.False(source.isPlaying);
        }
    }

    [Fact]
    public void A_muted_source_is_silent_but_runs_on()
    {
        var (host, source) = SceneWithSource(Constant(0.5f, 2f), setUp: s => s.mute = true);
        using (host)
        {
            var output = new CaptureOutput();
            AudioModule.output = output;
            host.StepSeconds(0.5f);
            Assert.True(source.isPlaying);
            // Time must move on while the samples are zero, so muting is not the same as pausing.
            Assert.InRange(source.time, 0.45f, 0.55f);
            Assert.All(output.last, x => Assert.Equal(0f, x));
        }
    }

    [Fact]
    public void A_copy_of_a_playing_source_plays_on_its_own_voice()
    {
        var (host, source) = SceneWithSource(Constant(0.5f, 5f));
        using (host)
        {
            host.Step(10);
            var copy = EngineObject.Instantiate(source);
            // The copy is playing when Instantiate returns, with no frame in between, and has
            // added a second voice.
            Assert.True(copy.isPlaying);
            Assert.Equal(2, AudioModule.mixer.voiceCount);

            copy.Stop();
            Assert.True(source.isPlaying);
            // Ten frames are about 0.17 s. Stopping the copy must leave the first source playing
            // at that position.
            Assert.InRange(source.time, 0.1f, 0.2f);
        }
    }

    [Fact]
    public void Destroying_the_object_frees_its_voices()
    {
        var (host, source) = SceneWithSource(Constant(0.5f, 5f), loop: true);
        using (host)
        {
            source.PlayOneShot(Constant(0.5f, 5f));
            Assert.Equal(2, AudioModule.mixer.voiceCount);
            EngineObject.Destroy(source.gameObject);
            // Destroy takes effect at the end of a frame, so a step is needed before the voices
            // are counted.
            host.Step(1);
            Assert.Equal(0, AudioModule.mixer.voiceCount);
        }
    }

    [Fact]
    public void Sources_switched_off_before_the_first_frame_and_on_later_start_then()
    {
        // A scene silenced at load: every source found and switched off, switched on again a moment later.
        var (host, source) = SceneWithSource(Constant(0.5f, 5f));
        using (host)
        {
            foreach (var s in EngineObject.FindObjectsOfType<AudioSource>()) s.enabled = false;
            host.StepSeconds(0.1f);
            Assert.False(source.isPlaying);
            // This search has to return disabled sources too, or nothing would be switched on
            // again.
            foreach (var s in EngineObject.FindObjectsOfType<AudioSource>()) s.enabled = true;
            Assert.True(source.isPlaying);
            // The 0.1 s spent switched off does not count: the clip starts from 0 when the source
            // is enabled.
            Assert.Equal(0f, source.time);
        }
    }
}
