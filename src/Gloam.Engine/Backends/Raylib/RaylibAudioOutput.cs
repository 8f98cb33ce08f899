using Raylib_cs;

namespace Gloam.Engine.Backends.Raylib;

/// <summary>
/// Streams the engine's mix through one device stream. Each frame's mix goes into a ring; whenever the
/// device has played one of the stream's two halves, the main loop refills it from the ring. So there is
/// one device object for the whole run and nothing is allocated per frame.
/// </summary>
internal sealed unsafe class RaylibAudioOutput : IAudioOutput, IDisposable
{
    // Frames per half of the stream (about 23 ms): the loop refills a half at least once per frame.
    const int HalfFrames = 1024;
    const int RingFrames = 16384;

    // The ring stays below this; beyond it the oldest sound is dropped, so lag cannot build up.
    const int MostQueuedFrames = HalfFrames * 3;
    const int Channels = AudioMixer.Channels;

    readonly float[] ring = new float[RingFrames * Channels];
    readonly float[] half = new float[HalfFrames * Channels];
    AudioStream stream;
    int readFrame;
    int queued;
    bool open;

    RaylibAudioOutput(AudioStream stream)
    {
        this.stream = stream;
        open = true;
    }

    /// <summary>The stream on the opened device; null when it cannot be made.</summary>
    public static RaylibAudioOutput? Create()
    {
        Raylib_cs.Raylib.SetAudioStreamBufferSizeDefault(HalfFrames);
        var s = Raylib_cs.Raylib.LoadAudioStream(AudioClip.SampleRate, 32, Channels);
        if (!Raylib_cs.Raylib.IsAudioStreamValid(s)) return null;
        Raylib_cs.Raylib.PlayAudioStream(s);
        return new RaylibAudioOutput(s);
    }

    public bool wantsSamples => open;

    public void Write(ReadOnlySpan<float> stereo)
    {
        if (!open) return;
        Append(stereo);
        Refill();
    }

    void Append(ReadOnlySpan<float> stereo)
    {
        int frames = stereo.Length / Channels;
        for (int f = 0; f < frames; f++)
        {
            if (queued == RingFrames) Drop(1);
            int w = (readFrame + queued) % RingFrames * Channels;
            ring[w] = stereo[f * Channels];
            ring[w + 1] = stereo[f * Channels + 1];
            queued++;
        }
        if (queued > MostQueuedFrames) Drop(queued - HalfFrames);
    }

    void Drop(int frames)
    {
        frames = Math.Min(frames, queued);
        readFrame = (readFrame + frames) % RingFrames;
        queued -= frames;
    }

    void Refill()
    {
        // Both halves can be due after a long frame; each call fills one.
        for (int guard = 0; guard < 2 && Raylib_cs.Raylib.IsAudioStreamProcessed(stream); guard++)
        {
            if (queued >= HalfFrames)
            {
                for (int f = 0; f < HalfFrames; f++)
                {
                    int r = (readFrame + f) % RingFrames * Channels;
                    half[f * Channels] = ring[r];
                    half[f * Channels + 1] = ring[r + 1];
                }
                Drop(HalfFrames);
            }
            else
            {
                // Too little yet (the start, or after a stall): silence now, and the ring keeps what it has, so
                // the next half has a cushion.
                Array.Clear(half);
            }
            fixed (float* p = half) Raylib_cs.Raylib.UpdateAudioStream(stream, p, HalfFrames);
        }
    }

    public void Close()
    {
        if (!open) return;
        open = false;
        if (AudioModule.output == this) AudioModule.output = NullAudioOutput.instance;
        Raylib_cs.Raylib.StopAudioStream(stream);
        Raylib_cs.Raylib.UnloadAudioStream(stream);
        stream = default;
        Raylib_cs.Raylib.CloseAudioDevice();
    }

    public void Dispose() => Close();
}
