using System.Runtime.CompilerServices;

namespace Gloam.Engine;

/// <summary>The building blocks of the synthesised sounds: tones, noise bursts, partials and finishing passes.
/// Every layer is added into a buffer of mono samples at the clip rate.</summary>
public static class Synth
{
    public const int Rate = AudioClip.SampleRate;

    public enum Wave { Sine, Triangle, Saw, Square }

    public static float[] Buffer(float seconds) => new float[Math.Max(1, (int)(seconds * Rate))];

    public static int At(float seconds) => (int)(seconds * Rate);

    /// <summary>Adds a tone: a linear attack, then an exponential decay (time constant tau, none when 0),
    /// and an exponential glide from f0 to f1 over the tone's length.</summary>
    public static void Tone(float[] dst, float start, float duration, float f0, float f1, float amp,
        float attack, float tau, Wave wave = Wave.Sine, float vibratoRate = 0f, float vibratoDepth = 0f)
    {
        int s0 = At(start), n = Math.Min(At(duration), dst.Length - s0);
        if (n <= 0) return;
        var span = dst.AsSpan(s0, n);
        var env = new Envelope(attack, tau, duration);
        var p = new ToneParams(f0, Math.Pow(f1 / f0, 1.0 / n), amp, vibratoRate, vibratoDepth);
        // One loop per wave, each with its oscillator inlined: long drones call this millions of times.
        switch (wave)
        {
            case Wave.Sine: ToneLoop<SineWave>(span, ref env, p); break;
            case Wave.Triangle: ToneLoop<TriangleWave>(span, ref env, p); break;
            case Wave.Saw: ToneLoop<SawWave>(span, ref env, p); break;
            default: ToneLoop<SquareWave>(span, ref env, p); break;
        }
    }

    readonly record struct ToneParams(double f0, double glide, float amp, float vibratoRate, float vibratoDepth);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void ToneLoop<TWave>(Span<float> dst, ref Envelope env, ToneParams p) where TWave : struct, IWave
    {
        const float invRate = 1f / Rate;
        double f = p.f0, glide = p.glide;
        float phase = 0f, vib = 0f, amp = p.amp, depth = p.vibratoDepth, vibStep = p.vibratoRate * invRate;
        for (int i = 0; i < dst.Length; i++)
        {
            float dt = (float)f * invRate;
            if (depth > 0f)
            {
                vib += vibStep;
                if (vib >= 1f) vib -= 1f;
                dt *= 1f + depth * Sine(vib);
            }
            dst[i] += TWave.At(phase, dt) * amp * env.Next();
            phase += dt;
            if (phase >= 1f) phase -= MathF.Floor(phase);
            f *= glide;
        }
    }

    interface IWave
    {
        static abstract float At(float phase, float dt);
    }

