using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A volume that hurts the player once each time the player walks into it, with a random hit sound.</summary>
public sealed class EnemyDamage : PlayerContactDamage
{
    protected override void OnTriggerEnter(Collider other) => Hit(other);
}
