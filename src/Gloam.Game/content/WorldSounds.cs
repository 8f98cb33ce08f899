/*
 * Builds sounds sample by sample in code, each recipe filling a float buffer and returning it.
 * Register gives the recipes to SoundLibrary under keys derived from their method names, and
 * SoundBank finds them by those keys. A recipe layers tones, partials, noise and clicks at fixed
 * or random times, then shapes and levels the sum. The random state comes in by reference and each
 * draw advances it, so adding, removing or reordering draws changes the sound that follows.
 */
using System.Runtime.CompilerServices;
using Gloam.Engine;
using static Gloam.Engine.Synth;

namespace Gloam.Game;

/// <summary>Sounds of things in the world: paper, switches, chains, boards, the elevator, first aid, music.</summary>
internal static class WorldSounds
{
    /// <summary>Hands these recipes to the engine's library, named after their methods.</summary>
    internal static void Register()
    {
        // The key comes from the method's own name, so renaming a recipe changes its key.
        // SoundBank's property of the same name looks up KeyOf of its own name, so the two must be
        // renamed together.
        foreach (SoundRecipe recipe in new SoundRecipe[] { PageTurn, Breaker, ChainOpen, WoodBreak, Heal, Ladder, ElevatorDoor, Message, RecordMusic })
            SoundLibrary.Register(GameSounds.KeyOf(recipe.Method.Name), recipe);
    }

    const Biquad.Kind LP = Biquad.Kind.LowPass, HP = Biquad.Kind.HighPass, BP = Biquad.Kind.BandPass;

    /// <summary>A sheet of paper unfolded: a few crisp rustles.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] PageTurn(ref SynthRandom r)
    {
        var s = Buffer(0.5f);
        float t = 0f;
        // Rustles start 0.06 to 0.11 s apart but last 0.12 s, so they overlap. The last starts by
        // 0.33 s and ends by 0.45 s, inside the 0.5 s buffer.
        for (int k = 0; k < 4; k++)
        {
            Noise(s, ref r, t, 0.12f, r.Range(0.4f, 0.9f), 0.01f, 0.03f, BP, r.Range(2500f, 4500f), 1.2f, r.Range(1500f, 3000f));
            t += r.Range(0.06f, 0.11f);
        }
        Noise(s, ref r, 0f, 0.4f, 0.15f, 0.05f, 0.1f, HP, 5000f, 0.7f);
        Normalize(s, 0.45f);
        FadeEdges(s, 0.005f, 0.05f);
        return s;
    }

    /// <summary>A heavy breaker thrown, then the mains hum coming up.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Breaker(ref SynthRandom r)
    {
        var s = Buffer(1.4f);
        Click(s, ref r, 0f, 1f, 1800f, 0.008f, 2f);
        Tone(s, 0f, 0.25f, 120f, 70f, 0.9f, 0.001f, 0.05f);
        Noise(s, ref r, 0f, 0.2f, 0.6f, 0.001f, 0.03f, BP, 900f, 1.5f);
        // The hum starts at 0.15 s, under the tail of the clunk, and its 1.25 s run ends exactly
        // with the 1.4 s buffer. The second tone doubles the 50 Hz one.
        Tone(s, 0.15f, 1.25f, 50f, 50f, 0.25f, 0.4f, 0f, Wave.Saw);
        Tone(s, 0.15f, 1.25f, 100f, 100f, 0.15f, 0.4f, 0f);
        Filter(s, LP, 3000f);
        new SynthReverb(0.5f, 0.5f, 0.7f).Apply(s, 0.25f);
        Normalize(s, 0.75f);
        FadeEdges(s, 0f, 0.3f);
        return s;
    }

