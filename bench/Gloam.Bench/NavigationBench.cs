using System.Diagnostics;
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Bench;

/// <summary>Path search across a 60 x 60 m floor of 6 x 6 rooms joined by doorways, corner to far corner;
/// then 20 agents walking between far-apart rooms for 1,000 frames.</summary>
public sealed class NavigationBench : IBenchmark
{
    public string Name => "navigation";

    const float Half = 30f;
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

    static readonly Vector3[] Targets = MakeTargets();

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
    static List<NavMeshBuildSource> Level()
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

    public void Run()
    {
        using var host = new HeadlessHost();
        var level = Level();
        NavMeshData data = null!;
        var buildClock = Stopwatch.StartNew();
        host.LoadScene(() => data = NavMesh.Build(level));
        buildClock.Stop();
        Console.WriteLine($"navigation_build_ms {buildClock.Elapsed.TotalMilliseconds:F1}");
        Console.WriteLine($"navigation_cells {data.walkableCellCount}");

        var path = new NavMeshPath();
        var from = new Vector3(-Half + 1, 0, -Half + 1);
        var to = new Vector3(Half - 1, 0, Half - 1);
        if (!NavMesh.CalculatePath(from, to, path)) throw new InvalidOperationException("No path across the rooms.");
        for (int i = 0; i < 300; i++) NavMesh.CalculatePath(from, to, path);
        Thread.Sleep(300); // lets the JIT finish its optimised code before timing
        const int searches = 200;
        var sw = Stopwatch.StartNew();
        for (int i = 0; i < searches; i++) NavMesh.CalculatePath(from, to, path);
        sw.Stop();
        Console.WriteLine($"navigation_path_length_m {path.length:F1}");
        Console.WriteLine($"navigation_cells_expanded_per_search {NavMesh.grids[0].lastExpanded}");
        Console.WriteLine($"navigation_path_corners {path.corners.Length}");
        Console.WriteLine($"navigation_us_per_search {sw.Elapsed.TotalMilliseconds * 1000.0 / searches:F1}");

        var wanderers = new List<Wanderer>();
        host.LoadScene(() =>
        {
            NavMesh.Build(level);
            for (int i = 0; i < 20; i++)
            {
                var go = new GameObject("Agent" + i);
                go.transform.position = Targets[(i * 5) % Targets.Length];
                var w = go.AddComponent<Wanderer>();
                w.agent = go.AddComponent<NavMeshAgent>();
                w.next = i;
                wanderers.Add(w);
            }
        });
        host.Step(1000); // warm up: every buffer has grown to its size
        Thread.Sleep(300);
        const int frames = 1000;
        int tripsBefore = wanderers.Sum(w => w.trips);
        long before = GC.GetAllocatedBytesForCurrentThread();
        sw.Restart();
        host.Step(frames);
        sw.Stop();
        long after = GC.GetAllocatedBytesForCurrentThread();
        int trips = wanderers.Sum(w => w.trips) - tripsBefore;
        Console.WriteLine($"navigation_us_per_agent_frame {sw.Elapsed.TotalMilliseconds * 1000.0 / (frames * wanderers.Count):F2}");
        Console.WriteLine($"navigation_searches_during_walk {trips}");
        Console.WriteLine($"navigation_bytes_per_frame {(after - before) / (double)frames:F1}");

        // The walking alone, without the frame loop and the searches of new trips.
        var agents = wanderers.Select(w => w.agent).ToArray();
        foreach (var w in wanderers) w.enabled = false;
        foreach (var a in agents) a.destination = Targets.OrderByDescending(t => Vector3.Distance(t, a.nextPosition)).First();
        for (int f = 0; f < 100; f++)
            foreach (var a in agents) a.Tick(1f / 60f);
        Thread.Sleep(300);
        const int steps = 200;
        sw.Restart();
        for (int f = 0; f < steps; f++)
            foreach (var a in agents) a.Tick(1f / 60f);
        sw.Stop();
        if (agents.Any(a => a.remainingDistance == 0f)) throw new InvalidOperationException("An agent arrived during the walk.");
        Console.WriteLine($"navigation_us_per_agent_step {sw.Elapsed.TotalMilliseconds * 1000.0 / (steps * agents.Length):F2}");
    }
}
