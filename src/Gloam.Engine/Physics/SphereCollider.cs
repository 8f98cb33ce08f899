/*
 * Describes a sphere by a local centre and radius, and builds the matching Jitter2 shape on
 * request. Changing either value calls ShapeChanged.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Gloam.Engine;

/// <summary>A sphere; its radius scales with the largest axis of the object's scale.</summary>
public sealed class SphereCollider : Collider
{
    Vector3 centerValue;
    float radiusValue = 0.5f;

    public Vector3 center
    {
        get => centerValue;
        set { centerValue = value; ShapeChanged(); }
    }

    public float radius
    {
        get => radiusValue;
        set { radiusValue = value; ShapeChanged(); }
    }

    internal override RigidBodyShape CreatePrimitive(Vector3 scale, out Vector3 offset, out Quaternion rotation)
    {
        offset = centerValue * scale;
        rotation = Quaternion.Identity;
        // A sphere can't stretch per axis, so the largest scale wins: radius 0.5 at scale (1, 2,
        // 3) gives 1.5. The offset still scales per axis.
        float s = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return new SphereShape(MathF.Max(MathF.Abs(radiusValue) * s, PhysicsWorld.MinExtent));
    }
}
