namespace Gloam.Engine;

/// <summary>A sound as PCM samples (mono, 44.1 kHz floats).</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    public string name { get; }

    public float[] samples { get; }

    public AudioClip(string name, float[] samples)
    {
        this.name = name;
        this.samples = samples;
    }

    public float length => samples.Length / (float)SampleRate;
}
