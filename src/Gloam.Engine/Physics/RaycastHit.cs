using System.Numerics;

namespace Gloam.Engine;

/// <summary>What a ray or sweep query hit.</summary>
public struct RaycastHit
{
    public Vector3 point;

    /// <summary>The surface normal of the hit collider, facing the query.</summary>
    public Vector3 normal;

    public float distance;

    public Collider collider;

    public readonly Rigidbody? rigidbody => collider is null ? null : collider.attachedRigidbody;

    public readonly Transform? transform => collider is null ? null : collider.transform;

    public readonly GameObject? gameObject => collider is null ? null : collider.gameObject;
}
