/*
 * Supplies a capsule shape to the collider base class. CreatePrimitive builds the capsule along Y
 * and returns a rotation that turns it onto the chosen axis, together with the scaled centre
 * offset. Every property setter reports ShapeChanged.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Gloam.Engine;

/// <summary>A capsule along one local axis (direction 0 = x, 1 = y, 2 = z); height counts the end caps.</summary>
public sealed class CapsuleCollider : Collider
{
    Vector3 centerValue;
    float radiusValue = 0.5f;
    float heightValue = 2f;
    int directionValue = 1;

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

    public float height
    {
        get => heightValue;
        set { heightValue = value; ShapeChanged(); }
    }

    public int direction
    {
        get => directionValue;
        set
        {
            // Rejected before anything is stored, so the switch in CreatePrimitive reaches its
            // default branch only for 1.
            if (value is < 0 or > 2) throw new ArgumentOutOfRangeException(nameof(value), "The direction is 0 (x), 1 (y) or 2 (z).");
            directionValue = value;
            ShapeChanged();
        }
    }

    internal override RigidBodyShape CreatePrimitive(Vector3 scale, out Vector3 offset, out Quaternion rotation)
    {
        offset = centerValue * scale;
        float along, across;
        switch (directionValue)
        {
            case 0:
                // The cross-section must stay round, so the radius takes the larger of the two
                // crosswise scales. With direction 1 and scale (1, 2, 3), radius 0.5 becomes 1.5
                // and height 2 becomes 4.
                along = scale.X; across = MathF.Max(scale.Y, scale.Z);
                // A quarter turn of -90 degrees about Z carries +Y onto +X.
                rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
                break;
            case 2:
                along = scale.Z; across = MathF.Max(scale.X, scale.Y);
                rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
                break;
            default:
                along = scale.Y; across = MathF.Max(scale.X, scale.Z);
                rotation = Quaternion.Identity;
                break;
        }
        return PhysicsWorld.Capsule(MathF.Abs(radiusValue) * across, MathF.Abs(heightValue) * along);
    }
}
