using System.Numerics;

namespace Gloam.Engine;

/// <summary>A smoothed path: its corners, the grid span under each, and the distance left from each corner.</summary>
internal sealed class NavCorners
{
    internal Vector3[] points = new Vector3[16];
    internal int[] spans = new int[16];
    internal float[] after = new float[16];
    internal int count;

    internal void Clear() => count = 0;

    internal void Add(Vector3 p, int span)
    {
        if (count == points.Length)
        {
            Array.Resize(ref points, count * 2);
            Array.Resize(ref spans, count * 2);
            Array.Resize(ref after, count * 2);
        }
        points[count] = p;
        spans[count] = span;
        count++;
    }

    /// <summary>Fills in the remaining distance after each corner.</summary>
    internal void Finish()
    {
        float acc = 0f;
        for (int i = count - 1; i >= 0; i--)
        {
            after[i] = acc;
            if (i > 0) acc += Vector3.Distance(points[i - 1], points[i]);
        }
    }

    internal float length => count > 0 ? after[0] : 0f;

    internal void CopyFrom(NavCorners other)
    {
        count = 0;
        for (int i = 0; i < other.count; i++) Add(other.points[i], other.spans[i]);
        Finish();
    }
}
