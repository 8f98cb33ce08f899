using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// A collider a character controller touched during a move. The controller reuses these instances from move to
/// move, so read it inside the call.
/// </summary>
public sealed class ControllerColliderHit
{
    internal ControllerColliderHit() { }

    public CharacterController controller { get; internal set; } = null!;

    public Collider collider { get; internal set; } = null!;

    public Rigidbody? rigidbody => collider.attachedRigidbody;

    public GameObject gameObject => collider.gameObject;

    public Transform transform => collider.transform;

    public Vector3 point { get; internal set; }

    /// <summary>The touched surface's normal, facing the controller.</summary>
    public Vector3 normal { get; internal set; }

    /// <summary>Direction of the part of the move that touched the collider.</summary>
    public Vector3 moveDirection { get; internal set; }

    /// <summary>How far that part of the move went before the touch.</summary>
    public float moveLength { get; internal set; }
}
