using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Gloam.Engine;

/// <summary>A collider's shape in Jitter's world: the primitive placed in its body's frame, tagged with its collider.</summary>
internal sealed class ColliderShape : TransformedShape
{
    public readonly Collider collider;

    public ColliderShape(Collider collider, RigidBodyShape primitive, JVector translation, JMatrix rotation)
        : base(primitive, translation, rotation)
    {
        this.collider = collider;
    }
}
