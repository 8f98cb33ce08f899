using Gloam.Engine;

namespace Gloam.Game;

/// <summary>An animation-event receiver that stops its sound. It answers the same event name as
/// <see cref="SoundCS2"/>, so on one object the two together swap one sound for another.</summary>
public sealed class StopSoundCS : Behaviour
{
    public AudioSource Sound1 = null!;

    public void SoundCS3(string data)
    {
        AnimationEventLog.Write(data);
        Sound1.Stop();
    }
}
