/*
 * Plays the assigned MapSound source each time ButtonClick is called.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The map button's click.</summary>
public sealed class MapSoundScript : Behaviour
{
    public AudioSource MapSound = null!;

    public void ButtonClick() => MapSound.Play();
}
