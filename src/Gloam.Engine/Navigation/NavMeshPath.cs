using System.Numerics;

namespace Gloam.Engine;

/// <summary>The result of <see cref="NavMesh.CalculatePath"/>: the smoothed corners from start to end.</summary>
public sealed class NavMeshPath
{
    internal readonly NavCorners buffer = new();

    public NavMeshPathStatus status { get; internal set; } = NavMeshPathStatus.PathInvalid;

    /// <summary>A copy of the corners, first the start, last the end.</summary>
    public Vector3[] corners
    {
        get
        {
            var a = new Vector3[buffer.count];
            Array.Copy(buffer.points, a, buffer.count);
            return a;
        }
    }

    /// <summary>Copies as many corners as fit and returns how many were copied.</summary>
    public int GetCornersNonAlloc(Vector3[] results)
    {
        int n = Math.Min(results.Length, buffer.count);
        Array.Copy(buffer.points, results, n);
        return n;
    }

    /// <summary>Length along the corners.</summary>
    public float length => buffer.length;

    public void ClearCorners()
    {
        buffer.Clear();
        status = NavMeshPathStatus.PathInvalid;
    }
}
