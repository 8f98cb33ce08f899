using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// Marks a box of level geometry for the navigation build. When a scene has been built, the navigation
/// mesh is built once from every source in it (on active and inactive objects alike, with the default
/// <see cref="NavMeshBuildSettings"/>); moving a source later changes nothing. Doors whose passage changes
/// at run time carry a <see cref="NavMeshObstacle"/> instead.
/// </summary>
public sealed class NavMeshSource : Component
{
    /// <summary>Box centre in the object's local space.</summary>
    public Vector3 center;

    /// <summary>Box size in the object's local space (scaled by the object's scale).</summary>
    public Vector3 size = Vector3.One;

    /// <summary>Floor, stair or ramp (true), or only in the way (false).</summary>
    public bool walkable = true;

    public int area;

    internal NavMeshBuildSource ToBuildSource()
    {
        var t = transform;
        return new NavMeshBuildSource(t.TransformPoint(center), size * Vector3.Abs(t.lossyScale), t.rotation, walkable, area);
    }
}
