using System.Numerics;
using BenchmarkDotNet.Attributes;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Bench;

/// <summary>
/// One physics step of a level-sized scene: 400 static boxes, 60 props, a walking character controller,
/// 150 trigger volumes and 20 ray casts per step. One frame of the host is one step. Resting: the props have
/// settled and sleep; awake: one prop in five is nudged every step, so the solver stays busy.
/// </summary>
public class PhysicsBench
{
    [Params("resting", "awake")]
    public string props = "resting";

    HeadlessHost host = null!;

    /// <summary>Walks the controller in a circle and casts the rays, inside the fixed step like game code.</summary>
    sealed class Driver : Behaviour
    {
        public CharacterController controller = null!;
        public Rigidbody[] props = Array.Empty<Rigidbody>();
        public bool keepAwake;
        public int hits;
        float angle;
        int tick;

        protected override void FixedUpdate()
        {
            float dt = Time.deltaTime;
            angle += 0.4f * dt;
            var dir = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            controller.Move(new Vector3(dir.X * 2.2f, -10f, dir.Z * 2.2f) * dt);
            var origin = controller.transform.position;
            for (int i = 0; i < 20; i++)
            {
                float a = i * (MathF.PI * 2f / 20f);
                var d = new Vector3(MathF.Cos(a), -0.3f, MathF.Sin(a));
                if (Physics.Raycast(origin, d, out var hit, 20f)) hits++;
            }
            if (keepAwake)
            {
                // A nudge to one prop in five each step keeps the solver busy.
                tick++;
                for (int i = tick % 5; i < props.Length; i += 5)
                    props[i].AddForce(new Vector3(0, 2.5f, 0), ForceMode.VelocityChange);
            }
        }
    }

    sealed class Listener : Behaviour
    {
        public int events;

        protected override void OnTriggerStay(Collider other) => events++;

        protected override void OnTriggerEnter(Collider other) => events++;
    }

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(Time.fixedDeltaTime);
        Driver driver = null!;
        host.LoadScene(() => Build(out driver));
        driver.keepAwake = props == "awake";
        host.Step(400); // settle
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Step() => host.Step();

    static void Build(out Driver driver)
    {
        var rng = new Random(7);
        // 400 static boxes: floor tiles, then walls and furniture on top.
        for (int x = 0; x < 16; x++)
            for (int z = 0; z < 16; z++)
                Box($"Tile{x}_{z}", new Vector3(x * 2.5f - 20f, -0.5f, z * 2.5f - 20f), new Vector3(2.5f, 1f, 2.5f));
        for (int i = 0; i < 400 - 256; i++)
        {
            var p = new Vector3(rng.NextSingle() * 36f - 18f, 0.5f + rng.NextSingle(), rng.NextSingle() * 36f - 18f);
            if (p.Length() < 8f) p *= 8f / MathF.Max(p.Length(), 0.1f) + 0.2f;
            Box($"Static{i}", p, new Vector3(0.5f + rng.NextSingle() * 2f, 1f + rng.NextSingle(), 0.3f + rng.NextSingle()));
        }
        var props = new Rigidbody[60];
        for (int i = 0; i < props.Length; i++)
        {
            var go = Box($"Prop{i}", new Vector3(rng.NextSingle() * 30f - 15f, 1f + rng.NextSingle() * 3f, rng.NextSingle() * 30f - 15f), new Vector3(0.4f, 0.4f, 0.4f));
            props[i] = go.AddComponent<Rigidbody>();
        }
        for (int i = 0; i < 150; i++)
        {
            var go = Box($"Volume{i}", new Vector3(rng.NextSingle() * 36f - 18f, 1f, rng.NextSingle() * 36f - 18f), new Vector3(1.5f, 2f, 1.5f));
            go.layer = 2;
            go.GetComponent<BoxCollider>()!.isTrigger = true;
            go.AddComponent<Listener>();
        }
        var player = new GameObject("Player") { layer = 8 };
        player.transform.position = new Vector3(5f, 0.8f, 0f);
        var cc = player.AddComponent<CharacterController>();
        cc.height = 1.5f;
        cc.radius = 0.3f;
        player.AddComponent<Listener>();
        driver = player.AddComponent<Driver>();
        driver.controller = cc;
        driver.props = props;
    }

    static GameObject Box(string name, Vector3 position, Vector3 size)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.AddComponent<BoxCollider>().size = size;
        return go;
    }
}
