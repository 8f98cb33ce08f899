using System.Numerics;
using BenchmarkDotNet.Attributes;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Bench;

/// <summary>Over a 60 x 60 m floor of 6 x 6 rooms joined by doorways: building the grid, a path search corner
/// to far corner, and a frame of 20 agents walking between far-apart rooms (searches for new trips included),
/// per agent.</summary>
public class NavigationBench
{
    internal const int AgentCount = 20;

    internal const float Half = 30f;
    const float Room = 10f;

    /// <summary>Sends its agent to another far-off point whenever it arrives.</summary>
    sealed class Wanderer : Behaviour
    {
        public NavMeshAgent agent = null!;
        public int next;
        public int trips;

        protected override void Update()
        {
            if (agent.hasPath && agent.remainingDistance > 0f) return;
            next = (next + 7) % Targets.Length;
            agent.destination = Targets[next];
            trips++;
        }
    }

    internal static readonly Vector3[] Targets = MakeTargets();

    static Vector3[] MakeTargets()
    {
        var list = new List<Vector3>();
        for (int i = 0; i < 6; i++)
            for (int j = 0; j < 6; j++)
                list.Add(new Vector3(-Half + Room * (i + 0.5f) + 1.3f, 0, -Half + Room * (j + 0.5f) - 2.1f));
        return list.ToArray();
    }

    /// <summary>Outer walls, and inner walls on the room lines with one 1.2 m doorway per wall piece, placed
    /// along the piece by a fixed pseudo-random sequence.</summary>
    internal static List<NavMeshBuildSource> Level()
    {
        var boxes = new List<NavMeshBuildSource>
        {
            NavMeshBuildSource.Floor(new Vector3(0, -0.25f, 0), new Vector3(2 * Half, 0.5f, 2 * Half)),
        };
        void Wall(float x0, float z0, float x1, float z1)
        {
            var c = new Vector3((x0 + x1) / 2, 1.25f, (z0 + z1) / 2);
            var s = new Vector3(Math.Max(Math.Abs(x1 - x0), 0.2f), 2.5f, Math.Max(Math.Abs(z1 - z0), 0.2f));
            boxes.Add(NavMeshBuildSource.Solid(c, s));
        }
        Wall(-Half, -Half, Half, -Half);
        Wall(-Half, Half, Half, Half);
        Wall(-Half, -Half, -Half, Half);
        Wall(Half, -Half, Half, Half);
        uint seed = 12345;
        float Next()
        {
            seed = seed * 1664525u + 1013904223u;
            return (seed >> 8) / (float)(1 << 24);
        }
        for (int line = 1; line < 6; line++)
        {
            float at = -Half + line * Room;
            for (int piece = 0; piece < 6; piece++)
            {
                float a = -Half + piece * Room, b = a + Room;
                float door = a + 1.5f + Next() * (Room - 4.2f);
                Wall(at, a, at, door);
                Wall(at, door + 1.2f, at, b);
                door = a + 1.5f + Next() * (Room - 4.2f);
                Wall(a, at, door, at);
                Wall(door + 1.2f, at, b, at);
            }
        }
        return boxes;
    }

    readonly List<NavMeshBuildSource> level = Level();
    readonly NavMeshPath path = new();
    readonly Vector3 from = new(-Half + 1, 0, -Half + 1);
    readonly Vector3 to = new(Half - 1, 0, Half - 1);
    HeadlessHost host = null!;

    [GlobalSetup(Targets = new[] { nameof(Build), nameof(Search) })]
    public void SetupGrid()
    {
        host = new HeadlessHost();
        NavMeshData data = null!;
        host.LoadScene(() => data = NavMesh.Build(level));
        if (!NavMesh.CalculatePath(from, to, path)) throw new InvalidOperationException("No path across the rooms.");
        // What the search covers, to tell that two runs searched the same way.
        Console.WriteLine($"// navigation: {data.walkableCellCount} cells, path {path.length:F1} m, {path.corners.Length} corners, {NavMesh.grids[0].lastExpanded} cells expanded per search");
    }

    [GlobalSetup(Target = nameof(AgentFrame))]
    public void SetupAgents()
    {
        host = new HeadlessHost();
        host.LoadScene(() =>
        {
            NavMesh.Build(level);
            for (int i = 0; i < AgentCount; i++)
            {
                var go = new GameObject("Agent" + i);
                go.transform.position = Targets[(i * 5) % Targets.Length];
                var w = go.AddComponent<Wanderer>();
                w.agent = go.AddComponent<NavMeshAgent>();
                w.next = i;
            }
        });
        host.Step(1000); // every buffer has grown to its size
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Build() => host.LoadScene(() => NavMesh.Build(level));

    [Benchmark]
    public bool Search() => NavMesh.CalculatePath(from, to, path);

    [Benchmark(OperationsPerInvoke = AgentCount)]
    public void AgentFrame() => host.Step();
}
