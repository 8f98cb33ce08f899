/*
 * Drives a chasing creature as a state machine whose current mode is antagonisMove. A coroutine
 * started in Awake does the sensing and is what starts a chase; Update runs the current mode's
 * timers, speed, sight radius, animation and sounds, and FixedUpdate turns the mode into an agent
 * destination. Mode changes go through SwitchMoveMode, which also clears timers. Each mode handler
 * writes v_radius, and the next sensing pass reads it.
 */
using System.Collections;
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The creature: walks from patrol point to patrol point, looks for the player every 0.3 s (touch within
/// one unit, or sight inside its cone with nothing in between), chases the player's current position until
/// it has gone its chase time without a sighting, stands looking about for 5 s, and patrols again.
/// </summary>
public sealed class Antagonis : Behaviour
{
    const float CheckInterval = 0.3f;
    const float TouchRadius = 1f;

    bool isMusicPlaying;
    bool isMusicPlayingend;
    public bool canSeePlayer;
    public AudioSource RunSound = null!;
    public AudioSource EndSound = null!;
    public ATGData aTGData = null!;
    public Transform[] Patrol = Array.Empty<Transform>();
    public Transform? target;
    public Transform PFOV = null!;
    public float v_radius;
    public AntagonisMove antagonisMove = AntagonisMove.Patrol;
    public LayerMask playerMask;
    public LayerMask obstructionMask;
    float rateWaiting;
    float maxWaiting = 5f;
    float ratetimeToWait;
    float rateChasing;
    float animationMoveValue;
    NavMeshAgent nma = null!;
    Animator animator = null!;
    int patrolIndex;

    readonly Collider[] found = new Collider[8];

    // A chase started by touch before any sighting has no target yet: it heads for what it touched.
    Transform? touched;

    protected override void Awake()
    {
        animator = GetComponent<Animator>()!;
        // Patrol needs at least one point, because Patroling and FixedUpdate index it without a
        // check.
        patrolIndex = Dice.Range(0, Patrol.Length);
        nma = GetComponent<NavMeshAgent>()!;
        StartCoroutine(FOVRoutine());
    }

    IEnumerator FOVRoutine()
    {
        var wait = new WaitForSeconds(CheckInterval);
        while (true)
        {
            yield return wait;
            FieldOfViewCheck();
        }
    }

    void FieldOfViewCheck()
    {
        // Touch ignores view angle and obstacles. The sight test below still runs afterwards and
        // reuses the same buffer, so the hit must be taken out of found first.
        if (Physics.OverlapSphereNonAlloc(transform.position, TouchRadius, found, playerMask) > 0)
        {
            touched = found[0].transform;
            SwitchMoveMode("Chase");
        }

        var eye = PFOV.position;
        if (Physics.OverlapSphereNonAlloc(eye, v_radius, found, playerMask) == 0)
        {
            // Only the sighting flag drops here; the mode and target stay, so a chase continues on
            // its timer.
            canSeePlayer = false;
            return;
        }
        // The target is set before the angle and obstacle tests, so a player in radius but out of
        // view still becomes the one a running chase follows.
        target = found[0].transform;
        var toTarget = target.position - eye;
        float distance = toTarget.Length();
        var direction = distance > 1e-5f ? toTarget / distance : Vector3.Zero;
        float angle = Vec3.Angle(direction, transform.forward);
        // The tuning holds the full cone, so half applies to each side: 90 degrees means up to 45
        // left or right.
        if (angle < aTGData.angle * 0.5f)
        {
            // Nothing can stand between the eye and a player right at it.
            bool blocked = distance > 1e-5f && Physics.Raycast(eye, direction, distance, obstructionMask);
            if (!blocked)
            {
                // Each sighting re-enters Chase and zeroes rateChasing, so the chase time counts
                // from the latest contact.
                SwitchMoveMode("Chase");
                canSeePlayer = true;
            }
            else canSeePlayer = false;
        }
        else canSeePlayer = false;
    }

    void SwitchMoveMode(string act)
    {
        switch (act)
        {
            case "Chase":
                antagonisMove = AntagonisMove.Chase;
                rateChasing = 0f;
                ratetimeToWait = 0f;
                rateWaiting = 0f;
                break;
            case "Wait":
                antagonisMove = AntagonisMove.Wait;
                rateChasing = 0f;
                ratetimeToWait = 0f;
                rateWaiting = 0f;
                break;
            // ratetimeToWait keeps its value here; entering Chase or Wait is what clears it.
            case "Patrol":
                antagonisMove = AntagonisMove.Patrol;
                rateChasing = 0f;
                rateWaiting = 0f;
                break;
        }
    }

    protected override void Update()
    {
        float s = nma.velocity.Length();
        // Eases the walk value toward the real speed: a 0.02 s frame closes 30% of the gap, and
        // the clamp prevents overshoot on frames longer than 1/15 s.
        if (animationMoveValue != s) animationMoveValue += (s - animationMoveValue) * Math.Clamp(15f * Time.deltaTime, 0f, 1f);
        animator.SetFloat("Walk", animationMoveValue);
        animator.SetBool("Looking Around", antagonisMove == AntagonisMove.Wait);

        switch (antagonisMove)
        {
            case AntagonisMove.Patrol:
                Patroling();
                StopRunSound();
                break;
            case AntagonisMove.Wait:
                Waiting();
                StopRunSound();
                break;
            case AntagonisMove.Chase:
                Chasing();
                SoundRun();
                // Re-arms the end sound, which StopRunSound then plays once although it is called
                // every frame outside a chase.
                isMusicPlayingend = false;
                break;
        }
    }

    void StopRunSound()
    {
        isMusicPlaying = false;
        RunSound.Stop();
        SoundRunEnd();
    }

    void SoundRun()
    {
        if (isMusicPlaying) return;
        RunSound.Play();
        isMusicPlaying = true;
    }

    void SoundRunEnd()
    {
        if (isMusicPlayingend) return;
        EndSound.Play();
        isMusicPlayingend = true;
    }

    void Patroling()
    {
        nma.speed = aTGData.walkSpeed;
        v_radius = aTGData.radius;
        if (Vector3.Distance(transform.position, Patrol[patrolIndex].position) < 0.15f) SwitchMoveMode("Wait");
        // Rolled anew each frame: with timeToWait 10, a leg cannot time out before 5 s or run much
        // past 10 s.
        float patience = Dice.Range(aTGData.timeToWait * 0.5f, aTGData.timeToWait);
        if (ratetimeToWait > patience) SwitchMoveMode("Wait");
        else ratetimeToWait += Time.deltaTime;
    }

    void Chasing()
    {
        nma.speed = aTGData.chaseSpeed;
        // Sight shrinks during a chase, from 10 to 6.5 for example, which makes the player easier
        // to lose.
        v_radius = aTGData.radius * 0.65f;
        if (canSeePlayer) return;
        if (rateChasing >= aTGData.chaseTime) SwitchMoveMode("Wait");
        else rateChasing += Time.deltaTime;
    }

    void Waiting()
    {
        if (rateWaiting > maxWaiting)
        {
            // The same point may come up again; the creature, if still within 0.15 of it, then
            // goes straight back to waiting.
            patrolIndex = Dice.Range(0, Patrol.Length);
            SwitchMoveMode("Patrol");
        }
        else rateWaiting += Time.deltaTime;
        v_radius = aTGData.radius;
    }

    protected override void FixedUpdate()
    {
        // A sighted target takes precedence over a touched one, and waiting aims at its own
        // position so that it stands still.
        var goal = antagonisMove switch
        {
            AntagonisMove.Patrol => Patrol[patrolIndex].position,
            AntagonisMove.Chase => (target ?? touched ?? transform).position,
            _ => transform.position,
        };
        // An unchanged goal must not start a new path search.
        if (Vector3.DistanceSquared(goal, nma.destination) >= 1e-10f) nma.SetDestination(goal);
    }

    public void StopAI()
    {
        // This flag holds the agent, not the Wait mode: sensing and timers keep running, so the
        // mode can change before ResumeAI.
        nma.isStopped = true;
        nma.velocity = Vector3.Zero;
        SwitchMoveMode("Wait");
        animator.SetBool("Walking", false);
    }

    public void ResumeAI()
    {
        nma.isStopped = false;
        SwitchMoveMode("Patrol");
    }
}
