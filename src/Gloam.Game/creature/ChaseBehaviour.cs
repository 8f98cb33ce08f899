using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The enemy's chase: runs at the player, attacks nearer than 2, gives up beyond 10.</summary>
public sealed class ChaseBehaviour : StateBehaviour
{
    NavMeshAgent agent = null!;
    Transform? player;
    readonly float attackRange = 2f;

    // Kept with the others' ranges; the chase gives up at a fixed 10.
#pragma warning disable CS0414
    readonly float chaseRange = 10f;
#pragma warning restore CS0414

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        agent = animator.GetComponent<NavMeshAgent>()!;
        agent.speed = 3f;
        player = GameObject.FindWithTag(GameTags.Player)?.transform;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (player == null) return;
        agent.SetDestination(player.position);
        float d = EnemyRange.Distance(animator, player);
        if (d < attackRange) animator.SetBool("isAttacking", true);
        if (d > 10f) animator.SetBool("isChasing", false);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        agent.SetDestination(agent.transform.position);
        agent.speed = 2f;
    }
}
