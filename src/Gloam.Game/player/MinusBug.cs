/*
 * Acts only through being switched on and off: OnEnable closes the note, shows the HUD and weapon,
 * gives control back and locks the cursor, while OnDisable swaps back just the On and Off objects.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Puts the player back into normal play whenever its object is switched on.</summary>
public sealed class MinusBug : Behaviour
{
    public GameObject player = null!;
    public GameObject On = null!;
    public GameObject Off = null!;
    public GameObject noteUI = null!;
    public GameObject hud = null!;
    public GameObject inv = null!;
    public GameObject Weapon = null!;
    public GameObject FlashLightAccept = null!;
    public GameObject Text = null!;

    protected override void OnEnable()
    {
        On.SetActive(true);
        Off.SetActive(false);
        noteUI.SetActive(false);
        hud.SetActive(true);
        inv.SetActive(true);
        // This does not last for a dead player: PlayerHealth disables the controller again in its
        // Update.
        player.GetComponent<FirstPersonController>()!.enabled = true;
        Cursor.visible = false;
        Cursor.lockState = CursorLockMode.Locked;
        Weapon.SetActive(true);
        FlashLightAccept.SetActive(true);
        Text.SetActive(false);
    }

    protected override void OnDisable()
    {
        On.SetActive(false);
        Off.SetActive(true);
    }
}
