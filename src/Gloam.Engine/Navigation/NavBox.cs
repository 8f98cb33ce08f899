using System.Numerics;

namespace Gloam.Engine;

/// <summary>An oriented box in world space with the two tests the grid needs: where a vertical line
/// crosses it, and whether it reaches into an upright cylinder.</summary>
internal struct NavBox
{
    public Vector3 center;
    public Vector3 half;
    public Vector3 axisX, axisY, axisZ;
    public Vector3 min, max;
    public bool walkable;
    public int area;

    /// <summary>The local axis that points straight up or down, or -1 for a tilted box.</summary>
    public int verticalAxis;

    public static NavBox From(Vector3 center, Vector3 size, Quaternion rotation, bool walkable, int area)
    {
        var q = rotation;
        if (q.LengthSquared() < 1e-12f) q = Quaternion.Identity;
        q = Quaternion.Normalize(q);
        var b = new NavBox
        {
            center = center,
            half = Vector3.Abs(size) * 0.5f,
            axisX = Vector3.Transform(Vector3.UnitX, q),
            axisY = Vector3.Transform(Vector3.UnitY, q),
            axisZ = Vector3.Transform(Vector3.UnitZ, q),
            walkable = walkable,
            area = area,
            verticalAxis = -1,
        };
        var ext = Vector3.Abs(b.axisX) * b.half.X + Vector3.Abs(b.axisY) * b.half.Y + Vector3.Abs(b.axisZ) * b.half.Z;
        b.min = center - ext;
        b.max = center + ext;
        const float upright = 1f - 1e-5f;
        if (MathF.Abs(b.axisX.Y) > upright) b.verticalAxis = 0;
        else if (MathF.Abs(b.axisY.Y) > upright) b.verticalAxis = 1;
        else if (MathF.Abs(b.axisZ.Y) > upright) b.verticalAxis = 2;
        return b;
    }

    readonly Vector3 Axis(int k) => k == 0 ? axisX : k == 1 ? axisY : axisZ;

    static float Comp(Vector3 v, int k) => k == 0 ? v.X : k == 1 ? v.Y : v.Z;

    /// <summary>Where the vertical line through (x, z) enters and leaves the box, and the upward
    /// component of the normal of the face it leaves by (1 for a level top).</summary>
    public readonly bool CrossVertical(float x, float z, out float low, out float high, out float topUp)
    {
        low = float.NegativeInfinity;
        high = float.PositiveInfinity;
        topUp = 0f;
        var rel = new Vector3(x - center.X, -center.Y, z - center.Z);
        for (int k = 0; k < 3; k++)
        {
            var a = Axis(k);
            float o = Vector3.Dot(rel, a);
            float d = a.Y;
            float e = Comp(half, k);
            if (MathF.Abs(d) < 1e-7f)
            {
                if (MathF.Abs(o) > e) return false;
                continue;
            }
            float t1 = (-e - o) / d, t2 = (e - o) / d;
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > low) low = t1;
            if (t2 < high) { high = t2; topUp = MathF.Abs(d); }
        }
        return low <= high;
    }

    /// <summary>Whether any of the box lies closer than radius to the vertical segment at (x, z) between
    /// the heights y0 and y1.</summary>
    public readonly bool ReachesCylinder(float x, float z, float radius, float y0, float y1)
    {
        if (max.X <= x - radius || min.X >= x + radius || max.Z <= z - radius || min.Z >= z + radius || max.Y <= y0 || min.Y >= y1)
            return false;
        if (verticalAxis >= 0)
        {
            // Upright: the vertical overlap is settled by the bounds above; what is left is a rectangle in plan.
            var ua = verticalAxis == 0 ? axisY : axisX;
            var va = verticalAxis == 2 ? axisY : axisZ;
            float ue = verticalAxis == 0 ? half.Y : half.X;
            float ve = verticalAxis == 2 ? half.Y : half.Z;
            float dx = x - center.X, dz = z - center.Z;
            float u = MathF.Abs(dx * ua.X + dz * ua.Z) - ue;
            float v = MathF.Abs(dx * va.X + dz * va.Z) - ve;
            if (u < 0f) u = 0f;
            if (v < 0f) v = 0f;
            return u * u + v * v < radius * radius;
        }
        // Tilted: test the capsule inside the cylinder (its caps kept within the heights). The distance to a
        // convex box along the segment is convex, so a golden-section search finds its least value.
        const float phi = 0.618034f;
        float lo = y0 + radius, hi = y1 - radius;
        if (lo > hi) lo = hi = (y0 + y1) * 0.5f;
        y0 = lo;
        y1 = hi;
        float m1 = hi - phi * (hi - lo), m2 = lo + phi * (hi - lo);
        float f1 = DistanceSq(x, m1, z), f2 = DistanceSq(x, m2, z);
        float r2 = radius * radius;
        for (int i = 0; i < 40 && hi - lo > 1e-4f; i++)
        {
            if (f1 < r2 || f2 < r2) return true;
            if (f1 < f2) { hi = m2; m2 = m1; f2 = f1; m1 = hi - phi * (hi - lo); f1 = DistanceSq(x, m1, z); }
            else { lo = m1; m1 = m2; f1 = f2; m2 = lo + phi * (hi - lo); f2 = DistanceSq(x, m2, z); }
        }
        return Math.Min(f1, f2) < r2 || DistanceSq(x, y0, z) < r2 || DistanceSq(x, y1, z) < r2;
    }

    public readonly float DistanceSq(float x, float y, float z)
    {
        var rel = new Vector3(x, y, z) - center;
        float sum = 0f;
        for (int k = 0; k < 3; k++)
        {
            float o = MathF.Abs(Vector3.Dot(rel, Axis(k))) - Comp(half, k);
            if (o > 0f) sum += o * o;
        }
        return sum;
    }
}
