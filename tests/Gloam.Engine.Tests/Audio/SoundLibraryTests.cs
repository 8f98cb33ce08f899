/*
 * Checks how the sound library registers recipes, makes clips and refuses names. The registry is
 * static, so the names carry a test_ prefix and differ between tests.
 */
namespace Gloam.Engine.Tests.Audio;

public class SoundLibraryTests
{
    static float[] Blip(ref SynthRandom r)
    {
        var s = Synth.Buffer(0.1f);
        Synth.Noise(s, ref r, 0f, 0.1f, 0.5f, 0.001f, 0.02f, Biquad.Kind.BandPass, 900f, 1f);
        return s;
    }

    /// <summary>
    /// A second recipe that differs from Blip; it leaves the random state unused.
    /// </summary>
    static float[] Hum(ref SynthRandom r) => Synth.Buffer(0.2f);

    [Fact]
    public void A_registered_name_is_made_once_and_always_comes_out_the_same()
    {
        SoundLibrary.Register("test_blip", Blip);
        var first = SoundLibrary.Get("test_blip");
        Assert.Equal("test_blip", first.name);
        Assert.Same(first, SoundLibrary.Get("test_blip"));
        // Get returns the kept clip while Synthesize runs the recipe again; equal samples mean
        // that the random state starts the same both times.
        Assert.Equal(first.samples, SoundLibrary.Synthesize("test_blip"));
        Assert.Contains("test_blip", SoundLibrary.names);
    }

    [Fact]
    public void Registering_again_is_harmless_but_a_taken_name_refuses_another_recipe()
    {
        SoundLibrary.Register("test_hum", Hum);
        SoundLibrary.Register("test_hum", Hum);
        Assert.Single(SoundLibrary.names, n => n == "test_hum");
        // Hum passed twice is the same method and is accepted, but Blip under that name throws.
        Assert.Throws<ArgumentException>(() => SoundLibrary.Register("test_hum", Blip));
        Assert.Throws<ArgumentException>(() => SoundLibrary.Register("", Blip));
    }

    [Fact]
    public void Unknown_names_are_refused()
    {
        Assert.Throws<ArgumentException>(() => SoundLibrary.Get("test_nothing"));
        Assert.Throws<ArgumentException>(() => SoundLibrary.Synthesize("test_nothing"));
        Assert.False(SoundLibrary.TryGet("test_nothing", out var clip));
        Assert.Null(clip);
    }
}
