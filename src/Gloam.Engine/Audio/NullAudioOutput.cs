namespace Gloam.Engine;

/// <summary>No device (headless runs, tests, a machine without sound): the mix is not rendered.</summary>
internal sealed class NullAudioOutput : IAudioOutput
{
    public static readonly NullAudioOutput instance = new();

    public bool wantsSamples => false;

    public void Write(ReadOnlySpan<float> stereo) { }

    public void Close() { }
}
