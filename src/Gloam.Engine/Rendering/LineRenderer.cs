using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// A polyline through world-space points (or points in the object's frame when <see cref="useWorldSpace"/>
/// is off), drawn as a flat band facing the camera whose width runs from <see cref="startWidth"/> to
/// <see cref="endWidth"/>, unlit, in its material's colour ("_Color" × "_TintColor").
/// </summary>
public sealed class LineRenderer : Renderer
{
    Vector3[] points = new Vector3[4];
    int count;

    public float startWidth = 0.1f;
    public float endWidth = 0.1f;
    public bool useWorldSpace = true;

    public int positionCount
    {
        get => count;
        set
        {
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(value), "A line has zero or more points.");
            if (value > points.Length) Array.Resize(ref points, Math.Max(value, points.Length * 2));
            for (int i = count; i < value; i++) points[i] = Vector3.Zero;
            count = value;
        }
    }

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)count) throw new ArgumentOutOfRangeException(nameof(index), $"Point {index} of a line with {count} points.");
        points[index] = position;
    }

    public Vector3 GetPosition(int index)
    {
        if ((uint)index >= (uint)count) throw new ArgumentOutOfRangeException(nameof(index), $"Point {index} of a line with {count} points.");
        return points[index];
    }

    /// <summary>Replaces all points; the count becomes the array's length.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        positionCount = positions.Length;
        positions.CopyTo(points);
    }

    /// <summary>The i-th point in world space.</summary>
    internal Vector3 WorldPoint(int i) => useWorldSpace ? points[i] : transform.TransformPoint(points[i]);

    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        points = (Vector3[])points.Clone();
    }
}
