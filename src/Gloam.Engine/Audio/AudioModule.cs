using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// Once a frame, after the after-frame hooks: works out every voice's gain from its source, the listener
/// and the global volume, mixes the frame's worth of real time and hands it to the output. Real time, not
/// game time, so sounds go on at a time scale of 0.
/// </summary>
internal sealed class AudioModule : EngineModule
{
    const int ChunkFrames = 4096;

    static AudioMixer current = new();
    static IAudioOutput device = NullAudioOutput.instance;
    static readonly float[] chunk = new float[ChunkFrames * AudioMixer.Channels];
    static double owedFrames;

    internal static AudioMixer mixer => current;

    /// <summary>The device the mix goes to; the window backend installs its own.</summary>
    internal static IAudioOutput output
    {
        get => device;
        set => device = value ?? NullAudioOutput.instance;
    }

    public override void Reset()
    {
        device.Close();
        device = NullAudioOutput.instance;
        current.Clear();
        current = new AudioMixer();
        owedFrames = 0;
        AudioListener.ResetAll();
    }

    public override void PreRender() => Tick(Time.unscaledDeltaTime);

    public override void ComponentDestroyed(Component c)
    {
        if (c is AudioSource s) current.StopSource(s);
    }

    public override void Quit()
    {
        current.Clear();
        device.Close();
        device = NullAudioOutput.instance;
    }

    /// <summary>One frame of sound for realDelta seconds of wall-clock time.</summary>
    internal static void Tick(float realDelta)
    {
        owedFrames += Math.Max(0f, realDelta) * AudioClip.SampleRate;
        int frames = (int)owedFrames;
        owedFrames -= frames;

        UpdateVoices();
        bool paused = AudioListener.pause;
        if (device.wantsSamples)
        {
            while (frames > 0)
            {
                int n = Math.Min(frames, ChunkFrames);
                var span = chunk.AsSpan(0, n * AudioMixer.Channels);
                if (paused) span.Clear();
                else current.Mix(span);
                device.Write(span);
                frames -= n;
            }
        }
        else if (!paused) current.Advance(frames);
        CollectEnded();
    }

    static void UpdateVoices()
    {
        var listener = AudioListener.current;
        Vector3 ears = default, right = Vector3.UnitX;
        if (listener != null)
        {
            var t = listener.transform;
            ears = t.position;
            right = t.right;
        }
        float master = AudioListener.volume;
        for (int i = 0; i < current.voiceCount; i++)
        {
            var v = current[i];
            var s = v.source;
            if (s is null) continue;
            if (s.destroyed)
            {
                v.ended = true;
                continue;
            }
            v.pitch = s.pitch;
            v.loop = !v.oneShot && s.loop;
            float gain = s.mute ? 0f : master * s.volume * v.volumeScale;
            float pan = 0f;
            float blend = s.spatialBlend;
            if (listener != null && blend > 0f && gain > 0f)
            {
                var offset = s.transform.position - ears;
                float distance = offset.Length();
                float attenuation = AudioSource.Attenuation(distance, s.minDistance, s.maxDistance);
                gain *= 1f + (attenuation - 1f) * blend;
                if (distance > 1e-4f) pan = blend * Math.Clamp(Vector3.Dot(offset / distance, right), -1f, 1f);
            }
            v.gain = gain;
            // The far ear loses at most 60 %, so a sound to one side is still heard on both.
            v.gainLeft = gain * (1f - 0.6f * Math.Max(0f, pan));
            v.gainRight = gain * (1f - 0.6f * Math.Max(0f, -pan));
        }
    }

    static void CollectEnded()
    {
        for (int i = current.voiceCount - 1; i >= 0; i--)
        {
            var v = current[i];
            if (!v.ended) continue;
            if (!v.oneShot) v.source?.MainEnded(v);
            current.Release(v);
        }
    }
}
