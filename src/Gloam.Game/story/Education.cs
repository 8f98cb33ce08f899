using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// A tutorial message that pauses: the first time the player walks in the message comes up with its
/// chime, the heads-up display and inventory go, the player stops, the cursor is freed and time stands
/// still until the message's button calls <see cref="CloseEducation"/>. While it is up its guard object
/// keeps the pause menu and the map shut.
/// </summary>
public sealed class Education : Behaviour
{
    public GameObject EducationMessage = null!;
    public AudioSource SoundMessage = null!;
    public GameObject hud = null!;
    public GameObject inv = null!;
    public GameObject player = null!;
    public GameObject OffPauseMap = null!;
    bool isActivated = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isActivated || !other.CompareTag(GameTags.Player)) return;
        EducationMessage.SetActive(true);
        OffPauseMap.SetActive(true);
        SoundMessage.Play();
        isActivated = false;
        hud.SetActive(false);
        inv.SetActive(false);
        player.GetComponent<FirstPersonController>()!.enabled = false;
        Cursor.visible = true;
        Cursor.lockState = CursorLockMode.None;
        Time.timeScale = 0f;
    }

    /// <summary>Bound to the message's button. Restores play whatever changed meanwhile.</summary>
    public void CloseEducation()
    {
        EducationMessage.SetActive(false);
        OffPauseMap.SetActive(false);
        hud.SetActive(true);
        inv.SetActive(true);
        player.GetComponent<FirstPersonController>()!.enabled = true;
        Cursor.lockState = CursorLockMode.Locked;
        Cursor.visible = false;
        Time.timeScale = 1f;
    }
}
