/*
 * Each frame in reach, Update waits for a use and then reads the player's health to choose between
 * healing and refusing. Healing hides the kit at once, while a coroutine ends the screen effect
 * later and only then deactivates the object.
 */
using System.Collections;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// A first-aid kit: below full health it adds <see cref="addHealth"/> (the player's health caps the sum at
/// 100) with a short screen effect, and is gone; at full health it says so and stays.
/// </summary>
public sealed class HealthPickUp : Interactable
{
    const float EffectTime = 2.25f;

    public GameObject pickUpOB = null!;
    public GameObject player = null!;
    public GameObject pickUpText = null!;
    public GameObject cannotPickUpText = null!;
    public float addHealth = 25f;
    public AudioSource? healthPickUpSound;
    public GameObject screenFX = null!;

    protected override GameObject? prompt => pickUpText;

    protected override void Start()
    {
        cannotPickUpText.SetActive(false);
        pickUpText.SetActive(false);
        screenFX.SetActive(false);
        inReach = false;
    }

    /// <summary>
    /// Takes down both texts, since a refused use has swapped the pick-up prompt for the refusal.
    /// </summary>
    protected override void ReachLeft() => LeaveReach(pickUpText, cannotPickUpText);

    protected override void Update()
    {
        if (!inReach) return;
        if (InteractPressed()) Interact = true;
        if (!Interact) return;

        var health = player.GetComponent<PlayerHealth>()!;
        // Any shortfall uses up the whole kit: 99.5 heals, exactly 100 is refused.
        if (health.health < 100f)
        {
            // Makes the next Update return early, so a second press during the effect cannot heal
            // again.
            inReach = false;
            if (healthPickUpSound) healthPickUpSound.Play();
            health.health += addHealth;
            screenFX.SetActive(true);
            // Collider and mesh go now because pickUpOB itself stays active until the effect time
            // has passed.
            var box = pickUpOB.GetComponent<BoxCollider>();
            if (box) box.enabled = false;
            var mesh = pickUpOB.GetComponent<MeshRenderer>();
            if (mesh) mesh.enabled = false;
            pickUpText.SetActive(false);
            StartCoroutine(TurnScreenFXOFF());
            Interact = false;
        }
        else if (health.health == 100f)
        {
            pickUpText.SetActive(false);
            cannotPickUpText.SetActive(true);
            Interact = false;
        }
    }

    public IEnumerator TurnScreenFXOFF()
    {
        yield return new WaitForSeconds(EffectTime);
        screenFX.SetActive(false);
        pickUpOB.SetActive(false);
    }
}
