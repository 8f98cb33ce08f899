using Gloam.Engine;

namespace Gloam.Game;

/// <summary>An animation-event receiver that plays its sound from the start.</summary>
public sealed class SoundCS : Behaviour
{
    public AudioSource Sound1 = null!;

    public void SoundCS1(string data)
    {
        AnimationEventLog.Write(data);
        Sound1.Play();
    }
}
