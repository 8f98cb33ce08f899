/*
 * Builds the objects that the physics tests share and records the contact hooks they receive. A
 * test creates a host, calls the builders inside its LoadScene callback, and attaches ContactLog
 * to the objects it wants to listen on. Box and Sphere give static colliders, Floor and Prop are
 * built on Box, and Prop adds the body that makes it move.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests;

/// <summary>Small builders for physics scenes: one physics step per frame, so a frame is a step.</summary>
internal static class PhysicsScene
{
    /// <summary>
    /// Tests convert step counts to time with this value: 50 steps make one simulated second.
    /// </summary>
    public const float Step = 0.02f;

    public static HeadlessHost Host() => new(Step);

    public static GameObject Box(string name, Vector3 position, Vector3 size, int layer = 0, bool trigger = false)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        var box = go.AddComponent<BoxCollider>();
        // The size goes on the collider and the transform's scale stays at 1, so children parented
        // to a box are not stretched.
        box.size = size;
        box.isTrigger = trigger;
        return go;
    }

    /// <summary>
    /// The slab is 1 thick, so its centre lies 0.5 below the wanted surface: top = 0 gives a box
    /// from y = -1 to 0.
    /// </summary>
    public static GameObject Floor(float top = 0f, float size = 40f) =>
        Box("Floor", new Vector3(0, top - 0.5f, 0), new Vector3(size, 1, size));

    public static GameObject Sphere(string name, Vector3 position, float radius, bool trigger = false, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        var s = go.AddComponent<SphereCollider>();
        s.radius = radius;
        s.isTrigger = trigger;
        return go;
    }

    /// <summary>
    /// Returns the body, not the object, so callers reach the object through gameObject. The box is
    /// solid and on layer 0 unless changed afterwards.
    /// </summary>
    public static Rigidbody Prop(string name, Vector3 position, Vector3 size, float mass = 1f)
    {
        var go = Box(name, position, size);
        var rb = go.AddComponent<Rigidbody>();
        rb.mass = mass;
        return rb;
    }

    /// <summary>A player-sized controller whose capsule bottom stands at the given point.</summary>
    public static CharacterController Player(Vector3 feet, float height = 1.5f, float radius = 0.3f)
    {
        var go = new GameObject("Player") { tag = "Player", layer = 8 };
        // The transform is the capsule's centre. With the default height this is 0.75 + 0.02 =
        // 0.77 above the feet, which leaves a gap of 0.02 so the capsule does not start inside the
        // floor.
        go.transform.position = feet + new Vector3(0, height * 0.5f + 0.02f, 0);
        var cc = go.AddComponent<CharacterController>();
        cc.height = height;
        cc.radius = radius;
        return cc;
    }

    /// <summary>A ramp whose top face rises at the given angle along +z, its low end at the origin.</summary>
    public static GameObject Ramp(float degrees, float length = 12f)
    {
        var go = new GameObject("Ramp");
        float a = degrees * MathF.PI / 180f;
        // Top face passes through the origin.
        var up = Vector3.Transform(Vector3.UnitY, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -a));
        // A negative turn about x tips +z upwards; a positive one would make the ramp descend
        // along +z.
        go.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -a);
        // The centre moves half the thickness along the tilted normal, not straight down, so the
        // top face still passes through the origin at any angle.
        go.transform.position = -up * 0.5f;
        // The box is centred on the origin, so doubling the length gives that full length up the
        // slope and as much again down the other way.
        go.AddComponent<BoxCollider>().size = new Vector3(10, 1, length * 2);
        return go;
    }
}

/// <summary>Writes every contact hook it gets, with the step number, as "Enter Other".</summary>
internal sealed class ContactLog : Behaviour
{
    public readonly List<string> lines = new();
    /// <summary>
    /// Filled on enter only and kept after the hook returns, so a test can read the contacts many
    /// steps later.
    /// </summary>
    public readonly List<Collision> collisions = new();
    /// <summary>
    /// Counts this component's own FixedUpdate calls, so the numbers start when the log is added.
    /// </summary>
    public int step;

    protected override void FixedUpdate() => step++;

    protected override void OnTriggerEnter(Collider other) => lines.Add($"{step} TriggerEnter {other.name}");

    protected override void OnTriggerStay(Collider other) => lines.Add($"{step} TriggerStay {other.name}");

    protected override void OnTriggerExit(Collider other) => lines.Add($"{step} TriggerExit {other.name}");

    protected override void OnCollisionEnter(Collision c)
    {
        lines.Add($"{step} CollisionEnter {c.collider.name}");
        collisions.Add(c);
    }

    protected override void OnCollisionExit(Collision c) => lines.Add($"{step} CollisionExit {c.collider.name}");

    /// <summary>
    /// Splits at spaces, where index 0 is the step and index 1 the kind.
    /// </summary>
    public IEnumerable<string> Kinds(string kind) => lines.Where(l => l.Split(' ')[1] == kind);

    /// <summary>
    /// Matches the end of the line so that the step number is ignored. Pass the full kind: "Enter"
    /// would match both TriggerEnter and CollisionEnter.
    /// </summary>
    public int Count(string kind, string other) => lines.Count(l => l.EndsWith($"{kind} {other}"));
}
