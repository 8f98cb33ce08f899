using System.Numerics;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.Audio;

/// <summary>Small clips and scenes for the audio tests.</summary>
internal static class AudioKit
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>One value throughout: voices of such clips add up exactly in the mix.</summary>
    public static AudioClip Constant(float value, float seconds, string name = "constant")
    {
        var s = new float[(int)Math.Round(seconds * Rate)];
        Array.Fill(s, value);
        return new AudioClip(name, s);
    }

    /// <summary>A host with one scene: an object with a source (and whatever else the set-up adds).</summary>
    public static (HeadlessHost host, AudioSource source) SceneWithSource(AudioClip? clip, bool playOnAwake = true,
        bool loop = false, Action<AudioSource>? setUp = null)
    {
        var host = new HeadlessHost();
        AudioSource source = null!;
        host.LoadScene(() =>
        {
            var go = new GameObject("Speaker");
            source = go.AddComponent<AudioSource>();
            source.clip = clip;
            source.playOnAwake = playOnAwake;
            source.loop = loop;
            setUp?.Invoke(source);
        });
        return (host, source);
    }

    public static AudioListener AddListener(string name, Vector3 position, string tag = "Untagged")
    {
        var go = new GameObject(name) { tag = tag };
        go.transform.position = position;
        return go.AddComponent<AudioListener>();
    }

    public static AudioVoice? MainVoice(AudioSource s) => s.mainVoice is { slot: >= 0 } v && v.source == s ? v : null;
}

/// <summary>Collects what the engine logs while it lives.</summary>
internal sealed class LogCapture : IDisposable
{
    readonly TextWriter previous = Console.Out;
    readonly StringWriter writer = new();

    public LogCapture() => Console.SetOut(writer);

    public int Count(string text)
    {
        var all = writer.ToString();
        int n = 0;
        for (int i = all.IndexOf(text, StringComparison.Ordinal); i >= 0; i = all.IndexOf(text, i + text.Length, StringComparison.Ordinal)) n++;
        return n;
    }

    public void Dispose() => Console.SetOut(previous);
}

/// <summary>An output that keeps the last frame's mix, so a test can listen.</summary>
internal sealed class CaptureOutput : IAudioOutput
{
    public float[] last = Array.Empty<float>();
    public int framesWritten;

    public bool wantsSamples => true;

    public void Write(ReadOnlySpan<float> stereo)
    {
        last = stereo.ToArray();
        framesWritten += stereo.Length / 2;
    }

    public void Close() { }
}
