using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The dungeon's zombie: a stooped figure that idles, walks the corridor's patrol points, runs at the
/// player who comes within ten metres and clutches at one within two, its hands hurting every moment they
/// touch. It keeps to the dungeon's own walkable floor.
/// </summary>
internal static class DungeonZombie
{
    public static GameObject Build(GameLevel level, Transform corridor, Vector3 at)
    {
        // It turns to face the player whole, so it turns about its chest, not its feet.
        var zombie = CreatureRig.Figure(corridor, "zombie", at + new Vector3(0f, 0.8f, 0f), height: 1.9f, origin: 0.8f);
        zombie.GetComponent<NavMeshAgent>()!.speed = 1.5f;
        zombie.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        zombie.AddComponent<Animator>().runtimeAnimatorController = CreatureRig.EnemyController();
        var hands = zombie.transform.Find(CreatureRig.Grab)!.gameObject;
        var hurt = hands.AddComponent<EnemyDamageZombie>();
        hurt.player = level.player;
        hurt.setDamage = true;
        hurt.damageSet = 0.6f;
        hurt.sounds = Hits();
        return zombie;
    }

    public static AudioClip[] Hits() =>
        Enumerable.Range(1, SoundBank.HitVariants).Select(i => SoundBank.Get("hit_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture))).ToArray();
}
