/*
 * Filters a signal sample by sample: Set turns kind, frequency and q into five coefficients, and
 * Process, called directly or through Run, combines them with the last two inputs and outputs, so
 * each signal needs its own instance.
 */
using System.Runtime.CompilerServices;

namespace Gloam.Engine;

/// <summary>A two-pole filter (low-pass, high-pass, band-pass) with a settable centre, for shaping noise.</summary>
public struct Biquad
{
    float b0, b1, b2, a1, a2;
    /// <summary>
    /// The last two inputs and outputs; a copy of the struct advances its own, leaving these
    /// behind.
    /// </summary>
    float x1, x2, y1, y2;

    public enum Kind { LowPass, HighPass, BandPass }

    public static Biquad Make(Kind kind, float frequency, float q)
    {
        var f = default(Biquad);
        f.Set(kind, frequency, q);
        return f;
    }

    /// <summary>Retunes without clearing the state, so sweeps stay smooth.</summary>
    public void Set(Kind kind, float frequency, float q)
    {
        float nyquist = AudioClip.SampleRate * 0.49f;
        // Staying below half the sample rate keeps w under pi, so alpha is positive and the filter
        // stable.
        frequency = Math.Clamp(frequency, 10f, nyquist);
        double w = 2 * Math.PI * frequency / AudioClip.SampleRate;
        double cos = Math.Cos(w), alpha = Math.Sin(w) / (2 * Math.Max(q, 0.05f));
        double a0 = 1 + alpha;
        double nb0, nb1, nb2;
        switch (kind)
        {
            case Kind.LowPass:
                nb0 = (1 - cos) / 2; nb1 = 1 - cos; nb2 = (1 - cos) / 2;
                break;
            case Kind.HighPass:
                nb0 = (1 + cos) / 2; nb1 = -(1 + cos); nb2 = (1 + cos) / 2;
                break;
            default:
                // Peak gain 1 at the centre.
                nb0 = alpha; nb1 = 0; nb2 = -alpha;
                break;
        }
        // Dividing by a0 here gives y a coefficient of 1, so Process needs no division.
        b0 = (float)(nb0 / a0);
        b1 = (float)(nb1 / a0);
        b2 = (float)(nb2 / a0);
        a1 = (float)(-2 * cos / a0);
        a2 = (float)((1 - alpha) / a0);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Process(float x)
    {
        float y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        // The older value shifts first, or the previous input would be overwritten.
        x2 = x1; x1 = x;
        y2 = y1; y1 = y;
        return y;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Run(Span<float> s)
    {
        for (int i = 0; i < s.Length; i++) s[i] = Process(s[i]);
    }
}
