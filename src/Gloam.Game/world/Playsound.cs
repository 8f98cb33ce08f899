using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A panel button's click.</summary>
public sealed class Playsound : Behaviour
{
    public void Clicky() => GetComponent<AudioSource>()?.Play();
}
