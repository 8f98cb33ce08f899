using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The bad ending's pursuer: heads for the player every physics step and, once nearer than 2, switches the player on and the panel off.</summary>
public sealed class AI_Monster : Behaviour
{
    NavMeshAgent AI_Agent = null!;
    GameObject? Player;
    public GameObject Panel_GaveOver = null!;

    protected override void Start()
    {
        AI_Agent = GetComponent<NavMeshAgent>()!;
        Player = GameObject.FindWithTag(GameTags.Player);
    }

    protected override void FixedUpdate()
    {
        // Nothing to follow when no player was there at the start.
        if (Player == null) return;
        AI_Agent.SetDestination(Player.transform.position);
        if (Vector3.Distance(Player.transform.position, transform.position) < 2f)
        {
            Player.SetActive(true);
            Panel_GaveOver.SetActive(false);
        }
    }
}
