using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// Triangles with per-vertex normals, texture coordinates and optional colours. Triangles wind
/// counter-clockwise as seen from their front; in our left-handed world the plain cross product of their
/// edges (b - a) × (c - a) therefore points to the back. Assigning an array re-reads the mesh; after
/// editing an array in place call <see cref="MarkModified"/>. At most 65,535 vertices can be drawn.
/// </summary>
public sealed class Mesh
{
    public const int MaxDrawableVertices = 65535;

    Vector3[] vertexArray = Array.Empty<Vector3>();
    Vector3[] normalArray = Array.Empty<Vector3>();
    Vector2[] uvArray = Array.Empty<Vector2>();
    Vector4[]? colorArray;
    int[] indexArray = Array.Empty<int>();

    public string name = "";

    /// <summary>Bumped on every change; the drawing backend re-uploads when it moves.</summary>
    internal int version;

    /// <summary>The backend's buffers for this mesh.</summary>
    internal object? gpu;

    internal Vector3 boundsMin;
    internal Vector3 boundsMax;

    public Mesh() { }

    public Mesh(string name) => this.name = name;

    public Vector3[] vertices
    {
        get => vertexArray;
        set
        {
            vertexArray = value ?? Array.Empty<Vector3>();
            RecalculateBounds();
            version++;
        }
    }

    public Vector3[] normals
    {
        get => normalArray;
        set { normalArray = value ?? Array.Empty<Vector3>(); version++; }
    }

    public Vector2[] uvs
    {
        get => uvArray;
        set { uvArray = value ?? Array.Empty<Vector2>(); version++; }
    }

    /// <summary>Per-vertex colours multiplied into the material colour; null means white.</summary>
    public Vector4[]? colors
    {
        get => colorArray;
        set { colorArray = value; version++; }
    }

    /// <summary>Three vertex indices per triangle.</summary>
    public int[] indices
    {
        get => indexArray;
        set { indexArray = value ?? Array.Empty<int>(); version++; }
    }

    public int vertexCount => vertexArray.Length;

    public int triangleCount => indexArray.Length / 3;

    /// <summary>The smallest box around the vertices, in the mesh's own space.</summary>
    public Vector3 boundsCenter => (boundsMin + boundsMax) * 0.5f;

    public Vector3 boundsSize => boundsMax - boundsMin;

    public void MarkModified()
    {
        RecalculateBounds();
        version++;
    }

    public void RecalculateBounds()
    {
        if (vertexArray.Length == 0)
        {
            boundsMin = boundsMax = Vector3.Zero;
            return;
        }
        var min = vertexArray[0];
        var max = min;
        foreach (var v in vertexArray)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        boundsMin = min;
        boundsMax = max;
    }

    /// <summary>Smooth normals from the triangles, weighted by their areas.</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[vertexArray.Length];
        for (int i = 0; i + 2 < indexArray.Length; i += 3)
        {
            int a = indexArray[i], b = indexArray[i + 1], c = indexArray[i + 2];
            var face = -Vector3.Cross(vertexArray[b] - vertexArray[a], vertexArray[c] - vertexArray[a]);
            n[a] += face;
            n[b] += face;
            n[c] += face;
        }
        for (int i = 0; i < n.Length; i++) n[i] = Vec3.Normalize(n[i]);
        normals = n;
    }

    /// <summary>True when the arrays agree with each other and every index points at a vertex.</summary>
    internal bool IsConsistent(out string problem)
    {
        int count = vertexArray.Length;
        if (normalArray.Length != 0 && normalArray.Length != count) { problem = "normals"; return false; }
        if (uvArray.Length != 0 && uvArray.Length != count) { problem = "uvs"; return false; }
        if (colorArray != null && colorArray.Length != count) { problem = "colors"; return false; }
        if (indexArray.Length % 3 != 0) { problem = "indices (not a multiple of 3)"; return false; }
        foreach (var i in indexArray)
            if ((uint)i >= (uint)count) { problem = "indices (out of range)"; return false; }
        if (count > MaxDrawableVertices) { problem = "vertices (more than 65,535)"; return false; }
        problem = "";
        return true;
    }

    public override string ToString() => $"Mesh '{name}' ({vertexCount} vertices, {triangleCount} triangles)";
}