    struct SineWave : IWave
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static float At(float phase, float dt) => Sine(phase);
    }

    struct TriangleWave : IWave
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static float At(float phase, float dt) => 1f - 4f * Math.Abs(phase - 0.5f);
    }

    struct SawWave : IWave
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static float At(float phase, float dt) => 2f * phase - 1f - PolyBlep(phase, dt);
    }

    struct SquareWave : IWave
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static float At(float phase, float dt)
        {
            float half = phase + 0.5f;
            if (half >= 1f) half -= 1f;
            return (phase < 0.5f ? 1f : -1f) + PolyBlep(phase, dt) - PolyBlep(half, dt);
        }
    }

    /// <summary>Adds a tone whose frequency follows a curve of the time since its start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Tone(float[] dst, float start, float duration, Func<float, float> frequency, float amp,
        float attack, float tau, Wave wave)
    {
        int s0 = At(start), n = Math.Min(At(duration), dst.Length - s0);
        if (n <= 0) return;
        double phase = 0;
        var env = new Envelope(attack, tau, duration);
        for (int i = 0; i < n; i++)
        {
            double dt = frequency((float)i / Rate) / Rate;
            dst[s0 + i] += Oscillator(wave, (float)phase, (float)dt) * amp * env.Next();
            phase += dt;
            if (phase >= 1) phase -= Math.Floor(phase);
        }
    }

    /// <summary>Adds a burst of filtered white noise; the filter's centre glides from freq to freqEnd.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Noise(float[] dst, ref SynthRandom rng, float start, float duration, float amp,
        float attack, float tau, Biquad.Kind kind, float freq, float q, float freqEnd = 0f)
    {
        int s0 = At(start), n = Math.Min(At(duration), dst.Length - s0);
        if (n <= 0) return;
        var filter = Biquad.Make(kind, freq, q);
        bool sweep = freqEnd > 0f && Math.Abs(freqEnd - freq) > 1f;
        float ratio = sweep ? freqEnd / freq : 1f;
        var env = new Envelope(attack, tau, duration);
        for (int i = 0; i < n; i++)
        {
            if (sweep && (i & 31) == 0) filter.Set(kind, freq * MathF.Pow(ratio, (float)i / n), q);
            dst[s0 + i] += filter.Process(rng.Signed()) * amp * env.Next();
        }
    }

    /// <summary>Adds a struck resonant body: decaying sine partials at ratios of a base frequency.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Partials(float[] dst, float start, float freq, ReadOnlySpan<float> ratios,
        ReadOnlySpan<float> amps, ReadOnlySpan<float> taus, float amp)
    {
        int s0 = At(start);
        for (int k = 0; k < ratios.Length; k++)
        {
            double f = freq * ratios[k];
            if (f >= Rate * 0.45) continue;
            int n = Math.Min(At(taus[k] * 7f), dst.Length - s0);
            // A struck resonator: y[i] = 2 r cos(w) y[i-1] - r^2 y[i-2] rings as a decaying sine.
            double w = 2 * Math.PI * f / Rate;
            double r = Math.Exp(-1.0 / (taus[k] * Rate));
            double c = 2 * r * Math.Cos(w), rr = r * r;
            double y1 = 0, y2 = -Math.Sin(w) * amp * amps[k] / r;
            // Cut short by the buffer, the ring fades out over its last 10 ms instead of stopping dead.
            int fade = Math.Min(n / 4, At(0.01f)), fadeFrom = n - fade;
            for (int i = 0; i < n; i++)
            {
                double y = c * y1 - rr * y2;
                y2 = y1;
                y1 = y;
                float g = i < fadeFrom ? 1f : (float)(n - i) / fade;
                dst[s0 + i] += (float)y * g;
            }
        }
    }

    /// <summary>A short broadband tick: the attack of clicks, latches and hammers.</summary>
    public static void Click(float[] dst, ref SynthRandom rng, float start, float amp, float freq, float tau = 0.004f, float q = 3f) =>
        Noise(dst, ref rng, start, tau * 8f, amp, 0.0003f, tau, Biquad.Kind.BandPass, freq, q);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(float[] dst, float[] src, float start, float gain)
    {
        int s0 = At(start);
        int n = Math.Min(src.Length, dst.Length - s0);
        for (int i = 0; i < n; i++) dst[s0 + i] += src[i] * gain;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Filter(float[] s, Biquad.Kind kind, float freq, float q = 0.707f)
    {
        var f = Biquad.Make(kind, freq, q);
        f.Run(s);
    }

    /// <summary>Repeats the sound with a decaying delay (a hall or a corridor slap).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Echo(float[] s, float delay, float feedback, float wet)
    {
        int d = Math.Max(1, At(delay));
        var line = new float[d];
        int p = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float y = line[p];
            line[p] = s[i] + y * feedback;
            s[i] += y * wet;
            p = p + 1 == d ? 0 : p + 1;
        }
    }

    /// <summary>Saturates loud parts, for the weight of shots and screams.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void SoftClip(float[] s, float drive)
    {
        float norm = 1f / MathF.Tanh(drive);
        for (int i = 0; i < s.Length; i++) s[i] = MathF.Tanh(s[i] * drive) * norm;
    }

    /// <summary>Scales to a peak level; a silent buffer stays silent.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Normalize(float[] s, float peak)
    {
        float max = 0f;
        foreach (var x in s) max = Math.Max(max, Math.Abs(x));
        if (max < 1e-9f) return;
        float k = peak / max;
        for (int i = 0; i < s.Length; i++) s[i] *= k;
    }

    /// <summary>Short fades at both ends so a clip never starts or stops with a click.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void FadeEdges(float[] s, float fadeIn, float fadeOut)
    {
        int a = Math.Min(At(fadeIn), s.Length), b = Math.Min(At(fadeOut), s.Length);
        for (int i = 0; i < a; i++) s[i] *= (float)i / a;
        for (int i = 0; i < b; i++) s[s.Length - 1 - i] *= (float)i / b;
    }

    /// <summary>Turns a take that is longer than the loop by the fade into a seamless loop: the overhang is
    /// cross-faded into the start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Loop(float[] take, float fade)
    {
        int f = At(fade), n = take.Length - f;
        var loop = new float[n];
        Array.Copy(take, loop, n);
        for (int i = 0; i < f; i++)
        {
            float w = (float)i / f;
            // Equal power: the two halves are uncorrelated noise and tones.
            loop[i] = take[i] * MathF.Sqrt(w) + take[n + i] * MathF.Sqrt(1f - w);
        }
        return loop;
    }

    /// <summary>sin(2π phase) for a phase in [0, 1), within 0.1 %: the libraries' sine is several times slower,
    /// and long drones call this millions of times.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Sine(float phase)
    {
        float x = phase < 0.5f ? phase * MathF.Tau : (phase - 1f) * MathF.Tau;
        const float b = 4f / MathF.PI, c = -4f / (MathF.PI * MathF.PI);
        float y = b * x + c * x * Math.Abs(x);
        return 0.225f * (y * Math.Abs(y) - y) + y;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Oscillator(Wave wave, float phase, float dt) => wave switch
    {
        Wave.Sine => SineWave.At(phase, dt),
        Wave.Triangle => TriangleWave.At(phase, dt),
        Wave.Saw => SawWave.At(phase, dt),
        _ => SquareWave.At(phase, dt),
    };

    // Rounds off the jumps of saw and square waves so high notes do not alias.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float PolyBlep(float t, float dt)
    {
        if (dt <= 0f) return 0f;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }

    /// <summary>Attack, exponential decay and a 4 ms release at the end, stepped one sample at a time.</summary>
    struct Envelope
    {
        readonly int attack, release, length;
        readonly float decay;
        readonly float attackStep;
        float level;
        int i;

        public Envelope(float attackSeconds, float tau, float duration)
        {
            attack = Math.Max(1, At(attackSeconds));
            attackStep = 1f / attack;
            length = At(duration);
            release = Math.Min(At(0.004f), length / 4);
            decay = tau > 0f ? MathF.Exp(-1f / (tau * Rate)) : 1f;
            level = 1f;
            i = 0;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Next()
        {
            float e;
            if (i < attack) e = i * attackStep;
            else
            {
                level *= decay;
                e = level;
            }
            int left = length - i;
            if (release > 0 && left < release) e *= (float)left / release;
            i++;
            return e;
        }
    }
}
