/*
 * Checks the mixer on its own, with no scene or source behind the voices. Tests start voices,
 * mostly through Voice, let Mix fill an interleaved stereo buffer and read the left sample of
 * frame i at index 2 * i. One test also moves a second mixer on with Advance, to compare voice
 * positions without rendering.
 */
using static Gloam.Engine.Tests.Audio.AudioKit;

namespace Gloam.Engine.Tests.Audio;

public class AudioMixerTests
{
    static AudioClip Ramp(int n)
    {
        var s = new float[n];
        for (int i = 0; i < n; i++) s[i] = i / (float)n;
        return new AudioClip("ramp", s);
    }

    static AudioVoice Voice(AudioMixer mixer, AudioClip clip, float gain = 1f, float pitch = 1f, bool loop = false)
    {
        var v = mixer.Start(clip, null, oneShot: true)!;
        // Gains are set before the first Mix, and the tests expect that block to have this gain
        // from its first frame, with no ramp up.
        v.gainLeft = v.gainRight = gain;
        v.pitch = pitch;
        v.loop = loop;
        return v;
    }

    [Fact]
    public void Half_pitch_reads_between_samples()
    {
        var mixer = new AudioMixer();
        Voice(mixer, Ramp(100), pitch: 0.5f);
        var buffer = new float[8];
        mixer.Mix(buffer);
        // The voice reads at positions 0, 0.5, 1 and 1.5. The ramp rises by 0.01 a sample, so
        // position 0.5 gives 0.005.
        Assert.Equal(new[] { 0f, 0.005f, 0.01f, 0.015f }, new[] { buffer[0], buffer[2], buffer[4], buffer[6] }, new Tolerance(1e-6f));
    }

    [Fact]
    public void A_looping_voice_wraps_and_a_plain_one_ends_with_silence_after_its_last_sample()
    {
        var mixer = new AudioMixer();
        var looped = Voice(mixer, Constant(0.25f, 0.001f), loop: true);
        var plain = Voice(mixer, Constant(0.5f, 0.001f));
        int len = looped.clip.samples.Length;
        var buffer = new float[(len * 3) * 2];
        mixer.Mix(buffer);
        Assert.False(looped.ended);
        Assert.True(plain.ended);
        // Frame len - 1 still has both voices, 0.25 + 0.5. By frame len + 1 the plain one has
        // ended and only the loop's 0.25 is left.
        Assert.Equal(0.75f, buffer[(len - 1) * 2], 5);
        Assert.Equal(0.25f, buffer[(len + 1) * 2], 5);
        Assert.Equal(0.25f, buffer[^2], 5);
    }

    [Fact]
    public void A_gain_change_ramps_over_the_block_instead_of_jumping()
    {
        var mixer = new AudioMixer();
        var v = Voice(mixer, Constant(0.5f, 1f));
        var buffer = new float[200];
        mixer.Mix(buffer);
        v.gainLeft = v.gainRight = 0f;
        mixer.Mix(buffer);
        Assert.Equal(0.5f, buffer[0], 5);
        // Index 100 is frame 50 of 100, halfway down from 0.5 to 0, so about 0.25.
        Assert.InRange(buffer[100], 0.2f, 0.3f);
        Assert.True(buffer[^2] < 0.01f);
    }

    [Fact]
    public void Many_loud_voices_are_limited_below_full_scale()
    {
        var mixer = new AudioMixer();
        // Five voices at 0.9 and five at -0.2 add up to 3.5, far above full scale.
        for (int i = 0; i < 10; i++) Voice(mixer, Constant(i % 2 == 0 ? 0.9f : -0.2f, 0.1f));
        var buffer = new float[512];
        mixer.Mix(buffer);
        Assert.All(buffer, x => Assert.InRange(x, 0.8f, 1f));
    }

    [Fact]
    public void Past_the_voice_limit_a_new_sound_replaces_the_oldest_one_shot_never_a_main_clip()
    {
        var mixer = new AudioMixer();
        var clip = Constant(0.1f, 1f);
        mixer.Start(Constant(0.1f, 1f, "main"), null, oneShot: false);
        mixer.Start(Constant(0.1f, 1f, "oldest"), null, oneShot: true);
        // Counting from 2 allows for "main" and "oldest", so the mixer is exactly full and the
        // next Start has to replace a voice.
        for (int i = 2; i < AudioMixer.MaxVoices; i++) mixer.Start(clip, null, oneShot: true);

        Assert.NotNull(mixer.Start(Constant(0.1f, 1f, "newest"), null, oneShot: true));
        var names = Enumerable.Range(0, mixer.voiceCount).Select(i => mixer[i].clip.name).ToList();
        Assert.Equal(AudioMixer.MaxVoices, names.Count);
        Assert.Contains("main", names);
        Assert.Contains("newest", names);
        Assert.DoesNotContain("oldest", names);
    }

    /// <summary>
    /// At pitch 1.37 a block moves 411 samples, so the clip ends inside the third block. At pitch
    /// 2.9 a block moves 20.3 samples over a 10-sample clip, so the loop wraps more than once in
    /// one call.
    /// </summary>
    [Theory]
    [InlineData(1f, 1000, 300, false)]
    [InlineData(1.37f, 1000, 300, false)]
    [InlineData(0.61f, 999, 250, true)]
    [InlineData(2.9f, 10, 7, true)]
    public void Rendering_and_only_moving_on_leave_the_voices_in_the_same_place(float pitch, int clipLength, int block, bool loop)
    {
        var clip = new AudioClip("x", new float[clipLength]);
        var rendered = new AudioMixer();
        var moved = new AudioMixer();
        var a = Voice(rendered, clip, pitch: pitch, loop: loop);
        var b = Voice(moved, clip, pitch: pitch, loop: loop);
        var buffer = new float[block * 2];
        for (int i = 0; i < 20; i++)
        {
            rendered.Mix(buffer);
            moved.Advance(block);
            Assert.Equal(a.position, b.position, 9);
            Assert.Equal(a.ended, b.ended);
        }
    }

    readonly struct Tolerance(float epsilon) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) <= epsilon;

        /// <summary>
        /// Values within epsilon count as equal and equal values must share a hash, so one constant
        /// serves for every float.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
