using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// A sliding laboratory door that opens for the player only with its card. Whether the card is held is
/// decided as the player steps up, so a card picked up in front of the door counts from the next approach.
/// </summary>
public sealed class DoorsLabLocked : Behaviour
{
    public Animator door = null!;
    public GameObject KeyINV = null!;
    public GameObject Whereisthekey = null!;
    public AudioSource doorSound = null!;
    public AudioSource doorlocked = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(GameTags.Player)) return;
        if (KeyINV.activeSelf)
        {
            door.SetBool(Doors.OpenParameter, true);
            Whereisthekey.SetActive(false);
            doorSound.Play();
        }
        else
        {
            Whereisthekey.SetActive(true);
            doorlocked.Play();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(GameTags.Player)) return;
        if (KeyINV.activeSelf)
        {
            door.SetBool(Doors.OpenParameter, false);
            doorSound.Play();
        }
        else Whereisthekey.SetActive(false);
    }
}
