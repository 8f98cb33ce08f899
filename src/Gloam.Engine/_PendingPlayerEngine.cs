using System.Numerics;
using System.Runtime.CompilerServices;

namespace Gloam.Engine;

// Temporary: the members the player needs from physics and rendering before those areas land. Each
// block goes when its area does; nothing here simulates anything.

// ---- physics

[Flags]
public enum CollisionFlags
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}

public enum ForceMode
{
    Force,
    Impulse,
    VelocityChange,
    Acceleration,
}

public enum QueryTriggerInteraction
{
    UseGlobal,
    Ignore,
    Collide,
}

public sealed class PhysicMaterial
{
    public string name = "";
}

public abstract class Collider : Behaviour
{
    public bool isTrigger;
    public PhysicMaterial? sharedMaterial;

    public Rigidbody? attachedRigidbody => GetComponentInParent<Rigidbody>();
}

public sealed class BoxCollider : Collider
{
    public Vector3 center;
    public Vector3 size = Vector3.One;
}

public sealed class SphereCollider : Collider
{
    public Vector3 center;
    public float radius = 0.5f;
}

public sealed class CharacterController : Collider
{
    public float height = 2f;
    public float radius = 0.5f;
    public Vector3 center;
    public float stepOffset = 0.3f;
    public float slopeLimit = 45f;

    public bool isGrounded => false;

    public Vector3 velocity => Vector3.Zero;

    public CollisionFlags collisionFlags => CollisionFlags.None;

    public CollisionFlags Move(Vector3 motion) => CollisionFlags.None;
}

public sealed class Rigidbody : Component
{
    public Vector3 velocity;
    public Vector3 angularVelocity;
    public float mass = 1f;
    public bool isKinematic;
    public bool useGravity = true;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) { }

    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force) { }

    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) { }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) { }

    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) { }
}

public struct RaycastHit
{
    public Vector3 point;
    public Vector3 normal;
    public float distance;
    public Collider collider;

    public readonly Rigidbody? rigidbody => collider is null ? null : collider.attachedRigidbody;

    public readonly Transform? transform => collider is null ? null : collider.transform;

    public readonly GameObject? gameObject => collider is null ? null : collider.gameObject;
}

public sealed class ControllerColliderHit
{
    public CharacterController controller { get; set; } = null!;

    public Collider collider { get; set; } = null!;

    public Rigidbody? rigidbody => collider.attachedRigidbody;

    public GameObject gameObject => collider.gameObject;

    public Transform transform => collider.transform;

    public Vector3 point { get; set; }

    public Vector3 normal { get; set; }

    public Vector3 moveDirection { get; set; }

    public float moveLength { get; set; }
}

public static class Physics
{
    public const int IgnoreRaycastLayer = 1 << 2;
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    public const int AllLayers = ~0;

    public static Vector3 gravity { get; set; } = new(0f, -9.81f, 0f);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        hit = default;
        return false;
    }

    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        hit = default;
        return false;
    }
}

public abstract partial class Component
{
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnControllerColliderHit(ControllerColliderHit hit) { }
}

// ---- rendering

public sealed class Material
{
    readonly Dictionary<string, Vector4> colors = new(StringComparer.Ordinal);

    public string name = "";

    public Material() { }

    public Material(string name) => this.name = name;

    public Material(Material source)
    {
        name = source.name;
        foreach (var (k, v) in source.colors) colors[k] = v;
    }

    public Vector4 color
    {
        get => GetColor("_Color");
        set => SetColor("_Color", value);
    }

    public void SetColor(string property, Vector4 value) => colors[property] = value;

    public Vector4 GetColor(string property) => colors.TryGetValue(property, out var c) ? c : Vector4.One;
}

public abstract class Renderer : Behaviour
{
    Material? shared;
    Material? own;

    public Material? sharedMaterial
    {
        get => shared;
        set
        {
            shared = value;
            own = null;
        }
    }

    public Material material
    {
        get => own ??= shared != null ? new Material(shared) : new Material("Default");
        set
        {
            shared = value;
            own = null;
        }
    }
}

public sealed class LineRenderer : Renderer
{
    Vector3[] points = new Vector3[4];
    int count;

    public float startWidth = 0.1f;
    public float endWidth = 0.1f;
    public bool useWorldSpace = true;

    public int positionCount
    {
        get => count;
        set
        {
            if (value > points.Length) Array.Resize(ref points, Math.Max(value, points.Length * 2));
            count = value;
        }
    }

    public void SetPosition(int index, Vector3 position) => points[index] = position;

    public Vector3 GetPosition(int index) => points[index];

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        positionCount = positions.Length;
        positions.CopyTo(points);
    }
}

/// <summary>A ring of ready-made marks made as children; each placement moves the next one.</summary>
public sealed class DecalPool : Behaviour
{
    public int poolSize = 24;
    public string markName = "Decal";
    public float size = 0.1f;

    readonly List<GameObject> marks = new();
    int next;

    public int count => marks.Count;

    public GameObject? GetMark(int index) => marks[index];

    public GameObject Place(Vector3 point, Quaternion rotation)
    {
        while (marks.Count < Math.Max(1, poolSize))
        {
            var go = new GameObject(markName, transform);
            go.SetActive(false);
            go.transform.localScale = new Vector3(size / 10f, 1f, size / 10f);
            go.AddComponent<MeshRenderer>().primitive = PrimitiveType.Plane;
            marks.Add(go);
        }
        var mark = marks[next];
        next = (next + 1) % marks.Count;
        mark.transform.SetPositionAndRotation(point, rotation);
        mark.SetActive(true);
        return mark;
    }
}

public static class MeshRendererStandIn
{
    static readonly ConditionalWeakTable<MeshRenderer, Material> materials = new();

    extension(MeshRenderer renderer)
    {
        public Material? sharedMaterial
        {
            get => materials.TryGetValue(renderer, out var m) ? m : null;
            set
            {
                materials.Remove(renderer);
                if (value != null) materials.Add(renderer, value);
            }
        }
    }
}