    /// <summary>A chain slipping through a hatch's rings and dropping.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] ChainOpen(ref SynthRandom r)
    {
        var s = Buffer(1.2f);
        float t = 0f;
        // Steps of 0.03 to 0.08 s give roughly 12 to 30 links, all starting before the drop at 0.9
        // s. The number of draws therefore varies too.
        while (t < 0.9f)
        {
            // Drawn once so that a link's ring and its click, at half the level, are loud or soft
            // together.
            float a = r.Range(0.3f, 0.9f);
            Partials(s, t, r.Range(1500f, 2600f), new[] { 1f, 1.47f, 2.3f }, new[] { 0.5f, 0.3f, 0.2f }, new[] { 0.04f, 0.03f, 0.02f }, a);
            Click(s, ref r, t, a * 0.5f, 4000f, 0.003f);
            t += r.Range(0.03f, 0.08f);
        }
        Tone(s, 0.9f, 0.3f, 90f, 60f, 0.8f, 0.002f, 0.06f);
        Noise(s, ref r, 0.9f, 0.2f, 0.5f, 0.001f, 0.04f, BP, 700f, 1f);
        new SynthReverb(0.5f, 0.4f, 0.8f).Apply(s, 0.25f);
        Normalize(s, 0.7f);
        FadeEdges(s, 0f, 0.1f);
        return s;
    }

    /// <summary>Boards torn loose: a splintering crack and a wooden thud.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] WoodBreak(ref SynthRandom r)
    {
        var s = Buffer(1.3f);
        // Twelve clicks at unordered random times within the first quarter second merge into one
        // splintering crack.
        for (int k = 0; k < 12; k++) Click(s, ref r, r.Range(0f, 0.25f), r.Range(0.3f, 1f), r.Range(1500f, 5000f), 0.004f, 4f);
        Noise(s, ref r, 0f, 0.3f, 0.7f, 0.002f, 0.08f, BP, 1200f, 0.9f, 500f);
        Tone(s, 0.55f, 0.4f, 95f, 60f, 1f, 0.002f, 0.08f);
        Noise(s, ref r, 0.55f, 0.3f, 0.6f, 0.001f, 0.06f, LP, 600f, 0.8f);
        Tone(s, 0.8f, 0.3f, 110f, 80f, 0.5f, 0.002f, 0.06f);
        new SynthReverb(0.5f, 0.5f, 0.7f).Apply(s, 0.3f);
        Normalize(s, 0.8f);
        FadeEdges(s, 0f, 0.15f);
        return s;
    }

    /// <summary>A dressing torn open, and a soft rising chime.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Heal(ref SynthRandom r)
    {
        var s = Buffer(1.2f);
        Noise(s, ref r, 0f, 0.25f, 0.5f, 0.01f, 0.08f, BP, 3000f, 0.8f, 6000f);
        // A C major triad (C5, E5, G5), its notes entering at 0.2, 0.32 and 0.44 s.
        float[] notes = { 523.25f, 659.25f, 783.99f };
        for (int k = 0; k < notes.Length; k++)
            Partials(s, 0.2f + 0.12f * k, notes[k], new[] { 1f, 2f, 3f }, new[] { 0.6f, 0.25f, 0.1f }, new[] { 0.5f, 0.3f, 0.2f }, 0.5f);
        new SynthReverb(0.6f, 0.4f, 0.6f).Apply(s, 0.3f);
        Normalize(s, 0.55f);
        FadeEdges(s, 0.005f, 0.2f);
        return s;
    }

    /// <summary>Climbing iron rungs: four hand-and-foot clanks.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Ladder(ref SynthRandom r)
    {
        var s = Buffer(1.3f);
        for (int k = 0; k < 4; k++)
        {
            // The jitter of up to 0.04 s is far below the 0.25 s spacing, so the clanks stay in
            // order but don't sound mechanical.
            float t = 0.25f * k + r.Range(0f, 0.04f);
            Partials(s, t, r.Range(700f, 900f), new[] { 1f, 2.6f, 4.1f }, new[] { 0.6f, 0.3f, 0.15f }, new[] { 0.12f, 0.07f, 0.04f }, r.Range(0.5f, 0.9f));
            Tone(s, t, 0.1f, 140f, 100f, 0.4f, 0.002f, 0.03f);
        }
        new SynthReverb(0.6f, 0.3f, 0.8f).Apply(s, 0.35f);
        Normalize(s, 0.6f);
        FadeEdges(s, 0f, 0.1f);
        return s;
    }

