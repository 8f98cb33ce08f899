namespace Gloam.Engine;

/// <summary>Where each frame's mix goes: the sound device in a window, nowhere headless.</summary>
internal interface IAudioOutput
{
    /// <summary>False when nobody listens: the mixer then only moves the voices on.</summary>
    bool wantsSamples { get; }

    /// <summary>One frame's mix, interleaved left and right.</summary>
    void Write(ReadOnlySpan<float> stereo);

    void Close();
}
