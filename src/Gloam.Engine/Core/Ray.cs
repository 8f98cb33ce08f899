/*
 * Vec3.Normalize runs on each direction written, so GetPoint measures distance in world units; a
 * direction of length 1e-5 or less becomes zero, and GetPoint then stays at the origin.
 */
using System.Numerics;

namespace Gloam.Engine;

/// <summary>A half-line: an origin and a unit direction.</summary>
public struct Ray
{
    Vector3 dir;

    public Vector3 origin;

    public Ray(Vector3 origin, Vector3 direction)
    {
        this.origin = origin;
        dir = Vec3.Normalize(direction);
    }

    public Vector3 direction
    {
        readonly get => dir;
        set => dir = Vec3.Normalize(value);
    }

    public readonly Vector3 GetPoint(float distance) => origin + dir * distance;

    public override readonly string ToString() => $"Origin: {origin}, Dir: {dir}";
}
