/*
 * Supplies a box shape to the collider base class; changing the centre or size reports
 * ShapeChanged.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Gloam.Engine;

/// <summary>A box, sized in the object's local space and scaled with it.</summary>
public sealed class BoxCollider : Collider
{
    Vector3 centerValue;
    Vector3 sizeValue = Vector3.One;

    public Vector3 center
    {
        get => centerValue;
        set { centerValue = value; ShapeChanged(); }
    }

    public Vector3 size
    {
        get => sizeValue;
        set { sizeValue = value; ShapeChanged(); }
    }

    internal override RigidBodyShape CreatePrimitive(Vector3 scale, out Vector3 offset, out Quaternion rotation)
    {
        offset = centerValue * scale;
        rotation = Quaternion.Identity;
        // A negative size counts as its absolute value, and no edge gets thinner than MinExtent,
        // so a zero-size axis still yields a shape.
        var s = Vector3.Max(JitterMath.Abs(sizeValue) * scale, new Vector3(PhysicsWorld.MinExtent));
        return new BoxShape(s.X, s.Y, s.Z);
    }
}
