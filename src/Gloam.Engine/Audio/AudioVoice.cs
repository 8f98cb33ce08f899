namespace Gloam.Engine;

/// <summary>One clip sounding: a source's main clip or one of its one-shots. The module sets the gains,
/// pitch and loop each frame; the mixer moves the position.</summary>
internal sealed class AudioVoice
{
    internal AudioSource? source;
    internal AudioClip clip = null!;
    internal bool oneShot;
    internal float volumeScale = 1f;

    /// <summary>In clip samples; fractional when the pitch is not 1.</summary>
    internal double position;
    internal float pitch = 1f;
    internal bool loop;
    internal bool paused;

    /// <summary>The clip ran out (never for a loop); the module then frees the voice.</summary>
    internal bool ended;

    /// <summary>Before panning: listener volume × source volume × one-shot scale × distance.</summary>
    internal float gain;
    internal float gainLeft, gainRight;

    // The gains reached at the end of the last block; each block ramps from there, so volume changes and
    // moving sources do not click.
    internal float lastLeft, lastRight;
    internal bool fresh;

    internal long serial;
    internal int slot = -1;

    internal float seconds => (float)(position / AudioClip.SampleRate);
}
