using System.Runtime.CompilerServices;

namespace Gloam.Engine;

/// <summary>A plain comb-and-allpass room: eight damped combs in parallel, then four allpasses in series.</summary>
public sealed class SynthReverb
{
    static readonly int[] CombDelays = { 1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617 };
    static readonly int[] AllpassDelays = { 556, 441, 341, 225 };

    readonly float[][] combs;
    readonly float[] combStore;
    readonly int[] combPos;
    readonly float[][] allpasses;
    readonly int[] allpassPos;
    readonly float feedback;
    readonly float damp;

    /// <param name="size">0 (small room) to 1 (hall): the decay time.</param>
    /// <param name="damping">0 (bright) to 1 (dull tail).</param>
    /// <param name="scale">Delay-line lengths relative to a medium room; below 1 sounds smaller.</param>
    public SynthReverb(float size, float damping, float scale = 1f)
    {
        feedback = 0.7f + 0.28f * Math.Clamp(size, 0f, 1f);
        damp = 0.05f + 0.5f * Math.Clamp(damping, 0f, 1f);
        combs = new float[CombDelays.Length][];
        for (int i = 0; i < combs.Length; i++) combs[i] = new float[Math.Max(8, (int)(CombDelays[i] * scale))];
        combStore = new float[combs.Length];
        combPos = new int[combs.Length];
        allpasses = new float[AllpassDelays.Length][];
        for (int i = 0; i < allpasses.Length; i++) allpasses[i] = new float[Math.Max(4, (int)(AllpassDelays[i] * scale))];
        allpassPos = new int[allpasses.Length];
    }

    /// <summary>Feeds a block through the room; the room's sound goes to wet (overwritten). Each delay line
    /// runs over the whole block in turn, which keeps its state in registers.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Run(ReadOnlySpan<float> input, Span<float> wet)
    {
        wet.Clear();
        float fb = feedback, d = damp, keep = 1f - damp;
        for (int c = 0; c < combs.Length; c++)
        {
            var line = combs[c];
            int p = combPos[c];
            float store = combStore[c];
            for (int i = 0; i < input.Length; i++)
            {
                float y = line[p];
                store = y * keep + store * d;
                line[p] = input[i] * 0.015f + store * fb;
                if (++p == line.Length) p = 0;
                wet[i] += y;
            }
            combPos[c] = p;
            combStore[c] = store;
        }
        for (int a = 0; a < allpasses.Length; a++)
        {
            var line = allpasses[a];
            int p = allpassPos[a];
            for (int i = 0; i < wet.Length; i++)
            {
                float x = wet[i];
                float b = line[p];
                line[p] = x + b * 0.5f;
                wet[i] = b - x;
                if (++p == line.Length) p = 0;
            }
            allpassPos[a] = p;
        }
    }

    /// <summary>Adds the room to a sound in place; the buffer must already hold room for the tail.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(float[] s, float wet)
    {
        var room = new float[s.Length];
        Run(s, room);
        for (int i = 0; i < s.Length; i++) s[i] += room[i] * wet;
    }

    /// <summary>For loops: first feeds the room the end of the sound, so the tail of the end rings on at the
    /// start and the seam is inaudible.</summary>
    public void ApplyLooped(float[] s, float wet)
    {
        // Six seconds is longer than the longest tail.
        int warm = Math.Min(s.Length, 6 * AudioClip.SampleRate);
        Run(s.AsSpan(s.Length - warm), new float[warm]);
        Apply(s, wet);
    }
}
