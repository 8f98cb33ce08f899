using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The place in the world where a keypad panel is opened. A press made while the pause menu is up waits, and
/// opens the panel once the menu closes if the player is still here.
/// </summary>
public sealed class OpenKeyPad : Interactable
{
    public GameObject keypadOB = null!;
    public GameObject keypadText = null!;
    public GameObject Pause = null!;

    protected override GameObject? prompt => keypadText;

    protected override void Update()
    {
        if (!PollInteract() || Pause.activeSelf) return;
        keypadOB.SetActive(true);
        Interact = false;
    }
}
