using System.Numerics;

namespace Gloam.Engine;

/// <summary>A half-line from an origin along a unit direction.</summary>
public struct Ray
{
    public Vector3 origin;
    Vector3 dir;

    public Ray(Vector3 origin, Vector3 direction)
    {
        this.origin = origin;
        dir = Vec3.Normalize(direction);
    }

    /// <summary>Always of unit length (zero when set to zero).</summary>
    public Vector3 direction
    {
        readonly get => dir;
        set => dir = Vec3.Normalize(value);
    }

    public readonly Vector3 GetPoint(float distance) => origin + dir * distance;

    public override readonly string ToString() => $"Ray({origin}, {dir})";
}
