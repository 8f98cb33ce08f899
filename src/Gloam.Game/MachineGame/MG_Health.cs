/*
 * Counts the runner's health down from maxHealth and shows it as text. TakeDamage calls Die at
 * zero or below; Die and Win both put MG_Controller into its finished state, which its ReStart
 * undoes, refilling currentHealth here directly.
 */
using System.Globalization;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The runner's hearts: hazards take them, a heart gives them back, none left shows the restart screen.</summary>
public sealed class MG_Health : Behaviour
{
    public static MG_Health Instance { get; private set; } = null!;

    public int maxHealth = 3;
    public int currentHealth;
    public WorldText? healthText;
    public MeshRenderer meshRenderer = null!;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        currentHealth = maxHealth;
        UpdateHealthUI();
        meshRenderer = GetComponent<MeshRenderer>()!;
    }

    public void UpdateHealthUI()
    {
        if (healthText == null) return;
        healthText.text = currentHealth.ToString(CultureInfo.InvariantCulture) + "/" + maxHealth.ToString(CultureInfo.InvariantCulture);
    }

    public void TakeDamage(int damage)
    {
        currentHealth -= damage;
        UpdateHealthUI();
        if (currentHealth <= 0) Die();
    }

    public void Die()
    {
        var runner = MG_Controller.Instance;
        runner.RestartScreen.SetActive(true);
        // Switches the on-screen jump button over to ReStart; IsDie does the same for the Space
        // key.
        runner.DiePlayer();
        runner.IsDie = true;
        runner.Light.SetActive(false);
        meshRenderer.enabled = false;
    }

    /// <summary>
    /// Unlike Die, a win leaves the light and the runner's mesh as they are.
    /// </summary>
    public void Win()
    {
        var runner = MG_Controller.Instance;
        runner.WinScreen.SetActive(true);
        runner.DiePlayer();
        runner.IsDie = true;
    }

    public void Heal(int amount)
    {
        // Capped at the maximum: at 2 of 3, healing 5 gives 3.
        currentHealth = Math.Min(currentHealth + amount, maxHealth);
        UpdateHealthUI();
    }

    public void RestartHealth()
    {
        currentHealth = maxHealth;
        UpdateHealthUI();
    }
}
