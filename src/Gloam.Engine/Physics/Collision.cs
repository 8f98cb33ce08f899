using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// A contact between two solid colliders, as seen from one side. The engine reuses one instance per side of a
/// touching pair for its enter, stay and exit calls, so read it inside the call.
/// </summary>
public sealed class Collision
{
    internal readonly ContactPoint[] points = new ContactPoint[4];
    internal int pointCount;

    internal Collision() { }

    /// <summary>The other collider.</summary>
    public Collider collider { get; internal set; } = null!;

    /// <summary>This side's collider.</summary>
    public Collider thisCollider { get; internal set; } = null!;

    /// <summary>The other collider's rigid body, if it has one.</summary>
    public Rigidbody? rigidbody => collider.attachedRigidbody;

    public Transform transform => collider.transform;

    public GameObject gameObject => collider.gameObject;

    /// <summary>Velocity of the other side relative to this one, just before the step that made the contact.</summary>
    public Vector3 relativeVelocity { get; internal set; }

    public int contactCount => pointCount;

    /// <summary>A copy of the contact points.</summary>
    public ContactPoint[] contacts => points.AsSpan(0, pointCount).ToArray();

    public ContactPoint GetContact(int index)
    {
        if ((uint)index >= (uint)pointCount) throw new ArgumentOutOfRangeException(nameof(index));
        return points[index];
    }

    public int GetContacts(ContactPoint[] into)
    {
        int n = Math.Min(into.Length, pointCount);
        Array.Copy(points, into, n);
        return n;
    }
}
