using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// A box that closes the walkable cells around it while enabled on an active object (a locked door, a
/// barrier), and frees them again when switched off. It follows its object when that moves.
/// </summary>
public sealed class NavMeshObstacle : Behaviour
{
    Vector3 boxCenter;
    Vector3 boxSize = Vector3.One;

    // Spans this obstacle blocks, per grid, so freeing them is exact.
    List<int> carved = new();
    List<(NavGrid grid, int start, int count)> carvedGrids = new();
    int carvedVersion = int.MinValue;
    bool carving;
    internal int registryIndex = -1;

    /// <summary>Box centre in the object's local space.</summary>
    public Vector3 center
    {
        get => boxCenter;
        set { boxCenter = value; if (carving) Recarve(); }
    }

    /// <summary>Box size in the object's local space (scaled by the object's scale).</summary>
    public Vector3 size
    {
        get => boxSize;
        set { boxSize = value; if (carving) Recarve(); }
    }

    protected override void OnEnable()
    {
        NavigationModule.AddObstacle(this);
        carving = true;
        Recarve();
    }

    protected override void OnDisable()
    {
        NavigationModule.RemoveObstacle(this);
        carving = false;
        Uncarve();
    }

    protected override void OnCloned(Component original)
    {
        carved = new List<int>();
        carvedGrids = new List<(NavGrid, int, int)>();
        carving = false;
        carvedVersion = int.MinValue;
        registryIndex = -1;
    }

    internal void SyncIfMoved()
    {
        if (transform.version != carvedVersion) Recarve();
    }

    internal void Recarve()
    {
        Uncarve();
        if (!carving) return;
        var t = transform;
        carvedVersion = t.version;
        var box = NavBox.From(t.TransformPoint(boxCenter), boxSize * Vector3.Abs(t.lossyScale), t.rotation, false, 0);
        foreach (var g in NavMesh.grids)
        {
            if (box.max.X < g.x0 - g.erosion || box.min.X > g.maxX + g.erosion || box.max.Z < g.z0 - g.erosion || box.min.Z > g.maxZ + g.erosion)
                continue;
            int start = carved.Count;
            g.Carve(box, carved);
            if (carved.Count > start) carvedGrids.Add((g, start, carved.Count - start));
        }
    }

    void Uncarve()
    {
        foreach (var (g, start, count) in carvedGrids) g.Uncarve(carved, start, count);
        carvedGrids.Clear();
        carved.Clear();
    }
}