    /// <summary>The cabin's chime and its doors sliding.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] ElevatorDoor(ref SynthRandom r)
    {
        var s = Buffer(1.8f);
        Partials(s, 0f, 880f, new[] { 1f, 2f, 3f }, new[] { 0.6f, 0.2f, 0.1f }, new[] { 0.5f, 0.3f, 0.2f }, 0.5f);
        Partials(s, 0.3f, 698.46f, new[] { 1f, 2f, 3f }, new[] { 0.6f, 0.2f, 0.1f }, new[] { 0.6f, 0.3f, 0.2f }, 0.5f);
        // The doors slide from 0.5 to 1.6 s; the closing thud at 1.55 s overlaps their last 0.05
        // s.
        Noise(s, ref r, 0.5f, 1.1f, 0.35f, 0.2f, 0f, LP, 500f, 0.7f);
        Tone(s, 0.5f, 1.1f, 60f, 60f, 0.15f, 0.2f, 0f, Wave.Saw);
        Tone(s, 1.55f, 0.2f, 90f, 60f, 0.6f, 0.002f, 0.05f);
        FadeEdges(s, 0f, 0.05f);
        Normalize(s, 0.6f);
        return s;
    }

    /// <summary>A short two-note notice for a message.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Message(ref SynthRandom r)
    {
        // Draws nothing from r, which is there only to fit the SoundRecipe signature.
        var s = Buffer(0.5f);
        Tone(s, 0f, 0.15f, 988f, 988f, 0.6f, 0.005f, 0.08f, Wave.Triangle);
        Tone(s, 0.14f, 0.3f, 1319f, 1319f, 0.6f, 0.005f, 0.12f, Wave.Triangle);
        new SynthReverb(0.3f, 0.3f, 0.5f).Apply(s, 0.15f);
        Normalize(s, 0.4f);
        FadeEdges(s, 0f, 0.05f);
        return s;
    }

    /// <summary>An old record: a slow waltz on a soft piano over surface crackle, an 8 s loop.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] RecordMusic(ref SynthRandom r)
    {
        // Half a second more than the loop is rendered, and Loop gets that length to join the end
        // to the start.
        const float loop = 8f, fade = 0.5f;
        var s = Buffer(loop + fade);
        // MIDI note numbers. Sixteen melody notes at 0.5 s and four bass notes at 2 s both fill
        // exactly 8 s, so changing a count or spacing means changing the loop length too.
        int[] melody = { 72, 76, 79, 77, 76, 74, 72, 71, 69, 71, 72, 74, 76, 74, 72, 67 };
        int[] bass = { 48, 53, 55, 48 };
        for (int k = 0; k < melody.Length; k++)
            Partials(s, 0.5f * k, Midi(melody[k]), new[] { 1f, 2f, 3f }, new[] { 0.5f, 0.2f, 0.08f }, new[] { 0.6f, 0.3f, 0.15f }, 0.35f);
        for (int k = 0; k < bass.Length; k++)
            Partials(s, 2f * k, Midi(bass[k]), new[] { 1f, 2f }, new[] { 0.6f, 0.2f }, new[] { 1.2f, 0.5f }, 0.3f);
        // Filters the piano alone: the hiss and crackle are added afterwards and keep their highs
        // above 3500 Hz.
        Filter(s, LP, 3500f);
        Filter(s, HP, 180f);
        Noise(s, ref r, 0f, loop + fade, 0.04f, 0.01f, 0f, HP, 3000f, 0.7f);
        for (int k = 0; k < 60; k++) Click(s, ref r, r.Range(0f, loop + fade), r.Range(0.02f, 0.08f), 5000f, 0.001f);
        var looped = Loop(s, fade);
        // No FadeEdges here: fading the ends to silence would be heard as a gap at each repeat.
        Normalize(looped, 0.4f);
        return looped;
    }

    /// <summary>
    /// Equal temperament with note 69 at 440 Hz: note 72 gives 440 * 2^(3/12), about 523.25 Hz.
    /// Dividing by 12f matters, as integer division would turn 3/12 into 0.
    /// </summary>
    static float Midi(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);
}
