/*
 * Tests how loud each voice ends up, given the listener's volume, pause and position and the
 * source's own settings. Most tests build a one-source scene with SceneWithSource, step the host
 * so that the mixer updates, and read the gain of the main voice or the samples kept by a
 * CaptureOutput. Listener volume, pause and the mixer are static and reach beyond a single scene;
 * the first test checks that a new host starts with full volume and no voices. Clips of constant
 * value make the expected sums exact.
 */
using System.Numerics;
using Gloam.Engine.Backends.Headless;
using static Gloam.Engine.Tests.Audio.AudioKit;

namespace Gloam.Engine.Tests.Audio;

public class AudioListenerTests
{
    [Fact]
    public void A_scene_change_keeps_the_listener_volume_and_the_surviving_sources_and_a_new_host_resets_it()
    {
        AudioSource music = null!, room = null!;
        using (var host = new HeadlessHost())
        {
            SceneManager.Register("AudioFirst", () =>
            {
                music = Looping("Music");
                room = Looping("Room");
            });
            SceneManager.Register("AudioSecond", () => Looping("Other"));
            host.LoadScene("AudioFirst");
            // Has to come before the second scene is requested, since it is what carries Music
            // across while Room is destroyed with its scene.
            EngineObject.DontDestroyOnLoad(music.gameObject);
            AudioListener.volume = 0.3f;
            SceneManager.LoadScene("AudioSecond");
            host.Step(2);
            Assert.Equal("AudioSecond", SceneManager.GetActiveScene().name);
            Assert.Equal(0.3f, AudioListener.volume);
            Assert.True(music.isPlaying);
            Assert.Equal(0, AudioModule.mixer.CountVoices(room));
            // The two voices are Music, which survived, and Other from the new scene.
            Assert.Equal(2, AudioModule.mixer.voiceCount);
        }
        using (new HeadlessHost())
        {
            // The volume was left at 0.3 by the previous host, so reading 1 here shows a reset and
            // not merely an untouched default.
            Assert.Equal(1f, AudioListener.volume);
            Assert.Equal(0, AudioModule.mixer.voiceCount);
        }

        // Looping keeps the one-second clip from running out during the test. Play is not called;
        // the source starts by itself with the scene.
        static AudioSource Looping(string name)
        {
            var s = new GameObject(name).AddComponent<AudioSource>();
            s.clip = Constant(0.1f, 1f);
            s.loop = true;
            return s;
        }
    }

    [Fact]
    public void Every_voice_is_scaled_by_the_listener_volume_the_source_volume_and_the_one_shot_scale()
    {
        var (host, source) = SceneWithSource(Constant(1f, 2f), setUp: s => s.volume = 0.5f);
        using (host)
        {
            var output = new CaptureOutput();
            AudioModule.output = output;
            source.PlayOneShot(Constant(1f, 2f), 0.5f);
            AudioListener.volume = 0.4f;
            host.Step(2);
            var main = MainVoice(source)!;
            Assert.Equal(0.4f * 0.5f, main.gain, 5);
            // The one-shot takes the slot after the main voice. Its gain carries the extra scale,
            // 0.4 * 0.5 * 0.5 = 0.1, and with clips of value 1 the mix adds up to 0.2 + 0.1.
            Assert.Equal(0.4f * 0.5f * 0.5f, AudioModule.mixer[1].gain, 5);
            Assert.Equal(0.2f + 0.1f, output.last[^1], 4);

            AudioListener.volume = 0f;
            // The output keeps only its latest write, so the check for silence sees the second
            // frame after the change.
            host.Step(2);
            Assert.All(output.last, x => Assert.Equal(0f, x));
        }
    }

    /// <summary>
    /// The gain moves from 1 towards the distance attenuation as the blend rises: at distance 10
    /// the attenuation is 0.0982, so a blend of 0.5 gives (1 + 0.0982) / 2 = 0.5491, and a blend of
    /// 0 ignores distance.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(0.5f, 1f, 1f)]
    [InlineData(1f, 1f, 1f)]
    [InlineData(2f, 1f, 0.4990f)]
    [InlineData(10f, 1f, 0.0982f)]
    [InlineData(500f, 1f, 0f)]
    [InlineData(900f, 1f, 0f)]
    [InlineData(10f, 0.5f, 0.5491f)]
    [InlineData(10f, 0f, 1f)]
    public void Spatial_sources_fall_off_with_distance_from_the_listener(float distance, float blend, float expected)
    {
        var (host, source) = SceneWithSource(Constant(1f, 2f), setUp: s =>
        {
            s.spatialBlend = blend;
            s.transform.position = new Vector3(0f, 0f, distance);
            AddListener("Ears", Vector3.Zero, "MainCamera");
        });
        using (host)
        {
            host.Step(1);
            Assert.Equal(expected, MainVoice(source)!.gain, 3);
        }
    }

