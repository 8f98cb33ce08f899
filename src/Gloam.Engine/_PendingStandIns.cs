using System.Numerics;

namespace Gloam.Engine;

// Temporary: the members the game needs from physics before that area exists.
// The whole file goes once it lands.

public abstract partial class Component
{
    /// <summary>A collider entered this object's trigger volume (or this trigger entered another).</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }
}

public abstract class Collider : Behaviour
{
    public bool isTrigger;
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
    public Vector3 center;
    public float height = 2f;
    public float radius = 0.5f;
}

public sealed class Rigidbody : Component
{
    public bool isKinematic;
    public bool useGravity = true;
}
