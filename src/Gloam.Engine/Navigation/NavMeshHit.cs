using System.Numerics;

namespace Gloam.Engine;

/// <summary>A point found on the walkable grid.</summary>
public struct NavMeshHit
{
    public Vector3 position;

    public Vector3 normal;

    /// <summary>From the queried point to <see cref="position"/>.</summary>
    public float distance;

    public bool hit;
}