    /// <summary>
    /// The expected values match near / d times (far - d) / (far - near): for 2, 10 and 6 that is
    /// 2/6 * 4/8 = 0.1667. With a near distance of 0 only the linear part counts, 5/10 = 0.5. Equal
    /// distances leave no range to fade over, so just beyond them the result is 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 500f, 2f, 0.4990f)]
    [InlineData(2f, 10f, 6f, 0.1667f)]
    [InlineData(0f, 10f, 5f, 0.5f)]
    [InlineData(5f, 5f, 5.1f, 0f)]
    public void Attenuation_is_full_within_the_near_distance_and_reaches_silence_at_the_far_one(float min, float max, float d, float expected) =>
        Assert.Equal(expected, AudioSource.Attenuation(d, min, max), 3);

    [Fact]
    public void A_sound_to_the_right_is_louder_in_the_right_ear()
    {
        var (host, source) = SceneWithSource(Constant(1f, 2f), setUp: s =>
        {
            s.spatialBlend = 1f;
            s.transform.position = new Vector3(3f, 0f, 0f);
            AddListener("Ears", Vector3.Zero, "MainCamera");
        });
        using (host)
        {
            host.Step(1);
            var v = MainVoice(source)!;
            Assert.True(v.gainRight > v.gainLeft * 2f);
            // The ear facing the sound gets the full gain, so panning only takes away from the far
            // ear.
            Assert.Equal(v.gain, v.gainRight, 5);
        }
    }

    [Fact]
    public void The_main_camera_s_listener_is_heard_from_before_others_and_the_next_one_takes_over()
    {
        AudioListener first = null!, main = null!;
        var (host, source) = SceneWithSource(Constant(1f, 2f), setUp: s =>
        {
            s.spatialBlend = 1f;
            // Added first and placed far away, so choosing by order of creation would pick this
            // one and give a nearly silent voice.
            first = AddListener("Far", new Vector3(0f, 0f, 100f));
            main = AddListener("Near", new Vector3(0f, 0f, 1f), "MainCamera");
        });
        using (host)
        {
            host.Step(1);
            Assert.Same(main, AudioListener.current);
            Assert.Equal(1f, MainVoice(source)!.gain, 3);

            main.gameObject.SetActive(false);
            host.Step(1);
            Assert.Same(first, AudioListener.current);
            // From 100 units away the gain is about 1/100 * 400/499 = 0.008, well under the limit.
            Assert.True(MainVoice(source)!.gain < 0.02f);
        }
    }

    [Fact]
    public void Without_a_listener_every_source_plays_flat()
    {
        var (host, source) = SceneWithSource(Constant(1f, 2f), setUp: s =>
        {
            s.spatialBlend = 1f;
            // At 1000 units a listener at the origin would hear nothing, so a gain of 1 shows that
            // distance is left out when there is no listener.
            s.transform.position = new Vector3(0f, 0f, 1000f);
        });
        using (host)
        {
            host.Step(1);
            Assert.Null(AudioListener.current);
            Assert.Equal(1f, MainVoice(source)!.gain);
        }
    }

    [Fact]
    public void Pausing_the_listener_holds_every_sound_in_silence()
    {
        var (host, source) = SceneWithSource(Constant(1f, 2f));
        using (host)
        {
            var output = new CaptureOutput();
            AudioModule.output = output;
            host.Step(10);
            // Pausing has to freeze the playback position as well as mute the output, so the time
            // is compared exactly and must move on again after one unpaused frame.
            float at = source.time;
            AudioListener.pause = true;
            host.Step(10);
            Assert.Equal(at, source.time);
            Assert.All(output.last, x => Assert.Equal(0f, x));
            AudioListener.pause = false;
            host.Step(1);
            Assert.True(source.time > at);
        }
    }
}
