using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A hazard: whatever carries the runner's health loses <see cref="damage"/> on every entry.</summary>
public sealed class MG_Spike : Behaviour
{
    public int damage = 1;

    protected override void OnTriggerEnter(Collider other)
    {
        var health = other.gameObject.GetComponent<MG_Health>();
        if (health != null) health.TakeDamage(damage);
    }
}
