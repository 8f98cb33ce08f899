using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A sliding laboratory door that stands open while the player's body is in front of it.</summary>
public sealed class DoorsLab : Behaviour
{
    public Animator door = null!;
    public AudioSource doorSound = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(GameTags.Player)) return;
        door.SetBool(Doors.OpenParameter, true);
        doorSound.Play();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(GameTags.Player)) return;
        door.SetBool(Doors.OpenParameter, false);
        doorSound.Play();
    }
}
