/*
 * Builds the scene the creature tests share: a flat walkable floor, a tagged player body and a
 * fully wired Antagonis. The creature is put together while inactive, the caller's setup may then
 * change the tuning or add walls, and only after that is it switched on. Tests step the host and
 * read the public fields and mode. Disposing the stage disposes its host.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.Creature;

/// <summary>An open floor with the creature facing +z at the origin and a player body somewhere on it.</summary>
internal sealed class CreatureStage : IDisposable
{
    public readonly HeadlessHost host;
    public Antagonis creature = null!;
    public Animator animator = null!;
    public NavMeshAgent agent = null!;
    public GameObject player = null!;
    /// <summary>
    /// The creature holds this same object, so a change made in setup, such as a view angle of 0,
    /// is in place when it starts.
    /// </summary>
    public readonly ATGData tuning = new() { walkSpeed = 1.6f, chaseSpeed = 3.8f, chaseTime = 6f, radius = 12f, timeToWait = 15f, angle = 110f };

    public CreatureStage(Vector3 playerAt, Vector3[]? patrol = null, Action<CreatureStage>? setup = null)
    {
        // Time scale is static and outlives a host, so a test that left it at zero would otherwise
        // freeze the next one.
        Time.timeScale = 1f;
        host = new HeadlessHost();
        host.LoadScene(() =>
        {
            // The floor's centre is at -0.25 and it is 0.5 thick, so its top lies at height 0; it
            // reaches 20 each way from the origin. The mesh is built from this source alone,
            // before setup can add a wall.
            NavMesh.Build(new[] { NavMeshBuildSource.Floor(new Vector3(0f, -0.25f, 0f), new Vector3(40f, 0.5f, 40f)) });

            player = new GameObject("Player") { tag = GameTags.Player, layer = GameLayers.Player };
            player.transform.position = playerAt;
            player.AddComponent<CapsuleCollider>();

            var go = new GameObject("Creature") { tag = GameTags.AI };
            // Inactive until everything is assigned, so the creature does not start with its eye,
            // tuning or round still missing.
            go.SetActive(false);
            agent = go.AddComponent<NavMeshAgent>();
            animator = go.AddComponent<Animator>();
            var controller = new AnimatorController("Creature").AddFloat("Walk").AddBool("Looking Around").AddBool("Walking");
            controller.AddState("Idle");
            animator.runtimeAnimatorController = controller;
            creature = go.AddComponent<Antagonis>();
            creature.aTGData = tuning;
            creature.PFOV = new GameObject("Eye", go.transform).transform;
            creature.PFOV.localPosition = new Vector3(0f, 1.6f, 0f);
            creature.playerMask = 1 << GameLayers.Player;
            creature.obstructionMask = 1 << GameLayers.Default;
            creature.RunSound = new GameObject("Run", go.transform).AddComponent<AudioSource>();
            creature.EndSound = new GameObject("End", go.transform).AddComponent<AudioSource>();
            creature.Patrol = (patrol ?? new[] { new Vector3(0f, 0f, -8f), new Vector3(6f, 0f, -8f) })
                .Select((p, i) => Point("Patrol" + i, p)).ToArray();
            // Player, agent and creature all exist by now, so setup may use any of them, yet the
            // creature has not started.
            setup?.Invoke(this);
            go.SetActive(true);
        });
    }

    static Transform Point(string name, Vector3 at)
    {
        var t = new GameObject(name).transform;
        t.position = at;
        return t;
    }

    /// <summary>A wall between the creature and the player, on the layer that blocks the view.</summary>
    public void Wall(Vector3 at, Vector3 size)
    {
        var wall = new GameObject("Wall");
        wall.transform.position = at;
        // The scale carries the size, because the box collider is left at its default dimensions.
        wall.transform.localScale = size;
        wall.AddComponent<BoxCollider>();
    }

    public AntagonisMove mode => creature.antagonisMove;

    public void Dispose() => host.Dispose();
}
