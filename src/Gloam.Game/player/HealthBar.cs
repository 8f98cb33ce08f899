using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Shows the player's health as the fill of the image on this object.</summary>
public sealed class HealthBar : Behaviour
{
    public Image healthBarIM = null!;
    public float CurrentHeath;
    public float MaxHealth = 100f;
    public PlayerHealth player = null!;

    protected override void Start()
    {
        healthBarIM = GetComponent<Image>()!;
        player = FindObjectOfType<PlayerHealth>()!;
    }

    protected override void Update()
    {
        CurrentHeath = player.health;
        healthBarIM.fillAmount = player.health / MaxHealth;
    }
}
