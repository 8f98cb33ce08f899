namespace Gloam.Engine;

/// <summary>
/// The voices that sound now and how they add up: each block reads every voice's clip at its pitch,
/// ramps its gains from the last block's and sums them into interleaved stereo. The positions move the same
/// way whether or not samples are written, so a run without a device keeps the same playback state.
/// </summary>
internal sealed class AudioMixer
{
    public const int Channels = 2;

    /// <summary>Past this many voices, a new sound takes the place of the oldest one-shot.</summary>
    public const int MaxVoices = 128;

    struct Slot : ISetSlot<AudioVoice>
    {
        public static ref int Of(AudioVoice item, int key) => ref item.slot;
    }

    readonly Stack<AudioVoice> spare = new();
    readonly IndexedSet<AudioVoice, Slot> active = new(keepOrder: false, capacity: 32);
    long serial;

    public int voiceCount => active.Count;

    public AudioVoice this[int index] => active[index]!;

    /// <summary>A new voice at the start position (in clip samples); null when every voice is a main clip
    /// and none can give way.</summary>
    public AudioVoice? Start(AudioClip clip, AudioSource? source, bool oneShot, float volumeScale = 1f, double position = 0)
    {
        if (active.Count >= MaxVoices && !StealOldestOneShot()) return null;
        var v = spare.Count > 0 ? spare.Pop() : new AudioVoice();
        v.source = source;
        v.clip = clip;
        v.oneShot = oneShot;
        v.volumeScale = volumeScale;
        v.position = Math.Clamp(position, 0, clip.samples.Length);
        v.pitch = 1f;
        v.loop = false;
        v.paused = false;
        v.ended = false;
        v.gain = v.gainLeft = v.gainRight = 0f;
        v.lastLeft = v.lastRight = 0f;
        v.fresh = true;
        v.serial = ++serial;
        active.Add(v);
        return v;
    }

    /// <summary>Plays the voice again from a position, as if it had just started.</summary>
    public static void Restart(AudioVoice v, double position)
    {
        v.position = Math.Clamp(position, 0, v.clip.samples.Length);
        v.paused = false;
        v.ended = false;
        v.fresh = true;
    }

    public void Release(AudioVoice v)
    {
        if (!active.Remove(v)) return;
        v.source = null;
        v.clip = null!;
        spare.Push(v);
    }

    /// <summary>Frees every voice of a source (its main clip and its one-shots).</summary>
    public void StopSource(AudioSource source)
    {
        for (int i = active.Count - 1; i >= 0; i--)
            if (ReferenceEquals(active[i]!.source, source)) Release(active[i]!);
    }

    public void PauseSource(AudioSource source, bool paused)
    {
        for (int i = 0; i < active.Count; i++)
            if (ReferenceEquals(active[i]!.source, source)) active[i]!.paused = paused;
    }

    public int CountVoices(AudioSource source)
    {
        int n = 0;
        for (int i = 0; i < active.Count; i++)
            if (ReferenceEquals(active[i]!.source, source)) n++;
        return n;
    }

    public void Clear()
    {
        while (active.Count > 0) Release(active[active.Count - 1]!);
    }

    /// <summary>Renders the next stereo.Length / 2 frames of every voice into the buffer (overwriting it)
    /// and moves the voices on. Voices that run out are marked ended, not freed.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        Render(stereo, stereo.Length / Channels, true);
        Limit(stereo);
    }

    /// <summary>Moves the voices on by a number of frames without rendering them.</summary>
    public void Advance(int frames) => Render(Span<float>.Empty, frames, false);

    void Render(Span<float> stereo, int frames, bool write)
    {
        if (frames <= 0) return;
        float invFrames = 1f / frames;
        for (int k = 0; k < active.Count; k++)
        {
            var v = active[k]!;
            if (v.fresh)
            {
                // A sound starts at its level: ramping up from silence would soften every attack.
                v.lastLeft = v.gainLeft;
                v.lastRight = v.gainRight;
                v.fresh = false;
            }
            if (v.ended || v.paused || v.pitch <= 0f)
            {
                v.lastLeft = v.gainLeft;
                v.lastRight = v.gainRight;
                continue;
            }
            var data = v.clip.samples;
            int len = data.Length;
            if (len == 0)
            {
                v.ended = true;
                continue;
            }
            double pos = v.position;
            double step = v.pitch;
            float l0 = v.lastLeft, r0 = v.lastRight;
            float dl = v.gainLeft - l0, dr = v.gainRight - r0;
            int done = 0;
            while (done < frames)
            {
                int untilEnd = (int)Math.Ceiling((len - pos) / step);
                if (untilEnd < 1) untilEnd = 1;
                int m = Math.Min(untilEnd, frames - done);
                if (write)
                {
                    for (int i = 0; i < m; i++)
                    {
                        double p = pos + i * step;
                        int idx = (int)p;
                        if (idx >= len) idx = len - 1;
                        float frac = (float)(p - idx);
                        float a = data[idx];
                        float b = idx + 1 < len ? data[idx + 1] : (v.loop ? data[0] : 0f);
                        float x = a + (b - a) * frac;
                        float u = (done + i) * invFrames;
                        int o = (done + i) * Channels;
                        stereo[o] += x * (l0 + dl * u);
                        stereo[o + 1] += x * (r0 + dr * u);
                    }
                }
                pos += m * step;
                done += m;
                if (pos >= len)
                {
                    if (v.loop) pos %= len;
                    else
                    {
                        pos = len;
                        v.ended = true;
                        break;
                    }
                }
            }
            v.position = pos;
            v.lastLeft = v.gainLeft;
            v.lastRight = v.gainRight;
        }
    }

    // Many loud sounds at once must not wrap or crackle: a soft knee above 0.8 that never passes 1.
    static void Limit(Span<float> s)
    {
        for (int i = 0; i < s.Length; i++)
        {
            float x = s[i];
            float a = Math.Abs(x);
            if (a <= 0.8f) continue;
            float y = 0.8f + 0.2f * MathF.Tanh((a - 0.8f) * 5f);
            s[i] = x < 0 ? -y : y;
        }
    }

    bool StealOldestOneShot()
    {
        AudioVoice? oldest = null;
        for (int i = 0; i < active.Count; i++)
        {
            var v = active[i]!;
            if (v.oneShot && (oldest == null || v.serial < oldest.serial)) oldest = v;
        }
        if (oldest == null) return false;
        Release(oldest);
        return true;
    }
}
