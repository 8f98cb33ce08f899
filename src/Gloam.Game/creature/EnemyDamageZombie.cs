using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A volume that hurts the player every physics step while the player stays inside (hands, lasers, gas).</summary>
public sealed class EnemyDamageZombie : PlayerContactDamage
{
    protected override void OnTriggerStay(Collider other) => Hit(other);
}
