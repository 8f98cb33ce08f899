using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The enemy's distance to the player: straight-line, in three dimensions.</summary>
internal static class EnemyRange
{
    public static float Distance(Animator animator, Transform player) => Vector3.Distance(animator.transform.position, player.position);
}
