/*
 * Keeps the enemy turned toward the player found on state entry and clears animator flags as the
 * distance grows.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The enemy's attack: faces the player; lets go beyond 3 and stops chasing beyond 5.</summary>
public sealed class AttackBehaviour : StateBehaviour
{
    Transform? player;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        player = GameObject.FindWithTag(GameTags.Player)?.transform;

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (player == null) return;
        animator.transform.LookAt(player.position);
        float d = EnemyRange.Distance(animator, player);
        // The limits nest: at a distance of 4 only isAttacking clears, at 6 both do, and at
        // exactly 3 neither.
        if (d > 3f) animator.SetBool("isAttacking", false);
        if (d > 5f) animator.SetBool("isChasing", false);
    }
}
