/*
 * Checks the synthesized sounds through the bank that hands them out by name. Theories run over
 * the bank's own name list for level and length, and over a hand-kept list of loops for the seam.
 * The remaining tests cover caching, repeatable synthesis, the named properties, registration with
 * the engine, unknown names and footstep sets.
 */
using System.Reflection;
using Gloam.Engine;

namespace Gloam.Game.Tests;

public class SoundBankTests
{
    /// <summary>
    /// Built from the bank's list, so a newly added sound is tested without a change here.
    /// </summary>
    public static TheoryData<string> Names()
    {
        var data = new TheoryData<string>();
        foreach (var n in SoundBank.names) data.Add(n);
        return data;
    }

    /// <summary>
    /// Kept by hand: a new looping sound has to be added here to have its seam checked.
    /// </summary>
    public static TheoryData<string> Loops() => new()
    {
        "ambient_house", "ambient_creaks", "ambient_night", "ambient_basement", "ambient_lab", "menu_music", "tv_static",
        "elevator_hum", "creature_run", "heartbeat",
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_sound_is_audible_finite_and_within_full_scale(string name)
    {
        var clip = SoundBank.Get(name);
        Assert.Equal(name, clip.name);
        Assert.InRange(clip.length, 0.05f, 20f);
        float peak = 0f;
        double energy = 0;
        foreach (var x in clip.samples)
        {
            Assert.True(float.IsFinite(x));
            peak = Math.Max(peak, Math.Abs(x));
            energy += x * x;
        }
        Assert.InRange(peak, 0.1f, 1f);
        // The root mean square catches what the peak misses: one sample of 0.5 among 10000 silent
        // ones gives 0.005 and fails.
        Assert.True(Math.Sqrt(energy / clip.samples.Length) > 0.01, "too quiet on the whole");
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void Loops_meet_themselves_without_a_click(string name)
    {
        var s = SoundBank.Get(name).samples;
        var steps = new float[s.Length - 1];
        for (int i = 1; i < s.Length; i++) steps[i - 1] = Math.Abs(s[i] - s[i - 1]);
        // Ascending order makes the entry at 99 percent a typical large step; of 1000 steps it is
        // the one at index 990.
        Array.Sort(steps);
        // A click is a step far beyond the clip's own large steps.
        float bound = 2f * steps[(int)(steps.Length * 0.99)];
        // Looped playback goes from the last sample to the first, so that step is measured like
        // the others.
        Assert.True(Math.Abs(s[0] - s[^1]) <= bound, $"seam step {Math.Abs(s[0] - s[^1])} > {bound}");
    }

    [Fact]
    public void A_name_always_gives_the_same_clip_and_the_same_samples()
    {
        var first = SoundBank.Get("door_open");
        Assert.Same(first, SoundBank.Get("door_open"));
        Assert.Same(first, SoundBank.doorOpen);
        // Compares contents, not references: a second synthesis has to give equal samples.
        Assert.Equal(first.samples, SoundLibrary.Synthesize("door_open"));
    }

    [Fact]
    public void Every_named_property_gives_the_sound_its_name_spells()
    {
        var properties = typeof(SoundBank).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(p => p.PropertyType == typeof(AudioClip)).ToList();
        // Without this, a reflection query that found nothing would let the loop pass unchecked.
        Assert.NotEmpty(properties);
        foreach (var p in properties)
        {
            var clip = (AudioClip)p.GetValue(null)!;
            Assert.Contains(clip.name, SoundBank.names);
            // "door_open" becomes "dooropen", which equals doorOpen when case is ignored.
            Assert.Equal(p.Name, clip.name.Replace("_", ""), StringComparer.OrdinalIgnoreCase);
        }
    }

    [Fact]
    public void Game_start_registers_the_sounds_by_name_with_the_engine()
    {
        GameScenes.RegisterAll();
        foreach (var name in new[] { "menu_music", "footstep_carpet_4", "hit_3", "tv_static" })
            Assert.True(SoundLibrary.IsRegistered(name), name);
    }

    [Fact]
    public void Unknown_names_are_refused()
    {
        // Misspelt on purpose: Get throws, while TryGet returns false and a null clip.
        Assert.Throws<ArgumentException>(() => SoundBank.Get("door_opne"));
        Assert.False(SoundBank.TryGet("door_opne", out var clip));
        Assert.Null(clip);
        Assert.Throws<ArgumentException>(() => SoundBank.Footsteps("lava"));
    }

    [Theory]
    [InlineData("wood")]
    [InlineData("concrete")]
    [InlineData("tile")]
    [InlineData("grass")]
    [InlineData("metal")]
    [InlineData("carpet")]
    public void Each_surface_has_distinct_footsteps_in_a_fresh_array(string surface)
    {
        var steps = SoundBank.Footsteps(surface);
        Assert.Equal(SoundBank.FootstepVariants, steps.Length);
        Assert.Equal($"footstep_{surface}_1", steps[0].name);
        // Variants are compared with the first one only, not with one another.
        for (int i = 1; i < steps.Length; i++) Assert.NotEqual(steps[0].samples, steps[i].samples);

        // The player's controller reorders its own list; the bank's order must not change.
        (steps[0], steps[1]) = (steps[1], steps[0]);
        Assert.Equal($"footstep_{surface}_1", SoundBank.Footsteps(surface)[0].name);
    }
}
