/*
 * Walks the enemy between marker points through its navigation agent while a timer and the
 * player's distance set the animator flags that end the state.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The enemy's patrol: wanders between the children of the "Points" object for 10 s, and chases a player nearer than 10.</summary>
public sealed class PatrolBehaviour : StateBehaviour
{
    float timer;
    readonly List<Transform> points = new();
    NavMeshAgent agent = null!;
    Transform? player;
    readonly float chaseRange = 10f;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        timer = 0f;
        var holder = GameObject.FindWithTag(GameTags.Points);
        if (holder != null)
            for (int i = 0; i < holder.transform.childCount; i++) points.Add(holder.transform.GetChild(i));
        agent = animator.GetComponent<NavMeshAgent>()!;
        // The first leg goes to the first child; later ones are random. Without points the agent
        // gets no destination here, but the timer and chase check still work.
        if (points.Count > 0) agent.SetDestination(points[0].position);
        player = GameObject.FindWithTag(GameTags.Player)?.transform;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        // Arrival is judged by the agent's own stopping distance, and the next pick may be the
        // same point.
        if (agent.remainingDistance <= agent.stoppingDistance && points.Count > 0)
            agent.SetDestination(points[Dice.Range(0, points.Count)].position);
        timer += Time.deltaTime;
        if (timer > 10f) animator.SetBool("isPatrolling", false);
        if (player != null && EnemyRange.Distance(animator, player) < chaseRange) animator.SetBool("isChasing", true);
    }

    /// <summary>
    /// Aiming the agent at its own position cancels the unfinished leg, so it does not walk on into
    /// the next state.
    /// </summary>
    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        agent.SetDestination(agent.transform.position);
}
