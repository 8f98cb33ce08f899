using System.Numerics;

namespace Gloam.Engine;

/// <summary>One point where two colliders touch.</summary>
public struct ContactPoint
{
    public Vector3 point;

    /// <summary>Points away from the other collider, towards this one.</summary>
    public Vector3 normal;

    public Collider thisCollider;

    public Collider otherCollider;

    /// <summary>Negative while the colliders overlap.</summary>
    public float separation;
}
