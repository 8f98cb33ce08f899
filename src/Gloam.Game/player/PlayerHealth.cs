using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The player's health: capped at 100, and at 0 or below the player is stopped and the death screen shown.</summary>
public sealed class PlayerHealth : Behaviour
{
    public GameObject hud = null!;
    public GameObject inv = null!;
    public GameObject deathScreen = null!;
    public GameObject player = null!;
    public float health = 100f;

    protected override void Start() => deathScreen.SetActive(false);

    // Repeated every frame while dead, so anything that switches the controller back on is undone.
    protected override void Update()
    {
        if (health <= 0f)
        {
            player.GetComponent<FirstPersonController>()!.enabled = false;
            Cursor.visible = true;
            Cursor.lockState = CursorLockMode.None;
            hud.SetActive(false);
            inv.SetActive(false);
            deathScreen.SetActive(true);
        }
        if (health > 100f) health = 100f;
    }
}
