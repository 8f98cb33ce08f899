using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The enemy's idle state: after 5 s it wants to patrol; a player nearer than 10 starts a chase.</summary>
public sealed class IdleBehaviour : StateBehaviour
{
    float timer;
    Transform? player;
    readonly float chaseRange = 10f;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        timer = 0f;
        player = GameObject.FindWithTag(GameTags.Player)?.transform;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        timer += Time.deltaTime;
        if (timer > 5f) animator.SetBool("isPatrolling", true);
        if (player != null && EnemyRange.Distance(animator, player) < chaseRange) animator.SetBool("isChasing", true);
    }
}
