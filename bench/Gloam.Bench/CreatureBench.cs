using System.Numerics;
using BenchmarkDotNet.Attributes;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;
using Gloam.Game;

namespace Gloam.Bench;

/// <summary>
/// What the creature and the zombie cost a frame: the same open floor and player, with and without the two
/// hunting the player (the creature chasing, the zombie through its states). The difference is theirs.
/// </summary>
public class CreatureBench
{
    [Params(false, true)]
    public bool creatures;

    HeadlessHost host = null!;
    GameObject player = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        host.LoadScene(() =>
        {
            NavMesh.Build(new[] { NavMeshBuildSource.Floor(new Vector3(0f, -0.25f, 0f), new Vector3(60f, 0.5f, 60f)) });
            player = new GameObject("Player") { tag = GameTags.Player, layer = GameLayers.Player };
            player.AddComponent<CapsuleCollider>();
            player.AddComponent<AudioSource>();
            player.AddComponent<PlayerHealth>().enabled = false;
            player.transform.position = new Vector3(0f, 1f, 20f);
            new GameObject("Wall").AddComponent<BoxCollider>().transform.position = new Vector3(8f, 1f, 8f);
            if (!creatures) return;

            var figure = CreatureRig.Figure(null!, "AI", new Vector3(0f, 0f, 0f));
            figure.AddComponent<Animator>().runtimeAnimatorController = CreatureRig.CreatureController();
            var points = new[] { new Vector3(-10f, 0f, -10f), new Vector3(10f, 0f, -10f), new Vector3(0f, 0f, 10f) }
                .Select((p, i) => { var t = new GameObject("P" + i).transform; t.position = p; return t; }).ToArray();
            CreatureRound.Hunter(figure, points, new ATGData { walkSpeed = 1.6f, chaseSpeed = 3.8f, chaseTime = 6f, radius = 30f, timeToWait = 15f, angle = 360f });

            var zombie = CreatureRig.Figure(null!, "zombie", new Vector3(5f, 0f, 12f), 1.9f);
            zombie.AddComponent<Animator>().runtimeAnimatorController = CreatureRig.EnemyController();
            var holder = new GameObject("Points") { tag = GameTags.Points };
            foreach (var p in points) p.SetParent(holder.transform, true);
        });
        host.Step(120);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    // The player walks a slow circle so both keep hunting and re-planning.
    [Benchmark]
    public void Frame()
    {
        float t = Time.time * 0.3f;
        player.transform.position = new Vector3(12f * MathF.Cos(t), 1f, 12f * MathF.Sin(t));
        host.Step();
    }
}
