namespace Gloam.Engine;

/// <summary>A sound as PCM samples (mono, 44.1 kHz floats in -1..1).</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    public string name { get; }

    public float[] samples { get; }

    public AudioClip(string name, float[] samples)
    {
        this.name = name ?? throw new ArgumentNullException(nameof(name));
        this.samples = samples ?? throw new ArgumentNullException(nameof(samples));
    }

    /// <summary>Seconds at normal pitch.</summary>
    public float length => samples.Length / (float)SampleRate;

    /// <summary>Samples per second.</summary>
    public int frequency => SampleRate;

    public int channels => 1;

    public override string ToString() => name;
}
