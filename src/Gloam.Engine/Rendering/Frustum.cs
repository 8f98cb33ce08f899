using System.Numerics;

namespace Gloam.Engine;

/// <summary>The six planes of a view, for culling boxes and spheres.</summary>
internal struct Frustum
{
    Vector4 p0, p1, p2, p3, p4, p5;

    /// <summary>From a world-to-clip matrix (row vectors, clip depth -w..w).</summary>
    internal static Frustum FromViewProjection(in Matrix4x4 m)
    {
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new Frustum
        {
            p0 = c4 + c1,
            p1 = c4 - c1,
            p2 = c4 + c2,
            p3 = c4 - c2,
            p4 = c4 + c3,
            p5 = c4 - c3,
        };
    }

    /// <summary>False only when the box lies wholly outside one of the planes.</summary>
    internal readonly bool Intersects(Vector3 min, Vector3 max) =>
        Inside(p0, min, max) && Inside(p1, min, max) && Inside(p2, min, max) &&
        Inside(p3, min, max) && Inside(p4, min, max) && Inside(p5, min, max);

    /// <summary>False only when the sphere lies wholly outside one of the planes.</summary>
    internal readonly bool IntersectsSphere(Vector3 centre, float radius) =>
        Inside(p0, centre, radius) && Inside(p1, centre, radius) && Inside(p2, centre, radius) &&
        Inside(p3, centre, radius) && Inside(p4, centre, radius) && Inside(p5, centre, radius);

    // The planes are not normalised: the radius is scaled by the normal's length instead.
    static bool Inside(Vector4 p, Vector3 c, float r)
    {
        var n = new Vector3(p.X, p.Y, p.Z);
        return Vector3.Dot(n, c) + p.W >= -r * n.Length();
    }

    static bool Inside(Vector4 p, Vector3 min, Vector3 max)
    {
        // The corner furthest along the plane's normal.
        float x = p.X >= 0 ? max.X : min.X;
        float y = p.Y >= 0 ? max.Y : min.Y;
        float z = p.Z >= 0 ? max.Z : min.Z;
        return p.X * x + p.Y * y + p.Z * z + p.W >= 0f;
    }
}
