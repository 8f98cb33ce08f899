using System.Numerics;

namespace Gloam.Engine;

/// <summary>One oriented box of level geometry fed to <see cref="NavMesh.Build"/>.</summary>
public struct NavMeshBuildSource
{
    /// <summary>World centre of the box.</summary>
    public Vector3 center;

    /// <summary>Full edge lengths along the box's own axes.</summary>
    public Vector3 size;

    public Quaternion rotation;

    /// <summary>Whether agents may stand on the box's top (floors, stairs, ramps); otherwise the box only
    /// blocks (walls, furniture).</summary>
    public bool walkable;

    /// <summary>Walkable boxes of different areas never join into one walkable region.</summary>
    public int area;

    public NavMeshBuildSource(Vector3 center, Vector3 size, Quaternion rotation, bool walkable, int area = 0)
    {
        this.center = center;
        this.size = size;
        this.rotation = rotation;
        this.walkable = walkable;
        this.area = area;
    }

    public static NavMeshBuildSource Floor(Vector3 center, Vector3 size, int area = 0) => new(center, size, Quaternion.Identity, true, area);

    public static NavMeshBuildSource Solid(Vector3 center, Vector3 size, int area = 0) => new(center, size, Quaternion.Identity, false, area);
}
